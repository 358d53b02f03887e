/*
 * Gives open ground its colour before roads, slopes and sunlight are applied. ToneAt and
 * SwellLight fill fields once, when the painter is built; Soil then runs for each pixel that needs
 * ground and reads them. It starts from the soil ramp and lays patches, ripples, brimstone, salt,
 * undergrowth, scree and beach over it in that order, so a later layer covers an earlier one.
 * Patch, SaltCrust and Ripples each supply one of these layers.
 */
using static Keldrun.Baker.Maths.Blend;

namespace Keldrun.Baker.Ground;

internal sealed partial class SurfacePainter
{
    private static readonly Ramp Brimstone = new(0x6C5C3C, 0x94804C, 0xB49C58);
    private static readonly Ramp Salt = new(0xBCA488, 0xDED0B4, 0xF0E8D4);

    private float ToneAt(Vector2 at)
    {
        // Runs from -0.2 far from open ground to 0.22 on it, so land lightens towards the roads.
        float nearRoads = 0.42f * Ease(130, 0, terrain.Open[at]) - 0.2f;
        float damp = 0.3f * Ease(60, 0, terrain.Water[at]) + 0.35f * Ease(50, -10, terrain.Forest[at]);
        return 0.75f * Cloud(at * new Vector2(1, 1.4f), 300, 0) + 0.25f * Cloud(at, 70, 1) + nearRoads - damp;
    }

    /// <summary>The light on hummocks, dunes and drifts. They are too low to move anything in the picture.</summary>
    private Field SwellLight()
    {
        // The heights need a field of their own, finished first, because the light below compares
        // two places in it.
        var ground = terrain.NewField(cell: 2).Update((at, _) =>
        {
            float wild = Ease(-4, 60, terrain.Open[at]);
            float hills = Cloud(at * new Vector2(1, 1.4f), 210, 3) * (12 + 12 * wild) + 7 * wild;
            hills *= Ease(-60, 10, terrain.Salt[at]);
            float dunes = climate.PaintsAt(at).Dunes * Ease(0, 30, terrain.Salt[at]);
            if (dunes == 0)
                return hills;

            // A dune climbs slowly against the wind and drops steeply behind its crest.
            float phase = (at.X * 0.45f + at.Y) / 74 + 1.1f * Cloud(at, 260, 4);
            phase -= MathF.Floor(phase);
            // Dividing by the ease at 1 brings the climb to exactly 1 at a phase of 0.74, where
            // the drop also starts from 0.26 / 0.26 = 1. Both ends are 0, so neighbouring dunes
            // meet without a step.
            float crest = phase < 0.74f ? Ease(0, 1.3f, phase / 0.74f) / Ease(0, 1.3f, 1) : MathF.Pow((1 - phase) / 0.26f, 1.6f);
            return hills * (1 - 0.5f * dunes) + 8 * dunes * wild * crest * Ease(-0.35f, 0.3f, Cloud(at, 200, 5));
        });
        // The rise from upper left to lower right: ground that climbs away from the sun faces it
        // and gets a positive light.
        return terrain.NewField(cell: 2).Update((at, _) =>
            Math.Clamp(0.42f * (ground[at.X + 1.4f, at.Y + 1.4f] - ground[at.X - 1.4f, at.Y - 1.4f]), -0.6f, 0.8f));
    }

