/*
 * Draws a textured band for each link between the battle's nodes. Init makes the mesh and then
 * switches the object off. Fill walks the nodes' edge lists, and AddBand lays one quad per link.
 */
namespace Tarnwick.Keldrun;

/// <summary>
/// The map's edges as bands, for checking a map against its ground. It is hidden until its object is switched on.
/// </summary>
public sealed class GameLayer_Route : GameLayer
{
    private const float PatternLength = 64f;

    private static readonly Color32 Tint = new(255, 255, 255, 192);

    public override void Init()
    {
        base.Init();
        Owner.Active = false;
    }

    protected override void Fill(Mesh quads)
    {
        var nodes = Battle.listOfNodes;
        if (nodes.Count == 0)
            Log.Warning("View_GameLayerRoute::InitMesh node list is empty");

        foreach (var node in nodes)
        {
            foreach (int edge in node.edgeList)
            {
                // A link listed at both ends is drawn once, from the lower ID: 2 to 5, not 5 to 2.
                // IDs must equal positions in the list, because the edge serves as an index.
                if (edge > node.ID)
                    AddBand(quads, node, nodes[edge]);
            }
        }
    }

    private static void AddBand(Mesh quads, Model_LevelItem_Node from, Model_LevelItem_Node to)
    {
        var corners = VeskMath.GetQuadPoints2D(from.position, to.position, from.size.X, to.size.Y);
        // Keeps the pattern's length the same on every band: 160 units give 2.5 repeats, so the
        // texture has to repeat.
        float repeats = Vector2.Distance(from.position, to.position) / PatternLength;
        quads.AddQuad(Corner(0, 0f, 0f), Corner(1, 0f, 1f), Corner(2, repeats, 1f), Corner(3, repeats, 0f));

        Vertex Corner(int index, float u, float v) => new(corners[index], new Vector2(u, v), default, Tint);
    }
}
