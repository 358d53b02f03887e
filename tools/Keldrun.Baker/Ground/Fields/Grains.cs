using Keldrun.Baker.Imaging;
using Keldrun.Baker.Maths;

namespace Keldrun.Baker.Ground;

/// <summary>The textures of the painter's hand, made once for all grounds. Their values lie about between -1 and 1.</summary>
internal static class Grains
{
    /// <summary>The width of a stone of <see cref="StoneRims"/> and <see cref="StoneTones"/>, in their own points.</summary>
    public const int StoneWidth = 32;

    private const int Side = 512;
    private const int BrushSide = 1024;
    private const int CloudWidth = 64;

    private static readonly Tile Clouds = new(Side, (x, y) =>
        1.5f * Swell(x, y, CloudWidth) + 0.7f * Swell(x, y, CloudWidth / 2) + 0.34f * Swell(x, y, CloudWidth / 4)
        + 0.16f * Swell(x, y, CloudWidth / 8));

    /// <summary>Overlapping dabs of a flat brush, a point to a pixel. Every edge in the painting is broken by them.</summary>
    public static Tile Dabs { get; } = Brush(seed: 1, strokes: 30000, (canvas, paint, dice) =>
    {
        canvas.RotateDegrees(dice.Around(22) - 8);
        float length = dice.Between(5, 15);
        canvas.DrawOval(0, 0, length, length * dice.Between(0.3f, 0.5f), paint);
    });

    /// <summary>Short upright strokes, a point to a pixel.</summary>
    public static Tile Blades { get; } = Brush(seed: 2, strokes: 42000, (canvas, paint, dice) =>
    {
        canvas.RotateDegrees(dice.Around(28));
        canvas.DrawOval(0, 0, dice.Between(0.8f, 1.4f), dice.Between(2.5f, 5.5f), paint);
    });

    /// <summary>Specks of grit, a point to a pixel.</summary>
    public static Tile Grit { get; } = Brush(seed: 3, strokes: 16000, (canvas, paint, dice) =>
    {
        float radius = 0.8f + 1.8f * dice.Next() * dice.Next();
        canvas.DrawOval(0, 0, radius * 1.3f, radius, paint);
    });

    /// <summary>From 0 in a joint to about 0.5 in the middle of a stone.</summary>
    public static Tile StoneRims { get; } = new(Side, (x, y) => Stone(x, y).Rim);

    public static Tile StoneTones { get; } = new(Side, (x, y) => Stone(x, y).Roll * 2 - 1);

    /// <summary>Billows about <paramref name="width"/> units across. Each <paramref name="salt"/> gives other ones.</summary>
    public static float Cloud(Vector2 at, float width, int salt)
    {
        // Turned, so that the repeats of the square never line up with the picture's edges.
        var turned = new Vector2(0.92f * at.X + 0.39f * at.Y, 0.92f * at.Y - 0.39f * at.X) * (CloudWidth / width);
        return Clouds.Smooth(turned.X + salt * 137 % Side, turned.Y + salt * 291 % (Side - 1));
    }

    /// <summary>A push of about one unit, in a direction that wanders with the place.</summary>
    public static Vector2 Drift(Vector2 at, float width, int salt) => new(Cloud(at, width, salt), Cloud(at, width, salt + 50));

    private static Flagstone Stone(int x, int y) => Flagstone.At(new Vector2(x, y) / StoneWidth, Side / StoneWidth);

    private static float Swell(int x, int y, int width)
    {
        var at = new Vector2(x, y) / width;
        int column = x / width, row = y / width, period = Side / width;
        float Corner(int i, int j) =>
            Vector2.Dot(Flat.Heading(MathF.Tau * Dice.At(i % period, j % period, width)), at - new Vector2(i, j));

        float across = Blend.Ease(0, 1, at.X - column);
        float upper = float.Lerp(Corner(column, row), Corner(column + 1, row), across);
        float lower = float.Lerp(Corner(column, row + 1), Corner(column + 1, row + 1), across);
        return float.Lerp(upper, lower, Blend.Ease(0, 1, at.Y - row));
    }

    private static Tile Brush(int seed, int strokes, Action<SKCanvas, SKPaint, Dice> stroke)
    {
        const int Overhang = 16;
        using var picture = Pictures.Blank(BrushSide, BrushSide);
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.Gray);
        var dice = new Dice(seed);
        float[] repeats = [0, BrushSide];
        for (int i = 0; i < strokes; i++)
        {
            var at = new Vector2(dice.Next(), dice.Next()) * BrushSide - new Vector2(Overhang);
            paint.Color = Blend.ToSkia(new Vector3(dice.Next()), alpha: 0.85f);
            foreach (var copy in repeats.SelectMany(x => repeats.Select(y => at + new Vector2(x, y))))
            {
                if (MathF.Max(copy.X, copy.Y) > BrushSide + Overhang)
                    continue;
                canvas.SetMatrix(SKMatrix.CreateTranslation(copy.X, copy.Y));
                stroke(canvas, paint, new Dice(i));
            }
        }

        byte[] bytes = picture.Bytes;
        return new Tile(BrushSide, (x, y) => bytes[4 * (y * BrushSide + x)] / 128f - 1);
    }
}
