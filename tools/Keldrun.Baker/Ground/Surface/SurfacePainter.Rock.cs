/*
 * Shades raised or sunken ground by its slope and lays rock over the soil where it is steep or
 * bare. Slopes takes a normal from the relief, lights the soil with it, and returns early for
 * gentle ground and for low banks. Elsewhere it builds rock, with Face adding slabs and strata to
 * steep parts, and then lets soil, turf and snow settle on it.
 */
using static Keldrun.Baker.Maths.Blend;

namespace Keldrun.Baker.Ground;

internal sealed partial class SurfacePainter
{
    private const float SnowLine = 56;

    // More from the front than the light that casts the shadows, or every cliff that the player sees would be dark.
    private static readonly Vector3 ModellingLight = Vector3.Normalize(new Vector3(-0.72f, -0.05f, 0.68f));

    private Vector3 Slopes(in Spot spot, Vector3 soil, float height)
    {
        const float Reach = 1.3f;
        var (paints, at, ground) = (spot.Paints, spot.At, relief.Height);
        var normal = Vector3.Normalize(new Vector3(
            ground[at.X - Reach, at.Y] - ground[at.X + Reach, at.Y],
            ground[at.X, at.Y - Reach] - ground[at.X, at.Y + Reach],
            2 * Reach));
        // Subtracting the light's own Z makes flat ground, whose normal is (0, 0, 1), come out at
        // exactly 0, so it keeps its colour.
        float light = Vector3.Dot(normal, ModellingLight) - ModellingLight.Z;
        float steep = Ease(0.72f, 0.5f, normal.Z + 0.07f * spot.Blade);
        float rocky = MathF.Max(steep, Ease(0.3f, 0.7f, relief.Bare[at] + 0.25f * spot.Dab));
        soil = Lit(soil, paints, light);
        if (rocky == 0)
            return soil;

        // A shallow drop away from a gorge is a bank of earth, so it gets the road's dark tone
        // instead of cliff rock.
        bool isBank = height is < 0 and > -Relief.BankHeight - 0.5f && terrain.Gorge[at] > 20;
        if (isBank)
            return Mix(soil, Mix(paints.Road.Dark, paints.Rock.Middle, 0.3f) * (1.05f + 0.3f * light + 0.2f * spot.Dab), rocky);

        float mountain = Ease(4, -4, terrain.Peaks[at]);
        float shade = 0.46f + 0.26f * mountain + (0.78f + 0.45f * mountain) * light + 0.14f * spot.Dab
            + 0.2f * spot.Grit * (1 - steep);
        var rock = paints.Rock[steep > 0 ? shade + steep * (1 - 0.3f * mountain) * Face(spot, height) : shade];

        // Moss, sand or snow settles on whatever is flat enough.
        float settled = Ease(0.8f, 0.95f, normal.Z) * Ease(0.1f, 0.5f, Cloud(at, 22, 17) + 0.2f * spot.Blade + 0.9f * paints.Ice);
        rock = Mix(rock, soil, height > -20 ? 0.8f * settled : 0);
        if (mountain > 0 && paints.Cracks < 0.5f)
        {
            float turf = height + 26 * Cloud(at, 20, 17) - 60 * (normal.Z - 0.55f) + 5 * spot.Blade;
            rock = Mix(rock, soil * 0.9f, 0.85f * mountain * paints.Grass * Ease(22, 15, turf));
            // Flatness counts as height: without ice or cloud, a level place at 30 reaches 30 + 75
            // * 0.45 = 63.75 and is white, while one with a normal.Z of 0.55 stays at 30 and is
            // bare.
            float snow = height * (1 - 0.45f * paints.Ice) + 30 * paints.Ice + 24 * Cloud(at, 18, 18) + 75 * (normal.Z - 0.55f);
            var drift = Lit(LandPaints.Snow.Soil[0.6f], LandPaints.Snow, 1.3f * light + 0.15f);
            rock = Mix(rock, drift, Ease(SnowLine, SnowLine + 3, snow + 3 * spot.Dab));
        }

        return Mix(soil, rock, rocky);
    }

    /// <summary>The tone of a cliff's face: strata, broken into slabs whose upper left edges catch the light.</summary>
    private float Face(in Spot spot, float height)
    {
        // Slabs are placed by pixel and not by map place, because the many rows of a tall face
        // show nearly the same place and would smear them.
        var point = new Vector2(spot.X * 0.8f, spot.Y * 1.15f) + 3 * Grains.Drift(new Vector2(spot.X, spot.Y), 30, 19);
        float rim = Grains.StoneRims.Smooth(point);
        float edge = Ease(0.2f, 0.04f, rim);
        float bevel = rim - Grains.StoneRims.Smooth(point - new Vector2(1.5f, 2.5f));
        // Strata follow the height, and the small factor on X stretches them into long level
        // bands.
        float strata = Grains.Cloud(new Vector2(spot.At.X * 0.07f, height + 4 * Cloud(spot.At, 60, 15)), 14, 16);
        return 0.2f * Grains.StoneTones.At((int)point.X, (int)point.Y) + 2.6f * bevel * edge - 0.22f * Ease(0.05f, 0, rim)
            + (0.2f + 0.25f * spot.Paints.Dunes) * strata;
    }
}
