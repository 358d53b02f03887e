using System.Text;

namespace Keldrun.Engine;

/// <summary>Fits a text into its box: by wrapping, then by shrinking, and last by cutting it short.</summary>
internal static class Typesetter
{
    /// <summary>A text that was measured and then given a box of just that size must still fit.</summary>
    private const float Tolerance = 0.01f;

    private static readonly MarkedLetter Ellipsis = new(new Rune('…'), null, null);

    public static TextLayout Set(in TextSpec spec, Func<string, SpriteRecord?> findIcon)
    {
        var letters = Markup.Parse(spec.Text, findIcon);
        if (letters.Count == 0 || spec.FontSize <= 0)
            return new TextLayout { FontSize = spec.FontSize };

        var text = new ShapedText(letters, spec);
        float smallest = Math.Clamp(spec.MinFontSize, MathF.Min(1, spec.FontSize), spec.FontSize);
        for (float size = spec.FontSize; size > smallest; size--)
        {
            if (Fits(text, size, spec) && !text.SplitsAWord)
                return text.Place(size, spec.Alignment, overflows: false);
        }

        return Fits(text, smallest, spec)
            ? text.Place(smallest, spec.Alignment, overflows: text.SplitsAWord)
            : CutShort(letters, smallest, spec).Place(smallest, spec.Alignment, overflows: true);
    }

    private static bool Fits(ShapedText text, float fontSize, in TextSpec spec)
    {
        if (spec.Wraps && spec.Box.X > 0)
            text.WrapAt((spec.Box.X + Tolerance / 2) / fontSize);

        // One line is never too tall: cutting it short would not make it any lower.
        var size = text.Size * fontSize;
        bool fitsHeight = spec.Box.Y <= 0 || size.Y <= MathF.Max(spec.Box.Y, fontSize) + Tolerance;
        return fitsHeight && (spec.Box.X <= 0 || size.X <= spec.Box.X + Tolerance);
    }

    private static ShapedText CutShort(List<MarkedLetter> letters, float fontSize, in TextSpec spec)
    {
        var best = new ShapedText([Ellipsis], spec);
        int fitting = 0;
        int tooMany = letters.Count;
        while (tooMany - fitting > 1)
        {
            int count = (fitting + tooMany) / 2;
            var text = new ShapedText([.. letters[..count], Ellipsis with { Color = letters[count - 1].Color }], spec);
            if (Fits(text, fontSize, spec))
                (best, fitting) = (text, count);
            else
                tooMany = count;
        }

        return best;
    }
}
