using System.Runtime.CompilerServices;

namespace Keldrun.Baker.Modelling;

/// <summary>The nearest surface in each cell of a parallel projection. A greater depth is nearer.</summary>
internal sealed class DepthMap
{
    public const float Empty = -1e9f;

    /// <param name="projection">From the world to (column, row, depth).</param>
    /// <param name="owners">If given, receives the index of the triangle seen in each cell.</param>
    public DepthMap(Geometry geometry, Matrix4x4 projection, int width, int height, int[]? owners = null)
    {
        (Projection, Width, Height) = (projection, width, height);
        Depths = GC.AllocateUninitializedArray<float>(width * height);
        Array.Fill(Depths, Empty);
        Points = GC.AllocateUninitializedArray<Vector3>(geometry.Positions.Count);
        for (int index = 0; index < Points.Length; index++)
            Points[index] = Vector3.Transform(geometry.Positions[index], projection);

        for (int index = 0; index < geometry.Triangles.Count; index++)
        {
            // Only the camera asks for owners, and only the camera sees what is no obstacle to light.
            var triangle = geometry.Triangles[index];
            if (owners is not null || geometry.Parts[triangle.Part] is { Glow: 0, CastsShadow: true })
                Fill(Points[triangle.A], Points[triangle.B], Points[triangle.C], owners, index);
        }
    }

    public Matrix4x4 Projection { get; }

    public int Width { get; }

    public int Height { get; }

    public float[] Depths { get; }

    /// <summary>The projected positions.</summary>
    public Vector3[] Points { get; }

    /// <summary>The whole model as a light from this direction sees it, in cells of the given size.</summary>
    public static DepthMap From(Vector3 direction, Geometry geometry, float cell)
    {
        var projection = Matrix4x4.CreateLookTo(Vector3.Zero, -direction, Vector3.UnitZ)
            * Matrix4x4.CreateScale(1 / cell, 1 / cell, 1);
        var (low, high) = Bounds(geometry, projection);
        projection *= Matrix4x4.CreateTranslation(2 - low.X, 2 - low.Y, 0);
        return new DepthMap(geometry, projection, (int)(high.X - low.X) + 5, (int)(high.Y - low.Y) + 5);
    }

    public static (Vector3 Low, Vector3 High) Bounds(Geometry geometry, Matrix4x4 projection)
    {
        Vector3 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (var position in geometry.Positions)
        {
            var point = Vector3.Transform(position, projection);
            low = Vector3.MinNative(low, point);
            high = Vector3.MaxNative(high, point);
        }

        return (low, high);
    }

    /// <summary>
    /// How much of the light reaches a point, 0 to 1. An obstacle counts fully from <paramref name="reach"/> away.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Exposure(Vector3 position, float reach)
    {
        var point = Vector3.Transform(position, Projection) - new Vector3(0.5f, 0.5f, 0);
        int column = (int)point.X, row = (int)point.Y;
        if (point.X < 0 || point.Y < 0 || column >= Width - 1 || row >= Height - 1)
            return 1;
        int cell = row * Width + column;
        float right = point.X - column, down = point.Y - row;
        var nearest = new Vector4(Depths[cell], Depths[cell + 1], Depths[cell + Width], Depths[cell + Width + 1]);
        var hidden = Vector4.ClampNative((nearest - new Vector4(point.Z)) / reach, Vector4.Zero, Vector4.One);
        var weights = new Vector4((1 - right) * (1 - down), right * (1 - down), (1 - right) * down, right * down);
        return 1 - Vector4.Dot(hidden, weights);
    }

    /// <summary>Fills the cells whose centres lie in the triangle, row by row.</summary>
    private void Fill(Vector3 a, Vector3 b, Vector3 c, int[]? owners, int owner)
    {
        if (a.Y > b.Y)
            (a, b) = (b, a);
        if (b.Y > c.Y)
            (b, c) = (c, b);
        if (a.Y > b.Y)
            (a, b) = (b, a);

        for (int row = FirstCell(a.Y, Height), endRow = FirstCell(c.Y, Height); row < endRow; row++)
        {
            float y = row + 0.5f;
            var left = Crossing(a, c, y);
            var right = y < b.Y ? Crossing(a, b, y) : Crossing(b, c, y);
            if (left.X > right.X)
                (left, right) = (right, left);
            float slope = (right.Z - left.Z) / (right.X - left.X);
            for (int column = FirstCell(left.X, Width), end = FirstCell(right.X, Width); column < end; column++)
            {
                int cell = row * Width + column;
                float depth = left.Z + (column + 0.5f - left.X) * slope;
                if (depth > Depths[cell])
                {
                    Depths[cell] = depth;
                    owners?[cell] = owner;
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int FirstCell(float edge, int count) =>
        Math.Clamp(float.ConvertToIntegerNative<int>(MathF.Ceiling(edge - 0.5f)), 0, count);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 Crossing(Vector3 from, Vector3 to, float y) => from + (to - from) * ((y - from.Y) / (to.Y - from.Y));
}
