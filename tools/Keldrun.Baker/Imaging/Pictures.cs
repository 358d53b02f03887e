namespace Keldrun.Baker.Imaging;

/// <summary>The one pixel format of the baker, and how its pictures are written.</summary>
internal static class Pictures
{
    /// <summary>Pixels to a unit of the screen.</summary>
    public const int Density = 2;

    private const int JpegQuality = 92;

    /// <summary>A transparent picture of premultiplied RGBA pixels.</summary>
    public static SKBitmap Blank(int pixelWidth, int pixelHeight)
    {
        var picture = new SKBitmap(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        picture.Erase(SKColors.Transparent);
        return picture;
    }

    public static void SavePng(SKBitmap picture, string path)
    {
        using var pixels = picture.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
        Write(data, path);
    }

    /// <summary>For large opaque paintings, where PNG is slow to write and to read.</summary>
    public static void SaveJpeg(SKBitmap picture, string path)
    {
        using var pixels = picture.PeekPixels();
        var options =
            new SKJpegEncoderOptions(JpegQuality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);
        using var data = pixels.Encode(options);
        Write(data, path);
    }

    private static void Write(SKData? data, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, (data ?? throw new IOException($"{path} could not be encoded")).AsSpan());
    }
}
