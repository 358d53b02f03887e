/*
 * Plans the particle sprites in two ways. Mist computes an opacity for each point, with the centre
 * at 0 and the sides at distance 1, while Soft, Solid and Outlined paint a path as a blur, a
 * bevelled piece or an outlined sign. Bell and Edge are the building blocks of the computed ones:
 * a smooth peak, and a fade that ends before the border.
 */
using Keldrun.Baker.Maths;
using static Keldrun.Baker.UI.Shapes;

namespace Keldrun.Baker.UI;

/// <summary>White sprites for particle systems to tint.</summary>
internal static class Particles
{
    /// <summary>A building sizes its ring at 2.5 times its fire radius, which puts the true radius here.</summary>
    private const float TrueRadius = 0.8f;

    /// <summary>
    /// The opacity functions may leave the range 0 to 1, and rely on Mist to accept that: Dot gives
    /// 4.25 in its centre and less than zero in the corners. Spark gets its cross from Bell over X
    /// times Y, which is high along both axes.
    /// </summary>
    public static IEnumerable<SpritePlan> Plans() =>
    [
        Mist("Glow", 64, 64, point => Bell(point.Length(), 0.48f) * Edge(point)),
        Mist("Dot", 16, 16, point => (0.85f - point.Length()) * 5),
        Mist("Snow", 16, 16, point => (0.9f - point.Length()) * 1.8f),
        Mist("Spark", 48, 48, point =>
            (Bell(point.X * point.Y, 0.014f) + Bell(point.Length(), 0.26f)) * (1 - point.Length()) * 1.3f),
        Mist("Ring", 96, 96, point =>
            Bell(point.Length() - TrueRadius, 0.035f) + 0.45f * Bell(point.Length() - TrueRadius, 0.1f)),
        Mist("RadiusRing", 200, 200, point => RadiusRing(point.Length())),
        Mist("Rays", 128, 128, Rays),
        Mist("Smoke", 64, 64, point =>
            (0.72f - point.Length() + 0.26f * Noise.Cloud(point.X * 2.6f, point.Y * 2.6f, 4)) * 1.5f * Edge(point)),
        Mist("Rain", 4, 32, point => Bell(point.X, 0.4f) * (point.Y + 1) / 2 * Math.Min(1, (1 - point.Y) * 8)),
        Mist("Streak", 64, 16, point => Bell(point.Y, 0.4f) * (1 - point.X * point.X)),
        Soft("Flame", 48, Trace("M1-20C4-9 13-4 13 7A13 13 0 0 1-13 7C-13 1-9-3-7-8C-6-4-4-4-3-4C-4-10-3-15 1-20Z"), 1.6f),
        Solid("Confetti", 16, Box(12, 7, 1)),
        Solid("Debris", 16, Trace("M-6-2L-1-6L5-4L6 3L0 6L-5 4Z")),
        Solid("Leaf", 16, Trace("M-7 5Q-6-7 7-6Q6 7-7 5Z")),
        Solid("Star", 32, Star(5, 14, 6.5f)),
        Outlined("Arrow", Trace("M0-13L11 0H5V12H-5V0H-11Z")),
        Outlined("Chevron", Trace("M0-9L12 2V9L0-1L-12 9V2Z")),
        Outlined("Shield", Shield(21)),
        .. Enumerable.Range(0, 3).Select(Stain),
    ];

    /// <summary>
    /// Is 1 at offset 0, about 0.37 at one width and 0.02 at two, the same on both sides. Width
    /// must not be zero.
    /// </summary>
    private static float Bell(float offset, float width) => MathF.Exp(-offset * offset / (width * width));

    /// <summary>
    /// Full up to a distance of 0.75, then down to 0 at 1, so that no square border shows.
    /// </summary>
    private static float Edge(Vector2 point) => Math.Clamp((1 - point.Length()) * 4, 0, 1);

    /// <summary>
    /// A sprite 2.5 radii wide reaches 1.25 radii from its centre, and 0.8 of that is exactly one
    /// radius. Inside the line a faint fill fades inwards: about 0.09 at 0.7, nearly nothing at
    /// 0.4.
    /// </summary>
    private static float RadiusRing(float distance) =>
        Bell(distance - TrueRadius, 0.011f) + (distance < TrueRadius ? 0.3f * MathF.Pow(distance / TrueRadius, 9) : 0);

    private static float Rays(Vector2 point)
    {
        float angle = MathF.Atan2(point.Y, point.X);
        // Twelve beams, made uneven by the slower sine. Both factors must be whole numbers, or a
        // seam would show where the angle jumps from pi to -pi.
        float beam = Math.Clamp(0.4f + 1.1f * MathF.Sin(angle * 12) + 0.3f * MathF.Sin(angle * 5), 0, 1);
        // The corners lie further than 1 from the centre, so the fade is held at zero there.
        return MathF.Max(0, 1 - point.Length()) * beam + Bell(point.Length(), 0.3f);
    }

    private static SpritePlan Stain(int variant) => Mist(variant == 0 ? "Stain" : $"Stain_{variant}", 48, 48, point =>
    {
        // The variant shifts the place where the noise is read, so each stain gets its own form.
        float blot = 0.5f - point.Length() + 0.34f * Noise.Cloud(point.X * 3.4f + variant * 9, point.Y * 3.4f, 3);
        // The threshold rises from 0.45 in the centre to 0.9 at the side, which makes specks rarer
        // further out.
        float specks = Noise.Smooth(point.X * 11 + variant * 31, point.Y * 11) - 0.45f - 0.45f * point.Length();
        // The factor of 16 turns the soft noise into a nearly hard edge.
        return Math.Clamp(MathF.Max(blot, specks) * 16, 0, 0.92f) * Edge(point);
    });

    private static SpritePlan Mist(string name, int width, int height, Func<Vector2, float> opacity) =>
        new("Particle_" + name, width, height, plate => plate.Mist(opacity));

    private static SpritePlan Soft(string name, int size, SKPath shape, float blur) =>
        new("Particle_" + name, size, size, plate =>
        {
            // Two blurred coats of white overlap, so the core becomes denser than one coat would
            // make it.
            plate.Fill(shape, SKColors.White, 2);
            plate.Fill(shape, SKColors.White, blur);
        });

    private static SpritePlan Solid(string name, int size, SKPath shape) =>
        new("Particle_" + name, size, size, plate => plate.Raise(shape, Finishes.White.Lighter(0.15f), size / 6f));

    private static SpritePlan Outlined(string name, SKPath shape) =>
        new("Particle_" + name, 36, 36, plate => plate.Lay(shape, Finishes.White.Lighter(0.15f), 3));
}
