/*
 * Draws a building to fill a square icon by building it twice: once at full scale to measure its
 * projected bounds, then scaled to fit.
 */
using Keldrun.Baker.Modelling;
using Keldrun.Baker.Pipeline;

namespace Keldrun.Baker.Objects;

/// <summary>Small pictures of the player's buildings, for the UI.</summary>
internal static class BuildingIcons
{
    private const int Level = 2;
    private const float Margin = 2f;

    public static readonly string[] Inputs = [SourceTree.Code("Modelling"), SourceTree.Code("Objects")];

    /// <param name="size">The side of the square it fills, in even units.</param>
    public static SKBitmap Render(BuildingKind kind, int size)
    {
        Model Build(float scale)
        {
            var model = new Model();
            BuildingModels.Build(model.Scale(scale), kind, Livery.Red, Level);
            return model;
        }

        var points = Build(1).Geometry.Positions.Select(View.Field.Project).ToList();
        var low = points.Aggregate(Vector2.Min);
        var high = points.Aggregate(Vector2.Max);
        // The longer side decides. For a size of 48 and bounds from (-30, -10) to (50, 50), fit is
        // 44 / 80 = 0.55 and the origin moves to (-5.5, -11), which centres them.
        float fit = (size - 2 * Margin) / MathF.Max(high.X - low.X, high.Y - low.Y);
        var view = View.Field with { Size = (size, size), Origin = -(low + high) * fit / 2, Shadow = 0 };
        return Rasteriser.Render(Build(fit), view);
    }
}
