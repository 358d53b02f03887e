/*
 * Computes noise from coordinates alone, with no stored state, so equal inputs give equal results.
 * Cell hashes a lattice point, and both Smooth methods blend neighbouring cells using Step.
 */
namespace Keldrun.Baker.Modelling;

/// <summary>Repeatable irregularity for surfaces and shapes. Every result lies between -1 and 1.</summary>
internal static class Grain
{
    public static float Cell(int x, int y = 0, int z = 0)
    {
        // Relies on unsigned overflow wrapping round.
        uint hash = (uint)x * 0x9E3779B1u + (uint)y * 0x85EBCA77u + (uint)z * 0xC2B2AE3Du + 0x27D4EB2Fu;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6Du;
        hash = (hash ^ hash >> 13) * 0x297A2D39u;
        // The upper 24 bits fit a float exactly: 0 gives -1, and 1 << 23 gives 0.
        return (hash >> 8) / (float)(1 << 23) - 1f;
    }

    public static float Smooth(float x, float y, int layer = 0)
    {
        // Floor, not a plain cast, puts -0.3 in cell -1 with 0.7 left over.
        int left = (int)MathF.Floor(x), low = (int)MathF.Floor(y);
        float across = Step(0, 1, x - left);
        return float.Lerp(
            float.Lerp(Cell(left, low, layer), Cell(left + 1, low, layer), across),
            float.Lerp(Cell(left, low + 1, layer), Cell(left + 1, low + 1, layer), across),
            Step(0, 1, y - low));
    }

    public static float Smooth(Vector3 point)
    {
        int layer = (int)MathF.Floor(point.Z);
        return float.Lerp(Smooth(point.X, point.Y, layer), Smooth(point.X, point.Y, layer + 1), Step(0, 1, point.Z - layer));
    }

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float Step(float from, float to, float value)
    {
        // The ends must differ, or this divides by zero. From 0 to 1, 0.25 gives 0.0625 * 2.5 =
        // 0.156.
        float t = float.ClampNative((value - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
