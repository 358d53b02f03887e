using System.Globalization;

namespace Tarnwick;

public sealed partial class VeskJSON
{
    /// <summary>A container nested deeper than this reads as NULL: replies from outside must not exhaust the stack.</summary>
    public const int MaxNesting = 256;

    private const int Unlimited = -2;
    private const int LimitReached = -1;

    /// <summary>Reads a text leniently. It never fails: what cannot be read becomes a NULL node.</summary>
    /// <param name="maxDepth">How many levels below the root's children are read; -1 reads no children, -2 all.</param>
    /// <param name="storeExcessLevels">With a depth of -1, keeps the children as baked text.</param>
    /// <param name="strict">Accepts only an object or an array.</param>
    public VeskJSON(string? str, int maxDepth = Unlimited, bool storeExcessLevels = false, bool strict = false)
    {
        if (string.IsNullOrEmpty(str))
            return;

        var text = str.AsSpan().Trim(WHITESPACE);
        if (strict && text is not ['[' or '{', ..])
            Log.Warning("Improper (strict) JSON formatting.  First character must be [ or {");
        else
            Parse(text, new Reach(maxDepth, storeExcessLevels, Nesting: 1));
    }

    /// <summary>The text ended before this container's closing bracket, so its last element was not read.</summary>
    public bool isCutOff { get; private set; }

    public static VeskJSON Create(string? val, int maxDepth = Unlimited, bool storeExcessLevels = false, bool strict = false) =>
        new(val, maxDepth, storeExcessLevels, strict);

    private void Parse(ReadOnlySpan<char> text, Reach reach)
    {
        if (text.IsEmpty || IsWord(text, "null"))
            return;

        if (text[0] is '[' or '{')
            ParseContainer(text, reach);
        else if (IsWord(text, "true") || IsWord(text, "false"))
            (type, b) = (Type.BOOL, IsWord(text, "true"));
        else if (ReadNumber(text) is { } number)
            (type, n) = (Type.NUMBER, number);
        else if (text[0] == '"')
            (type, str) = (Type.STRING, text.Length > 1 ? text[1..^1].ToString() : "");
        else
            Log.Warning($"improper JSON formatting:{text}");
    }

    private void ParseContainer(ReadOnlySpan<char> text, Reach reach)
    {
        if (reach.Nesting > MaxNesting)
            return;
        Become(text[0] == '{' ? Type.OBJECT : Type.ARRAY);

        int depth = 0;
        int start = 1;
        bool inString = false;
        bool colonSeen = false;

        // Not reset between elements: a value whose key is unquoted goes under the key before it.
        string key = "";

        for (int i = 1; i < text.Length; i++)
        {
            char c = text[i];
            if (c is ' ' or '\r' or '\n' or '\t')
                continue;
            if (c == '\\')
            {
                i++;
                continue;
            }

            bool atFieldLevel = IsObject && depth == 0;
            if (c == '"')
            {
                inString = !inString;
                if (atFieldLevel && inString)
                    start = i;
                else if (atFieldLevel && !colonSeen)
                    key = text[(start + 1)..i].ToString();
            }

            if (inString)
                continue;

            if (c == ':' && atFieldLevel)
                (start, colonSeen) = (i + 1, true);
            else if (c is '[' or '{')
                depth++;
            else if (c is ']' or '}')
                depth--;

            if (depth < 0 || (depth == 0 && c == ','))
            {
                ParseElement(key, text[start..i].Trim(WHITESPACE), reach);
                (start, colonSeen) = (i + 1, false);
            }
        }

        isCutOff = depth >= 0;
    }

    private void ParseElement(string key, ReadOnlySpan<char> text, Reach reach)
    {
        bool excess = reach.MaxDepth == LimitReached;
        if (text.IsEmpty || (excess && !reach.StoreExcessLevels))
            return;

        var child = excess ? CreateBakedObject(text.ToString()) : new VeskJSON();
        if (!excess)
            child.Parse(text, reach.Deeper);
        keys?.Add(key);
        list!.Add(child);
    }

    private static bool IsWord(ReadOnlySpan<char> text, string word) => text.Equals(word, StringComparison.OrdinalIgnoreCase);

    private static float? ReadNumber(ReadOnlySpan<char> text) => text switch
    {
        INFINITY => float.PositiveInfinity,
        NEGINFINITY => float.NegativeInfinity,
        NaN => float.NaN,
        // The class library would also take "NaN" and "Infinity" without their quotes.
        _ when !text.ContainsAnyInRange('0', '9') => null,
        _ => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : null,
    };

    private readonly record struct Reach(int MaxDepth, bool StoreExcessLevels, int Nesting)
    {
        public Reach Deeper => new(MaxDepth < LimitReached ? Unlimited : MaxDepth - 1, StoreExcessLevels: false, Nesting + 1);
    }
}
