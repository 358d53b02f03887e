using Keldrun.Baker.Maths;

namespace Keldrun.Baker.Ground;

/// <summary>Geometry of the picture's plane: units from its top-left corner, y down.</summary>
internal static class Flat
{
    public static Vector2 Heading(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    public static Vector2 Across(Vector2 direction) => new(-direction.Y, direction.X);

    /// <summary>How far along the segment, from 0 to 1, its nearest point to <paramref name="point"/> lies.</summary>
    public static float Along(Vector2 point, Vector2 from, Vector2 to) =>
        Math.Clamp(Vector2.Dot(point - from, to - from) / MathF.Max((to - from).LengthSquared(), 1e-6f), 0, 1);

    /// <summary>A point of the curve that leaves one place and arrives at another with these velocities.</summary>
    public static Vector2 Between(Vector2 from, Vector2 leaving, Vector2 to, Vector2 arriving, float t) =>
        Vector2.Lerp(from, to, Blend.Ease(0, 1, t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving);

    /// <summary>A smooth curve through the knots, in pieces about <paramref name="step"/> long. Z is carried along.</summary>
    public static List<Vector3> Curve(IReadOnlyList<Vector3> knots, float step)
    {
        var curve = new List<Vector3>();
        for (int i = 0; i + 1 < knots.Count; i++)
        {
            var (from, to) = (knots[i], knots[i + 1]);
            var leaving = (to - knots[Math.Max(i - 1, 0)]) / 2;
            var arriving = (knots[Math.Min(i + 2, knots.Count - 1)] - from) / 2;
            int pieces = 1 + (int)(Vector3.Distance(from, to) / step);
            for (int piece = 0; piece < pieces; piece++)
            {
                float t = (float)piece / pieces;
                var at = Between(from.AsVector2(), leaving.AsVector2(), to.AsVector2(), arriving.AsVector2(), t);
                curve.Add(new Vector3(at, float.Lerp(from.Z, to.Z, t)));
            }
        }

        curve.Add(knots[^1]);
        return curve;
    }

    /// <summary>Points at even distances along a line, its two ends among them.</summary>
    public static List<Vector2> Pace(IReadOnlyList<Vector2> line, float step)
    {
        float length = line.Zip(line.Skip(1), Vector2.Distance).Sum();
        float pace = length / MathF.Max(1, MathF.Round(length / step));
        float next = pace;
        List<Vector2> points = [line[0]];
        float walked = 0;
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            float piece = Vector2.Distance(from, to);
            for (; next <= walked + piece && next < length - pace / 2; next += pace)
                points.Add(Vector2.Lerp(from, to, (next - walked) / piece));
            walked += piece;
        }

        points.Add(line[^1]);
        return points;
    }
}
