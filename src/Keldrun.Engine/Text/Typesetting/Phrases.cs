using System.Globalization;
using System.Text;

namespace Keldrun.Engine;

/// <summary>Unicode lets an East Asian line break between almost any two letters. This ties together those read as one.</summary>
internal static class Phrases
{
    /// <summary>Stands between two letters that stay on one line.</summary>
    public static readonly MarkedLetter Tie = new(new Rune('\u2060'), null, null);

    public static void KeepWhole(List<MarkedLetter> letters)
    {
        bool japanese = letters.Exists(letter => Scripts.IsKana(letter.Rune));
        bool endsParagraph = true;
        for (int i = letters.Count - 1; i > 0; i--)
        {
            var (before, letter) = (letters[i - 1].Rune, letters[i].Rune);
            if (IsOneKoreanWord(before, letter) || (japanese ? IsOneJapanesePhrase(before, letter) : WouldStandAlone(letter)))
                letters.Insert(i, Tie);
            endsParagraph = letter.Value == '\n' || (endsParagraph && !Rune.IsLetterOrDigit(letter));
        }

        bool WouldStandAlone(Rune letter) => endsParagraph && Scripts.IsIdeograph(letter);
    }

    /// <summary>Korean has spaces, and reads best broken at them.</summary>
    private static bool IsOneKoreanWord(Rune before, Rune letter) => Scripts.IsHangul(letter) && CanGoOn(before);

    /// <summary>A phrase is a word and the hiragana that follow it, which are its ending and its particles.</summary>
    private static bool IsOneJapanesePhrase(Rune before, Rune letter) => Scripts.IsHiragana(letter)
        ? CanGoOn(before)
        : Rune.IsLetterOrDigit(letter) && Rune.IsLetterOrDigit(before) && !Scripts.IsHiragana(before)
            && !(before.IsAscii && letter.IsAscii);

    private static bool CanGoOn(Rune before) =>
        Rune.IsLetterOrDigit(before) || Rune.GetUnicodeCategory(before) is UnicodeCategory.ClosePunctuation;
}
