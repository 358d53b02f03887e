/*
 * Lays roads and clearings over the soil of one pixel. Roads first joins the distances to both
 * into a single edge, negative inside, and roughens it with the brush. It then wears down the
 * verge, builds the road's tone from ruts, grass and paving, and shades its rim before blending it
 * into the soil. Cobbles adds stones only where the land's paving and the noise call for them.
 */
using static Keldrun.Baker.Maths.Blend;

namespace Keldrun.Baker.Ground;

internal sealed partial class SurfacePainter
{
    private const float Verge = 13;

    private Vector3 Roads(in Spot spot, Vector3 soil, float shore)
    {
        var (paints, at) = (spot.Paints, spot.At);
        if (terrain.Open[at] > 2 * Verge || shore < 1 || terrain.Gorge[at] < 0)
            return soil;

        float half = terrain.Gauge.Road, scale = half / Gauge.Battle.Road;
        float fromMiddle = terrain.Road[at], clearing = terrain.Clearing[at];
        float wander = Cloud(at, 46, 10);
        float edge = Join(fromMiddle - half + 3 * scale * wander, clearing + (4 + 9 * wander) * scale, reach: 16 * scale);
        float ragged = edge + scale * (2.4f * spot.Dab + 2.6f * paints.Grass * spot.Blade);

        var worn = Mix(paints.Patch[0.3f + 0.6f * spot.Blade], paints.Road.Middle, 0.3f);
        soil = Mix(soil, worn, 0.5f * Ease(Verge * scale, 0, ragged + 4 * spot.OtherDab));
        // The last blend is already zero at 1.2, so beyond this only the worn verge shows.
        if (ragged > 1.5f)
            return soil;

        // 0 well inside a clearing and 1 outside, which keeps ruts and the grassy crown out of
        // open squares.
        float onRoad = Ease(-6, 10, clearing);
        float rut =
            Band(half * 0.42f + wander, 2.3f * scale, fromMiddle) * Ease(-0.6f, 0.2f, Cloud(at, 34, 11) + 0.2f * spot.Dab);
        float lip = Band(half * 0.42f + wander + 2.8f, 1.6f, fromMiddle);
        float shade = 0.3f + 0.4f * Cloud(at, 80, 12) + 0.2f * spot.OtherDab + 0.6f * spot.Grit
            - 0.85f * Ease(-7 * scale, 1, ragged) + onRoad * (0.2f * lip - 0.75f * rut);
        var road = paints.Road[shade];

        // Grass survives between the wheels, here and there.
        float crown = onRoad * Ease(3, 0.5f, fromMiddle + 2 * spot.Blade) * Ease(0, 0.4f, Cloud(at, 90, 13));
        road = Mix(road, soil, 0.55f * crown);
        road = Cobbles(spot, road, edge, clearing);

        // The road lies a little below its verges, so the sunward verge shades it.
        float sunward = MathF.Min(terrain.Road[at.X - 1.5f, at.Y - 1.5f] - half, terrain.Clearing[at.X - 1.5f, at.Y - 1.5f])
            - MathF.Min(fromMiddle - half, clearing);
        // Sunward is positive where the place up and to the left lies nearer the verge or beyond
        // it, so that side darkens and the opposite one brightens.
        road = Lit(road, paints, -0.24f * sunward * Ease(-4, 0, ragged));
        return Mix(soil, road, Ease(1.2f, -0.8f, ragged));
    }

    private Vector3 Cobbles(in Spot spot, Vector3 road, float edge, float clearing)
    {
        var paints = spot.Paints;
        // Clearings add up to 0.42 and the road's edge takes away up to 1, so paving gathers in
        // clearings and gives out before the verge.
        float paved = paints.Paving - 0.6f + 0.9f * Cloud(spot.At, 75, 14) + 0.42f * Ease(14, -14, clearing) - Ease(-7, 0, edge);
        if (paved < -0.2f)
            return road;

        var (rim, stone) = spot.Stones(4 + 3 * terrain.Gauge.Berth);
        float present = Ease(-0.05f, 0.1f, paved + 0.16f * stone);
        // Compares the rim with that of a place up and to the left: it is positive on a stone's
        // sunward side, which brightens.
        float bulge = rim - spot.Stones(4 + 3 * terrain.Gauge.Berth, new Vector2(-0.7f)).Rim;
        var top = Mix(paints.Road[0.35f + 0.5f * stone], paints.Rock[0.55f + 0.35f * stone], 0.55f) * (1 + 0.7f * bulge);
        return Mix(road, Mix(road * 0.8f, top, Ease(0.04f, 0.13f, rim)), 0.85f * present);
    }
}
