using Keldrun.Baker.Maths;

namespace Keldrun.Baker.Ground;

/// <summary>How the sun, from the upper left, falls on a relief.</summary>
internal sealed class Shadows
{
    // A shadow's edge sinks by this much with each cell that it runs to the right.
    private const float ShadowFall = 0.95f;
    private const float ShadowSlant = 0.5f;

    public Shadows(Terrain terrain, Relief relief)
    {
        var height = relief.Height;
        Sun = terrain.NewField(cell: 1);
        var ceiling = terrain.NewField(cell: 1);
        for (int row = 0; row < height.Rows; row++)
        {
            for (int column = 0; column < height.Columns; column++)
            {
                float own = height.Cell(column, row);
                float cast = row == 0 || column == 0
                    ? own
                    : float.Lerp(ceiling.Cell(column - 1, row), ceiling.Cell(column - 1, row - 1), ShadowSlant) - ShadowFall;
                ceiling.Cell(column, row) = MathF.Max(own, cast);
                Sun.Cell(column, row) = Blend.Ease(3, 0, cast - own);
            }
        }

        Sun.Blur(1);
        Hollow = terrain.NewField(cell: 2).Update((at, _) => height[at]).Blur(3);
    }

    /// <summary>0 in a cast shadow, 1 outside.</summary>
    public Field Sun { get; }

    /// <summary>The height of a place's surroundings. What lies below it is a crease, and darker.</summary>
    public Field Hollow { get; }
}
