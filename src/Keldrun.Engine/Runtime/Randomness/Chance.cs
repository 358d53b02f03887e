namespace Keldrun.Engine;

/// <summary>Draws from the run's random source. Each number takes exactly one draw.</summary>
public static class Chance
{
    /// <summary>A value from 0 to 1, both included.</summary>
    public static float Value() => Run.Current.Options.Random.NextFraction();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max)
    {
        int drawn = min + (int)MathF.Floor(Value() * (max - min));
        return max > min ? Math.Min(drawn, max - 1) : drawn;
    }

    public static float Range(float min, float max) => min + Value() * (max - min);

    /// <summary>A random identifier. It names things; it is not fit to be a secret.</summary>
    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        foreach (ref byte part in bytes)
            part = (byte)Range(0, 256);
        // The bits that mark it as a random GUID: version 4, standard variant.
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true);
    }
}
