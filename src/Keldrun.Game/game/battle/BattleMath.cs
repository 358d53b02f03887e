namespace Tarnwick.Keldrun;

/// <summary>
/// Arithmetic that rounds after every step. The library's own interpolation fuses its multiply and add on some processors,
/// and a battle must come out the same on all of them.
/// </summary>
internal static class BattleMath
{
    public static float Lerp(float from, float to, float t) => from + (to - from) * Math.Clamp(t, 0f, 1f);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => new(Lerp(from.X, to.X, t), Lerp(from.Y, to.Y, t));

    /// <summary>The unit vector of an offset; zero for an offset of zero.</summary>
    public static Vector2 Direction(Vector2 offset)
    {
        float length = offset.Length();
        return length > 0f ? offset / length : Vector2.Zero;
    }
}
