/*
 * Colours water, its ice and lava for one pixel, given its distance from the bank. Water layers
 * depth, light, waves, foam and swamp growth, and passes the result to Frozen where the land is
 * icy enough. Lava differs in that it also warms and darkens the ground around it, so it takes
 * that ground's colour and returns it changed even outside the flow. The noise comes from the
 * terrain's seed or from the shared grains, so a pixel depends on no other pixel's result.
 */
using static Keldrun.Baker.Maths.Blend;

namespace Keldrun.Baker.Ground;

internal sealed partial class SurfacePainter
{
    private static readonly Ramp Molten = new(0x8C2010, 0xE85414, 0xFFB83C);
    private static readonly Ramp Ice = new(0x7CA8C4, 0xAACCDE, 0xDCECF2);
    private static readonly Vector3 Foam = Rgb(0xEAF6F0);
    private static readonly Vector3 Duckweed = Rgb(0x6C9450);

    /// <param name="depth">The distance from the shore.</param>
    private Vector3 Water(in Spot spot, float depth)
    {
        var (paints, at) = (spot.Paints, spot.At);
        float shelf = depth * (1 + 0.7f * Cloud(at, 110, 20)) + 1.5f * spot.Dab;
        // Without the cloud, the ramp index falls from 1 at a shelf of -3 to -1 at 62: first the
        // shallows fade, then the deep water darkens.
        var colour =
            paints.Water[1 - Ease(-3, 15, shelf) - Ease(6, 62, shelf) + 0.2f * Cloud(at * new Vector2(1, 2.5f), 150, 21)];
        colour = Mix(colour, paints.Shore * (0.85f + 0.3f * spot.Grit), 0.5f * Ease(7, 0, shelf));

        float net = spot.Stones(15, 6 * Grains.Drift(at, 24, 22)).Rim;
        colour += new Vector3(0.06f, 0.08f, 0.06f) * Ease(0.1f, 0, net) * Ease(34, 4, shelf);

        var flattened = at * new Vector2(1, 4.5f);
        float wave = Cloud(flattened, 25 * terrain.Gauge.Berth, 23);
        float breeze = Ease(-0.3f, 0.4f, Cloud(at, 140, 24));
        colour *= 1 + 0.06f * wave;
        colour = Mix(colour, Mix(paints.Water.Light, Foam, 0.4f), 0.4f * Ease(0.42f, 0.75f, wave) * breeze * Ease(5, 14, depth));

        // 0 at 25 or more from a swamp and 1 from 10 inside it. It calms the foam and lets
        // duckweed grow.
        float still = Ease(25, -10, terrain.Swamp[at]);
        float surge = Cloud(at, 30, 25);
        // Three lines of foam, at the shore and around 6.5 and 15 from it. The same surge shifts
        // them all, so they swing in and out together.
        float foam = 0.8f * Ease(2.1f + 2 * surge, 0.7f + 2 * surge, depth)
            + 0.42f * Band(6.5f + 4 * surge, 1.1f, depth) * Ease(-0.15f, 0.2f, Cloud(at, 42, 26))
            + 0.2f * Band(15 + 6 * surge, 1.2f, depth) * Ease(0, 0.3f, Cloud(at, 50, 27));
        colour = Mix(colour, Foam, foam * (1 - 0.75f * still));
        if (still > 0)
        {
            colour = Mix(colour, paints.Water.Dark * new Vector3(1.2f, 1.1f, 0.95f), 0.5f * still);
            colour = Mix(colour, Duckweed,
                0.55f * still * Ease(16, 4, depth) * Ease(0.3f, 0.4f, surge + 0.35f * spot.Grit + 0.12f * spot.Dab));
        }

        // The threshold also keeps Frozen from dividing by an Ice of zero.
        return paints.Ice > 0.3f ? Frozen(spot, colour, depth) : colour;
    }

    // The shore's ice breaks into floes, which shrink and thin out towards open water.
    private Vector3 Frozen(in Spot spot, Vector3 water, float depth)
    {
        var bend = 3 * Grains.Drift(spot.At, 40, 28);
        // Up to zero the floes keep their full size. With an even cloud they start to shrink at a
        // depth of 11 where Ice is 1, but at 5.5 where it is 0.5.
        float loose = depth / spot.Paints.Ice - 11 - 16 * Cloud(spot.At, 130, 29);
        float Floe((float Rim, float Tone) stone) => stone.Rim - MathF.Max(0, loose * (0.009f + 0.007f * stone.Tone));

        var floe = spot.Stones(24, bend);
        var ice = Ice[0.3f * floe.Tone + 0.15f * spot.Dab + Ease(7, 0, depth) + 0.6f * Ease(0.06f, 0, Floe(floe))];
        // The same floes, shifted down by 2, darken the water first, so that the ice laid over
        // them leaves only a dark lower rim.
        water = Mix(water, Ice.Dark, 0.7f * Ease(0, 0.02f, Floe(spot.Stones(24, bend - new Vector2(0, 2)))));
        return Mix(water, ice, Ease(-0.004f, 0.018f, Floe(floe) + 0.012f * Ease(0, -6, loose)));
    }

    private Vector3 Lava(in Spot spot, Vector3 ground, float distance, float visible)
    {
        var at = spot.At;
        float onMountain = Ease(10, -12, terrain.Peaks[at]);
        float glow = Ease(float.Lerp(70 * terrain.Gauge.Berth, 26, onMountain), -10, distance);
        ground *= 1 - 0.45f * Ease(16 + 30 * onMountain, 2, distance + 4 * spot.Dab);
        ground += glow * glow * glow * (ground * new Vector3(0.75f, 0.18f, -0.2f) + new Vector3(0.1f, 0.015f, 0));
        // The flow's own mix below reaches zero at 0.8, so nothing is lost by stopping here.
        if (distance > 1)
            return ground;

        var bend = 7 * Grains.Drift(at, 44, 33);
        var (rim, stone) = spot.Stones(21, bend);
        float heat = Unit(0.62f * Ease(-2, 22, -distance) + 0.75f * Cloud(at, 85, 34) + 0.16f * stone);
        // Heat otherwise grows with the distance from the bank, which would leave a narrow stream
        // on a mountain dull.
        heat = MathF.Max(heat, (0.85f + 0.4f * Cloud(at, 14, 37)) * onMountain);

        // Its skin wrinkles in folds that follow the banks.
        float fold = MathF.Sin(distance * 0.75f + 11 * Cloud(at, 60, 35));
        var lava = Molten[1.15f * heat - 0.55f + 0.2f * fold + 0.12f * spot.Dab];

        // Plates of crust ride on it, and melt away where it is hottest.
        float crust = rim - 0.02f - 0.62f * heat * heat * heat;
        // Heat raises the bar for crust: a rim must pass 0.02 where heat is 0, but 0.64 where it
        // is 1.
        lava = Mix(lava, Molten.Dark, 0.85f * Ease(-0.09f, 0.02f, crust));
        lava = Mix(lava, Rgb(0x3C262C) * (1 + 0.2f * spot.Dab + 0.3f * spot.Grit), Ease(0, 0.1f, crust));
        return Mix(ground, lava, Ease(0.8f, -0.4f, distance) * visible);
    }
}
