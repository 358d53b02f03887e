using System.Globalization;

namespace Keldrun.Tools;

/// <summary>The options of a command: <c>--name value</c>, or <c>--name</c> alone.</summary>
public sealed class Arguments
{
    private readonly Dictionary<string, string?> options = [];

    public Arguments(string[] words, string usage)
    {
        var known = usage.Split([' ', '[', ']', '(', ')', '|']).Where(IsOption).ToHashSet();
        for (int i = 0; i < words.Length; i++)
        {
            string name = words[i];
            if (!known.Contains(name))
                throw new UsageException($"{name} is not an option");
            options[name] = i + 1 < words.Length && !IsOption(words[i + 1]) ? words[++i] : null;
        }
    }

    /// <summary>As many things at once as <c>--jobs</c> says, else as there are cores.</summary>
    public ParallelOptions Jobs => new() { MaxDegreeOfParallelism = Math.Max(1, Number("--jobs", Environment.ProcessorCount)) };

    public bool Has(string name) => options.ContainsKey(name);

    public string? Optional(string name) => Has(name) ? Text(name) : null;

    public string Text(string name) =>
        options.GetValueOrDefault(name) is { Length: > 0 } text ? text : throw new UsageException($"{name} needs a value");

    public T Number<T>(string name) where T : INumber<T> =>
        T.TryParse(Text(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : throw new UsageException($"{name} needs a number, not \"{Text(name)}\"");

    public T Number<T>(string name, T fallback) where T : INumber<T> => Has(name) ? Number<T>(name) : fallback;

    /// <summary>Whether <c>--only</c> is absent or lists, between commas, the beginning of <paramref name="name"/>.</summary>
    public bool Selects(string name) =>
        Optional("--only")?.Split(',').Any(prefix => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)) ?? true;

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);
}
