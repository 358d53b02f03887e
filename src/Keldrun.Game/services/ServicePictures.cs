using Keldrun.Online;
using SkiaSharp;

namespace Tarnwick.Keldrun;

internal static class ServicePictures
{
    private const int MaxSide = 1024;

    /// <returns>Null when the file is no picture, is cut short, or is far larger than any portrait.</returns>
    public static OnlinePicture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);

        // The size is judged by the header, because a few kilobytes can unpack to gigabytes.
        if (codec?.Info is { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } size
            && codec.GetPixels(FormatOf(size.Width, size.Height), out byte[] pixels) == SKCodecResult.Success)
            return new OnlinePicture(size.Width, size.Height, pixels);

        Log.Warning("A downloaded picture is damaged or too large; it is ignored.");
        return null;
    }

    /// <summary>A square texture of the picture, resized with bilinear filtering. The caller disposes it.</summary>
    /// <returns>Null when the pixels do not fit the picture's size.</returns>
    public static BitmapTexture? ToTexture(this OnlinePicture picture, int size)
    {
        var format = FormatOf(picture.Width, picture.Height);
        bool fits = !format.IsEmpty && picture.Pixels.Length == format.BytesSize64;
        using var image = fits ? SKImage.FromPixelCopy(format, picture.Pixels) : null;
        if (image is null)
        {
            Log.Warning("A service sent a malformed picture; it is ignored.");
            return null;
        }

        var texture = new BitmapTexture("Player's picture", size, size);
        using var target = texture.Pixels.PeekPixels();
        image.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear));
        return texture;
    }

    private static SKImageInfo FormatOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
