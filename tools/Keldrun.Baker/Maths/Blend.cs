using System.Runtime.CompilerServices;

namespace Keldrun.Baker.Maths;

/// <summary>Mixing of numbers and of colours, which are red, green and blue from 0 to 1.</summary>
internal static class Blend
{
    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the smaller.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Ease(float from, float to, float value)
    {
        float t = Unit((value - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    /// <summary>1 at <paramref name="middle"/>, easing to 0 at <paramref name="reach"/> to either side.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Band(float middle, float reach, float value) => Ease(reach, 0, MathF.Abs(value - middle));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Unit(float value) => float.ClampNative(value, 0, 1);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Mix(Vector3 from, Vector3 to, float share) => from + (to - from) * share;

    /// <summary>The smaller of two distances, with the corner between them rounded over <paramref name="reach"/>.</summary>
    public static float Join(float a, float b, float reach)
    {
        float overlap = MathF.Max(reach - MathF.Abs(a - b), 0) / reach;
        return MathF.Min(a, b) - overlap * overlap * reach / 4;
    }

    public static Vector3 Rgb(uint hex) => new Vector3(hex >> 16, (hex >> 8) & 255, hex & 255) / 255;

    public static SKColor ToSkia(Vector3 colour, float alpha = 1)
    {
        var bytes = Vector3.ClampNative(colour, Vector3.Zero, Vector3.One) * 255;
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)(Unit(alpha) * 255));
    }
}
