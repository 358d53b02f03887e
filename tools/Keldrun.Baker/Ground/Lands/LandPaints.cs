/*
 * Holds one fixed set of surface colours for each land, which Lands puts into the Land of the same
 * name. Every ramp runs from dark to light. A share that is not set stays 0, and an unset Shade
 * keeps the default of Paints. Paints.Toward mixes two sets field by field, so a share that one
 * land sets and another leaves out fades away between them.
 */
using static Keldrun.Baker.Maths.Blend;

namespace Keldrun.Baker.Ground;

/// <summary>The paints of the six lands. They stay calmer than the owners' colours, so that the battle reads first.</summary>
internal static class LandPaints
{
    /// <summary>
    /// Shade is left out here and in Marsh, so changing the default in Paints recolours the shadows
    /// of both.
    /// </summary>
    public static Paints Meadow { get; } = new()
    {
        Soil = new Ramp(0x4A7A42, 0x769C48, 0xA6BA5C),
        Patch = new Ramp(0x8C9E4C, 0xACB05C, 0xC4BE72),
        Road = new Ramp(0x94764E, 0xC4A674, 0xDEC896),
        Rock = new Ramp(0x4C4C58, 0x8E8A82, 0xC8C0A8),
        Water = new Ramp(0x27628A, 0x3A8EA6, 0x7CC4B4),
        Shore = Rgb(0xCCBC8A),
        Undergrowth = Rgb(0x355A36),
        Haze = Rgb(0x26384A),
        Grass = 1,
        Paving = 0.1f,
    };

    /// <summary>
    /// Halfway to Desert, Toward gives 0.45 of grass, 0.5 of dunes and 0.235 of paving.
    /// </summary>
    public static Paints Autumn { get; } = new()
    {
        Soil = new Ramp(0x6C7C40, 0x9C9C48, 0xC4B860),
        Patch = new Ramp(0x8E5E32, 0xB07A3C, 0xC89848),
        Road = new Ramp(0x94765A, 0xC8AC86, 0xE0CCA6),
        Rock = new Ramp(0x4A4248, 0x8C8078, 0xC6B69E),
        Water = new Ramp(0x28526C, 0x3E7A88, 0x82AC98),
        Shore = Rgb(0xB8A47C),
        Undergrowth = Rgb(0x785430),
        Haze = Rgb(0x34303E),
        Shade = new Vector3(0.6f, 0.58f, 0.7f),
        Grass = 0.9f,
        Paving = 0.25f,
    };

    /// <summary>
    /// Without a value Paving is 0, so halfway to Meadow it is 0.05.
    /// </summary>
    public static Paints Marsh { get; } = new()
    {
        Soil = new Ramp(0x487458, 0x6E9860, 0xA0B874),
        Patch = new Ramp(0x56603E, 0x747A4A, 0x969658),
        Road = new Ramp(0x847454, 0xC0AE84, 0xDCCEA4),
        Rock = new Ramp(0x38444C, 0x76827E, 0xB0B8A6),
        Water = new Ramp(0x225C70, 0x38888C, 0x84BCA4),
        Shore = Rgb(0xB4AE84),
        Undergrowth = Rgb(0x2C4A3C),
        Haze = Rgb(0x22383E),
        Grass = 1,
    };

    /// <summary>
    /// The soil is so pale that the road has to stand out by being darker, 0x7C6450 on 0xE0B678 in
    /// the middle tones.
    /// </summary>
    public static Paints Desert { get; } = new()
    {
        Soil = new Ramp(0xCC985E, 0xE0B678, 0xF0D498),
        Patch = new Ramp(0xBC8456, 0xCE9C68, 0xDAB07C),
        Road = new Ramp(0x54423A, 0x7C6450, 0x9A8268),
        Rock = new Ramp(0x6A3A36, 0xB66C48, 0xE4A870),
        Water = new Ramp(0x1E7490, 0x34A4AC, 0x8CD4BC),
        Shore = Rgb(0x9CA458),
        Undergrowth = Rgb(0xA89C58),
        Haze = Rgb(0x4A2C36),
        Shade = new Vector3(0.7f, 0.59f, 0.64f),
        Dunes = 1,
        Cracks = 1,
        Paving = 0.22f,
    };

    /// <summary>
    /// Ice also steers CastShadow: at 1 the shadows of props are wholly 0x2C4C8C, and a lower share
    /// would mix the common shadow colour back in.
    /// </summary>
    public static Paints Snow { get; } = new()
    {
        Soil = new Ramp(0xB2C4DC, 0xD6E0EC, 0xEEF1F4),
        Patch = new Ramp(0xA8BAD0, 0xC2D0E0, 0xD8E2EC),
        Road = new Ramp(0x6E6464, 0x9E948E, 0xC4BEBA),
        Rock = new Ramp(0x384258, 0x727E92, 0xB0B8C2),
        Water = new Ramp(0x1C4066, 0x2E648C, 0x5C9CB4),
        Shore = Rgb(0xC4D6E4),
        Undergrowth = Rgb(0x94A8BE),
        Haze = Rgb(0x2C4468),
        Shade = new Vector3(0.63f, 0.71f, 0.86f),
        Dunes = 0.55f,
        Ice = 1,
        Paving = 0.2f,
    };

    /// <summary>
    /// No other land sets Embers, so halfway to any neighbour they are down to 0.5.
    /// </summary>
    public static Paints Volcano { get; } = new()
    {
        Soil = new Ramp(0x48424E, 0x665C5E, 0x8A7C74),
        Patch = new Ramp(0x44343A, 0x5C4440, 0x785448),
        Road = new Ramp(0x8C7054, 0xC8A87C, 0xE0C89C),
        Rock = new Ramp(0x26202E, 0x5A4E58, 0xA8948A),
        Water = new Ramp(0x1E3C4C, 0x2E6068, 0x629488),
        Shore = Rgb(0x48403E),
        Undergrowth = Rgb(0x483C40),
        Haze = Rgb(0x2A1418),
        Shade = new Vector3(0.6f, 0.58f, 0.7f),
        Dunes = 0.2f,
        Cracks = 1,
        Embers = 1,
        Paving = 0.35f,
    };
}
