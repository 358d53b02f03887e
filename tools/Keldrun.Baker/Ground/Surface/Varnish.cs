using Keldrun.Baker.Imaging;
using Keldrun.Baker.Maths;

namespace Keldrun.Baker.Ground;

/// <summary>
/// The last coat: it calms the colours, sets the weather, and lets the picture sink into shade towards its edges.
/// </summary>
/// <param name="shadeAt">From 0 to 1, for a point given in shares of the picture's width and height from its middle.</param>
internal sealed class Varnish(Weather weather, Func<Vector2, float> shadeAt)
{
    private const float Saturation = 0.88f;
    private const float DeepestShade = 0.62f;

    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);
    private static readonly Vector3 Mist = Blend.Rgb(0xC4D0D6) * byte.MaxValue;

    private readonly Vector3 light = weather switch
    {
        Weather.Morning => new Vector3(1, 1.02f, 1.07f),
        Weather.Evening => new Vector3(1.05f, 0.99f, 0.95f),
        Weather.Overcast => new Vector3(0.95f, 0.98f, 1.02f),
        _ => Vector3.One,
    };

    public void Apply(SKBitmap picture, Climate climate)
    {
        var size = new Vector2(picture.Width, picture.Height) / Pictures.Density;
        Pixels.Recolour(picture, (colour, at) => Coat(colour, at, shadeAt(at / size - new Vector2(0.5f)), climate));
    }

    private Vector3 Coat(Vector3 colour, Vector2 at, float shade, Climate climate)
    {
        colour = Blend.Mix(new Vector3(Vector3.Dot(colour, Luminance)), colour, Saturation);
        colour *= light * Blend.Mix(Vector3.One, climate.PaintsAt(at).Shade, DeepestShade * shade);
        if (weather == Weather.Morning)
        {
            colour = Blend.Mix(colour, Mist,
                0.42f * shade * Blend.Ease(-0.35f, 0.75f, Grains.Cloud(at * new Vector2(1, 3), 380, 90)));
        }

        return colour;
    }
}
