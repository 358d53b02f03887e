namespace Keldrun.Baker.Ground;

/// <summary>The last coat: it calms the colours, and lets the picture sink into shade towards its edges.</summary>
internal static class Varnish
{
    private const float Saturation = 0.86f;

    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);
    private static readonly Vector3 Dusk = new(0.66f, 0.7f, 0.79f);

    /// <param name="shadeAt">From 0 to 1, for a point given in shares of the picture's width and height from its middle.</param>
    public static void Apply(SKBitmap picture, Func<Vector2, float> shadeAt)
    {
        var size = new Vector2(picture.Width, picture.Height);
        Parallel.For(0, picture.Height, y =>
        {
            var row = picture.GetPixelSpan(0, y);
            for (int x = 0, width = (int)size.X; x < width; x++)
            {
                var pixel = row.Slice(4 * x, 3);
                var colour = new Vector3(pixel[0], pixel[1], pixel[2]);
                colour = Blend.Mix(new Vector3(Vector3.Dot(colour, Luminance)), colour, Saturation);
                colour *= Blend.Mix(Vector3.One, Dusk, shadeAt(new Vector2(x, y) / size - new Vector2(0.5f)));
                (pixel[0], pixel[1], pixel[2]) = ((byte)(int)colour.X, (byte)(int)colour.Y, (byte)(int)colour.Z);
            }
        });
    }
}
