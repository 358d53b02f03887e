using System.Globalization;
using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Keldrun.Engine;

/// <summary>
/// Letters that have been given their fonts, joined, ordered and broken into lines. All lengths here are in ems,
/// so the same object serves every font size that is tried.
/// </summary>
internal sealed class ShapedText
{
    /// <summary>Puts the middle of capitals and digits in the middle of the em.</summary>
    private const float Baseline = 0.86f;

    private const float IconHeight = 1.1f;
    private const float IconMargin = 0.08f;

    /// <summary>The size the shaper works at; large, so that its rounding does not show.</summary>
    private const float Em = 100f;

    private readonly TextBlock block = new() { FontMapper = new Mapper(), Alignment = Topten.RichTextKit.TextAlignment.Left };
    private readonly List<MarkedLetter> letters;
    private readonly Font[] fonts;
    private readonly float linePitch;

    public ShapedText(List<MarkedLetter> letters, in TextRequest request)
    {
        this.letters = letters;
        fonts = ChooseFonts(letters, request);
        linePitch = fonts.Max(font => font.LinePitch) * request.LineSpacing;
        block.BaseDirection = RunsRightToLeft(letters, request.Language) ? TextDirection.RTL : TextDirection.LTR;
        AddRuns();
    }

    public Vector2 Size => new(block.Lines.Max(line => Extent(line).Width), 1 + (block.Lines.Count - 1) * linePitch);

    /// <summary>Whether a word or a phrase was too long for a line and has been split.</summary>
    public bool SplitsAWord => block.Lines.Any(line => line.Start > 0 && IsTiedToTheLetterBefore(line.Start));

    public void WrapAt(float width) => block.MaxWidth = width * Em;

    public TextLayout Place(float fontSize, TextAlignment alignment, bool overflows)
    {
        var size = Size;
        var layout = new TextLayout
        {
            Size = size * fontSize,
            FontSize = fontSize,
            LineCount = block.Lines.Count,
            RunsRightToLeft = block.BaseDirection == TextDirection.RTL,
            Overflows = overflows,
        };
        bool flushRight = alignment == TextAlignment.Right || layout.RunsRightToLeft;
        float share = alignment == TextAlignment.Center ? 0.5f : flushRight ? 1 : 0;
        float baseline = Baseline;
        foreach (var line in block.Lines)
        {
            var (left, width) = Extent(line);
            var shift = new Vector2((size.X - width) * share - left, baseline - (line.YCoord + line.BaseLine) / Em);
            foreach (var run in line.Runs.Where(IsInked))
                PlaceRun(run, shift, layout);
            baseline += linePitch;
        }

        return layout;
    }

    private static bool IsInked(FontRun run) => run.RunKind == FontRunKind.Normal;

    /// <summary>Its transparent margin is left out, so that all icons come out equally high and close to their number.</summary>
    private static Vector2 SizeOf(SpriteRecord icon) => new Vector2((float)icon.Width / Math.Max(icon.Height, 1), 1) * IconHeight;

    private static (float Left, float Width) Extent(TextLine line)
    {
        var runs = line.Runs.Where(IsInked).ToList();
        return runs.Count == 0 ? (0, 0) : (runs.Min(run => run.XCoord) / Em, runs.Sum(run => run.Width) / Em);
    }

    private static Font[] ChooseFonts(List<MarkedLetter> letters, in TextRequest request)
    {
        bool japanese = request.Language == "Japanese" || letters.Exists(letter => Scripts.IsKana(letter.Rune));
        var chosen = new Font[letters.Count];
        for (int i = 0; i < chosen.Length; i++)
        {
            var rune = letters[i].Rune;
            bool clings = Scripts.IsInvisible(rune) || Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark;
            chosen[i] = clings && i > 0 ? chosen[i - 1] : Fonts.Find(rune, request.Face, japanese) ?? Fonts.Of(request.Face);
        }

        return chosen;
    }

    /// <summary>An Arabic sentence stays right-to-left even when it opens with a player's name in Latin letters.</summary>
    private static bool RunsRightToLeft(List<MarkedLetter> letters, string language) =>
        language == "Arabic"
            ? letters.Exists(letter => Scripts.IsArabic(letter.Rune))
            : Scripts.IsArabic(letters.Find(letter => Rune.IsLetter(letter.Rune)).Rune);

    private bool IsTiedToTheLetterBefore(int index) => index < letters.Count
        && (Ties(letters[index - 1].Rune) || Ties(letters[index].Rune) || (IsInWord(index - 1) && IsInWord(index)));

    /// <summary>A joiner, or a space that must not break, whether the text holds it or it was put in to keep a phrase whole.</summary>
    private static bool Ties(Rune letter) => letter == Phrases.Tie.Rune || letter.Value is '\u00A0' or '\u202F';

    private bool IsInWord(int index) => Rune.IsLetterOrDigit(letters[index].Rune) && !fonts[index].IsEastAsian;

    private void AddRuns()
    {
        var text = new StringBuilder();
        for (int i = 0; i < letters.Count; i++)
        {
            text.Append(letters[i].Rune.ToString());
            var icon = letters[i].Icon;
            if (icon is null && i + 1 < letters.Count && fonts[i + 1] == fonts[i] && letters[i + 1].Icon is null)
                continue;

            // The stand-in is set at whatever size makes it as wide as its icon.
            float size = icon is null ? 1 : (SizeOf(icon).X + 2 * IconMargin) / fonts[i].Advance(Markup.IconStandIn);
            block.AddText(text.ToString(), new FontStyle(fonts[i]) { FontSize = size * Em });
            text.Clear();
        }
    }

    private void PlaceRun(FontRun run, Vector2 shift, TextLayout layout)
    {
        for (int i = 0; i < run.Glyphs.Length; i++)
        {
            int index = run.Clusters[i];
            var position = new Vector2(run.GlyphPositions[i].X, run.GlyphPositions[i].Y) / Em + shift;
            if (letters[index].Icon is { } icon)
            {
                var size = SizeOf(icon);
                var center = position + new Vector2(IconMargin + size.X / 2, 0.5f - Baseline);
                layout.Icons.Add(new TextLayout.Icon(icon, center * layout.FontSize, size * layout.FontSize));
            }
            else if (!Rune.IsWhiteSpace(letters[index].Rune))
            {
                var color = letters[index].Color;
                layout.Glyphs.Add(new TextLayout.Glyph(fonts[index], run.Glyphs[i], position * layout.FontSize, color));
            }
        }
    }

    private sealed class FontStyle : Style
    {
        public FontStyle(Font font)
        {
            Font = font;

            // Neighbouring runs are shaped as one unless their families differ.
            FontFamily = font.File;
        }

        public Font Font { get; }
    }

    /// <summary>Keeps the shaper away from the system's fonts: every letter has been given its font already.</summary>
    private sealed class Mapper : FontMapper, ICharacterMatcher
    {
        static Mapper() => FontFallback.CharacterMatcher = new Mapper();

        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => ((FontStyle)style).Font.Typeface;

        public SKTypeface? MatchCharacter(
            string family, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) => null;
    }
}
