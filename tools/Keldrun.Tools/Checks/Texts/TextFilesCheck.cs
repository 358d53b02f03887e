/*
 * Compares the texts of each language with the English ones and tests whether each can be
 * formatted and drawn. Inspect picks the languages and hands each known one to InspectFile, which
 * reports missing keys and then runs FaultsOf on each text that is there. FaultsOf yields all the
 * faults of a text, not just the first. English passes through the same tests, where the
 * comparison with itself finds nothing.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Keldrun.Tools.Texts;

namespace Keldrun.Tools.Checks;

/// <summary>
/// Each language has the English keys, with the same placeholders and markup, in characters that the fonts hold.
/// </summary>
public sealed partial class TextFilesCheck : ICheck
{
    /// <summary>With more keys missing than this, a language is reported in one line.</summary>
    private const int MostMissingListed = 20;

    public string Name => "texts";

    /// <summary>The only language to look at; null for all.</summary>
    public string? Language { get; init; }

    private static IReadOnlyDictionary<string, string> English => Localization.TableOf(Localization.FallbackLanguage).Texts;

    public void Inspect(Findings findings)
    {
        // The union visits both a known language without a file and a file whose language the game
        // does not know.
        foreach (string language in Language is null ? Localization.KnownLanguages.Union(Resources.List("Texts")) : [Language])
        {
            string file = $"Texts/{language}";
            if (Localization.KnownLanguages.Contains(language))
                findings.Try(() => InspectFile(findings, file, Localization.TableOf(language).Texts));
            else
                findings.Add(file, "the game has no such language");
        }
    }

    private static void InspectFile(Findings findings, string file, IReadOnlyDictionary<string, string> texts)
    {
        var missing = English.Keys.Except(texts.Keys).ToList();
        // With 20 keys missing each gets its own line; with 21 there is one line that names the
        // first 20.
        if (missing.Count > MostMissingListed)
            findings.Add(file, $"{missing.Count} texts are missing, such as {string.Join(", ", missing[..MostMissingListed])}");
        else
            missing.ForEach(key => findings.Add($"{file}: {key}", "the text is missing"));

        foreach (var (key, text) in texts)
        {
            foreach (string fault in FaultsOf(key, text))
                findings.Add($"{file}: {key}", fault);
        }
    }

    private static IEnumerable<string> FaultsOf(string key, string text)
    {
        if (!English.TryGetValue(key, out string? english))
            yield return "English has no such key";
        else if (TokensOf(text) != TokensOf(english))
            yield return $"its placeholders and markup are \"{TokensOf(text)}\", but the English ones are \"{TokensOf(english)}\"";

        if (text.Length == 0)
            yield return "the text is empty";
        if (!ColorsPairUp(text))
            yield return "each colour must be followed by its [-]";

        // The arguments depend on the key alone, so each language is formatted with the same ones.
        object[] arguments = TextArguments.For(key);
        if (!Fits(text, arguments))
            yield return $"its format does not fit its arguments, of which there are {arguments.Length}";

        // Runes keep a surrogate pair together as one character, and Distinct reports a lacking
        // character once per text. It must be in every font face, not just in one.
        foreach (var character in text.EnumerateRunes().Distinct())
        {
            if (!Enum.GetValues<FontFace>().All(face => Fonts.Holds(character, face)))
                yield return $"the fonts lack \"{character}\" (U+{character.Value:X4})";
        }
    }

    /// <summary>
    /// The placeholders and tags in a fixed order, without the words that a number's format may quote. A percent sign may stand
    /// before its number, as in Turkish.
    /// </summary>
    private static string TokensOf(string text) => string.Join(' ', Token().Matches(text)
        .Select(token => QuotedOrBlank().Replace(token.Value, "").Replace("%0", "0%", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal));

    /// <summary>
    /// Counts open colours, which may nest. "[FF0000]a[-]" goes 1, 0 and passes; "[-]a[FF0000]"
    /// drops to -1 and fails, although its sum is 0.
    /// </summary>
    private static bool ColorsPairUp(string text)
    {
        int open = 0;
        foreach (Match tag in ColorTag().Matches(text))
        {
            open += tag.Value == "[-]" ? -1 : 1;
            if (open < 0)
                return false;
        }

        return open == 0;
    }

    /// <summary>
    /// Format throws for a malformed brace or an index beyond the arguments, such as {2} with two
    /// of them. It ignores surplus arguments, so a placeholder left out shows only in the
    /// comparison with English.
    /// </summary>
    private static bool Fits(string format, object[] arguments)
    {
        try
        {
            _ = string.Format(CultureInfo.InvariantCulture, format, arguments);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    [GeneratedRegex(@"\{[^{}]*\}|\[[^\[\]]*\]")]
    private static partial Regex Token();

    /// <summary>
    /// Turns "{0:0 'days'}" into "{0:0}", so that a translated word inside the quotes makes no
    /// difference.
    /// </summary>
    [GeneratedRegex(@"'[^']*'|\s")]
    private static partial Regex QuotedOrBlank();

    /// <summary>
    /// Matches only [-] and tags of six or eight hex digits. Other bracketed tags do not count
    /// towards the pairs, but are still compared with English through Token.
    /// </summary>
    [GeneratedRegex(@"\[(-|[0-9A-Fa-f]{6}|[0-9A-Fa-f]{8})\]")]
    private static partial Regex ColorTag();
}
