using System.Globalization;
using System.Text;

namespace Keldrun.Engine;

/// <summary>Tells writing systems apart by their Unicode blocks, so that no font is loaded just to be asked.</summary>
internal static class Scripts
{
    public static bool IsArabic(Rune rune) =>
        rune.Value is >= 0x0600 and <= 0x06FF or >= 0x0750 and <= 0x077F or >= 0x08A0 and <= 0x08FF
            or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFC;

    /// <summary>Line breaks, joiners and marks of direction.</summary>
    public static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format;

    public static bool IsKana(Rune rune) => rune.Value is >= 0x3040 and <= 0x30FF;

    public static bool IsHiragana(Rune rune) => rune.Value is >= 0x3040 and <= 0x309F;

    public static bool IsIdeograph(Rune rune) => rune.Value is >= 0x4E00 and <= 0x9FFF;

    public static bool IsHangul(Rune rune) => rune.Value is >= 0xAC00 and <= 0xD7A3 or >= 0x3130 and <= 0x318F;

    /// <summary>Ideographs, full-width forms, and the symbols that East Asian character sets have beside them.</summary>
    public static bool MayBeEastAsian(Rune rune) => rune.Value is >= 0x2010 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;
}
