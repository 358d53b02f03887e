/*
 * Adds up noise sampled at different scales into a small shade offset for each material. Dividing
 * x and y by different numbers stretches the grain along one axis.
 */
using Keldrun.Baker.Maths;

namespace Keldrun.Baker.UI;

/// <summary>Surface textures: how much lighter or darker a material is at a point, given in units.</summary>
internal static class Veins
{
    public static float Wood(float x, float y)
    {
        // Slow noise bends the grain, so that the rings wander instead of running straight along
        // x.
        float across = y + 9 * Noise.Cloud(x / 90, y / 26, 2);
        float rings = MathF.Abs(Noise.Cloud(x / 170, across / 3.4f, 2));
        // The cap on the rings keeps their share between -0.05 and 0.028, as 0.26 * 0.3 is 0.078.
        return 0.26f * MathF.Min(rings, 0.3f) - 0.05f + 0.1f * Noise.Cloud(x / 130, across / 9, 2)
            + 0.07f * Noise.Smooth(x / 11, across * 1.3f);
    }

    /// <summary>
    /// Swapping the axes turns the grain upright, and the shift reads another stretch of the noise.
    /// </summary>
    public static float UprightWood(float x, float y) => Wood(y + 311, x);

    public static float Parchment(float x, float y) =>
        0.095f * Noise.Cloud(x / 64, y / 58, 6) + 0.024f * Noise.Smooth(x * 1.1f, y * 1.1f)
            + 0.018f * Noise.Smooth(x / 5 + y / 9, y * 0.9f);

    public static float Leather(float x, float y) =>
        0.07f * Noise.Cloud(x / 46, y / 46, 4) + 0.05f * MathF.Abs(Noise.Smooth(x / 1.5f, y / 1.5f));

    public static float Cloth(float x, float y) =>
        0.08f * Noise.Cloud(x / 60 + y / 70, y / 13, 2)
            + 0.022f * (Noise.Smooth(x * 1.6f, y / 3) + Noise.Smooth(x / 3, y * 1.6f));

    public static float Metal(float x, float y) => 0.075f * Noise.Cloud(x / 13, y / 9, 3) + 0.02f * Noise.Smooth(x / 4, y * 1.7f);

    public static float Enamel(float x, float y) => 0.04f * Noise.Cloud(x / 20, y / 7, 3);
}
