using static Keldrun.Baker.Ground.Blend;

namespace Keldrun.Baker.Ground;

internal sealed partial class SurfacePainter
{
    private const float SnowLine = 58;

    // More from the front than the light that casts the shadows, or every cliff that the player sees would be dark.
    private static readonly Vector3 ModellingLight = Vector3.Normalize(new Vector3(-0.72f, -0.05f, 0.68f));

    private Vector3 Slopes(in Spot spot, Vector3 soil, float height)
    {
        const float Reach = 0.9f;
        var (paints, at, ground) = (spot.Paints, spot.At, relief.Height);
        var normal = Vector3.Normalize(new Vector3(
            ground[at.X - Reach, at.Y] - ground[at.X + Reach, at.Y],
            ground[at.X, at.Y - Reach] - ground[at.X, at.Y + Reach],
            2 * Reach));
        float light = Vector3.Dot(normal, ModellingLight) - ModellingLight.Z;
        float steep = Ease(0.72f, 0.5f, normal.Z + 0.07f * spot.Blade);
        float rocky = MathF.Max(steep, Ease(0.3f, 0.7f, relief.Bare[at] + 0.25f * spot.Dab));
        soil = Lit(soil, paints, light);
        if (rocky == 0)
            return soil;

        bool isBank = height is < 0 and > -Relief.BankHeight - 0.5f && terrain.Gorge[at] > 20;
        if (isBank)
            return Mix(soil, Mix(paints.Road.Dark, paints.Rock.Dark, 0.45f) * (1.1f + 0.4f * light + 0.25f * spot.Blade), rocky);

        float mountain = Ease(4, -4, terrain.Peaks[at]);
        float layer = height + 4 * Cloud(at, 60, 15);
        float strata = Grains.Cloud(new Vector2(at.X * 0.07f, layer), 11, 16);
        float shade = 0.5f + (0.85f + 0.25f * mountain) * light + 0.16f * spot.Dab + 0.2f * spot.Grit * (1 - steep)
            + steep * (1 - 0.6f * mountain) * (0.5f * strata - 0.3f * Band(0, 0.07f, strata));
        var rock = paints.Rock[shade];

        // Moss, sand or snow settles on whatever is flat enough.
        float settled = Ease(0.8f, 0.95f, normal.Z) * Ease(0.1f, 0.5f, Cloud(at, 22, 17) + 0.2f * spot.Blade + 0.9f * paints.Ice);
        rock = Mix(rock, soil, 0.8f * settled * (height > -20 ? 1 : 0));
        if (mountain > 0 && paints.Cracks < 0.5f)
        {
            float snow = height + 40 * paints.Ice + 16 * Cloud(at, 20, 18) + 46 * (normal.Z - 0.7f) + 4 * spot.Dab;
            rock = Mix(rock, Lit(LandPaints.Snow.Soil.Light, LandPaints.Snow, 1.1f * light), Ease(SnowLine, SnowLine + 4, snow));
        }

        return Mix(soil, rock, rocky);
    }
}
