namespace Keldrun.Engine;

/// <summary>The texts of one language: a file of <c>Key = text</c> lines.</summary>
public sealed class TextTable
{
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);

    private TextTable()
    {
    }

    /// <summary>Every text, by its key.</summary>
    public IReadOnlyDictionary<string, string> Texts => texts;

    /// <summary>
    /// Reads a text file. Blank lines and lines that begin with <c>#</c> are skipped; <c>\n</c> is a line break.
    /// </summary>
    /// <param name="path">The file's name, for error messages.</param>
    /// <param name="content">What the file holds.</param>
    /// <exception cref="ResourceException">A line is faulty, or there are no texts.</exception>
    public static TextTable Parse(string path, string content)
    {
        var table = new TextTable();
        int number = 0;
        foreach (var untrimmed in content.AsSpan().TrimStart('\uFEFF').EnumerateLines())
        {
            number++;
            var line = untrimmed.Trim(" \t");
            if (!line.IsEmpty && line[0] != '#' && table.Add(line) is { } fault)
                throw new ResourceException(path, $"line {number} {fault}");
        }

        return table.texts.Count > 0 ? table : throw new ResourceException(path, "it holds no texts");
    }

    /// <summary>Adds the line's text, or says what is wrong with the line.</summary>
    private string? Add(ReadOnlySpan<char> line)
    {
        if (line.ContainsAny('\uFFFD', '\0'))
            return "is not UTF-8 text";

        int sign = line.IndexOf('=');
        if (sign < 0)
            return "has no \"=\" between a key and a text";

        string key = line[..sign].TrimEnd().ToString();
        if (key.Length == 0)
            return "has no key before its \"=\"";
        if (key.Any(char.IsWhiteSpace))
            return $"has a space in its key \"{key}\"";

        string text = line[(sign + 1)..].TrimStart(" \t").ToString().Replace("\\n", "\n", StringComparison.Ordinal);
        return texts.TryAdd(key, text) ? null : $"repeats the key \"{key}\"";
    }
}
