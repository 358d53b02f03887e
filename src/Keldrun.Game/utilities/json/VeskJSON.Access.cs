namespace Tarnwick;

public sealed partial class VeskJSON
{
    /// <summary>The children in document order; none for a node that has no list of them.</summary>
    public IReadOnlyList<VeskJSON> Children => list ?? [];

    /// <summary>The keys and children of an object in document order; none for any other kind.</summary>
    public IEnumerable<(string Key, VeskJSON Value)> Fields => IsObject && keys is not null ? keys.Zip(Children) : [];

    /// <summary>The child at an index. Beyond the end it reads as null and is not set.</summary>
    public VeskJSON? this[int index]
    {
        get => HasIndex(index) ? list![index] : null;
        set
        {
            if (HasIndex(index))
                list![index] = value!;
        }
    }

    public VeskJSON? this[string name]
    {
        get => GetField(name);
        set => SetField(name, value);
    }

    /// <summary>The first child under a key, or null.</summary>
    public VeskJSON? GetField(string name) => IsObject ? this[IndexOf(name)] : null;

    /// <summary>Every child under a repeated key, in document order.</summary>
    public IEnumerable<VeskJSON> GetFields(string name) => Fields.Where(entry => entry.Key == name).Select(entry => entry.Value);

    public void GetField(ref bool field, string name, FieldNotFound? fail = null) => field = Lookup(name, fail)?.b ?? field;

    public void GetField(ref float field, string name, FieldNotFound? fail = null) => field = Lookup(name, fail)?.n ?? field;

    public void GetField(ref int field, string name, FieldNotFound? fail = null) => field = (int?)Lookup(name, fail)?.n ?? field;

    // Through long, because a direct conversion stops at zero where a negative value should wrap.
    public void GetField(ref uint field, string name, FieldNotFound? fail = null) =>
        field = (uint?)(long?)Lookup(name, fail)?.n ?? field;

    public void GetField(ref string? field, string name, FieldNotFound? fail = null)
    {
        if (Lookup(name, fail) is { } child)
            field = child.str;
    }

    public void GetField(string name, GetFieldResponse? response, FieldNotFound? fail = null)
    {
        if (response is not null && GetField(name) is { } child)
            response(child);
        else
            fail?.Invoke(name);
    }

    public bool HasField(string name) => IsObject && IndexOf(name) >= 0;

    public bool HasFields(string[] names) => names.All(name => IndexOf(name) >= 0);

    private bool HasIndex(int index) => index >= 0 && index < Count;

    private int IndexOf(string name) => keys?.IndexOf(name) ?? -1;

    private VeskJSON? Lookup(string name, FieldNotFound? fail)
    {
        var child = GetField(name);
        if (child is null)
            fail?.Invoke(name);
        return child;
    }
}
