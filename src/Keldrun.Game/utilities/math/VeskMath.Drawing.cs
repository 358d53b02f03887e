namespace Tarnwick;

public static partial class VeskMath
{
    /// <summary>A disc of <paramref name="n"/> slices in one colour, straight into a draw list.</summary>
    public static void DrawCircle2D(DrawList list, Vector2 p, float r, int n, Color color) => DrawQuads(
        list, color,
        Enumerable.Range(0, Math.Max(n, 0))
            .Select(i => new[] { RimPoint(p, new(r), i, n), p, p, RimPoint(p, new(r), i + 1, n) }));

    /// <summary>A line with a width for each end, in one colour, straight into a draw list.</summary>
    public static void DrawLine2D(DrawList list, Vector2 p1, Vector2 p2, float w1, float w2, Color color) =>
        DrawQuads(list, color, [GetQuadPoints2D(p1, p2, w1, w2)]);

    private static void DrawQuads(DrawList list, Color color, IEnumerable<Vector2[]> quads)
    {
        var mesh = new Mesh();
        foreach (var quad in quads)
            mesh.AddQuad(Corner(quad[0]), Corner(quad[1]), Corner(quad[2]), Corner(quad[3]));
        list.AddMesh(mesh, new Material());

        Vertex Corner(Vector2 at) => new(at, Vector2.Zero, Vector2.Zero, color);
    }
}
