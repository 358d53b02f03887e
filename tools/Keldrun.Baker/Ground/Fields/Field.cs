using System.Runtime.CompilerServices;

namespace Keldrun.Baker.Ground;

/// <summary>A number for every place of a picture, kept on a grid. Beyond the picture it repeats its rim.</summary>
internal sealed class Field
{
    /// <summary>What a field of distances holds where nothing is near.</summary>
    public const float Far = 200;

    private readonly float[] values;
    private readonly Vector2 origin;
    private readonly float cell;
    private readonly float cellsPerUnit;

    /// <param name="low">Its top-left corner.</param>
    /// <param name="cell">The grid's spacing in units.</param>
    public Field(Vector2 low, Vector2 high, float cell, float value = 0)
    {
        (origin, this.cell) = (low, cell);
        cellsPerUnit = 1 / cell;
        Columns = (int)((high.X - low.X) / cell) + 2;
        Rows = (int)((high.Y - low.Y) / cell) + 2;
        values = new float[Columns * Rows];
        Array.Fill(values, value);
    }

    public int Columns { get; }

    public int Rows { get; }

    public float this[Vector2 at] => this[at.X, at.Y];

    public float this[float x, float y]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            x = float.ClampNative((x - origin.X) * cellsPerUnit, 0, Columns - 1.01f);
            y = float.ClampNative((y - origin.Y) * cellsPerUnit, 0, Rows - 1.01f);
            int column = float.ConvertToIntegerNative<int>(x);
            int row = float.ConvertToIntegerNative<int>(y);
            int index = row * Columns + column;
            float across = x - column;
            float upper = values[index] + (values[index + 1] - values[index]) * across;
            float lower = values[index + Columns] + (values[index + Columns + 1] - values[index + Columns]) * across;
            return upper + (lower - upper) * (y - row);
        }
    }

    public ref float Cell(int column, int row) => ref values[row * Columns + column];

    /// <summary>Sets the value at a point of the grid.</summary>
    public void Set(Vector2 at, float value) => Cell((int)((at.X - origin.X) / cell), (int)((at.Y - origin.Y) / cell)) = value;

    /// <summary>Replaces every value by what <paramref name="change"/> makes of its place and of it.</summary>
    public Field Update(Func<Vector2, float, float> change) => Update(origin, origin + new Vector2(Columns, Rows) * cell, change);

    /// <summary>The same, between two corners only.</summary>
    public Field Update(Vector2 low, Vector2 high, Func<Vector2, float, float> change)
    {
        (low, high) = (low - origin, high - origin);
        int left = Math.Max(0, (int)(low.X / cell));
        int right = Math.Min(Columns - 1, (int)(high.X / cell));
        for (int row = Math.Max(0, (int)(low.Y / cell)); row <= Math.Min(Rows - 1, (int)(high.Y / cell)); row++)
        {
            for (int column = left; column <= right; column++)
                Cell(column, row) = change(origin + new Vector2(column, row) * cell, Cell(column, row));
        }

        return this;
    }

    /// <summary>Adds a shape to a field of signed distances: a line whose radius is each end's Z.</summary>
    public void AddStroke(Vector3 from, Vector3 to, float reach = Far)
    {
        var (start, end) = (from.AsVector2(), to.AsVector2());
        var margin = new Vector2(reach + MathF.Max(from.Z, to.Z));
        Update(Vector2.Min(start, end) - margin, Vector2.Max(start, end) + margin, (at, distance) =>
        {
            var nearest = Vector3.Lerp(from, to, Flat.Along(at, start, end));
            return float.MinNative(distance, Vector2.Distance(at, nearest.AsVector2()) - nearest.Z);
        });
    }

    public void AddDisc(Vector2 centre, float radius) => AddStroke(new(centre, radius), new(centre, radius));

    /// <param name="radius">In cells.</param>
    public Field Blur(int radius, int passes = 2)
    {
        var line = new float[Math.Max(Columns, Rows)];
        for (int pass = 0; pass < passes; pass++)
        {
            for (int row = 0; row < Rows; row++)
                BlurLine(line, row * Columns, 1, Columns, radius);
            for (int column = 0; column < Columns; column++)
                BlurLine(line, column, Columns, Rows, radius);
        }

        return this;
    }

    private void BlurLine(float[] line, int start, int stride, int count, int radius)
    {
        for (int i = 0; i < count; i++)
            line[i] = values[start + i * stride];
        float sum = 0;
        for (int i = -radius; i <= radius; i++)
            sum += line[Math.Clamp(i, 0, count - 1)];
        for (int i = 0; i < count; i++)
        {
            values[start + i * stride] = sum / (2 * radius + 1);
            sum += line[Math.Min(i + radius + 1, count - 1)] - line[Math.Max(i - radius, 0)];
        }
    }
}
