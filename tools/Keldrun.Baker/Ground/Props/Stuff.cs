using Keldrun.Baker.Maths;
using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Ground;

/// <summary>What things are made of in one land: its stone and timber, and the moss, sand or snow that settles on them.</summary>
internal sealed class Stuff(uint stone, uint timber, uint roof, uint topping, float toppingReach)
{
    private const float Snowed = 0.3f;

    // Dressed stone is paler than the rock around it, so that ruins stand out from their land.
    private static readonly Vector3 Dressed = Blend.Rgb(0xC4BCA8);

    public static Material Bone { get; } = new(0xC8BCA0) { Pattern = Patterns.Mottle(4, 0.08f), Variation = 0.04f };

    public static Material Dark { get; } = new(0x241E24);

    public static Material Fire { get; } = new(0xFF8A28) { Glow = 0.8f };

    public static Material Canvas { get; } = new(0xCCB890) { Pattern = Patterns.Streaks(2, 0.09f) };

    public Material Rock =>
        Topped(new Material(stone) { Pattern = Patterns.Mottle(3.5f, 0.1f), Variation = 0.08f }, toppingReach);

    public Material Block => Topped(Rock with { Colour = Vector3.Lerp(Blend.Rgb(stone), Dressed, 0.36f) }, Weathering);

    public Material Wall => Block with { Pattern = Patterns.Masonry(6, 3.6f) };

    public Material Timber =>
        Topped(new Material(timber) { Pattern = Patterns.Streaks(1, 0.16f), Variation = 0.12f }, Weathering);

    public Material Boards => Timber with { Pattern = Patterns.Planks(2.6f, lying: true) };

    public Material Thatch => Topped(new Material(0xBC9C58) { Pattern = Patterns.Thatch(4) }, 1.8f * Weathering);

    public Material Roof => Topped(new Material(roof) { Pattern = Patterns.Tiles(3.5f, 3.5f) }, 1.4f * Weathering);

    // Snow lies on everything; moss and sand only on what has not been touched for an age.
    private float Weathering => toppingReach > Snowed ? toppingReach * 0.8f : 0;

    private Material Topped(Material material, float reach) =>
        material with { Topping = Blend.Rgb(topping), ToppingReach = reach };
}
