using Keldrun.Baker.Imaging;

namespace Keldrun.Baker.Ground;

/// <summary>Work on a finished picture, with channels from 0 to 255.</summary>
internal static class Pixels
{
    /// <param name="change">Given a pixel's colour and its place in units.</param>
    public static void Recolour(SKBitmap picture, Func<Vector3, Vector2, Vector3> change) => Parallel.For(0, picture.Height, y =>
    {
        var row = picture.GetPixelSpan(0, y);
        for (int x = 0, width = picture.Width; x < width; x++)
        {
            var pixel = row.Slice(4 * x, 3);
            var colour = change(new Vector3(pixel[0], pixel[1], pixel[2]), new Vector2(x, y) / Pictures.Density);
            colour = Vector3.MinNative(colour, new Vector3(byte.MaxValue));
            (pixel[0], pixel[1], pixel[2]) = ((byte)(int)colour.X, (byte)(int)colour.Y, (byte)(int)colour.Z);
        }
    });
}
