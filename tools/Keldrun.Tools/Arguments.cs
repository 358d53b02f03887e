/*
 * Parses a command's words into options once, in the constructor, and converts their values when
 * they are asked for. The usage text doubles as the list of permitted names. Bad input of either
 * kind ends in a UsageException.
 */
using System.Globalization;

namespace Keldrun.Tools;

/// <summary>The options of a command: <c>--name value</c>, or <c>--name</c> alone.</summary>
public sealed class Arguments
{
    private readonly Dictionary<string, string?> options = [];

    public Arguments(string[] words, string usage)
    {
        // "[--missions A-B] [--seeds N]" yields --missions and --seeds; the other pieces do not
        // begin with two dashes and drop out.
        var known = usage.Split([' ', '[', ']', '(', ')', '|']).Where(IsOption).ToHashSet();
        for (int i = 0; i < words.Length; i++)
        {
            string name = words[i];
            if (!known.Contains(name))
                throw new UsageException($"{name} is not an option");
            // The next word is the value unless it begins with two dashes, so "--seeds -5" stores
            // "-5". When a name is repeated, the last one counts.
            options[name] = i + 1 < words.Length && !IsOption(words[i + 1]) ? words[++i] : null;
        }
    }

    /// <summary>As many things at once as <c>--jobs</c> says, else as there are cores.</summary>
    public ParallelOptions Jobs => new() { MaxDegreeOfParallelism = Math.Max(1, Number("--jobs", Environment.ProcessorCount)) };

    public bool Has(string name) => options.ContainsKey(name);

    public string? Optional(string name) => Has(name) ? Text(name) : null;

    public string Text(string name) =>
        options.GetValueOrDefault(name) is { Length: > 0 } text ? text : throw new UsageException($"{name} needs a value");

    /// <summary>
    /// IsFinite turns away the NaN and infinity that floating-point types would parse.
    /// </summary>
    public T Number<T>(string name) where T : INumber<T> =>
        T.TryParse(Text(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : throw new UsageException($"{name} needs a number, not \"{Text(name)}\"");

    /// <summary>
    /// The fallback stands in for an absent option only; one given without a value still throws.
    /// </summary>
    public T Number<T>(string name, T fallback) where T : INumber<T> => Has(name) ? Number<T>(name) : fallback;

    /// <summary>Those whose names begin as <c>--only</c> says, between commas; all of them without that option.</summary>
    public IReadOnlyList<T> Chosen<T>() where T : INamed
    {
        var known = Discovery.All<T>();
        if (Optional("--only")?.Split(',') is not { } prefixes)
            return known;

        bool IsChosen(T candidate) =>
            prefixes.Any(prefix => candidate.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));

        // The result keeps the order of discovery, not that of the prefixes.
        return known.Any(IsChosen)
            ? [.. known.Where(IsChosen)]
            : throw new UsageException($"--only names none of {string.Join(", ", known.Select(candidate => candidate.Name))}");
    }

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);
}
