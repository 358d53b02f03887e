/*
 * Reads a map's nodes from a JSON source and joins their edges into the lines of its roads. Read
 * checks each edge against the node count, so that Roads can index Nodes by it without a test of
 * its own. A bend, which has no building and exactly two edges, only shapes a road, while other
 * nodes end it. Moved changes places but neither ids nor edges, so checked edges stay valid.
 */
using System.Text.Json;
using Keldrun.Baker.Pipeline;

namespace Keldrun.Baker.Ground;

/// <summary>The geometry of a map: all that its ground depends on.</summary>
internal sealed record RoadMap(IReadOnlyList<RoadMap.Node> Nodes)
{
    /// <summary>Changes only when the ground must be painted again.</summary>
    public string Signature =>
        string.Join(';', Nodes.Select(node => $"{node.At}{node.HasBuilding}{string.Join(',', node.Edges)}"));

    public IEnumerable<Vector2> Buildings => Nodes.Where(node => node.HasBuilding).Select(node => node.At);

    public IEnumerable<Vector2> Junctions =>
        Nodes.Where(node => !node.HasBuilding && node.Edges.Length > 2).Select(node => node.At);

    public static RoadMap Read(SourceTree sources, string path)
    {
        var nodes = SourceJson.Read(sources, path, root => SourceJson.Members(root, "Node").Select(ReadNode).ToList());
        for (int id = 0; id < nodes.Count; id++)
        {
            foreach (int edge in nodes[id].Edges.Where(edge => edge < 0 || edge >= nodes.Count))
                throw new BakeException(path, $"node {id} has an edge to node {edge}, but the map has {nodes.Count} nodes");
        }

        return new RoadMap(nodes);
    }

    public RoadMap Moved(Func<Vector2, Vector2> move) => new([.. Nodes.Select(node => node with { At = move(node.At) })]);

    /// <summary>Every road once, as the line from one building or junction to the next.</summary>
    public List<Vector2[]> Roads()
    {
        var walked = new HashSet<(int, int)>();
        // Asking also marks the pair as walked, whichever end comes first, so a second question
        // about the same road gets false.
        bool IsNew(int from, int to) => walked.Add((Math.Min(from, to), Math.Max(from, to)));
        int Onwards(int id) => Nodes[id].IsBend ? Nodes[id].Edges.FirstOrDefault(edge => IsNew(id, edge), -1) : -1;

        var roads = new List<Vector2[]>();
        // Bends sort last, so that a road starts at an end and not in its middle. A ring made of
        // bends alone is still found through them.
        foreach (int start in Enumerable.Range(0, Nodes.Count).OrderBy(id => Nodes[id].IsBend))
        {
            // The filter must stay lazy: when a road loops back to its start, the walk below marks
            // the last edge before it is tested here.
            foreach (int first in Nodes[start].Edges.Where(edge => IsNew(start, edge)))
            {
                List<int> road = [start, first];
                while (Onwards(road[^1]) is >= 0 and var next)
                    road.Add(next);
                roads.Add([.. road.Select(id => Nodes[id].At)]);
            }
        }

        return roads;
    }

    /// <summary>
    /// GetSingle also accepts an edge written as 2.0, which GetInt32 would refuse.
    /// </summary>
    private static Node ReadNode(JsonElement node) => new(
        SourceJson.Point(node.GetProperty("Position")),
        node.TryGetProperty("Building", out _),
        [.. node.GetProperty("Edges").EnumerateArray().Select(edge => (int)edge.GetSingle())]);

    public sealed record Node(Vector2 At, bool HasBuilding, int[] Edges)
    {
        public bool IsBend => !HasBuilding && Edges.Length == 2;
    }
}
