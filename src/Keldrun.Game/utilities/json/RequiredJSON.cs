namespace Tarnwick;

/// <summary>
/// Strict reading for the game's own data, on top of the lenient reader. What is missing or of the wrong kind raises a
/// <see cref="FormatException"/> that names it; whoever loads the file adds the file and the entry.
/// </summary>
public static class RequiredJSON
{
    public static string AsText(this VeskJSON? node, string what) =>
        node is { IsString: true, str: { } text } ? text : throw Fault(node, what, "a text");

    public static float AsNumber(this VeskJSON? node, string what) =>
        node is { IsNumber: true } && float.IsFinite(node.n) ? node.n : throw Fault(node, what, "a number");

    public static bool AsBool(this VeskJSON? node, string what) =>
        node is { IsBool: true } ? node.b : throw Fault(node, what, "true or false");

    public static Vector2 AsVector2(this VeskJSON? node, string what) => new(node.AsNumbers(what, atLeast: 2));

    /// <summary>The numbers of an array that holds nothing else.</summary>
    public static float[] AsNumbers(this VeskJSON? node, string what, int atLeast = 0) =>
        node is { IsArray: true } && node.Count >= atLeast
            ? [.. node.Children.Select((child, i) => child.AsNumber($"element {i + 1} of {what}"))]
            : throw Fault(node, what, atLeast > 0 ? $"an array of {atLeast} numbers" : "an array of numbers");

    public static string RequiredText(this VeskJSON node, string key) => node[key].AsText($"\"{key}\"");

    /// <summary>A number that may be left out, but not be something else.</summary>
    public static float OptionalNumber(this VeskJSON node, string key, float fallback) =>
        node[key]?.AsNumber($"\"{key}\"") ?? fallback;

    private static FormatException Fault(VeskJSON? node, string what, string kind) =>
        new(node is null ? $"{what} is missing" : $"{what} must be {kind}");
}
