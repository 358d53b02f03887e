/*
 * Builds blocks, beams, plates and single faces into the geometry that a model's views share. A
 * shape calls BeginPart first, because AddVertex uses the normal matrix set there and AddTriangle
 * files its triangles under the newest part. Box and Face then hand their corners to AddFace,
 * which finds one normal and lays out the pattern. Slab does so for its sides, but writes its two
 * outline-shaped plates itself.
 */
namespace Keldrun.Baker.Modelling;

// Shapes with flat faces.
internal sealed partial class Model
{
    /// <summary>A bevelled block standing on the origin.</summary>
    /// <param name="taper">The size of its top as a share of its base.</param>
    public void Box(Material material, float width, float depth, float height, float bevel = 0.5f, float taper = 1f)
    {
        BeginPart(material);
        var half = new Vector3(width, depth, height) / 2;
        // At most 0.6 of the smallest half size is cut away, so opposite bevels cannot meet: a
        // block 1 wide gets a bevel of 0.3 at most and keeps a flat strip 0.4 wide.
        bevel = MathF.Min(bevel, 0.6f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        // Each corner is cut into three points, one on each face that meets there.
        (Vector3, Vector3) Point(Vector3 corner, Vector3 axis)
        {
            // The corner keeps its full reach along the axis and is pulled in by the bevel along
            // the other two: with half sizes (4, 4, 10) and a bevel of 0.5, the X face gets (4,
            // 3.5, 9.5) before the taper.
            var point = corner * (half - (Vector3.One - axis) * bevel);
            float narrowing = float.Lerp(1, taper, point.Z / height + 0.5f);
            return (new Vector3(point.X * narrowing, point.Y * narrowing, point.Z + half.Z), corner * axis);
        }

        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (int index = 0; index < 3; index++)
        {
            var a = axes[index];
            var b = axes[(index + 1) % 3];
            var c = axes[(index + 2) % 3];
            foreach (var face in (ReadOnlySpan<Vector3>)[a, -a])
            {
                AddFace([Point(face + b + c, a), Point(face - b + c, a), Point(face - b - c, a), Point(face + b - c, a)]);
                foreach (var edge in (ReadOnlySpan<Vector3>)[face + b, face - b])
                {
                    AddFace([Point(edge + c, a), Point(edge + c, b), Point(edge - c, b), Point(edge - c, a)], isBevel: true);
                    // All three axes pass the same eight corners, so only the first closes them,
                    // or each would be laid three times.
                    for (int end = -1; index == 0 && end <= 1; end += 2)
                        AddFace([Point(edge + c * end, a), Point(edge + c * end, b), Point(edge + c * end, c)], isBevel: true);
                }
            }
        }
    }

    /// <summary>A squared timber between two points.</summary>
    public void Beam(Material material, Vector3 from, Vector3 to, float thickness) =>
        Along(from, to).Box(material, thickness, thickness, Vector3.Distance(from, to), thickness * 0.18f);

    /// <summary>An upright plate facing the front, cut to an outline of (x, z) points that does not cross itself.</summary>
    public void Slab(Material material, IReadOnlyList<(float X, float Z)> outline, float thickness, float bevel = 0f)
    {
        BeginPart(material);
        var rim = Polygon.Anticlockwise(outline);
        var inner = Polygon.Inset(rim, bevel);
        // For a thickness of 4 and a bevel of 0.5 the plates lie at 2 and the straight rim ends at
        // 1.5. Once the bevel reaches half the thickness the shoulder is 0 and the rim has no
        // straight part.
        float face = thickness / 2, shoulder = MathF.Max(0, face - bevel);
        static Vector3 Lift(Vector2 point, float y) => new(point.X, y, point.Y);

        // Inset keeps the number and order of the points, so triangles found on the rim fit the
        // inner outline too.
        var pieces = Polygon.Triangulate(rim);
        for (int side = -1; side <= 1; side += 2)
        {
            var normal = Vector3.UnitY * side;
            int first = Geometry.Positions.Count;
            foreach (var point in inner)
                AddVertex(Lift(point, face * side), normal, point);
            foreach (var (a, b, c) in pieces)
                AddTriangle(first + a, first + b, first + c);
        }

        for (int index = 0; index < rim.Length; index++)
        {
            int next = (index + 1) % rim.Length;
            var (a, b) = (rim[index], rim[next]);
            var outwards = Lift(Polygon.Outwards(a, b), 0);
            (Vector3, Vector3) Point(Vector2 point, float y) => (Lift(point, y), outwards);
            if (shoulder > 0)
                AddFace([Point(a, -shoulder), Point(b, -shoulder), Point(b, shoulder), Point(a, shoulder)]);
            for (int side = -1; bevel > 0 && side <= 1; side += 2)
            {
                var (low, high) = (shoulder * side, face * side);
                AddFace([Point(a, low), Point(b, low), Point(inner[next], high), Point(inner[index], high)], isBevel: true);
            }
        }
    }

    /// <summary>A flat, convex face. Its pattern lies level, whichever way the face slopes.</summary>
    public void Face(Material material, params ReadOnlySpan<Vector3> corners)
    {
        BeginPart(material);
        AddFace([.. corners.ToArray().Select(corner => (corner, Vector3.UnitZ))]);
    }

    private void AddFace(ReadOnlySpan<(Vector3 Position, Vector3 Outwards)> corners, bool isBevel = false)
    {
        var normal = Unit(Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position));
        // The hint settles only the sign. At a right angle to it, as for an upright Face, the
        // order of the corners decides.
        if (Vector3.Dot(normal, corners[0].Outwards) < 0)
            normal = -normal;
        // Across runs level and up climbs the face; on a front face they are +X and +Z. On a level
        // face the cross product vanishes, so X takes its place.
        var across = MathF.Abs(normal.Z) > 0.999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitZ, normal));
        var up = Vector3.Cross(normal, across);

        int first = Geometry.Positions.Count;
        foreach (var (position, _) in corners)
            AddVertex(position, normal, new Vector2(Vector3.Dot(position, across), Vector3.Dot(position, up)));
        // A fan from the first corner, which is why a face must be convex: five corners give three
        // triangles.
        for (int index = 2; index < corners.Length; index++)
            AddTriangle(first, first + index - 1, first + index, isBevel);
    }
}
