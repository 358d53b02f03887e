using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Keldrun.Engine;

/// <summary>
/// The texts in every language, from <c>Texts/&lt;Language&gt;.txt</c>. A file is read when it is first needed.
/// </summary>
public static class Localization
{
    /// <summary>The language whose texts stand in for those that another one lacks.</summary>
    public const string FallbackLanguage = "English";

    private static readonly NumberFormatInfo PointGroups = DecimalComma(groupSeparator: ".");
    private static readonly NumberFormatInfo SpaceGroups = DecimalComma(groupSeparator: "\u00A0");

    /// <summary>In the order in which they are offered to the player.</summary>
    public static IReadOnlyList<string> KnownLanguages { get; } =
    [
        FallbackLanguage, "German", "Russian", "French", "Chinese", "Japanese", "Italian",
        "Polish", "Korean", "Dutch", "Spanish", "Turkish", "Arabic", "Portuguese",
    ];

    /// <summary>The current language. One that is not known reads as the fallback language.</summary>
    public static string Language
    {
        get => Run.Singleton<State>().Language;
        set => Run.Singleton<State>().Language = value;
    }

    /// <summary>How the current language writes numbers. The system's culture may have signs that the fonts lack.</summary>
    public static NumberFormatInfo Numbers => (Run.CurrentOrNone is null ? FallbackLanguage : Language) switch
    {
        "German" or "Italian" or "Dutch" or "Spanish" or "Turkish" or "Portuguese" => PointGroups,
        "Russian" or "French" or "Polish" => SpaceGroups,
        _ => NumberFormatInfo.InvariantInfo,
    };

    /// <summary>The text in the current language. A key that has no text comes back unchanged.</summary>
    public static string Get(string key) => Find(Language, key) ?? key;

    public static bool Has(string key) => Find(Language, key) is not null;

    /// <summary>The text in the language at that index of <see cref="KnownLanguages"/>.</summary>
    /// <returns>False when there is no such language or no such key.</returns>
    public static bool TryGet(int languageIndex, string key, [NotNullWhen(true)] out string? text)
    {
        text = languageIndex >= 0 && languageIndex < KnownLanguages.Count ? Find(KnownLanguages[languageIndex], key) : null;
        return text is not null;
    }

    /// <summary>A language's own texts, without those it takes from the fallback language.</summary>
    /// <exception cref="ResourceException">Its file is missing or faulty.</exception>
    public static TextTable TableOf(string language)
    {
        var tables = Run.Singleton<State>().Tables;
        if (tables.TryGetValue(language, out var table))
            return table;

        // The name becomes part of a path.
        if (!KnownLanguages.Contains(language))
            return tables[language] = TableOf(FallbackLanguage);

        string path = $"Texts/{language}";
        string content = Resources.LoadText(path) ?? throw new ResourceException(path, "the file is missing");
        return tables[language] = TextTable.Parse(path, content);
    }

    /// <summary>Reads every language now, so that a faulty file shows at the start and not when the player comes to it.</summary>
    /// <exception cref="ResourceException">A file is missing or faulty.</exception>
    public static void ReadAll()
    {
        foreach (string language in KnownLanguages)
            TableOf(language);
    }

    private static NumberFormatInfo DecimalComma(string groupSeparator) =>
        NumberFormatInfo.ReadOnly(new NumberFormatInfo { NumberDecimalSeparator = ",", NumberGroupSeparator = groupSeparator });

    private static string? Find(string language, string key) =>
        TableOf(language).Texts.GetValueOrDefault(key) ?? TableOf(FallbackLanguage).Texts.GetValueOrDefault(key);

    private sealed class State
    {
        public string Language { get; set; } = FallbackLanguage;

        public Dictionary<string, TextTable> Tables { get; } = [];
    }
}
