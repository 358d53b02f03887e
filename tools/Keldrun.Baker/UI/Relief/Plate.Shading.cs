/*
 * Paints lit relief pixel by pixel and lays it on the plate's canvas. Raise draws a shape into a
 * coverage mask, turns each pixel's distance from the edge into a height through the bevel, and
 * shades the slope between neighbouring heights. Mist computes a white veil instead. Both pass a
 * function of pixel position to Compose, which works in canvas pixels.
 */
using Keldrun.Baker.Imaging;

namespace Keldrun.Baker.UI;

internal sealed partial class Plate
{
    /// <summary>
    /// Raise and Islands.Details read the neighbours of covered pixels without a bounds check, so
    /// covered pixels must stay off the edge of the area.
    /// </summary>
    private const int EmptyRim = 3;

    /// <summary>Pixels to a unit of the present origin.</summary>
    private float Scale => Canvas.TotalMatrix.MapVector(1, 0).Length;

    /// <summary>Fills a shape with a lit surface that rises from its edge.</summary>
    /// <param name="details">The finish of the shape's small separate pieces, when they differ.</param>
    public void Raise(SKPath shape, Finish finish, Bevel bevel, Finish? details = null)
    {
        var area = SKRectI.Inflate(SKRectI.Round(Canvas.TotalMatrix.MapRect(shape.TightBounds)), EmptyRim, EmptyRim);
        int width = area.Width;
        float scale = Scale;
        byte[] coverage = Coverage(shape, area);
        float[] depths = DistanceField.Inside(coverage, width, area.Height);
        // Bevels count in units, the slopes below in pixels: at scale 2, a depth of 6 pixels is
        // looked up as 3 units, and a height of 1.5 units is stored as 3.
        float[] heights = Array.ConvertAll(depths, depth => bevel.HeightAt(depth / scale) * scale);
        DistanceField.Smooth(heights, width);
        if (!bevel.Faceted && bevel.Width * scale > 5)
            DistanceField.Smooth(heights, width);
        bool[]? isDetail = details is null ? null : Islands.Details(coverage, width);

        Compose(area, (x, y) =>
        {
            int i = y * width + x;
            if (coverage[i] == 0)
                return default;
            // The neighbours are two pixels apart, hence the 2 in z: a rise of 1 per pixel to the
            // right gives (-2, 0, 2), a tilt of 45 degrees.
            var normal = Vector3.Normalize(new(heights[i - 1] - heights[i + 1], heights[i - width] - heights[i + width], 2));
            // Measured from the plate's top left corner, not from the present origin, so At does
            // not shift or turn the texture.
            var at = new Vector2(area.Left + x, area.Top + y) / Pictures.Density;
            var surface = isDetail?[i] == true ? details! : finish;
            return new Vector4(surface.Shade(normal, at, (float)y / area.Height, depths[i] / scale), 1) * coverage[i];
        });
    }

    /// <summary>Covers the plate in white of the given opacity; the point runs from -1 to 1 across it.</summary>
    public void Mist(Func<Vector2, float> opacity)
    {
        var half = new Vector2(Picture.Width, Picture.Height) / 2;
        Compose(Picture.Info.Rect, (x, y) =>
            new Vector4(255 * Math.Clamp(opacity(new Vector2(x + 0.5f, y + 0.5f) / half - Vector2.One), 0, 1)));
    }

    private byte[] Coverage(SKPath shape, SKRectI area)
    {
        // Rows exactly as long as the area is wide have no padding, so y * width + x finds a
        // pixel.
        using var mask = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Alpha8), area.Width);
        using var canvas = new SKCanvas(mask);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.SetMatrix(Canvas.TotalMatrix.PostConcat(SKMatrix.CreateTranslation(-area.Left, -area.Top)));
        canvas.DrawPath(shape, paint);
        return mask.Bytes;
    }

    /// <param name="pixel">Premultiplied, from 0 to 255.</param>
    private void Compose(SKRectI area, Func<int, int, Vector4> pixel)
    {
        var bytes = new byte[area.Width * area.Height * 4];
        for (int y = 0, i = 0; y < area.Height; y++)
        {
            for (int x = 0; x < area.Width; x++, i += 4)
            {
                var colour = pixel(x, y);
                (bytes[i], bytes[i + 1], bytes[i + 2], bytes[i + 3]) =
                    ((byte)colour.X, (byte)colour.Y, (byte)colour.Z, (byte)colour.W);
            }
        }

        using var layer =
            SKImage.FromPixelCopy(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul), bytes);
        using var restore = new SKAutoCanvasRestore(Canvas);
        // The area is already in canvas pixels, so the matrix must not apply again. The clip
        // stays, and Within still bounds the layer.
        Canvas.ResetMatrix();
        Canvas.DrawImage(layer, area.Left, area.Top, SKSamplingOptions.Default);
    }
}