    private Vector3 Soil(in Spot spot, float height, float water)
    {
        var (paints, at) = (spot.Paints, spot.At);
        float brush = 0.25f * spot.Dab + 0.3f * paints.Grass * spot.Blade;
        var colour = paints.Soil[tone[at] + brush + 0.45f * Ease(5, 40, height)];

        float patch = Ease(0.14f, 0.36f, patches[at] + 0.15f * spot.OtherDab + 0.07f * paints.Grass * spot.Blade);
        if (patch > 0)
            colour = Mix(colour, Patch(spot, brush), patch * 0.85f);
        if (paints.Dunes > 0)
            colour *= 1 + paints.Dunes * (1 - patch) * Ripples(spot) + 0.05f * spot.Grit * (1 - paints.Ice * 0.6f);

        if (paints.Embers > 0)
        {
            float brimstone = Ease(-0.42f, -0.75f, patches[at] + 0.2f * spot.Dab + 0.3f * spot.Grit);
            colour = Mix(colour, Brimstone[brush + tone[at]], 0.6f * paints.Embers * brimstone)
                * (1 + 0.2f * paints.Embers * spot.Grit);
        }

        // The bound only saves work, but it must leave room for the brush. A dab of -1 still
        // brings a salt distance just under 28 below the 14 where the crust begins; the bounds for
        // forest, crag and water work alike, so widen them along with their noise.
        if (terrain.Salt[at] is < 30 and var salt)
            colour = Mix(colour, SaltCrust(spot), Ease(14, -22, salt + 14 * spot.Dab));
        if (terrain.Forest[at] is < 22 and var forest)
            colour = Mix(colour, paints.Undergrowth * (1 + 0.4f * brush), 0.85f * Ease(12, -14, forest + 9 * spot.Dab));
        if (terrain.Crag[at] is < 26 and > -8 and var crag && height < 2)
        {
            var scree = paints.Rock[0.15f + 0.3f * spot.Dab + 0.7f * spot.Grit];
            colour = Mix(colour, scree, 0.55f * Ease(15, 0, crag + 7 * spot.OtherDab + 3 * spot.Blade));
        }

        if (water < 34)
        {
            // A beach is 3 to 20 wide, and shrinks to 3 at the edge of a swamp.
            float beach = 3 + 17 * Ease(-0.1f, 0.5f, Grains.Cloud(at, 150, terrain.Seed + 30)) * Ease(0, 40, terrain.Swamp[at]);
            var sand = paints.Shore * (1 + 0.05f * spot.Dab + 0.16f * spot.Grit) * (0.72f + 0.28f * Ease(0, 6, water));
            colour = Mix(colour, sand,
                Ease(-20, 0, terrain.Salt[at]) * Ease(beach + 3, beach - 2, water + 3 * spot.OtherDab + 2 * spot.Blade));
        }

        return colour;
    }

    private Vector3 Patch(in Spot spot, float brush)
    {
        var paints = spot.Paints;
        var colour = paints.Patch[0.5f * tone[spot.At] + 1.6f * brush];
        if (paints.Cracks == 0)
            return colour;

        var (rim, stone) = spot.Stones(17, 3 * Grains.Drift(spot.At, 26, 6));
        // Cracks widen towards the middle of a patch, from 0.02 to 0.06 of the stone's rim.
        float deep = Ease(0.25f, 0.6f, patches[spot.At]);
        float crack = paints.Cracks * Ease(0.02f + 0.04f * deep, 0.005f, rim);
        colour *= (1 + 0.05f * stone) * (1 - 0.32f * crack);
        // Embers glow only deep in a patch and away from open ground: none within 10 of it, full
        // strength from 40.
        float heat = paints.Embers * Ease(0.3f, 0.62f, patches[spot.At]) * Ease(10, 40, terrain.Open[spot.At]);
        return Mix(colour + heat * Ease(0.3f, 0, rim) * new Vector3(0.2f, 0.03f, 0), Molten[heat - 0.6f], crack * heat);
    }

    private Vector3 SaltCrust(in Spot spot)
    {
        var (rim, plate) = spot.Stones(30, 3 * Grains.Drift(spot.At, 26, 6));
        float crust = 0.5f * tone[spot.At] + 0.2f * plate + 0.2f * spot.Dab + 0.7f * Band(0.05f, 0.05f, rim);
        // The band raises a pale ridge beside each joint, and the last term cuts a dark line into
        // the joint itself.
        return Salt[crust - Ease(0.022f, 0, rim)];
    }

    private float Ripples(in Spot spot)
    {
        float strength = Ease(-0.1f, 0.4f, Cloud(spot.At, 120, 7));
        return strength == 0
            ? 0
            : 0.028f * strength * MathF.Sin(spot.At.Y * 1.05f + spot.At.X * 0.4f + 9 * Cloud(spot.At, 90, 8));
    }
}
