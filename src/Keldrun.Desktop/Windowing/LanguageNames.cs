/*
 * Turns a locale into the English name of its language. Of keeps what precedes the first hyphen,
 * underscore or dot, lowers its case and looks it up, so "pt-BR" becomes "pt" and then
 * "Portuguese". A missing locale or an unlisted code gives "Unknown" rather than an exception.
 */
namespace Keldrun.Desktop;

/// <summary>The English names of languages. They are listed here so that no system library is needed to find them.</summary>
public static class LanguageNames
{
    /// <summary>
    /// Keys must be lower case and without a region, since that is the form Of looks up; a key such
    /// as "pt-BR" would never be found. Several codes may share a name, as "nb" and "nn" do, so the
    /// table cannot be read backwards from name to code.
    /// </summary>
    private static readonly Dictionary<string, string> Names = new()
    {
        ["af"] = "Afrikaans",
        ["ar"] = "Arabic",
        ["be"] = "Belarusian",
        ["bg"] = "Bulgarian",
        ["ca"] = "Catalan",
        ["cs"] = "Czech",
        ["da"] = "Danish",
        ["de"] = "German",
        ["el"] = "Greek",
        ["en"] = "English",
        ["es"] = "Spanish",
        ["et"] = "Estonian",
        ["eu"] = "Basque",
        ["fi"] = "Finnish",
        ["fo"] = "Faroese",
        ["fr"] = "French",
        ["he"] = "Hebrew",
        ["hr"] = "SerboCroatian",
        ["hu"] = "Hungarian",
        ["id"] = "Indonesian",
        ["is"] = "Icelandic",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["lt"] = "Lithuanian",
        ["lv"] = "Latvian",
        ["nb"] = "Norwegian",
        ["nl"] = "Dutch",
        ["nn"] = "Norwegian",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["ro"] = "Romanian",
        ["ru"] = "Russian",
        ["sk"] = "Slovak",
        ["sl"] = "Slovenian",
        ["sr"] = "SerboCroatian",
        ["sv"] = "Swedish",
        ["th"] = "Thai",
        ["tr"] = "Turkish",
        ["uk"] = "Ukrainian",
        ["vi"] = "Vietnamese",
        ["zh"] = "Chinese",
    };

    /// <param name="locale">Such as "de", "pt-BR" or "zh_TW.UTF-8".</param>
    public static string Of(string? locale) =>
        Names.GetValueOrDefault(locale?.Split('-', '_', '.')[0].ToLowerInvariant() ?? "", "Unknown");
}
