/*
 * Holds shared, fully opaque colours as read-only constants, in two formats: the named ones are
 * Color with components as fractions of 1, and the numbered ones are Color32 with components from
 * 0 to 255.
 */
namespace Tarnwick;

public static class VeskPalette
{
    public static readonly Color Red = new(1f, 0f, 0f, 1f);
    public static readonly Color LigthRed = new(1f, 0.5f, 0.5f, 1f);
    public static readonly Color Green = new(0f, 1f, 0f, 1f);
    public static readonly Color LigthGreen = new(0.5f, 1f, 0.5f, 1f);
    public static readonly Color Blue = new(0f, 0f, 1f, 1f);
    public static readonly Color LightBlue = new(0.5f, 0.5f, 1f, 1f);
    public static readonly Color White = new(1f, 1f, 1f, 1f);
    public static readonly Color Yellow = new(1f, 1f, 0f, 1f);
    public static readonly Color LigthYellow = new(1f, 1f, 0.5f, 1f);
    public static readonly Color Magenta = new(1f, 0f, 1f, 1f);
    public static readonly Color Purple = new(0.5f, 0f, 0.5f, 1f);
    public static readonly Color LightPurple = new(0.75f, 0f, 0.75f, 1f);
    /// <summary>
    /// The two oranges differ only in green, 0.75 here against 0.5 in DarkOrange.
    /// </summary>
    public static readonly Color Orange = new(1f, 0.75f, 0f, 1f);
    public static readonly Color DarkOrange = new(1f, 0.5f, 0f, 1f);
    /// <summary>
    /// Red is 0.5 rather than 0, which makes this paler than pure cyan; CC7 is close to the pure
    /// one.
    /// </summary>
    public static readonly Color Cyan = new(0.5f, 1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f, 1f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f, 1f);

    // The colours of hero levels, one for each ten.
    public static readonly Color32 CC0 = new(255, 255, 255, 255);
    /// <summary>
    /// Components are bytes, so 40 here corresponds to about 0.157 in a Color.
    /// </summary>
    public static readonly Color32 CC1 = new(40, 210, 64, 255);
    public static readonly Color32 CC2 = new(52, 122, 247, 255);
    public static readonly Color32 CC3 = new(148, 51, 193, 255);
    public static readonly Color32 CC4 = new(255, 178, 57, 255);
    public static readonly Color32 CC5 = new(254, 146, 48, 255);
    public static readonly Color32 CC6 = new(219, 116, 37, 255);
    /// <summary>
    /// The last step: an index worked out from a level must stay within 0 to 7.
    /// </summary>
    public static readonly Color32 CC7 = new(0, 255, 254, 255);
}
