/*
 * Turns profiles of (radius, z) points about Z into drums, cones, balls, hoops and poles. The
 * shapes only describe a profile, with Arc supplying the round stretches; Lathe lays rings of
 * vertices along it and joins them with JoinRows. Profiles must run from the bottom up, since
 * Polygon.Outwards takes the right-hand side of a stretch as its outside.
 */
namespace Keldrun.Baker.Modelling;

// Shapes turned about Z.
internal sealed partial class Model
{
    // Where a profile bends by more than about 48 degrees it keeps a crisp edge.
    private const float CreaseCosine = 0.67f;

    /// <summary>Turns a profile of (radius, z) points, listed from the bottom up, about Z.</summary>
    /// <param name="sweep">Less than a full turn leaves an opening at the front.</param>
    public void Lathe(Material material, IReadOnlyList<(float Radius, float Z)> profile, float sweep = 360f)
    {
        BeginPart(material);
        Vector2[] points = [.. profile.Select(point => new Vector2(point.Radius, point.Z))];
        float widest = points.Max(point => point.X), climbed = 0;
        // The widest ring sets the number of sides for the whole part, because JoinRows pairs the
        // vertices of two rings one to one.
        int sides = SidesFor(widest), previous = -1;

        int AddRing(Vector2 point, Vector2 normal)
        {
            int first = Geometry.Positions.Count;
            for (int side = 0; side <= sides; side++)
            {
                // Angle 0 is the back (+Y), so the opening is centred on the front: a sweep of 270
                // runs from -135 to 135.
                float angle = float.DegreesToRadians(sweep) * (side / (float)sides - 0.5f);
                var (sin, cos) = MathF.SinCos(angle);
                var uv = new Vector2(angle * widest, climbed);
                AddVertex(new(point.X * sin, point.X * cos, point.Y), new(normal.X * sin, normal.X * cos, normal.Y), uv);
            }

            return first;
        }

        for (int index = 0; index + 1 < points.Length; index++)
        {
            var (from, to) = (points[index], points[index + 1]);
            // A repeated point gives no direction for a normal. It also leaves a crisp edge, since
            // the NaN normal it yields as the next stretch fails the crease test.
            if (from == to)
                continue;
            var normal = Polygon.Outwards(from, to);
            var next = index + 2 < points.Length ? Polygon.Outwards(to, points[index + 2]) : Vector2.Zero;
            bool flowsOn = Vector2.Dot(normal, next) > CreaseCosine;
            // A smooth bend reuses the last ring, whose normal blends both stretches. A crisp one
            // gets a second ring in the same place: a drum's base and side have normals at cosine
            // 0, well under the limit.
            int lower = previous >= 0 ? previous : AddRing(from, normal);
            climbed += Vector2.Distance(from, to);
            int upper = AddRing(to, flowsOn ? normal + next : normal);
            JoinRows(lower, upper, sides);
            previous = flowsOn ? upper : -1;
        }
    }

    /// <summary>A closed drum standing on the origin.</summary>
    public void Cylinder(Material material, float radius, float height, float? topRadius = null) =>
        Lathe(material, [(0, 0), (radius, 0), (topRadius ?? radius, height), (0, height)]);

    public void Cone(Material material, float radius, float height) => Lathe(material, [(0, 0), (radius, 0), (0, height)]);

    /// <summary>A sphere around the origin.</summary>
    public void Ball(Material material, float radius) => Lathe(material, [.. Arc(0, 0, radius, -90, 90)]);

    public void Ball(Material material, float radiusX, float radiusY, float radiusZ)
    {
        // Dividing by the geometric mean keeps the volume, and with it the number of sides: radii
        // 2, 4 and 8 become a ball of 4 scaled by 0.5, 1 and 2.
        float mean = MathF.Cbrt(radiusX * radiusY * radiusZ);
        Scale(radiusX / mean, radiusY / mean, radiusZ / mean).Ball(material, mean);
    }

    /// <summary>The upper half of a sphere.</summary>
    public void Dome(Material material, float radius) => Lathe(material, [(0, 0), .. Arc(0, 0, radius, 0, 90)]);

    /// <summary>A hoop lying level around the origin.</summary>
    public void Ring(Material material, float radius, float thickness, float sweep = 360f) =>
        Lathe(material, [.. Arc(radius, 0, thickness, -180, 180)], sweep);

    /// <summary>A round pole with flat ends.</summary>
    public void Rod(Material material, Vector3 from, Vector3 to, float radius, float? endRadius = null) =>
        Along(from, to).Cylinder(material, radius, Vector3.Distance(from, to), endRadius);

    /// <summary>A round pole with rounded ends.</summary>
    public void Limb(Material material, Vector3 from, Vector3 to, float radius, float? endRadius = null)
    {
        float length = Vector3.Distance(from, to);
        // The straight side is the single stretch between the two arcs. The caps reach beyond the
        // end points by their radius.
        Along(from, to).Lathe(material, [.. Arc(0, 0, radius, -90, 0), .. Arc(0, length, endRadius ?? radius, 0, 90)]);
    }

    private IEnumerable<(float, float)> Arc(float x, float z, float radius, float from, float to)
    {
        // At least eight steps to a full circle keep the bends to 45 degrees, cosine 0.71, so
        // Lathe smooths them; six would bend by 60 and show as edges.
        int steps = (int)MathF.Ceiling(Math.Max(8, SidesFor(radius)) * (to - from) / 360f);
        for (int step = 0; step <= steps; step++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, step / (float)steps) / 180f);
            yield return (x + radius * cos, z + radius * sin);
        }
    }

    /// <summary>
    /// Rows hold one vertex more than there are cells, so a closed ring must repeat its first
    /// vertex at the end.
    /// </summary>
    private void JoinRows(int lower, int upper, int cells)
    {
        for (int cell = 0; cell < cells; cell++)
        {
            AddTriangle(lower + cell, lower + cell + 1, upper + cell + 1);
            AddTriangle(lower + cell, upper + cell + 1, upper + cell);
        }
    }
}
