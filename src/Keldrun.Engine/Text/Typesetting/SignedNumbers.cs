/*
 * Edits the caller's list in place, putting an invisible pair of Unicode isolate marks around each
 * sign that a digit follows, along with the rest of its number.
 */
using System.Text;

namespace Keldrun.Engine;

/// <summary>
/// Among Arabic words, Unicode would turn "+7%" into "%7+". This sets such a number apart, so that it looks as it
/// does on its own.
/// </summary>
internal static class SignedNumbers
{
    private const string Signs = "+×#";
    private const string Separators = ".,";

    private static readonly MarkedLetter BeginLeftToRight = new(new Rune('\u2066'), null, null);
    private static readonly MarkedLetter End = new(new Rune('\u2069'), null, null);

    public static void KeepLeftToRight(List<MarkedLetter> letters)
    {
        if (!letters.Exists(letter => Scripts.IsArabic(letter.Rune)))
            return;

        for (int i = 0; i < letters.Count; i++)
        {
            if (!IsAnyOf(i, Signs) || !IsDigit(i + 1))
                continue;

            int end = i + 1;
            // A separator or further sign counts only with a digit after it: "+1.5." ends before
            // its last point, while "+2×3" stays whole.
            while (IsDigit(end) || IsAnyOf(end, "%") || (IsAnyOf(end, Separators + Signs) && IsDigit(end + 1)))
                end++;
            // The end mark goes in first, as inserting at i would shift end.
            letters.Insert(end, End);
            letters.Insert(i, BeginLeftToRight);
            // Now the end mark's index, so the loop resumes just past it.
            i = end + 1;
        }

        bool IsDigit(int index) => index < letters.Count && Rune.IsDigit(letters[index].Rune);

        bool IsAnyOf(int index, string characters) =>
            index < letters.Count && letters[index].Rune is { IsBmp: true } rune && characters.Contains((char)rune.Value);
    }
}
