/*
 * Shapes the roofs that houses, towers and sheds put over their walls, tiled and trimmed in the
 * colours of the livery passed in. Each method describes one slope or one profile and repeats it
 * by turning the view or by spinning it on a lathe. GabledRoof is the intricate one: its local
 * functions turn a place on the slope into a point, and tiles, trim and gable walls all follow
 * that same curve, so they move together when it changes.
 */
using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Objects.Palette;

namespace Keldrun.Baker.Objects;

/// <summary>Tiled roofs in the owner's colour. Each sits on the origin, which is the top of its walls.</summary>
internal static class Roofs
{
    /// <summary>
    /// Values for bow. Between -1 and 1 the slope rises all the way to the ridge; at -0.4 it starts
    /// at 0.6 of its mean steepness and ends at 1.4.
    /// </summary>
    public const float Swept = -0.4f;
    public const float Rounded = 0.75f;

    /// <summary>
    /// How far eaves reach past the walls; gable ends reach 0.8 of it.
    /// </summary>
    private const float Overhang = 2.8f;

    /// <summary>Two slopes with the ridge along X, and the gable walls under them.</summary>
    /// <param name="bow">Below 0 the slopes sweep out at the eaves; above 0 they bulge like a barn's.</param>
    public static void GabledRoof(this Model at, Livery livery, Material gable, Vector3 size, float bow = Swept)
    {
        var (length, depth, rise) = (size.X, size.Y, size.Z);
        float halfSpan = depth / 2 + Overhang;
        float halfLength = length / 2 + Overhang * 0.8f;
        // Here up is 0 at the eaves and 1 at the ridge. The bow term vanishes at both, so it bends
        // the slope without moving its ends.
        float Curve(float up) => rise * (up + bow * up * (1 - up));
        // Lowers the curve until it passes 0.7 above the wall's edge, letting the eaves hang below
        // the wall top. With depth 20, rise 14 and the swept bow, the eaves lie at -1.4 and the
        // ridge at 12.6, not at 14.
        float Height(float y) => Curve(1 - MathF.Abs(y) / halfSpan) - Curve(Overhang / halfSpan) + 0.7f;

        // The ridge sags a little between its gables, as old roofs do.
        Vector3 Slope(float along, float up) => new(
            halfLength * (2 * along - 1) * (1 + 0.05f * up),
            halfSpan * (up - 1),
            Height(halfSpan * (1 - up)) - 0.18f * length * up * along * (1 - along));

        void Trim(Model side, Material material, float radius, Func<float, Vector3> line) =>
            side.Tube(material, [.. Enumerable.Range(0, 4).Select(step => line(step / 3f)).Select(p => (p.X, p.Y, p.Z, radius))]);

        // Slope covers the half with negative Y. Turning it about the middle gives the other, and
        // they meet because the sag is the same from either end.
        foreach (var side in at.Around(2, 0))
        {
            side.Sheet(livery.Tiles, 6, 6, Slope);
            Trim(side, livery.Cloth.Shade(0.62f), 0.7f, along => Slope(along, 0));
            Trim(side, Timber, 1.05f, up => Slope(0, up));
            Trim(side, Timber, 1.05f, up => Slope(1, up));
            side.At(Slope(1, 1)).Up(0.7f).Ball(Timber, 1.6f);
            // Follows the slope 0.6 lower, so that the wall does not break through the tiles.
            var outline = Enumerable.Range(-3, 7).Select(step => step * depth / 6).Select(y => (y, Height(y) - 0.6f));
            side.Turn(90).At(0, 0.5f - length / 2, 0).Slab(gable, [(-depth / 2, -0.5f), .. outline, (depth / 2, -0.5f)], 1);
        }

        // Both slopes share the ridge, so it is drawn once, outside the loop.
        Trim(at, Wood, 1.2f, along => Slope(along, 1));
    }

    public static void Spire(this Model at, Livery livery, float radius, float height)
    {
        (float, float) Point(float up) => (radius * (1 - up) * (1 - 0.42f * up), height * up);
        // Hollower than a cone: halfway up, the radius is 0.395 of the foot's instead of 0.5.
        at.Lathe(livery.Tiles, [.. Enumerable.Range(0, 7).Select(step => Point(step / 6f))]);
        at.Ring(livery.Cloth.Shade(0.62f), radius - 0.3f, 0.7f);
        at.Up(height - 0.6f).Ball(Gold, 1.5f);
    }

    public static void PyramidRoof(this Model at, Livery livery, float width, float height)
    {
        Vector3 eave = new(width / 2, -width / 2, 0), peak = new(0, 0, height);
        // A straight hip would be 0.35 of the width from the middle at this height. Drawing it in
        // to 0.29 makes the eaves flare.
        var knee = new Vector3(width * 0.29f, -width * 0.29f, height * 0.3f);
        foreach (var side in at.Around(4, 0))
        {
            side.Face(livery.Tiles, eave with { X = -eave.X }, eave, knee, knee with { X = -knee.X });
            side.Face(livery.Tiles, knee with { X = -knee.X }, knee, peak);
            // One hip for each side; the neighbour supplies the other.
            side.Limb(livery.Paint.Shade(0.8f), eave, knee, 0.95f);
            side.Limb(livery.Paint.Shade(0.8f), knee, peak, 0.95f);
            side.Beam(Timber, eave with { X = -eave.X, Z = -0.6f }, eave with { Z = -0.6f }, 1.4f);
        }

        at.Up(height + 0.6f).Ball(Gold, 1.7f);
    }

    /// <summary>A single slope that leans out from a wall on two posts.</summary>
    public static void LeanTo(this Model at, Livery livery, float width, float reach, float height)
    {
        // The slope climbs 1 for every 2 of reach. Height is that of the eaves above the origin,
        // where the posts stand: a reach of 10 and a height of 9 meet the wall at 14.
        Vector3 top = new(width / 2, 0, height + reach * 0.5f);
        Vector3 eave = new(width / 2, -reach, height);
        at.Face(livery.Tiles, eave with { X = -eave.X }, eave, top, top with { X = -top.X });
        at.Beam(Timber, eave with { X = -eave.X }, eave, 1.4f);
        foreach (var side in at.BothSides())
        {
            side.Beam(Timber, eave, top, 1.7f);
            side.At(eave.X - 1.5f, 1.5f - reach, 0).Box(Timber, 2, 2, height);
        }
    }
}
