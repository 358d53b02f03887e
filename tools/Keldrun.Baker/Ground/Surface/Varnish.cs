namespace Keldrun.Baker.Ground;

/// <summary>The last coat: it calms the colours, and lets the picture sink into shade towards its edges.</summary>
internal static class Varnish
{
    private const float Saturation = 0.86f;

    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);
    private static readonly Vector3 Dusk = new(0.72f, 0.75f, 0.83f);

    /// <param name="shadeAt">From 0 to 1, for a point given in shares of the picture's width and height from its middle.</param>
    public static void Apply(SKBitmap picture, Weather weather, Func<Vector2, float> shadeAt)
    {
        var size = new Vector2(picture.Width, picture.Height);
        var light = weather switch
        {
            Weather.Morning => new Vector3(1, 1.02f, 1.07f),
            Weather.Evening => new Vector3(1.07f, 0.98f, 0.91f),
            Weather.Overcast => new Vector3(0.91f, 0.95f, 1),
            _ => Vector3.One,
        };
        Parallel.For(0, picture.Height, y =>
        {
            var row = picture.GetPixelSpan(0, y);
            for (int x = 0, width = (int)size.X; x < width; x++)
            {
                var pixel = row.Slice(4 * x, 3);
                var colour = new Vector3(pixel[0], pixel[1], pixel[2]);
                colour = Blend.Mix(new Vector3(Vector3.Dot(colour, Luminance)), colour, Saturation);
                colour *= Blend.Mix(light, Dusk, shadeAt(new Vector2(x, y) / size - new Vector2(0.5f)));
                colour = Vector3.MinNative(colour, new Vector3(byte.MaxValue));
                (pixel[0], pixel[1], pixel[2]) = ((byte)(int)colour.X, (byte)(int)colour.Y, (byte)(int)colour.Z);
            }
        });
    }
}
