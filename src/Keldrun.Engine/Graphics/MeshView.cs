/*
 * Hands its mesh and material to the draw list whenever it is drawn, unless Mesh is null.
 */
namespace Keldrun.Engine;

/// <summary>Draws a mesh with a material.</summary>
public sealed class MeshView : Component
{
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = new();

    protected internal override void Draw(DrawList list)
    {
        if (Mesh is not null)
            list.AddMesh(Mesh, Material);
    }
}
