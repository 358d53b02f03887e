/*
 * Holds colours as floats from 0 to 1, row by row, for the part of a picture that Area marks out.
 * Blurred changes the film in place and returns the same object, and PrintOn then composites it.
 * Area must lie within the picture, as PrintOn does not clip.
 */
namespace Keldrun.Baker.Modelling;

/// <summary>A rectangle of a picture, as premultiplied colours that are not yet rounded.</summary>
internal sealed class Film(SKRectI area)
{
    public SKRectI Area { get; } = area;

    public Vector4[] Pixels { get; } = new Vector4[area.Width * area.Height];

    /// <summary>Two passes of a box filter each way, which spread a pixel by twice the radius.</summary>
    public Film Blurred(int radius)
    {
        // Sized for the longer side, so one buffer serves both rows and columns.
        var line = new Vector4[Math.Max(Area.Width, Area.Height)];
        for (int pass = 0; pass < 2; pass++)
        {
            for (int row = 0; row < Area.Height; row++)
                BlurLine(row * Area.Width, 1, Area.Width, radius, line);
            for (int column = 0; column < Area.Width; column++)
                BlurLine(column, Area.Width, Area.Height, radius, line);
        }

        return this;
    }

    /// <summary>Lays this film over what a picture already holds.</summary>
    public void PrintOn(SKBitmap picture)
    {
        var bytes = picture.GetPixelSpan();
        int stride = picture.RowBytes;
        for (int index = 0; index < Pixels.Length; index++)
        {
            var colour = Pixels[index];
            if (colour.W < 0.006f)
                continue;
            var (row, column) = Math.DivRem(index, Area.Width);
            var pixel = bytes.Slice((Area.Top + row) * stride + (Area.Left + column) * 4, 4);
            // Half-opaque white over opaque black gives 127.5 + 0 + 0.5 = 128. The last half turns
            // the cast's truncation into rounding.
            var sum = colour * 255 + new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) * (1 - colour.W) + new Vector4(0.5f);
            // No colour may exceed its alpha, or the pixel would not be validly premultiplied.
            sum = Vector4.Clamp(sum, Vector4.Zero, new Vector4(MathF.Min(sum.W, 255)));
            (pixel[0], pixel[1], pixel[2], pixel[3]) = ((byte)sum.X, (byte)sum.Y, (byte)sum.Z, (byte)sum.W);
        }
    }

    private void BlurLine(int start, int stride, int length, int radius, Vector4[] line)
    {
        // Copied first, since the results overwrite Pixels while the old values are still needed.
        for (int index = 0; index < length; index++)
            line[index] = Pixels[start + index * stride] / (2 * radius + 1);
        var sum = Vector4.Zero;
        // Starts early to fill the running sum. With radius 1, index 0 writes line[0] + line[1],
        // and index 2 drops line[0]. Beyond the ends counts as transparent.
        for (int index = -radius; index < length; index++)
        {
            if (index + radius < length)
                sum += line[index + radius];
            if (index > radius)
                sum -= line[index - radius - 1];
            if (index >= 0)
                Pixels[start + index * stride] = sum;
        }
    }
}
