/*
 * Computes for each pixel the distance to the nearest edge of a shape, from its antialiased
 * coverage. Inside works on squared distances, first down the columns and then along the rows, and
 * takes the root at the end. Smooth can then soften the field in place.
 */
namespace Keldrun.Baker.UI;

/// <summary>How deep each pixel lies inside a shape, finer than a pixel so that bevels come out smooth.</summary>
internal static class DistanceField
{
    private const float Far = 1e10f;

    public static float[] Inside(ReadOnlySpan<byte> coverage, int width, int height)
    {
        var field = new float[width * height];
        // A partly covered pixel starts with its covered share as distance, so half coverage
        // counts as about 0.5. Full pixels start at Far and wait for a nearer one. Without any
        // such pixel they stay there, since the bitmap's border is no edge.
        for (int i = 0; i < field.Length; i++)
            field[i] = coverage[i] == byte.MaxValue ? Far : MathF.Pow(coverage[i] / 255f, 2);

        int longest = Math.Max(width, height);
        var line = new float[longest];
        var roots = new int[longest];
        var limits = new float[longest + 1];
        for (int x = 0; x < width; x++)
            Spread(x, width, height);
        // The rows must start from the column results, because squared distances along the two
        // axes add up.
        for (int y = 0; y < height; y++)
            Spread(y * width, 1, width);
        for (int i = 0; i < field.Length; i++)
            field[i] = MathF.Sqrt(field[i]);
        return field;

        // The squared distances along a line are the lower envelope of one parabola for each pixel.
        void Spread(int start, int stride, int count)
        {
            // The line is copied first because the results overwrite the same cells of the field.
            for (int i = 0; i < count; i++)
                line[i] = field[start + i * stride];
            (roots[0], limits[0], limits[1]) = (0, float.NegativeInfinity, float.PositiveInfinity);
            for (int i = 1, top = 0; i < count; i++)
            {
                float crossing;
                // A parabola that the new one undercuts over its whole stretch is dropped. The
                // loop stops at the first root at the latest, as its limit is negative infinity.
                while ((crossing = Crossing(i, roots[top])) <= limits[top])
                    top--;
                top++;
                (roots[top], limits[top], limits[top + 1]) = (i, crossing, float.PositiveInfinity);
            }

            for (int i = 0, top = 0; i < count; i++)
            {
                while (limits[top + 1] < i)
                    top++;
                field[start + i * stride] = line[roots[top]] + (i - roots[top]) * (i - roots[top]);
            }
        }

        // Gives where two parabolas meet: height 1 at 3 and height 0 at 1 meet at (1 + 9 - 1) / 4
        // = 2.25. The pixels must differ, or it would divide by zero.
        float Crossing(int a, int b) => (line[a] - line[b] + (a * a - b * b)) / (2 * (a - b));
    }

    /// <summary>
    /// Averages over three by three pixels in two passes. The first and last rows of the field keep
    /// their values.
    /// </summary>
    public static void Smooth(float[] field, int width)
    {
        var across = new float[field.Length];
        for (int i = 1; i < field.Length - 1; i++)
            across[i] = (field[i - 1] + field[i] + field[i + 1]) / 3;
        for (int i = width; i < field.Length - width; i++)
            field[i] = (across[i - width] + across[i] + across[i + width]) / 3;
    }
}
