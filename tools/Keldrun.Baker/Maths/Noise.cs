namespace Keldrun.Baker.Maths;

/// <summary>Repeatable irregularity for surfaces and shapes. Results lie about between -1 and 1.</summary>
internal static class Noise
{
    /// <summary>A hash of a lattice point: neighbours have nothing in common.</summary>
    public static float Cell(int x, int y = 0, int z = 0)
    {
        uint hash = (uint)x * 0x9E3779B1u + (uint)y * 0x85EBCA77u + (uint)z * 0xC2B2AE3Du + 0x27D4EB2Fu;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6Du;
        hash = (hash ^ hash >> 13) * 0x297A2D39u;
        return (hash >> 8) / (float)(1 << 23) - 1f;
    }

    /// <summary>Eases from each lattice point's number to the next, so its bumps are about one unit across.</summary>
    public static float Smooth(float x, float y, int layer = 0)
    {
        int left = (int)MathF.Floor(x), low = (int)MathF.Floor(y);
        float across = Blend.Ease(0, 1, x - left);
        return float.Lerp(
            float.Lerp(Cell(left, low, layer), Cell(left + 1, low, layer), across),
            float.Lerp(Cell(left, low + 1, layer), Cell(left + 1, low + 1, layer), across),
            Blend.Ease(0, 1, y - low));
    }

    public static float Smooth(Vector3 point)
    {
        int layer = (int)MathF.Floor(point.Z);
        return float.Lerp(Smooth(point.X, point.Y, layer), Smooth(point.X, point.Y, layer + 1),
            Blend.Ease(0, 1, point.Z - layer));
    }

    /// <summary>Noise of several sizes added up.</summary>
    public static float Cloud(float x, float y, int octaves)
    {
        float sum = 0;
        for (float weight = 0.7f; octaves > 0; octaves--, weight *= 0.6f)
        {
            sum += weight * Smooth(x, y);
            (x, y) = (x * 2.03f + 17.3f, y * 2.03f + 5.9f);
        }

        return sum;
    }
}
