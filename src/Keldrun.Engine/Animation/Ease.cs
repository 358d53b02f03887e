namespace Keldrun.Engine;

/// <summary>Ways to go from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float Out(float t) => 1f - (1f - t) * (1f - t) * (1f - t);

    public static float InOut(float t) => t * t * (3f - 2f * t);

    /// <summary>Goes a little too far, and settles back.</summary>
    public static float Overshoot(float t)
    {
        const float Swing = 1.70158f;
        float left = t - 1f;
        return 1f + left * left * ((Swing + 1f) * left + Swing);
    }
}
