using Keldrun.Baker.Ground;

namespace Keldrun.Baker.Campaign;

/// <summary>The winding road that links each mission with its neighbours.</summary>
internal static class Trail
{
    private const int Bends = 11;
    private const float Sway = 7;

    // A point of the missions table lies this far below the same numbers in the picture.
    private static readonly Vector2 TableOffset = new(0, 30);

    /// <returns>A map whose first nodes are the missions, as buildings, in the table's order.</returns>
    public static RoadMap Through(IReadOnlyList<MissionEntry> missions)
    {
        List<Vector2> places = [.. missions.Select(mission => mission.Point + TableOffset)];
        var links = (from a in Enumerable.Range(0, missions.Count)
                     from b in Enumerable.Range(a + 1, missions.Count - a - 1)
                     where missions[a].Neighbours.Contains(missions[b].Number)
                         || missions[b].Neighbours.Contains(missions[a].Number)
                     select (a, b)).ToList();
        var linked = BothWays(links);

        // Where the trail merely passes a mission it does so without a corner.
        Vector2 Leaving(int from, int to) => linked[from].Count() == 2
            ? (places[to] - places[linked[from].First(other => other != to)]) / 2
            : places[to] - places[from];

        var steps = new List<(int, int)>();
        foreach (var (a, b) in links)
        {
            var sideways = Flat.Across(Vector2.Normalize(places[b] - places[a])) * Sway * (2 * Dice.At(a, b, 0) - 1);
            for (int bend = 1; bend <= Bends; bend++)
            {
                float t = bend / (Bends + 1f);
                steps.Add((bend == 1 ? a : places.Count - 1, places.Count));
                places.Add(Flat.Between(places[a], Leaving(a, b), places[b], -Leaving(b, a), t) + sideways * float.SinPi(2 * t));
            }

            steps.Add((places.Count - 1, b));
        }

        var edges = BothWays(steps);
        return new RoadMap(
            [.. places.Select((at, id) => new RoadMap.Node(at, HasBuilding: id < missions.Count, [.. edges[id]]))]);
    }

    private static ILookup<int, int> BothWays(List<(int From, int To)> pairs) =>
        pairs.Concat(pairs.Select(pair => (From: pair.To, To: pair.From))).ToLookup(pair => pair.From, pair => pair.To);
}
