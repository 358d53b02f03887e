/*
 * Paints sprites, pictures and captions on one surface and writes it out as PNG or JPEG. Callers
 * work in units, and the canvas scale turns these into pixels at the baked density. Atlas pictures
 * are decoded at first use and kept until the page is disposed. Saving works on a snapshot, so a
 * page can be saved more than once, as in colour and then in grey.
 */
using SkiaSharp;

namespace Keldrun.Tools.Sheets;

/// <summary>A page on which sprites of any atlas are placed by their centres. It is in units, with y down.</summary>
public sealed class SpritePage : IDisposable
{
    private const int Density = (int)Texture.BakedDensity;
    private const int JpegQuality = 92;

    /// <summary>
    /// Keyed by atlas path without its extension. The page owns these images and frees them in
    /// Dispose.
    /// </summary>
    private readonly Dictionary<string, SKImage> pictures = [];
    private readonly SKSurface surface;

    public SpritePage(int width, int height, SKColor background)
    {
        surface = SKSurface.Create(new SKImageInfo(width * Density, height * Density));
        surface.Canvas.Clear(background);
        surface.Canvas.Scale(Density);
    }

    public void Place(string atlasPath, string name, float x, float y)
    {
        // A missing atlas and a missing sprite both end here, in the same exception.
        var sprite = Resources.LoadAtlas(atlasPath)?.Find(name) ?? throw new ResourceException(atlasPath, $"{name} is missing");
        // The centre is that of the untrimmed sprite, so frames trimmed differently still line up.
        // With a full size of 40 x 40, a trim of 6 left and 4 top, and a centre at (100, 100), the
        // corner is (86, 84).
        PlaceTrimmed(atlasPath, sprite, new Vector2(x + sprite.Trim.Left, y + sprite.Trim.Top) - sprite.FullSize / 2);
    }

    /// <summary>Places what is left of a sprite after trimming, by its top-left corner.</summary>
    public void PlaceTrimmed(string atlasPath, SpriteRecord sprite, Vector2 corner)
    {
        if (!pictures.TryGetValue(atlasPath, out var picture))
            pictures[atlasPath] = picture = SKImage.FromBitmap(SKBitmap.Decode(Resources.PathOf(atlasPath + ".png")));

        // The source is in pixels of the atlas picture, hence the factor. The target stays in
        // units, because the canvas scales it already.
        var source = SKRect.Create(sprite.X * Density, sprite.Y * Density, sprite.Width * Density, sprite.Height * Density);
        var target = SKRect.Create(corner.X, corner.Y, sprite.Width, sprite.Height);
        surface.Canvas.DrawImage(picture, source, target, SKSamplingOptions.Default);
    }

    public void Place(SKImage picture, SKRect area) =>
        surface.Canvas.DrawImage(picture, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));

    public void Caption(string text, float x, float baseLine, SKFont font)
    {
        using var ink = new SKPaint { Color = SKColors.White };
        surface.Canvas.DrawText(text, x, baseLine, SKTextAlign.Center, font, ink);
    }

    /// <summary>
    /// The caller owns the image and has to dispose it.
    /// </summary>
    public SKImage Snapshot() => surface.Snapshot();

    /// <summary>For pages of paintings, which are large and slow as PNG.</summary>
    public void SaveJpeg(string folder, string name)
    {
        using var page = surface.Snapshot();
        using var data = page.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        File.WriteAllBytes(Path.Combine(folder, name + ".jpg"), data.AsSpan());
    }

    /// <summary>Writes NAME.png at the size it was painted, and NAME-small.png as the smallest window shows it.</summary>
    public void Save(string folder, string name, bool grey = false)
    {
        using var page = surface.Snapshot();
        using var filter = grey ? SKColorFilter.CreateHighContrast(grayscale: true, default, 0) : null;
        using var paint = new SKPaint { ColorFilter = filter };
        // Dividing by the density leaves one pixel to a unit in the small copy. Without grey the
        // filter is null and the colours pass unchanged.
        foreach (var (suffix, divisor) in (ReadOnlySpan<(string, int)>)[("", 1), ("-small", Density)])
        {
            using var copy = new SKBitmap(page.Width / divisor, page.Height / divisor);
            using var canvas = new SKCanvas(copy);
            canvas.DrawImage(page, copy.Info.Rect, new SKSamplingOptions(SKFilterMode.Linear), paint);
            using var file = File.Create(Path.Combine(folder, $"{name}{suffix}.png"));
            copy.Encode(file, SKEncodedImageFormat.Png, 100);
        }
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
            picture.Dispose();
        surface.Dispose();
    }
}
