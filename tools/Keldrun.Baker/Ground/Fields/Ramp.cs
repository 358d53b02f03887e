using Keldrun.Baker.Maths;

namespace Keldrun.Baker.Ground;

/// <summary>A material's three paints.</summary>
internal readonly record struct Ramp(Vector3 Dark, Vector3 Middle, Vector3 Light)
{
    public Ramp(uint dark, uint middle, uint light) : this(Blend.Rgb(dark), Blend.Rgb(middle), Blend.Rgb(light))
    {
    }

    /// <param name="tone">From -1, the dark paint, to 1, the light one.</param>
    public Vector3 this[float tone] => Blend.Mix(Middle, tone < 0 ? Dark : Light, float.MinNative(MathF.Abs(tone), 1));

    public Ramp Toward(Ramp other, float share) =>
        new(Blend.Mix(Dark, other.Dark, share), Blend.Mix(Middle, other.Middle, share), Blend.Mix(Light, other.Light, share));
}
