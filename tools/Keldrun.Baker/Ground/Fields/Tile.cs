/*
 * Computes a square grid of values once, on construction, then serves them at whole points or
 * blended between four neighbours, wrapping coordinates at the edges.
 */
using System.Runtime.CompilerServices;

namespace Keldrun.Baker.Ground;

/// <summary>A square of numbers that repeats without a seam.</summary>
internal sealed class Tile
{
    private readonly float[] values;
    private readonly int side;

    /// <param name="side">A power of two.</param>
    public Tile(int side, Func<int, int, float> valueAt)
    {
        this.side = side;
        values = new float[side * side];
        for (int i = 0; i < values.Length; i++)
            values[i] = valueAt(i % side, i / side);
    }

    /// <summary>
    /// The mask wraps negatives too: with side 512, -1 becomes 511. It works only for a power of
    /// two.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float At(int x, int y) => values[(y & (side - 1)) * side + (x & (side - 1))];

    public float Smooth(Vector2 at) => Smooth(at.X, at.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Smooth(float x, float y)
    {
        // Floor, unlike a cast, keeps the fraction from 0 to 1 below zero: -0.25 gives column -1
        // and fraction 0.75.
        float left = MathF.Floor(x), top = MathF.Floor(y);
        int column = float.ConvertToIntegerNative<int>(left);
        int row = float.ConvertToIntegerNative<int>(top);
        float upper = float.Lerp(At(column, row), At(column + 1, row), x - left);
        return float.Lerp(upper, float.Lerp(At(column, row + 1), At(column + 1, row + 1), x - left), y - top);
    }
}
