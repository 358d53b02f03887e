namespace Tarnwick;

public static partial class VeskMath
{
    private const float Negligible = 1e-10f;

    /// <summary>The corners of a ribbon: right and left at <paramref name="p1"/>, then left and right at the other end.</summary>
    public static Vector2[] GetQuadPoints2D(Vector2 p1, Vector2 p2, float w1, float w2)
    {
        float length = Distance(p1, p2);
        var direction = length > 0f ? (p2 - p1) / length : Vector2.Zero;
        var left = new Vector2(-direction.Y, direction.X);
        return [p1 - left * w1 / 2f, p1 + left * w1 / 2f, p2 + left * w2 / 2f, p2 - left * w2 / 2f];
    }

    /// <summary>How much of a segment lies inside a circle. A segment with an end exactly on the rim measures 0.</summary>
    public static float GetChordLengthAlt(Vector2 p0, float r, Vector2 p1, Vector2 p2)
    {
        if (Crossings(p1 - p0, p2 - p1, r) is not var (entry, exit))
            return 0f;
        return LengthBetween(p1, p2, entry, exit);
    }

    /// <summary>How much of a segment lies inside the upright ellipse with the radii <paramref name="r"/>.</summary>
    public static float GetChordLength(Vector2 c1, Vector2 r, Vector2 p1, Vector2 p2)
    {
        // Squeezing the ellipse into the unit circle leaves the crossings at the same fractions of the segment.
        if (Crossings((p1 - c1) / r, (p2 - p1) / r, 1f) is not var (entry, exit))
            return 0f;
        return LengthBetween(p1, p2, entry, exit);
    }

    /// <summary>For the ellipse inscribed in a rectangle no taller than wide: 1 inside, 0 on the rim, 2 outside.</summary>
    public static int IsPointInEllipse(Rect rect, Vector2 pt)
    {
        const int Decimals = 4;
        double a = rect.Width / 2.0;
        double b = rect.Height / 2.0;
        double focus = Math.Sqrt(a * a - b * b);
        double x = pt.X - (rect.X + a);
        double y = pt.Y - (rect.Y + b);
        double distances = Math.Round(double.Hypot(x - focus, y) + double.Hypot(x + focus, y), Decimals);
        double width = Math.Round(2 * a, Decimals);
        return distances > width ? 2 : distances < width ? 1 : 0;
    }

    /// <summary>The points of a zigzag around <paramref name="c"/>; null for none.</summary>
    public static Vector2[]? GetLinePoints(Vector2 c, float length, float angle, int n)
    {
        if (n <= 0)
            return null;
        float step = n > 1 ? length / (n - 1) : 0f;
        return [.. Enumerable.Range(0, n).Select(i => c + Rotate(new Vector2(step * i - length / 2f, i % 2 * 2 * step), angle))];
    }

    /// <summary>The centre, then <paramref name="n"/> points clockwise around it; null for fewer than two.</summary>
    public static Vector2[]? GetStarPoints2D(Vector2 c, Vector2 r, int n) =>
        n < 2 ? null : [c, .. Enumerable.Range(0, n).Select(i => RimPoint(c, r, i, n))];

    private static Vector2 RimPoint(Vector2 centre, Vector2 radii, int step, int steps)
    {
        float turn = step * MathF.Tau / steps;
        return new Vector2(centre.X + radii.X * MathF.Cos(turn), centre.Y - radii.Y * MathF.Sin(turn));
    }

    /// <summary>Where a line enters and leaves a circle around the origin, in lengths of <paramref name="along"/>.</summary>
    private static (float Entry, float Exit)? Crossings(Vector2 start, Vector2 along, float radius)
    {
        float a = Dot(along, along);
        float b = Dot(start, along);
        float discriminant = b * b - a * (Dot(start, start) - radius * radius);
        if (a < Negligible || discriminant < Negligible)
            return null;

        float root = MathF.Sqrt(discriminant);
        return ((-b - root) / a, (root - b) / a);
    }

    private static float LengthBetween(Vector2 p1, Vector2 p2, float entry, float exit)
    {
        var entryPoint = p1 + (p2 - p1) * entry;
        var exitPoint = p1 + (p2 - p1) * exit;
        return (entry, exit) switch
        {
            ( < 0f, > 1f) => Distance(p1, p2),
            ( > 0f and < 1f, > 0f and < 1f) => Distance(entryPoint, exitPoint),
            ( > 0f and < 1f, > 1f) => Distance(entryPoint, p2),
            ( < 0f, > 0f and < 1f) => Distance(p1, exitPoint),
            _ => 0f,
        };
    }
}
