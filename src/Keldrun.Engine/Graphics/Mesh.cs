using System.Runtime.InteropServices;

namespace Keldrun.Engine;

/// <summary>Quads, drawn in the order they were added. Clearing keeps the memory, so it can be rebuilt every frame.</summary>
public sealed class Mesh(string name = "")
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public string Name => name;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>The triangles (a, b, c) and (a, c, d). The colours are not premultiplied.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        int first = vertices.Count;
        vertices.AddRange(a, b, c, d);
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>An upright quad: lower left, upper left, upper right, lower right.</summary>
    public void AddQuad(in Rect area, in Rect uv, Color32 color, in Rect shapeUv = default) => AddQuad(
        new Vertex(area.Min, uv.Min, shapeUv.Min, color),
        new Vertex(new(area.Left, area.Top), new(uv.Left, uv.Top), new(shapeUv.Left, shapeUv.Top), color),
        new Vertex(area.Max, uv.Max, shapeUv.Max, color),
        new Vertex(new(area.Right, area.Bottom), new(uv.Right, uv.Bottom), new(shapeUv.Right, shapeUv.Bottom), color));
}
