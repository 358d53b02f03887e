/*
 * Builds smooth sheets, bent tubes and uneven balls. Sheet, Tube and the smooth Lump end in a grid
 * of points, which AddGrid turns into one part, taking normals and pattern coordinates from
 * neighbouring points and joining the rows with JoinRows. A faceted Lump begins its own part and
 * adds flat triangles with AddFace. The order of across and up matters in a grid, since their
 * cross product decides which side it faces.
 */
using Keldrun.Baker.Maths;

namespace Keldrun.Baker.Modelling;

// Shapes of any form.
internal sealed partial class Model
{
    /// <summary>A smooth surface given by its point for each (across, up) from 0 to 1: cloth, leaves, terrain.</summary>
    public void Sheet(Material material, int columns, int rows, Func<float, float, Vector3> point)
    {
        var grid = new Vector3[rows + 1, columns + 1];
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
                grid[row, column] = point(column / (float)columns, row / (float)rows);
        }

        AddGrid(material, grid);
    }

    /// <summary>A smooth, bent pole through the points, each with its radius: a branch, a horn, a lock of hair.</summary>
    public void Tube(Material material, params ReadOnlySpan<(float X, float Y, float Z, float Radius)> path)
    {
        // The radius travels as W, so the curve blends it along with the position. There must be
        // at least two knots to span.
        Vector4[] knots = [.. path.ToArray().Select(knot => new Vector4(knot.X, knot.Y, knot.Z, knot.Radius))];
        int sides = SidesFor(knots.Max(knot => knot.W));
        int steps = (knots.Length - 1) * Math.Clamp(sides / 2, 3, 6);

        // The first and the last row close the ends.
        var grid = new Vector3[steps + 3, sides + 1];
        // The frame is carried from ring to ring by the smallest turn between their headings, so
        // that the rings do not spin against each other and wring the tube.
        var (heading, frame) = (Vector3.UnitZ, Quaternion.Identity);
        for (int row = 0; row < steps + 3; row++)
        {
            // Rows 0 and 1 both sit at the start and the last two at the end, so ten steps make 13
            // rows.
            float along = Math.Clamp(row - 1, 0, steps) / (float)steps;
            var knot = Spline(knots, along);
            var onwards = Unit((Spline(knots, along + 0.01f) - Spline(knots, along - 0.01f)).AsVector3());
            (heading, frame) = (onwards, Swing(heading, onwards) * frame);
            // A pointed tip, or a curve that dips below 0, still gets a small ring to take normals
            // from.
            float radius = MathF.Max(knot.W, 0.01f);
            float cap = row == 0 ? -0.5f : row == steps + 2 ? 0.5f : 0;
            for (int side = 0; side <= sides; side++)
            {
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                // An end row shrinks to 1% of the radius and moves half a radius outwards, so a
                // tube of radius 4 reaches 2 beyond its last knot.
                var spoke = cap == 0 ? new Vector3(cos, sin, 0) : new Vector3(cos * 0.01f, sin * 0.01f, cap);
                grid[row, side] = knot.AsVector3() + Vector3.Transform(spoke * radius, frame);
            }
        }

        AddGrid(material, grid);
    }

    /// <summary>An uneven ball around the origin: foliage, smoke or, when faceted, a rock.</summary>
    /// <param name="roughness">How far it bulges and dents, as a share of the radius.</param>
    public void Lump(Material material, float radius, int seed, float roughness = 0.25f, bool faceted = false)
    {
        Vector3 Point(float around, float up)
        {
            var (sin, cos) = float.SinCosPi(2 * around);
            // Stopping just short of the poles leaves the end rows some width, without which they
            // would have no direction across.
            var (height, girth) = float.SinCosPi(float.Lerp(-0.499f, 0.499f, up));
            var direction = new Vector3(girth * cos, girth * sin, height);
            // Noise is read on the unit sphere, so the radius changes the size and not the bumps.
            // Seeds 3 and 1003 give the same shape.
            var sample = direction * 1.7f + new Vector3(seed % 1000 * 7.3f);
            if (faceted)
                direction += 0.2f * new Vector3(Noise.Smooth(sample * 3), Noise.Smooth(sample * 4), Noise.Smooth(sample * 5));
            return direction * radius * (1 + roughness * (Noise.Smooth(sample) + 0.45f * Noise.Smooth(sample * 2.3f)));
        }

        if (!faceted)
        {
            Sheet(material, SidesFor(radius) + 4, SidesFor(radius) / 2 + 2, Point);
            return;
        }

        const int Columns = 7, Rows = 4;
        BeginPart(material);
        (Vector3, Vector3) Corner(int column, int row)
        {
            // Each row starts half a column further round than the one below, and the remainder
            // brings column 7 back to column 0.
            var point = Point((column + row * 0.5f) / Columns % 1, row / (float)Rows);
            return (point, point);
        }

        for (int cell = 0; cell < Columns * Rows; cell++)
        {
            var (row, column) = Math.DivRem(cell, Columns);
            AddFace([Corner(column, row), Corner(column + 1, row), Corner(column, row + 1)]);
            AddFace([Corner(column + 1, row), Corner(column + 1, row + 1), Corner(column, row + 1)]);
        }
    }

    private void AddGrid(Material material, Vector3[,] grid)
    {
        BeginPart(material);
        int rows = grid.GetLength(0) - 1;
        int columns = grid.GetLength(1) - 1;
        int first = Geometry.Positions.Count;
        bool closed = Vector3.DistanceSquared(grid[rows / 2, 0], grid[rows / 2, columns]) < 1e-6f;
        // The first and last columns of a closed surface coincide but stay separate, as their
        // pattern coordinates differ. Wrapping gives both the same neighbours, 9 and 1 for ten
        // columns, and so the same normal and no visible seam.
        int Column(int index) => closed ? (index + columns) % columns : Math.Clamp(index, 0, columns);
        float width =
            Enumerable.Range(0, columns).Sum(index => Vector3.Distance(grid[rows / 2, index], grid[rows / 2, index + 1]));

        float climbed = 0;
        for (int row = 0; row <= rows; row++)
        {
            int below = Math.Max(row - 1, 0), above = Math.Min(row + 1, rows);
            climbed += Vector3.Distance(grid[below, columns / 2], grid[row, columns / 2]);
            for (int column = 0; column <= columns; column++)
            {
                var across = grid[row, Column(column + 1)] - grid[row, Column(column - 1)];
                var normal = Vector3.Cross(across, grid[above, column] - grid[below, column]);
                AddVertex(grid[row, column], Unit(normal), new Vector2(width * column / columns, climbed));
            }

            if (row > 0)
                JoinRows(first + below * (columns + 1), first + row * (columns + 1), columns);
        }
    }

    /// <summary>A Catmull-Rom curve through the knots, for <paramref name="along"/> from 0 to 1.</summary>
    private static Vector4 Spline(Vector4[] knots, float along)
    {
        // The clamp puts 1 at the end of the last span, and lets Tube look 0.01 beyond either end
        // to find its heading.
        int span = Math.Clamp((int)(along * (knots.Length - 1)), 0, knots.Length - 2);
        float t = along * (knots.Length - 1) - span;
        var (b, c) = (knots[span], knots[span + 1]);
        // Beyond an end, the missing knot is the neighbour mirrored through the end knot, so two
        // knots give a straight line.
        var a = span > 0 ? knots[span - 1] : 2 * b - c;
        var d = span + 2 < knots.Length ? knots[span + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
