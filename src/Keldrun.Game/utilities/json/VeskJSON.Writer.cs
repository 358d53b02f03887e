/*
 * Turns a node tree into JSON text, a dictionary or web form fields. Stringify is a lazy,
 * recursive iterator that appends to one shared StringBuilder while it is stepped: Print runs it
 * to the end at once, PrintAsync spreads the steps over frames. Bake and Copy build on Print, the
 * one keeping the text in the node, the other reading it back into a new tree.
 */
using System.Globalization;
using System.Text;

namespace Tarnwick;

public sealed partial class VeskJSON
{
    /// <summary>Nodes nested deeper than this are left out of the printed text.</summary>
    public const int MAX_DEPTH = 100;

    public override string ToString() => Print();

    public string ToString(bool pretty) => Print(pretty);

    public string Print(bool pretty = false)
    {
        var builder = new StringBuilder();
        foreach (var _ in Stringify(0, builder, pretty))
        {
            // Stepping through the nodes is what writes them.
        }

        return builder.ToString();
    }

    /// <summary>Freezes this node into its present text.</summary>
    public void Bake()
    {
        if (type != Type.BAKED)
            (str, type) = (Print(), Type.BAKED);
    }

    /// <summary>
    /// Goes through the text, so the copy holds only what the text holds: a baked node comes back
    /// parsed, and 16777216 becomes 16777220, since FloatText keeps seven digits.
    /// </summary>
    public VeskJSON Copy() => new(Print());

    /// <summary>An object's booleans, numbers and strings as texts; null for any other kind of node.</summary>
    public Dictionary<string, string>? ToDictionary()
    {
        if (!IsObject)
        {
            Log.Warning("Tried to turn non-Object VeskJSON into a dictionary");
            return null;
        }

        var texts = new Dictionary<string, string>();
        foreach (var (key, child) in Fields)
        {
            if (child.IsBool)
                texts.Add(key, child.b ? bool.TrueString : bool.FalseString);
            else if (child.IsNumber)
                texts.Add(key, FloatText(child.n));
            else if (child.IsString)
                texts.Add(key, child.str ?? "");
            else
                Log.Warning($"Omitting object: {key} in dictionary conversion");
        }

        return texts;
    }

    /// <summary>The fields of a web form, one for each child.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> ToWebForm() =>
    [
        .. Children.Select((child, i) => KeyValuePair.Create(
            IsObject ? keys![i] : IndexText(i),
            child.IsString ? child.Print().Replace("\"", "") : child.Print())),
    ];

    /// <summary>Writes this subtree step by step, yielding each node just before it is written.</summary>
    private IEnumerable<VeskJSON> Stringify(int depth, StringBuilder builder, bool pretty)
    {
        if (depth > MAX_DEPTH)
        {
            Log.Warning("reached max depth!");
            yield break;
        }

        yield return this;
        if (!isContainer)
        {
            builder.Append(ScalarText());
            yield break;
        }

        builder.Append(IsObject ? '{' : '[');
        // Tracks what was written instead of testing the index, because null children are skipped:
        // a null followed by 1 prints as [1], with no leading comma.
        bool empty = true;
        for (int i = 0; i < Count; i++)
        {
            if (this[i] is not { } child)
                continue;
            if (!empty)
                builder.Append(',');
            empty = false;
            if (pretty)
                builder.Append('\n').Append('\t', depth + 1);
            if (IsObject)
                builder.Append('"').Append(keys![i]).Append("\":");
            // The child writes only while it is stepped, and passing its nodes up gives PrintAsync
            // a chance to pause at each one.
            foreach (var node in child.Stringify(depth + 1, builder, pretty))
                yield return node;
        }

        if (pretty && !empty)
            builder.Append('\n').Append('\t', depth);
        builder.Append(IsObject ? '}' : ']');
    }

    /// <summary>
    /// A string goes out without escaping; Parse likewise stores it with its escapes, so text that
    /// was read prints unchanged. The non-finite numbers come before FloatText, whose "NaN" or
    /// "Infinity" ReadNumber would refuse for want of digits.
    /// </summary>
    private string? ScalarText() => type switch
    {
        Type.STRING => $"\"{str}\"",
        Type.NUMBER when float.IsPositiveInfinity(n) => INFINITY,
        Type.NUMBER when float.IsNegativeInfinity(n) => NEGINFINITY,
        Type.NUMBER when float.IsNaN(n) => NaN,
        Type.NUMBER => FloatText(n),
        Type.BOOL => b ? "true" : "false",
        Type.BAKED => str,
        _ => "null",
    };

    private static string FloatText(float number) => number.ToString("G7", CultureInfo.InvariantCulture);
}
