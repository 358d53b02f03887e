using SkiaSharp;

namespace Keldrun.Engine;

/// <summary>A picture made while the game runs, such as a page of text or a download.</summary>
public sealed class BitmapTexture : Texture, IDisposable
{
    private SKRectI changed;
    private bool disposed;

    /// <summary>Starts transparent, with one pixel to a unit.</summary>
    public BitmapTexture(string name, int pixelWidth, int pixelHeight) : base(name)
    {
        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
        Density = 1f;
        Pixels = new SKBitmap(Format(pixelWidth, pixelHeight));
        Pixels.Erase(SKColors.Transparent);
    }

    /// <summary>Paint into this, and then call <see cref="Invalidate"/>.</summary>
    public SKBitmap Pixels { get; }

    /// <param name="area">The pixels that changed, from the top left.</param>
    public void Invalidate(SKRectI area) => changed = changed.IsEmpty ? area : SKRectI.Union(changed, area);

    public override void Upload(bool whole, Action<SKBitmap, SKRectI> write)
    {
        if (!disposed && (whole || !changed.IsEmpty))
            write(Pixels, whole ? Pixels.Info.Rect : SKRectI.Intersect(changed, Pixels.Info.Rect));
        changed = SKRectI.Empty;
    }

    public void Dispose()
    {
        disposed = true;
        Release();
        Pixels.Dispose();
    }
}
