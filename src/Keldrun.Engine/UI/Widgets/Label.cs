using System.Diagnostics.CodeAnalysis;

namespace Keldrun.Engine;

/// <summary>
/// Shows a text, which may hold <see cref="Markup"/>, within its <see cref="Widget.Size"/>. A text too large for that is wrapped,
/// then shrunk, then cut short. Nothing is laid out until the label is drawn or measured.
/// </summary>
public sealed class Label : Widget
{
    /// <summary>How far a text may shrink when no <see cref="MinFontSize"/> is given.</summary>
    private const float DefaultShrink = 0.6f;

    private TextRequest laidOutFor;
    private TextLayout? layout;
    private TextPainter? painter;

    [AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public FontFace Face { get; set; }

    /// <summary>The height of an em, in units.</summary>
    public float FontSize { get; set; } = 20f;

    /// <summary>The smallest size that it shrinks to.</summary>
    public float? MinFontSize { get; set; }

    /// <summary>Whether lines also break where they reach the label's width.</summary>
    public bool Wraps { get; set; }

    public TextAlignment Alignment { get; set; }

    public VerticalAlignment VerticalAlignment { get; set; }

    /// <summary>Multiplies the usual distance between lines.</summary>
    public float LineSpacing { get; set; } = 1f;

    public TextOutline Outline { get; set; }

    public TextShadow Shadow { get; set; }

    /// <summary>The room that the text takes once it is fitted, in units.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>Where in the label the text lies, in its object's coordinates.</summary>
    public Rect TextBounds
    {
        get
        {
            var (bounds, size) = (Bounds, Layout.Size);
            bool beginsAtRight = Wraps && Layout is { RunsRightToLeft: true, LineCount: > 1 };
            var share = new Vector2(
                Alignment switch { TextAlignment.Center => 0.5f, TextAlignment.Left when !beginsAtRight => 0f, _ => 1f },
                VerticalAlignment switch { VerticalAlignment.Bottom => 0f, VerticalAlignment.Top => 1f, _ => 0.5f });
            var corner = bounds.Min + (bounds.Size - size) * share;
            return Rect.Between(corner, corner + size);
        }
    }

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Layout.FontSize;

    public int LineCount => Layout.LineCount;

    /// <summary>Whether, even at its smallest, the text had to be cut short or to have a word split.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The text as it is read, without colour tags and icons.</summary>
    public string PlainText => Markup.Strip(Text, FindIcon);

    internal TextLayout Layout
    {
        get
        {
            float smallest = MinFontSize ?? FontSize * DefaultShrink;
            var request = new TextRequest(
                Text, Face, FontSize, smallest, Size, Wraps, Alignment, LineSpacing, Localization.Language);
            if (layout is null || request != laidOutFor)
                (layout, laidOutFor) = (Typesetter.Set(request, FindIcon), request);
            return layout;
        }
    }

    private protected override Vector2 NaturalSize => Layout.Size;

    protected internal override void Draw(DrawList list)
    {
        // Letters reach a little beyond their lines. Asking the bounds first spares the layout of rows outside a clip.
        if (Text.Length == 0 || DrawnColor.A <= 0f || !list.IsVisible(Bounds.Inflate(FontSize)))
            return;

        var area = TextBounds;
        painter ??= new TextPainter();
        painter.Draw(list, Layout, new Vector2(area.Left, area.Top), new TextInk(Color, Tint, Outline, Shadow, Face));
    }

    private SpriteRecord? FindIcon(string name) => Resources.LoadAtlas(Sprite.DefaultAtlas)?.Find(name);
}
