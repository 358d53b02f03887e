/*
 * Chooses the language at the start of a run and serves texts from the Localization table. The
 * constructor matches the system language against Languages and sets Localization.Language, which
 * the lookups by key alone then follow. SetLang replaces that language later and reloads the
 * scene, while startedRightToLeft keeps the value found at the start.
 */
namespace Tarnwick.Vesk;

public sealed class ServiceLocalization_Local : IServiceLocalization_Local
{
    /// <summary>The first is the fallback. Beside its own name, each serves the system languages listed with it.</summary>
    private static readonly Language[] Languages =
    [
        new("English", "Flag-United-Kingdom", ["english"]),
        new("German", "Flag-Germany", ["german"]),
        new("Russian", "Flag-Russia", ["russian", "Ukrainian", "ukrainian"]),
        new("French", "Flag-France", ["french"]),
        new("Chinese", "Flag-China", ["ChineseSimplified", "ChineseTraditional", "schinese", "tchinese"]),
        new("Japanese", "Flag-Japan", ["japanese"]),
        new("Italian", "Flag-Italy", ["italian"]),
        new("Polish", "Flag-Poland", ["polish"]),
        new("Korean", "Flag-South-Korea", ["koreana"]),
        new("Dutch", "Flag-Netherlands", ["dutch"]),
        new("Spanish", "Flag-Spain", ["spanish"]),
        new("Turkish", "Flag-Turkey", ["turkish"]),
        new("Arabic", "Flag-Arabic", ["arabic"], RightToLeft: true),
        new("Portuguese", "Flag-Portugal", ["portuguese", "brazilian"]),
    ];

    public ServiceLocalization_Local()
    {
        string system = App.SystemLanguage;
        // The comparison is case-sensitive, which is why some names are listed in two spellings.
        // "ukrainian" selects Russian; a language that no entry serves, such as "Swedish", falls
        // back to the first entry, English.
        var chosen =
            Languages.FirstOrDefault(language => language.Name == system || language.Serves.Contains(system), Languages[0]);
        Localization.Language = chosen.Name;
        startedRightToLeft = chosen.RightToLeft;
        VeskDebug.Log($"ServiceLocalization_Local: knownLanguages = {Localization.KnownLanguages.Count}");
        VeskDebug.Log($"ServiceLocalization_Local: systemLanguage = {system}");
        VeskDebug.Log($"ServiceLocalization_Local: language = {chosen.Name}");
    }

    internal bool startedRightToLeft { get; }

    public override string SetLang(string lang)
    {
        Localization.Language = lang;
        // The language must be set before the load, because the new scene's labels read it as they
        // are built.
        Scenes.Load(Scenes.CurrentName);
        return lang;
    }

    public override string Get(string key) => Localization.Get(key);

    public override string Get(int langIndex, string key)
    {
        if (Localization.TryGet(langIndex, key, out string? text))
            return text;
        // TryGet fails for a missing key as well as for a missing language, so Has tells the two
        // apart for the log.
        VeskDebug.LogWarning(Localization.Has(key)
            ? $"ServiceLocalization_Local: lang not found: {langIndex}"
            : $"ServiceLocalization_Local: key not found: {key}");
        return "undefine";
    }

    /// <summary>
    /// Only Name is compared here, not Serves: "German" gives "Flag-Germany", but "german" gives
    /// the first entry's "Flag-United-Kingdom".
    /// </summary>
    public override string GetFlagIconName(string lang) =>
        Languages.FirstOrDefault(language => language.Name == lang, Languages[0]).Flag;

    private sealed record Language(string Name, string Flag, string[] Serves, bool RightToLeft = false);
}
