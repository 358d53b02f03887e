/*
 * Defines shared materials by colour, metal, gloss and surface pattern: fixed instances for common
 * stuffs, and methods where the colour varies. Heroes adapt them with Shade or a with expression.
 * Striped chooses its colour by the bearing around Z: the cosine peaks at the front, so the second
 * cloth is centred there, and a whole number of pairs lets the stripes meet at the back.
 */
using Keldrun.Baker.Maths;
using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Heroes;

/// <summary>The materials that heroes share.</summary>
internal static class Wardrobe
{
    public static readonly Material Steel = new(0xBCC6D6) { Metal = 0.8f, Gloss = 0.9f, Pattern = Patterns.Mottle(4, 0.025f) };
    public static readonly Material Iron = new(0x5C6272) { Metal = 0.65f, Gloss = 0.7f, Pattern = Patterns.Mottle(3, 0.04f) };
    public static readonly Material Gold = new(0xF4BC44) { Metal = 0.7f, Gloss = 0.9f };
    public static readonly Material Bronze = new(0xD09C50) { Metal = 1, Gloss = 1 };
    public static readonly Material Mail = new(0x9098A8) { Metal = 0.4f, Gloss = 0.4f, Pattern = Patterns.Tiles(2, 1.7f) };
    public static readonly Material Leather = new(0x86522E) { Gloss = 0.2f, Pattern = Patterns.Mottle(2.5f, 0.06f) };
    /// <summary>
    /// Must stay below Leather: static fields are set in the order written, and this one copies
    /// Leather's gloss and pattern.
    /// </summary>
    public static readonly Material DarkLeather = Leather with { Colour = Blend.Rgb(0x4C3228) };
    public static readonly Material Wood = new(0x9C6A3C) { Gloss = 0.1f, Pattern = Patterns.Streaks(0.6f, 0.16f) };
    public static readonly Material Ivory = new(0xF4E8CC) { Gloss = 0.3f };
    public static readonly Material Linen = Cloth(0xF4EAD4);
    public static readonly Material Darkness = new(0x1A1216);

    public static Material Cloth(uint rgb) => new(rgb) { Pattern = Patterns.Mottle(3.5f, 0.035f) };

    public static Material Hair(uint rgb) =>
        new(rgb) { Gloss = 0.16f, Variation = 0.06f, Pattern = Patterns.Streaks(0.8f, 0.12f) };

    public static Material Jewel(uint rgb) => new(rgb) { Gloss = 1, Metal = 0.35f };

    /// <summary>Upright stripes of two cloths, about a part's Z axis.</summary>
    public static Material Striped(Material first, Material second, int pairs) => new(Vector3.One)
    {
        Pattern = (_, point) => Vector3.Lerp(
            first.Colour, second.Colour, Blend.Ease(0.35f, 0.55f, MathF.Cos(pairs * MathF.Atan2(point.X, -point.Y)))),
    };
}
