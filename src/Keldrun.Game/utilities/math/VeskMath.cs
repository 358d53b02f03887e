namespace Tarnwick;

/// <summary>
/// Geometry, random draws and noise. Angles are in degrees, and the arithmetic is 32-bit unless it says otherwise.
/// </summary>
public static partial class VeskMath
{
    public static readonly DateTime UnixEpoch = DateTime.UnixEpoch;

    private const float RadiansPerDegree = 0.017453292f;
    private const float DegreesPerRadian = 57.29578f;

    public static float Sqr(float a) => a * a;

    /// <summary>A whole number from 0 to <paramref name="factor"/> - 1.</summary>
    public static int RandomValue(int factor) => Chance.Range(0, factor);

    /// <summary>A number from 0 to <paramref name="factor"/>, both included.</summary>
    public static float RandomValue(float factor) => Chance.Value() * factor;

    public static float RandomRange(float min, float max) => Chance.Range(min, max);

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/> - 1.</summary>
    public static int RandomRange(int min, int max) => Chance.Range(min, max);

    /// <summary>Turns a vector counter-clockwise.</summary>
    public static Vector2 Rotate(Vector2 vec, float deg)
    {
        float cos = MathF.Cos(deg * RadiansPerDegree);
        float sin = MathF.Sin(deg * RadiansPerDegree);
        return new Vector2(vec.X * cos - vec.Y * sin, vec.X * sin + vec.Y * cos);
    }

    /// <summary>The clockwise turn from the first vector to the second, from 0 up to 360; 0 when either has no length.</summary>
    public static float Angle(Vector2 pos1, Vector2 pos2)
    {
        float lengths = MathF.Sqrt(Dot(pos1, pos1) * Dot(pos2, pos2));
        if (lengths == 0f)
            return 0f;

        float angle = MathF.Acos(Math.Clamp(Dot(pos1, pos2) / lengths, -1f, 1f)) * DegreesPerRadian;
        return pos1.X * pos2.Y - pos1.Y * pos2.X > 0f ? 360f - angle : angle;
    }

    /// <summary>The cubic through <paramref name="p1"/> at 0 and <paramref name="p2"/> at 1, bent by their neighbours.</summary>
    public static Vector2 SplineInterpolate(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var p = p3 - p2 - (p0 - p1);
        var q = p0 - p1 - p;
        var r = p2 - p0;
        return p * (t * t * t) + q * (t * t) + r * t + p1;
    }

    // Spelled out, so that a battle does not depend on which vector instructions the processor has.
    private static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;

    private static float Distance(Vector2 a, Vector2 b) => MathF.Sqrt(Dot(a - b, a - b));
}
