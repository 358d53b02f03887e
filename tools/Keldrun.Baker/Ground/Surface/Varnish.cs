namespace Keldrun.Baker.Ground;

/// <summary>The last coat: it calms the colours, and lets the picture sink into shade towards its edges.</summary>
internal static class Varnish
{
    private const float Saturation = 0.88f;

    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);
    private static readonly Vector3 Mist = new(196, 208, 214);
    private static readonly Vector3 Dusk = new(0.72f, 0.75f, 0.83f);

    /// <param name="shadeAt">From 0 to 1, for a point given in shares of the picture's width and height from its middle.</param>
    public static void Apply(SKBitmap picture, Weather weather, Func<Vector2, float> shadeAt)
    {
        var size = new Vector2(picture.Width, picture.Height);
        var light = weather switch
        {
            Weather.Morning => new Vector3(1, 1.02f, 1.07f),
            Weather.Evening => new Vector3(1.05f, 0.99f, 0.95f),
            Weather.Overcast => new Vector3(0.94f, 0.97f, 1.01f),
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
                float shade = shadeAt(new Vector2(x, y) / size - new Vector2(0.5f));
                colour *= Blend.Mix(light, Dusk, shade);
                if (weather == Weather.Morning)
                    colour = Blend.Mix(colour, Mist, 0.42f * shade * Blend.Ease(-0.35f, 0.75f, Grains.Cloud(new Vector2(x, 3 * y), 760, 90)));
                colour = Vector3.MinNative(colour, new Vector3(byte.MaxValue));
                (pixel[0], pixel[1], pixel[2]) = ((byte)(int)colour.X, (byte)(int)colour.Y, (byte)(int)colour.Z);
            }
        });
    }
}
