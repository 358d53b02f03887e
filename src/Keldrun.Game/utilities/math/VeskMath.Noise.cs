/*
 * Produces repeatable value noise in one to three dimensions. Noise hashes whole lattice
 * coordinates and a seed to a number, the InterpolatedNoise methods blend the lattice points
 * around a position, and the PerlinNoise methods sum such layers through SumOctaves. Nothing is
 * stored between calls, so equal arguments give equal results.
 */
namespace Tarnwick;

public static partial class VeskMath
{
    private const float TwoToThe32 = 4294967296f;

    /// <summary>The value, from 0 to 1, of one lattice point. Every product wraps around.</summary>
    public static float Noise(uint ix, uint iy, uint iz, uint seed)
    {
        uint hash = (ix * ix * 32768 + 1234)
            ^ (iy * iy * 1024 + 7654321)
            ^ (iz * iz * 32 + 11317119)
            ^ (seed * seed * 1048576 + 5820229);
        // The cube is still uint arithmetic; only the division is in float. The largest hashes
        // round up to 2^32 on conversion, so exactly 1 can occur.
        return hash * hash * hash / TwoToThe32;
    }

    public static float CosineInterpolate1D(float fa, float fb, float fx)
    {
        // Eases the weight so that the slope is flat at both lattice points: fx 0 gives fa, 1
        // gives fb, and 0.25 gives a weight of about 0.146 rather than 0.25.
        float f = 0.5f - 0.5f * MathF.Cos(MathF.PI * fx);
        return f * fb + (1f - f) * fa;
    }

    /// <summary>
    /// Corners run along x first: fa and fb share the lower y, fc and fd the upper. The 3D form
    /// takes the four corners at the lower z, then the four at the upper.
    /// </summary>
    public static float CosineInterpolate2D(float fa, float fb, float fc, float fd, float fx, float fy) =>
        CosineInterpolate1D(CosineInterpolate1D(fa, fb, fx), CosineInterpolate1D(fc, fd, fx), fy);

    public static float CosineInterpolate3D(
        float fa, float fb, float fc, float fd, float fe, float ff, float fg, float fh, float fx, float fy, float fz) =>
        CosineInterpolate1D(CosineInterpolate2D(fa, fb, fc, fd, fx, fy), CosineInterpolate2D(fe, ff, fg, fh, fx, fy), fz);

    public static float InterpolatedNoise1D(float dx, uint seed, uint frequency)
    {
        var (ix, fx) = Cell(dx);
        return CosineInterpolate1D(Noise(ix, 0, 0, seed), Noise(ix + 1, 0, 0, seed), fx);
    }

    public static float InterpolatedNoise2D(float dx, float dy, uint seed, uint frequency) => NoisePlane(dx, dy, 0, seed);

    public static float InterpolatedNoise3D(float dx, float dy, float dz, uint seed, uint frequency)
    {
        var (iz, fz) = Cell(dz);
        return CosineInterpolate1D(NoisePlane(dx, dy, iz, seed), NoisePlane(dx, dy, iz + 1, seed), fz);
    }

    /// <summary>The sum of <paramref name="scale"/> octaves; the first is already damped once.</summary>
    public static float PerlinNoise1D(float dx, float smooth, uint scale, uint seed) =>
        SumOctaves(new Vector3(dx, 0f, 0f), smooth, scale, seed, static (at, seed) => InterpolatedNoise1D(at.X, seed, 1));

    public static float PerlinNoise2D(float dx, float dy, float smooth, uint scale, uint seed) =>
        SumOctaves(new Vector3(dx, dy, 0f), smooth, scale, seed, static (at, seed) => InterpolatedNoise2D(at.X, at.Y, seed, 1));

    /// <summary>
    /// Here scale multiplies the coordinates and octave is the number of layers, whereas in the 1D
    /// and 2D forms scale is that number.
    /// </summary>
    public static float PerlinNoise3D(float dx, float dy, float dz, float smooth, float scale, uint octave, uint seed) =>
        SumOctaves(
            new Vector3(dx, dy, dz) * scale, smooth, octave, seed,
            static (at, seed) => InterpolatedNoise3D(at.X, at.Y, at.Z, seed, 1));

    private static float SumOctaves(Vector3 at, float smooth, uint octaves, uint seed, Func<Vector3, uint, float> noise)
    {
        float sum = 0f;
        float amplitude = 1f;
        for (uint i = 0; i < octaves; i++)
        {
            // Damping comes before use: with smooth 0.5 and three octaves the weights are 0.5,
            // 0.25 and 0.125, so the sum reaches at most 0.875. Zero octaves give 0.
            amplitude *= smooth;
            sum += amplitude * noise(at, seed);
            at *= 2f;
        }

        return sum;
    }

    private static float NoisePlane(float dx, float dy, uint iz, uint seed)
    {
        var (ix, fx) = Cell(dx);
        var (iy, fy) = Cell(dy);
        return CosineInterpolate2D(
            Noise(ix, iy, iz, seed), Noise(ix + 1, iy, iz, seed), Noise(ix, iy + 1, iz, seed), Noise(ix + 1, iy + 1, iz, seed),
            fx, fy);
    }

    // Rounded down and wrapped, so that the noise stays continuous below zero too.
    private static (uint Index, float Fraction) Cell(float coordinate)
    {
        float whole = MathF.Floor(coordinate);
        // For -0.25 the floor is -1, the fraction 0.75 and the index 4294967295, whose neighbour
        // ix + 1 wraps to 0. The step through long matters, as casting a negative float straight
        // to uint has no defined result.
        return ((uint)(long)whole, coordinate - whole);
    }
}
