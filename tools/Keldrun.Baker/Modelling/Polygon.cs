/*
 * Prepares outlines for flat plates and finds the outer side of an edge. Inset and Triangulate
 * expect the order that Anticlockwise gives, because they take the right of an edge as outside and
 * the left as inside.
 */
namespace Keldrun.Baker.Modelling;

/// <summary>Plane outlines that do not cross themselves.</summary>
internal static class Polygon
{
    public static Vector2[] Anticlockwise(IEnumerable<(float X, float Y)> outline)
    {
        Vector2[] points = [.. outline.Select(point => new Vector2(point.X, point.Y))];
        // The sum is twice the signed area, below 0 when clockwise: a unit square listed (0, 0),
        // (0, 1), (1, 1), (1, 0) gives -2 and is reversed.
        if (points.Select((point, index) => Cross(point, points[(index + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    public static Vector2 Outwards(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    public static Vector2[] Inset(Vector2[] points, float distance) =>
    [
        .. points.Select((point, index) =>
        {
            var before = Outwards(points[(index + points.Length - 1) % points.Length], point);
            var after = Outwards(point, points[(index + 1) % points.Length]);
            // This moves both edges in by the distance: at a right angle the dot is 0 and the
            // corner shifts by the distance along each normal. The floor of 0.3 holds a sharp tip
            // to about 2.6 times the distance.
            return point - (before + after) * distance / MathF.Max(0.3f, 1 + Vector2.Dot(before, after));
        }),
    ];

    /// <summary>Cuts an anticlockwise outline into triangles, one ear at a time.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        var triangles = new List<(int, int, int)>();
        (int, int, int) Corner(int at) => (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
        bool LeftOf(int from, int to, int point) => Cross(points[to] - points[from], points[point] - points[from]) >= 0;
        bool IsEar(int at)
        {
            var (a, b, c) = Corner(at);
            return LeftOf(a, b, c) && !left.Except([a, b, c]).Any(p => LeftOf(a, b, p) && LeftOf(b, c, p) && LeftOf(c, a, p));
        }

        while (left.Count >= 3)
        {
            // If no corner passes, this gives 0 and the first is cut, so the loop still ends, with
            // two triangles fewer than points.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add(Corner(ear));
            left.RemoveAt(ear);
        }

        return triangles;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
