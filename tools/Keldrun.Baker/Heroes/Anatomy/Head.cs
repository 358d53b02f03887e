using Keldrun.Baker.Maths;
using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Heroes;

/// <summary>
/// A head, and the means to put hair on it. Bearings are degrees from the nose to the right, and up from the eyes.
/// </summary>
internal sealed class Head
{
    private static readonly Vector3 Radii = new(16.5f, 15f, 16.5f);

    private readonly Face face;

    public Head(Model at, Face face)
    {
        (At, this.face) = (at, face);
        at.Sheet(face.Painted, 36, 22, (around, up) => Point(360 * around - 180, 179.8f * (up - 0.5f)));
        var nose = face.Flesh with { Colour = face.Flesh.Colour * new Vector3(1, 0.92f, 0.9f), Gloss = 0.2f };
        at.At(Point(0, -18, face.Nose * 0.2f)).Ball(nose, face.Nose * 1.1f, face.Nose, face.Nose * 0.9f);
        for (int side = -1; side <= 1; side += 2)
        {
            var ear = at.At(Point(side * 90, -8, 0.8f)).Turn(side * 25);
            ear.Ball(face.Flesh, 2.9f, 1.6f, 3.9f);
            ear.At(side * 0.5f, -1, 0).Ball(nose.Shade(0.85f), 1.5f, 0.8f, 2.3f);
            float level = 19 + 2.5f * side * face.Smirk, slope = 3 * face.Frown;
            Lock(face.Hair.Shade(0.8f), (side * 11, level - slope, 0, face.Brow), (side * 26, level + 3, 0.1f, face.Brow * 1.1f),
                (side * 41, level - 2 + slope, 0, face.Brow * 0.4f));
        }
    }

    /// <summary>Its centre.</summary>
    public Model At { get; }

    /// <summary>The point that lies <paramref name="lift"/> above the skin.</summary>
    public Vector3 Point(float bearing, float elevation, float lift = 0)
    {
        var (sin, cos) = float.SinCosPi(bearing / 180);
        var (height, girth) = float.SinCosPi(elevation / 180);
        if (elevation < 0)
            girth = MathF.Pow(girth, face.Jaw);
        return new Vector3(girth * sin, -girth * cos, height) * (Radii + new Vector3(lift));
    }

    /// <summary>A close cover of the skull, down to an edge at these elevations.</summary>
    public void Cap(Material material, float front, float sides, float back, float lift = 1.2f) =>
        At.Sheet(material, 36, 10, (around, up) =>
        {
            float bearing = 360 * around - 180, turn = MathF.Abs(bearing);
            float edge = float.Lerp(float.Lerp(front, sides, Blend.Ease(35, 80, turn)), back, Blend.Ease(95, 130, turn));
            return Point(bearing, float.Lerp(edge, 89.9f, MathF.Max(0, up - 0.1f) / 0.9f), up == 0 ? -0.5f : lift);
        });

    /// <summary>A lock of hair, or anything else that follows the skull.</summary>
    public void Lock(Material material, params (float Bearing, float Elevation, float Lift, float Radius)[] path) =>
        At.Tube(material, [.. path.Select(knot => (Point(knot.Bearing, knot.Elevation, knot.Lift), knot.Radius).Knot())]);

    /// <summary>Pointed locks that fall from the crown over the brow, swept to one side.</summary>
    public void Fringe(float sweep, params ReadOnlySpan<(float Bearing, float Elevation)> tips)
    {
        foreach (var (bearing, elevation) in tips)
        {
            Lock(face.Hair, (bearing - sweep, 66, 0, 3), (bearing - sweep * 0.55f, 31 + elevation * 0.55f, 1.3f, 3.7f),
                (bearing, elevation, 1.2f, 0.25f));
        }
    }

    public void Moustache(float radius, float droop)
    {
        foreach (var side in At.At(Point(0, -27, radius * 0.4f)).BothSides())
        {
            side.Tube(face.Hair, (0.5f, 0, 0, radius * 0.6f), (4.2f, 0.2f, -1.2f, radius),
                (8.5f, 1.2f, -0.8f - droop * 0.5f, radius * 0.7f), (11, 1.6f, 1 - droop * 1.4f, 0.2f));
        }
    }
}
