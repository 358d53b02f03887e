using System.Globalization;

namespace Tarnwick;

public sealed partial class VeskJSON
{
    /// <summary>Appends a child, turning this node into an array first.</summary>
    public void Add(VeskJSON? obj)
    {
        if (obj is null)
            return;
        Become(Type.ARRAY);
        list!.Add(obj);
    }

    public void Add(bool val) => Add(Create(val));

    public void Add(float val) => Add(Create(val));

    public void Add(int val) => Add(Create(val));

    public void Add(string? val) => Add(CreateStringObject(val));

    public void Add(AddJSONConents content) => Add(Create(content));

    /// <summary>Appends a field, turning this node into an object first: an array's indexes become its keys.</summary>
    public void AddField(string name, VeskJSON? obj)
    {
        if (obj is null)
            return;
        if (IsArray)
            keys = [.. Enumerable.Range(0, Children.Count).Select(IndexText)];
        Become(Type.OBJECT);
        keys!.Add(name);
        list!.Add(obj);
    }

    public void AddField(string name, bool val) => AddField(name, Create(val));

    public void AddField(string name, float val) => AddField(name, Create(val));

    public void AddField(string name, int val) => AddField(name, Create(val));

    public void AddField(string name, string? val) => AddField(name, CreateStringObject(val));

    public void AddField(string name, AddJSONConents content) => AddField(name, Create(content));

    /// <summary>Replaces the first field of that name, which thereby moves to the end.</summary>
    public void SetField(string name, VeskJSON? obj)
    {
        if (HasField(name))
            RemoveField(name);
        AddField(name, obj);
    }

    public void SetField(string name, bool val) => SetField(name, Create(val));

    public void SetField(string name, float val) => SetField(name, Create(val));

    public void SetField(string name, int val) => SetField(name, Create(val));

    public void RemoveField(string name)
    {
        int index = IndexOf(name);
        if (!HasIndex(index))
            return;
        list!.RemoveAt(index);
        keys!.RemoveAt(index);
    }

    /// <summary>Appends another node's children and keys, and takes over its kind and value.</summary>
    public void Absorb(VeskJSON obj)
    {
        if (obj.list is not null)
            (list ??= []).AddRange(obj.list);
        if (obj.keys is not null)
            (keys ??= []).AddRange(obj.keys);
        type = obj.type;
        str = obj.str;
        n = obj.n;
        b = obj.b;
    }

    public void Clear()
    {
        list?.Clear();
        keys?.Clear();
        type = Type.NULL;
        str = "";
        n = 0f;
        b = false;
    }

    /// <summary>Lays another tree over this one. Its children are taken by reference.</summary>
    public void Merge(VeskJSON obj) => MergeRecur(this, obj);

    private static void MergeRecur(VeskJSON left, VeskJSON right)
    {
        if (left.IsNull)
            left.Absorb(right);
        else if (left.IsObject && right.IsObject)
            MergeFields(left, right);
        else if (left.IsArray && right.IsArray)
            MergeElements(left, right);
    }

    private static void MergeFields(VeskJSON left, VeskJSON right)
    {
        // A snapshot, because earlier merges may have left both sides sharing this very node.
        foreach (var (key, child) in right.Fields.ToList())
        {
            if (child.isContainer && left[key] is { } counterpart)
                MergeRecur(counterpart, child);
            else
                left.SetField(key, child);
        }
    }

    private static void MergeElements(VeskJSON left, VeskJSON right)
    {
        if (right.Count > left.Count)
        {
            Log.Error("Cannot merge arrays when right object has more elements");
            return;
        }

        for (int i = 0; i < right.Count; i++)
        {
            if (left[i] is not { } mine || right[i] is not { } theirs || mine.type != theirs.type)
                continue;
            if (mine.isContainer)
                MergeRecur(mine, theirs);
            else
                left[i] = theirs;
        }
    }

    private static string IndexText(int index) => index.ToString(CultureInfo.InvariantCulture);
}
