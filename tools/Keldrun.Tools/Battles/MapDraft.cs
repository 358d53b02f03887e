using static System.FormattableString;
using Kind = Tarnwick.Keldrun.Model_LevelItem_Building.Type;

namespace Keldrun.Tools.Battles;

/// <summary>Puts a level map together for benchmarks and tests. Nodes are numbered as they are added.</summary>
public sealed class MapDraft
{
    // A loaded map lies this much higher than its file says; drafts are given in the places that their nodes end up in.
    private const float LoadOffsetY = 48f;
    private const float GridSpacing = 180f;

    private readonly List<(Vector2 Position, string Building, List<int> Edges)> nodes = [];

    /// <summary>
    /// Buildings of every kind, each joined to the four around it, with the four players' towns in the corners.
    /// </summary>
    public static MapDraft Grid(int columns, int rows)
    {
        var draft = new MapDraft();
        int[] corners = [0, columns - 1, columns * (rows - 1), columns * rows - 1];
        for (int id = 0; id < columns * rows; id++)
        {
            var (row, column) = Math.DivRem(id, columns);
            var place = new Vector2(column - (columns - 1) / 2f, row - (rows - 1) / 2f) * GridSpacing;
            int owner = Array.IndexOf(corners, id) + 1;
            draft.Building(place.X, place.Y, owner, owner > 0 ? Kind.Town : (Kind)(id % (int)Kind.Count), garrison: 8);
            if (column > 0)
                draft.Road(id, id - 1);
            if (row > 0)
                draft.Road(id, id - columns);
        }

        return draft;
    }

    public MapDraft Bend(float x, float y) => Add(x, y, "");

    public MapDraft Building(float x, float y, int owner, Kind kind = Kind.Town, int level = 1, int garrison = 0) =>
        Add(x, y, Invariant($""", "Building": [{owner}, "{kind}", {level}, {garrison}]"""));

    /// <summary>Joins each of the nodes to the next, both ways.</summary>
    public MapDraft Road(params int[] ids)
    {
        foreach (var (from, to) in ids.Zip(ids.Skip(1)))
        {
            nodes[from].Edges.Add(to);
            nodes[to].Edges.Add(from);
        }

        return this;
    }

    public override string ToString() => "{" + string.Join(",\n", nodes.Select((node, id) => Invariant($$"""
        "Node": {"ID": {{id}}, "Layer": 0, "Safe": false, "Hidden": false, "Size": [6, 6],
          "Position": [{{node.Position.X}}, {{node.Position.Y}}], "Edges": [{{string.Join(", ", node.Edges)}}]{{node.Building}}}
        """))) + "}";

    private MapDraft Add(float x, float y, string building)
    {
        nodes.Add((new Vector2(x, y - LoadOffsetY), building, []));
        return this;
    }
}
