namespace Keldrun.Baker.Modelling;

/// <summary>A model's triangles in world space.</summary>
internal sealed class Geometry
{
    public List<Vector3> Positions { get; } = [];

    /// <summary>Parallel to <see cref="Positions"/>.</summary>
    public List<Vertex> Vertices { get; } = [];

    public List<Triangle> Triangles { get; } = [];

    /// <summary>The material of each part.</summary>
    public List<Material> Parts { get; } = [];

    public readonly record struct Vertex(Vector3 Normal, Vector3 Local, Vector2 Uv);

    /// <param name="IsBevel">Bevels are painted lighter, like worn edges.</param>
    public readonly record struct Triangle(int A, int B, int C, int Part, bool IsBevel);
}
