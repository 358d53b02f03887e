using System.Text.RegularExpressions;

namespace Tarnwick.Keldrun;

/// <summary>One openly licensed work that the game uses.</summary>
public sealed partial record Credit(string Work, string Authors, string Licence)
{
    /// <summary>The rows of the shipped credits file, so that the screen cannot fall behind it.</summary>
    public static IEnumerable<Credit> Load()
    {
        string[] lines = (Resources.LoadText("CREDITS") ?? "").Split('\n', StringSplitOptions.TrimEntries);

        // The heading of a table is the line above its rule.
        foreach (var (line, next) in lines.Zip(lines.Skip(1).Append("")))
        {
            if (!IsRule(line) && !IsRule(next) && line.Split('|') is ["", _, var work, var authors, var licence, ""])
                yield return new Credit(Plain(work), Plain(authors), Plain(licence));
        }
    }

    private static bool IsRule(string line) => line.StartsWith("|-", StringComparison.Ordinal);

    private static string Plain(string cell) => FileName().Replace(Link().Replace(cell, "$1"), "").Trim();

    [GeneratedRegex(@"\[([^\]]*)\]\([^)]*\)")]
    private static partial Regex Link();

    [GeneratedRegex(",? *`[^`]*`")]
    private static partial Regex FileName();
}
