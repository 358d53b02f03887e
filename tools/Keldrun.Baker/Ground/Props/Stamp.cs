using Keldrun.Baker.Imaging;
using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Ground;

/// <summary>A rendered model and its shadow, each with the model's foot at its centre.</summary>
internal sealed record Stamp(SKImage Body, SKImage Shadow)
{
    // Only what moves or can be clicked has a full outline.
    public static View View { get; } = View.Field with { Outline = 0.5f, OutlineOpacity = 0.3f, Samples = 2, Shadow = 0 };

    public static Stamp Of(Model model) => new(
        Freeze(Rasteriser.Render(model, View)),
        Freeze(Rasteriser.RenderShadow(model, View with { Shadow = View.Field.Shadow, ShadowSoftness = 1.3f })));

    /// <summary>The step on a model's ground that is seen as this step in a picture.</summary>
    public static Vector3 InModel(Vector2 step) => View.GroundAt(step with { Y = -step.Y });

    /// <summary>The turn, in degrees, that lays a model's X along this step in a picture.</summary>
    public static float Bearing(Vector2 step) => float.RadiansToDegrees(MathF.Atan2(InModel(step).Y, step.X));

    public static SKImage Freeze(SKBitmap picture)
    {
        using (picture)
        {
            picture.SetImmutable();
            return SKImage.FromBitmap(picture);
        }
    }

    /// <summary>Draws on a canvas that measures in units. At full size the picture's pixels are kept exactly.</summary>
    public static void Draw(SKCanvas canvas, SKImage picture, Vector2 foot, float scale = 1, SKPaint? paint = null)
    {
        var centre = Vector2.Round(foot * Pictures.Density) / Pictures.Density;
        var half = new Vector2(picture.Width, picture.Height) * scale / (2 * Pictures.Density);
        var area = new SKRect(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
        canvas.DrawImage(picture, area, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
