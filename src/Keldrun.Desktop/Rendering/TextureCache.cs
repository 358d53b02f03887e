/*
 * Maps engine textures to their GPU copies. CopyOf makes a missing copy, lets the texture write
 * its pixels into it, and returns it. DropReleased disposes the copies whose texture has changed
 * its generation since they were made. The cache owns its copies and the white one, so callers
 * must not dispose what they are given.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Keldrun.Engine.Texture;

namespace Keldrun.Desktop;

/// <summary>The graphics card's copies of the engine's textures: made when first drawn, dropped when released.</summary>
internal sealed class TextureCache : IDisposable
{
    private readonly GL gl;
    private readonly GpuTexture white;
    /// <summary>
    /// Generation is the texture's number when the copy was made, and is not updated afterwards.
    /// </summary>
    private readonly Dictionary<Texture, (GpuTexture Copy, int Generation)> copies = [];

    public TextureCache(GL gl)
    {
        this.gl = gl;
        white = new GpuTexture(gl, 1, 1);
        using var pixel = new SKBitmap(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul);
        pixel.Erase(SKColors.White);
        white.Writer(pixel, pixel.Info.Rect);
    }

    public int Count => copies.Count;

    /// <summary>An up-to-date copy; plain white for no texture.</summary>
    public GpuTexture CopyOf(Texture? texture)
    {
        if (texture is null)
            return white;

        bool isNew = !copies.TryGetValue(texture, out var entry);
        if (isNew)
        {
            var copy = texture is RenderTarget
                ? new GpuTexture(gl, texture.PixelWidth, texture.PixelHeight, texture.Repeats)
                : new GpuTexture(gl, texture.Repeats, texture.Mipmaps);
            copies[texture] = entry = (copy, texture.Generation);
            if (texture is RenderTarget)
                _ = copy.Surface;
        }

        // Runs on every request, not only the first, so the texture can bring an older copy up to
        // date; isNew tells it that nothing has been written yet.
        texture.Upload(isNew, entry.Copy.Writer);
        return entry.Copy;
    }

    public void DropReleased()
    {
        foreach (var (texture, (copy, generation)) in copies)
        {
            // Removing entries does not upset a running enumeration of a Dictionary, so no second
            // list is needed.
            if (texture.Generation != generation && copies.Remove(texture))
                copy.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var (copy, _) in copies.Values)
            copy.Dispose();
        white.Dispose();
    }
}
