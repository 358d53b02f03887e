using System.Text;

namespace Keldrun.Engine;

/// <summary>Fits a text into its box: by wrapping, then by shrinking, and last by cutting it short.</summary>
internal static class Typesetter
{
    /// <summary>A text that was measured and then given a box of just that size must still fit.</summary>
    private const float Tolerance = 0.01f;

    private static readonly MarkedLetter Ellipsis = new(new Rune('…'), null, null);

    public static TextLayout Set(in TextRequest request, Func<string, SpriteRecord?> findIcon)
    {
        // Counters go through the same few numbers again and again, and shaping even those makes a lot of garbage.
        const int LongestKept = 3;
        if (request.Text.Length > LongestKept || request.Text.AsSpan().ContainsAnyExceptInRange('0', '9'))
            return SetAnew(request, findIcon);

        var numbers = Run.Singleton<Dictionary<TextRequest, TextLayout>>();
        return numbers.TryGetValue(request, out var known) ? known : numbers[request] = SetAnew(request, findIcon);
    }

    private static TextLayout SetAnew(in TextRequest request, Func<string, SpriteRecord?> findIcon)
    {
        var letters = Markup.Parse(request.Text, findIcon);
        if (letters.Count == 0 || request.FontSize <= 0)
            return new TextLayout { FontSize = request.FontSize };

        Phrases.KeepWhole(letters);
        SignedNumbers.KeepLeftToRight(letters);
        var text = new ShapedText(letters, request);
        float smallest = Math.Clamp(request.MinFontSize, MathF.Min(1, request.FontSize), request.FontSize);
        for (float size = request.FontSize; size > smallest; size--)
        {
            if (Fits(text, size, request) && !text.SplitsAWord)
                return text.Place(size, request.Alignment, overflows: false);
        }

        return Fits(text, smallest, request)
            ? text.Place(smallest, request.Alignment, overflows: text.SplitsAWord)
            : CutShort(letters, smallest, request).Place(smallest, request.Alignment, overflows: true);
    }

    private static bool Fits(ShapedText text, float fontSize, in TextRequest request)
    {
        if (request.Wraps && request.Box.X > 0)
            text.WrapAt((request.Box.X + Tolerance / 2) / fontSize);

        // One line is never too tall: cutting it short would not make it any lower.
        var size = text.Size * fontSize;
        bool fitsHeight = request.Box.Y <= 0 || size.Y <= MathF.Max(request.Box.Y, fontSize) + Tolerance;
        return fitsHeight && (request.Box.X <= 0 || size.X <= request.Box.X + Tolerance);
    }

    private static ShapedText CutShort(List<MarkedLetter> letters, float fontSize, in TextRequest request)
    {
        var best = new ShapedText([Ellipsis], request);
        int fitting = 0;
        int tooMany = letters.Count;
        while (tooMany - fitting > 1)
        {
            int count = (fitting + tooMany) / 2;
            var text = new ShapedText([.. letters[..count], Ellipsis with { Color = letters[count - 1].Color }], request);
            if (Fits(text, fontSize, request))
                (best, fitting) = (text, count);
            else
                tooMany = count;
        }

        return best;
    }
}
