using Keldrun.Online;
using SkiaSharp;

namespace Tarnwick.Keldrun;

internal static class ServicePictures
{
    /// <summary>A square texture of the picture, resized with bilinear filtering. The caller disposes it.</summary>
    /// <returns>Null when the pixels do not fit the picture's size.</returns>
    public static BitmapTexture? ToTexture(this OnlinePicture picture, int size)
    {
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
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
}
