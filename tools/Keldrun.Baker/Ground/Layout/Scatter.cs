namespace Keldrun.Baker.Ground;

/// <summary>Places that cover a picture evenly without showing rows.</summary>
internal static class Scatter
{
    /// <param name="beyond">How far past the picture's edges they go.</param>
    public static IEnumerable<Vector2> Grid(Vector2 size, float spacing, Dice dice, float beyond = 0)
    {
        int row = 0;
        for (float y = -beyond; y < size.Y + beyond; y += spacing * 0.8f, row++)
        {
            for (float x = row % 2 * spacing / 2 - beyond; x < size.X + beyond; x += spacing)
                yield return new Vector2(x, y) + dice.InDisc(spacing * 0.42f);
        }
    }
}
