/*
 * Turns the system's language name into a two-letter code, and tells whether a code point is
 * written from right to left, each by scanning a fixed table. Range ends are inclusive, so a
 * single code point appears as a range with equal ends. CheckRTL needs a whole code point: the
 * ranges from 0x10800 up are never matched by one half of a surrogate pair.
 */
namespace Tarnwick;

public static partial class VeskTools
{
    /// <summary>
    /// Names are spelled without hyphens because the lookup strips them from the system's name
    /// first. The codes are returned exactly as they stand here, so Hebrew gives IW and Indonesian
    /// IN, not HE and ID.
    /// </summary>
    private static readonly (string Language, string Code)[] LanguageCodes =
    [
        ("Afrikaans", "AF"), ("Arabic", "AR"), ("Basque", "EU"), ("Belarusian", "BY"), ("Bulgarian", "BG"),
        ("Catalan", "CA"), ("Chinese", "ZH"), ("Czech", "CS"), ("Danish", "DA"), ("Dutch", "NL"),
        ("English", "EN"), ("Estonian", "ET"), ("Faroese", "FO"), ("Finnish", "FI"), ("French", "FR"),
        ("German", "DE"), ("Greek", "EL"), ("Hebrew", "IW"), ("Hungarian", "HU"), ("Icelandic", "IS"),
        ("Indonesian", "IN"), ("Italian", "IT"), ("Japanese", "JA"), ("Korean", "KO"), ("Latvian", "LV"),
        ("Lithuanian", "LT"), ("Norwegian", "NO"), ("Polish", "PL"), ("Portuguese", "PT"), ("Romanian", "RO"),
        ("Russian", "RU"), ("SerboCroatian", "SH"), ("Slovak", "SK"), ("Slovenian", "SL"), ("Spanish", "ES"),
        ("Swedish", "SV"), ("Thai", "TH"), ("Turkish", "TR"), ("Ukrainian", "UK"), ("Vietnamese", "VI"),
    ];

    /// <summary>Unicode's bidirectional classes R and AL up to U+10B7F, with the unassigned gaps inside a run left in.</summary>
    private static readonly (int First, int Last)[] RightToLeftRanges =
    [
        (0x05BE, 0x05BE), (0x05C0, 0x05C0), (0x05C3, 0x05C3), (0x05C6, 0x05C6), (0x05D0, 0x05F4), (0x0608, 0x0608),
        (0x060B, 0x060B), (0x060D, 0x060D), (0x061B, 0x064A), (0x066D, 0x066F), (0x0671, 0x06D5), (0x06E5, 0x06E6),
        (0x06EE, 0x06EF), (0x06FA, 0x0710), (0x0712, 0x072F), (0x074D, 0x07A5), (0x07B1, 0x07EA), (0x07F4, 0x07F5),
        (0x07FA, 0x07FA), (0x07FE, 0x0815), (0x081A, 0x081A), (0x0824, 0x0824), (0x0828, 0x0828), (0x0830, 0x0858),
        (0x085E, 0x088E), (0x08A0, 0x08C9), (0x200F, 0x200F), (0xFB1D, 0xFB1D), (0xFB1F, 0xFB28), (0xFB2A, 0xFD3D),
        (0xFD50, 0xFDC7), (0xFDF0, 0xFDFC), (0xFE70, 0xFEFC), (0x10800, 0x1091B), (0x10920, 0x10A00), (0x10A10, 0x10A35),
        (0x10A40, 0x10AE4), (0x10AEB, 0x10B35), (0x10B40, 0x10B7F),
    ];

    /// <summary>
    /// The match is exact and case-sensitive: "Serbo-Croatian" becomes "SerboCroatian" and gives
    /// SH, while "ChineseSimplified" matches no entry. An unmatched name yields a default tuple
    /// whose Code is null, and so EN.
    /// </summary>
    public static string Get2LetterISOCodeFromSystemLanguage() =>
        LanguageCodes.FirstOrDefault(entry => entry.Language == App.SystemLanguage.Replace("-", "")).Code ?? "EN";

    /// <summary>Whether a code point is a letter that is written from right to left.</summary>
    public static bool CheckRTL(int c) => RightToLeftRanges.Any(range => c >= range.First && c <= range.Last);
}
