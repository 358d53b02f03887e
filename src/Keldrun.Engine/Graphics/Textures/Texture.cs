using SkiaSharp;

namespace Keldrun.Engine;

/// <summary>A picture that can be drawn. Texture coordinates run from (0, 0) at its lower left to (1, 1).</summary>
public abstract class Texture(string name)
{
    /// <summary>The pixels to a unit of all baked art.</summary>
    public const float BakedDensity = 2f;

    private readonly Run run = Run.Current;

    public string Name => name;

    public int PixelWidth { get; protected init; }

    public int PixelHeight { get; protected init; }

    /// <summary>Pixels to a unit.</summary>
    public float Density { get; init; } = BakedDensity;

    /// <summary>In units.</summary>
    public float Width => PixelWidth / Density;

    /// <summary>In units.</summary>
    public float Height => PixelHeight / Density;

    /// <summary>Whether it tiles outside 0 to 1. Set it before the texture is first drawn.</summary>
    public bool Repeats { get; set; }

    public bool Mipmaps { get; init; }

    /// <summary>Whether it is known to have no transparency, which spares the renderer the blending.</summary>
    public bool IsOpaque { get; protected init; }

    /// <summary>A renderer drops its copy when this has changed.</summary>
    public int Generation { get => run.HasEnded ? -1 : field; private set; }

    /// <summary>Frees the memory that drawing it took. It may be drawn again.</summary>
    public virtual void Release() => Generation++;

    /// <summary>Hands the renderer the pixels it lacks: premultiplied RGBA, top row first.</summary>
    /// <param name="whole">The renderer has none yet.</param>
    /// <param name="write">Takes the picture and the part of it to copy; then each of its mipmaps, if it has any.</param>
    public virtual void Upload(bool whole, Action<SKBitmap, SKRectI> write) { }

    public override string ToString() => name;

    private protected static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
