using Keldrun.Baker.Maths;
using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Objects;

/// <summary>An owner's colour and the cut of its flag. Lightness and cut differ too, for players who confuse the hues.</summary>
/// <param name="Fly">How far the flag reaches from its pole, 0 to 1, at each height from -1 to 1.</param>
internal sealed record Livery(string Name, uint Rgb, Material Device, Func<float, float> Fly)
{
    public static readonly Livery Gray = new("Gray", 0xA4A8B4, new(0xC8C4BC), height => 0.5f + 0.16f * MathF.Sin(9 * height));
    public static readonly Livery Red = new("Red", 0xD83428, Palette.Linen, height => 0.58f + 0.42f * MathF.Abs(height));
    public static readonly Livery Blue = new("Blue", 0x204CC0, Palette.Linen, _ => 0.8f);
    public static readonly Livery Green = new("Green", 0x24D468, Palette.Linen, height => 1.15f - 1.1f * MathF.Abs(height));
    public static readonly Livery Yellow = new("Yellow", 0xFFC830, new(0x40302C), height => 0.95f - 0.55f * MathF.Pow(height, 4));

    /// <summary>Those who march. Neutral buildings send nobody.</summary>
    public static readonly Livery[] Players = [Red, Blue, Green, Yellow];

    public static readonly Livery[] All = [Gray, .. Players];

    public Material Cloth { get; } = new(Rgb);

    public Material Paint { get; } = new(Rgb) { Gloss = 0.4f };

    public Material Boards { get; } = new(Rgb) { Pattern = Patterns.Planks(3.4f) };

    public Material Tiles { get; } = new(Rgb) { Pattern = Weathered(Patterns.Tiles(4.6f, 4.4f)), Variation = 0.05f };

    /// <summary>Roofs are blotched, and darker towards their eaves, or so much of one colour would look like plastic.</summary>
    private static Pattern Weathered(Pattern tiles)
    {
        var blotches = Patterns.Mottle(8, 0.05f);
        return (uv, point) => tiles(uv, point) * blotches(uv, point) * (0.88f + 0.2f * Blend.Ease(-2, 14, point.Z));
    }
}
