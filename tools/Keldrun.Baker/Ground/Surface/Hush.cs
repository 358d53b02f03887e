using Keldrun.Baker.Imaging;
using Keldrun.Baker.Maths;

namespace Keldrun.Baker.Ground;

/// <summary>
/// Makes a battlefield step back behind the battle. Away from the roads its light and dark draw together, and everywhere its
/// greens turn to olive, which leaves true green to the player who wears it.
/// </summary>
internal static class Hush
{
    private const float Cell = 4;
    private const int BlurCells = 6;

    /// <summary>From the edge of a road or a clearing, the distances between which the hush deepens.</summary>
    private const float Verge = 4, Wilderness = 46;

    private const float Flattening = 0.2f;
    private const float Dimming = 0.07f;
    private const float Withering = 0.24f;

    public static void Apply(SKBitmap picture, Terrain terrain)
    {
        var (red, green, blue) = (Surroundings(picture, 0), Surroundings(picture, 1), Surroundings(picture, 2));
        Pixels.Recolour(picture, (colour, at) =>
        {
            float fromRoads = MathF.Min(terrain.Road[at] - terrain.Gauge.Road, terrain.Clearing[at]);
            float away = Blend.Ease(Verge, Wilderness, fromRoads);
            colour = Blend.Mix(colour, new Vector3(red[at], green[at], blue[at]), Flattening * away);

            float greenness = MathF.Max(0, colour.Y - MathF.Max(colour.X, colour.Z));
            colour += Withering * greenness * new Vector3(0.6f, -0.45f, 0f);
            return colour * (1 - Dimming * away);
        });
    }

    /// <summary>One channel of the picture, blurred over about the width of a tree.</summary>
    private static Field Surroundings(SKBitmap picture, int channel)
    {
        var last = new Vector2(picture.Width - 1, picture.Height - 1);
        return new Field(Vector2.Zero, last / Pictures.Density, Cell).Update((at, _) =>
        {
            var pixel = Vector2.Min(at * Pictures.Density, last);
            return picture.GetPixelSpan((int)pixel.X, (int)pixel.Y)[channel];
        }).Blur(BlurCells);
    }
}
