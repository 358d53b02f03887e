namespace Keldrun.Baker.Ground;

/// <summary>One stone of an irregular paving whose stones are about one unit across.</summary>
/// <param name="Roll">The stone's own number from 0 to 1.</param>
/// <param name="Rim">About how far the asked place is from the next stone.</param>
/// <param name="Neighbour">The centre of that next stone.</param>
internal readonly record struct Flagstone(Vector2 Centre, float Roll, float Rim, Vector2 Neighbour)
{
    /// <param name="period">The paving repeats after so many stones; a power of two.</param>
    public static Flagstone At(Vector2 at, int period = 1024)
    {
        int column = (int)MathF.Floor(at.X), row = (int)MathF.Floor(at.Y);
        float nearest = float.MaxValue, second = float.MaxValue;
        Vector2 centre = at, neighbour = at;
        for (int i = 0; i < 9; i++)
        {
            int x = column + i % 3 - 1, y = row + i / 3 - 1;
            int wrappedX = x & (period - 1), wrappedY = y & (period - 1);
            var seed =
                new Vector2(x + 0.1f + 0.8f * Dice.At(wrappedX, wrappedY, 1), y + 0.1f + 0.8f * Dice.At(wrappedX, wrappedY, 2));
            float distance = Vector2.DistanceSquared(at, seed);
            if (distance < nearest)
                (second, neighbour, nearest, centre) = (nearest, centre, distance, seed);
            else if (distance < second)
                (second, neighbour) = (distance, seed);
        }

        float roll = Dice.At((int)MathF.Floor(centre.X) & (period - 1), (int)MathF.Floor(centre.Y) & (period - 1), 3);
        return new Flagstone(centre, roll, (MathF.Sqrt(second) - MathF.Sqrt(nearest)) / 2, neighbour);
    }
}
