using System.Globalization;
using System.Text;

namespace Keldrun.Engine;

/// <summary>
/// The tags a text may hold. <c>[RRGGBB]</c> or <c>[RRGGBBAA]</c> begins a colour and <c>[-]</c> returns to the one before it;
/// <c>[Name]</c> stands for the sprite of that name. Anything else in square brackets is plain text.
/// </summary>
public static class Markup
{
    /// <summary>
    /// Stands in for an icon while the text is shaped. A currency sign, so that the icon keeps to the number beside it
    /// when lines are broken and when they run from right to left.
    /// </summary>
    internal const int IconStandIn = '¤';

    /// <summary>The text as it is read: without its colour tags and icons.</summary>
    public static string Strip(string text, Func<string, SpriteRecord?> findIcon) =>
        string.Concat(Parse(text, findIcon).Where(letter => letter.Icon is null).Select(letter => letter.Rune.ToString()));

    internal static List<MarkedLetter> Parse(string text, Func<string, SpriteRecord?> findIcon)
    {
        var letters = new List<MarkedLetter>(text.Length);
        var outerColors = new Stack<Color32?>();
        Color32? color = null;
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            int end = rest[0] == '[' ? rest.IndexOf(']') : -1;
            if (end > 1 && ApplyTag(rest[1..end]))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            // Half a surrogate pair decodes as the replacement character.
            Rune.DecodeFromUtf16(rest, out var rune, out int length);
            rest = rest[length..];
            if (rune.Value == '\n' || !Rune.IsControl(rune))
                letters.Add(new MarkedLetter(rune, color, null));
        }

        return letters;

        bool ApplyTag(ReadOnlySpan<char> tag)
        {
            if (tag is "-")
            {
                outerColors.TryPop(out color);
                return true;
            }

            if (ParseColor(tag) is { } inner)
            {
                outerColors.Push(color);
                color = inner;
                return true;
            }

            if (findIcon(tag.ToString()) is not { } icon)
                return false;

            letters.Add(new MarkedLetter(new Rune(IconStandIn), null, icon));
            return true;
        }
    }

    private static Color32? ParseColor(ReadOnlySpan<char> tag)
    {
        if (tag.Length is not (6 or 8) || !uint.TryParse(tag, NumberStyles.AllowHexSpecifier, null, out uint rgba))
            return null;

        if (tag.Length == 6)
            rgba = rgba << 8 | byte.MaxValue;
        return new Color32((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
    }
}
