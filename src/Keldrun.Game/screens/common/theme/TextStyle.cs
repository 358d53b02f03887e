/*
 * Defines the lettering of labels as immutable records, grouped by the ground they are read on.
 * The outlined styles come from one helper, and the rest build on Body or InkBody. A with
 * expression copies a style, so a label can vary one without changing the shared instance. Static
 * fields are initialised from top to bottom, so a style must stand below the one it copies.
 */
using static Tarnwick.Keldrun.Theme.Colors;

namespace Tarnwick.Keldrun;

/// <summary>How a label is lettered. Vary one with <c>with { Size = 28f }</c>.</summary>
public sealed record TextStyle(FontFace Face, float Size, Color Color)
{
    /// <summary>No text is shrunk below this.</summary>
    public const float SmallestSize = 12f;

    // Outlined, to be read on anything.
    public static readonly TextStyle Banner = Outlined(FontFace.Display, 54f, Gold, 3.5f);
    public static readonly TextStyle Title = Outlined(FontFace.Display, 32f, Cream, 2f);
    public static readonly TextStyle Heading = Outlined(FontFace.Display, 25f, Gold, 1.6f);
    public static readonly TextStyle Button =
        Outlined(FontFace.Display, 24f, Cream, 1.8f) with { Wraps = true, LineSpacing = 0.85f };
    public static readonly TextStyle Number = Outlined(FontFace.Bold, 22f, Cream, 1.6f);
    public static readonly TextStyle Caption = Outlined(FontFace.Bold, 16f, Cream, 2f) with { Wraps = true, LineSpacing = 0.85f };

    // On wood and hide.
    public static readonly TextStyle Body = new(FontFace.Text, 21f, Cream) { Wraps = true, Shadow = Dropped(1.2f) };
    /// <summary>
    /// Takes wrapping and the shadow from Body, so a change there shows here too.
    /// </summary>
    public static readonly TextStyle Small = Body with { Size = 17f, Color = Faded };

    // On parchment.
    public static readonly TextStyle InkHeading = new(FontFace.Display, 25f, RedInk);
    /// <summary>
    /// The ink styles set no outline or shadow and keep the defaults.
    /// </summary>
    public static readonly TextStyle InkBody = new(FontFace.Text, 20f, Ink) { Wraps = true };
    public static readonly TextStyle InkSmall = InkBody with { Size = 17f, Color = FadedInk };

    public TextOutline Outline { get; init; }
    public TextShadow Shadow { get; init; }
    public bool Wraps { get; init; }
    public float LineSpacing { get; init; } = 1f;

    /// <summary>
    /// The shadow falls by 0.8 of the outline's width, so a width of 2 drops it 1.6. The outline
    /// colour is written in full because the plain name Outline means the record's own property
    /// here.
    /// </summary>
    private static TextStyle Outlined(FontFace face, float size, Color color, float width) =>
        new(face, size, color) { Outline = new TextOutline(Theme.Colors.Outline, width), Shadow = Dropped(width * 0.8f) };

    /// <summary>
    /// Takes a positive distance and negates it, since y grows upwards.
    /// </summary>
    private static TextShadow Dropped(float by) => new(Night.WithAlpha(0.55f), new Vector2(0f, -by));
}
