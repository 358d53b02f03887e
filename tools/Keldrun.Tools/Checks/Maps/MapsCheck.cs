/*
 * Loads each mission's map into the shared Model_LevelHost and reports what is wrong with its
 * roads, buildings, sides, tutorial targets, route count and flipped decor. The fault finders are
 * lazy queries over the host's current map, so they must be enumerated before another map is
 * loaded. The comparison with the map that the ground is painted from does load another one, and
 * therefore comes last.
 */
using Keldrun.Tools.Battles;
using Tarnwick.Keldrun;
using static System.FormattableString;
using Kind = Tarnwick.Keldrun.Model_LevelItem_Building.Type;

namespace Keldrun.Tools.Checks;

/// <summary>Loads every mission's map as the battle would, flips and all, and looks at what the loader lets pass.</summary>
public sealed class MapsCheck : ICheck
{
    private const int MaxRoutes = 30_000;
    private const float MinBuildingGap = 110f;

    // Where a building, with the number and bars under it, is inside the playing area and clear of the HUD.
    private const float MaxX = 450f;
    /// <summary>
    /// The range in y is not symmetrical like the one in x: a building at y = 282 passes, while one
    /// at y = -251 is reported.
    /// </summary>
    private const float MinY = -250f;
    private const float MaxY = 282f;

    // The buildings whose capture or attack shows a tutorial step.
    private static readonly (int Mission, int Node, Kind Kind)[] TutorialBuildings =
    [
        (1, 2, Kind.Town), (2, 0, Kind.Town), (2, 2, Kind.Town), (3, 2, Kind.Fort),
        (4, 6, Kind.Cannon), (4, 10, Kind.Stable), (4, 14, Kind.Cannon),
    ];

    public string Name => "maps";

    public void Inspect(Findings findings)
    {
        // A resource fault ends the inspection of its own mission only, and the loop goes on with
        // the next.
        foreach (var mission in ModelHost_Missions.instance.list)
            findings.Try(() => Inspect(findings, mission));
    }

    private static void Inspect(Findings findings, ModelItem_Mission mission)
    {
        // A missing map is the fault of the missions table, whose own lint reports it.
        var host = Model_LevelHost.instance;
        if (!host.Load(mission))
            return;

        string where = "Levels/" + mission.scheme;
        // Nothing is computed here yet: the queries run in the loop below, while the host still
        // holds this mission's map.
        var faults = RoadFaults(host).Concat(Crossings(host)).Concat(BuildingFaults(host)).Concat(SideFaults(host));
        foreach (string fault in faults.Concat(TutorialFaults(host)))
            findings.Add(where, fault);

        int routes = host.CountRoutes();
        findings.Require(routes <= MaxRoutes, where, $"it has {routes} routes, but the limit is {MaxRoutes}");
        // A sprite that appears in both the flipped and the unflipped set has no form of its own
        // for the flip, so a single shared one is a fault.
        findings.Require(
            !mission.flipV
                || !FixedDecor.SpritesOf(mission.texture, true).Intersect(FixedDecor.SpritesOf(mission.texture, false)).Any(),
            where, $"mission {mission.num} flips it vertically, but the decor of texture {mission.texture} has no flipped form");
        // This replaces the map in the host, so any check of the mission's own map belongs above
        // it.
        CompareWithGround(findings, where, host);
    }

    private static IEnumerable<string> RoadFaults(Model_LevelHost host)
    {
        // Pairing a trajectory with itself shifted by one gives its steps: nodes A, B, C become
        // (A, B) and (B, C).
        var walked = host.listOfBuildings.SelectMany(building => building.listOfNeighbors)
            .SelectMany(neighbor => neighbor.route!.trajectory.Zip(neighbor.route.trajectory.Skip(1)))
            .ToHashSet();
        // A two-way road turns up once from each end. The missing way back is tested for both, but
        // an unused road is reported only from the lower ID, and counts as used if walked in
        // either direction.
        foreach (var (from, to) in Edges(host))
        {
            if (!to.edgeList.Contains(from.ID))
                yield return $"node {from.ID} has an edge to node {to.ID}, which has none back";
            else if (from.ID <= to.ID && !walked.Contains((from, to)) && !walked.Contains((to, from)))
                yield return $"no army ever takes the road from node {from.ID} to node {to.ID}";
        }
    }

    private static IEnumerable<string> Crossings(Model_LevelHost host)
    {
        // Keeping only the direction from lower to higher ID leaves one edge for each two-way
        // road.
        var edges = Edges(host).Where(edge => edge.From.ID < edge.To.ID).ToList();
        // Ordering by the first node takes a pair once and drops roads that start at the same
        // node. Both Parts tests are needed, since one alone only shows that a road crosses the
        // endless line through the other.
        return
            from first in edges
            from second in edges
            where first.From.ID < second.From.ID && Parts(first, second) && Parts(second, first)
            select $"the roads {first.From.ID}-{first.To.ID} and {second.From.ID}-{second.To.ID} cross without a node";
    }

    private static IEnumerable<string> BuildingFaults(Model_LevelHost host)
    {
        var buildings = host.listOfBuildings;
        foreach (var building in buildings)
        {
            var place = building.position;
            if (MathF.Abs(place.X) > MaxX || place.Y is < MinY or > MaxY)
            {
                yield return Invariant(
                    $"node {building.nodeID} stands at ({place.X}, {place.Y}), off the field or under the HUD");
            }
            // Building IDs serve as indexes into the list and into the routes of building 0, which
            // is the starting point and so is not tested against itself.
            if (building.ID > 0 && buildings[0].listOfRoutes[building.ID].Count == 0)
                yield return $"node {building.nodeID} cannot be reached from node {buildings[0].nodeID}";
            // Only buildings before this one are compared, so two that stand too close are
            // reported once, under the later one.
            var earlier = buildings.Take(building.ID);
            foreach (var other in earlier.Where(other => Vector2.Distance(other.position, place) < MinBuildingGap))
                yield return Invariant($"nodes {other.nodeID} and {building.nodeID} are less than {MinBuildingGap} units apart");
        }
    }

    private static IEnumerable<string> SideFaults(Model_LevelHost host)
    {
        // Buildings of sleeping players are left out, so they count neither as a rival nor as a
        // side that has to grow.
        var sides = host.listOfBuildings.Where(building => !building.currentPlayer.sleep).ToLookup(building => building.playerID);
        if (!sides.Contains(host.humanID) || sides.Count < 2)
            yield return "the player and at least one rival must own a building";
        // One building with a positive speed is enough for a side; the fault needs all of them at
        // zero or below.
        foreach (var side in sides.Where(side => side.All(building => building.curBuildingSpeed <= 0f)))
            yield return $"player {side.Key} has no building that grows";
    }

    /// <summary>
    /// A node number beyond the end of the list gives null and is reported like a missing building
    /// instead of throwing. For mission 1, node 2 must hold a town that the player does not own.
    /// </summary>
    private static IEnumerable<string> TutorialFaults(Model_LevelHost host) =>
        from needed in TutorialBuildings
        where needed.Mission == host.mission.num
        let building = host.listOfNodes.ElementAtOrDefault(needed.Node)?.building
        where building is null || building.type != needed.Kind || building.isHumanBuilding
        select $"the tutorial needs a {needed.Kind} at node {needed.Node} that is not the player's";

    /// <summary>
    /// Loads the texture's base map under the same mission and compares it node by node with the
    /// one just played.
    /// </summary>
    private static void CompareWithGround(Findings findings, string where, Model_LevelHost host)
    {
        string path = "Levels/Level_" + host.mission.texture;
        if (Resources.LoadText(path) is not { } text)
        {
            findings.Add(where, $"there is no map {path} to paint its ground from");
            return;
        }

        // The played nodes are kept before the next load. This works only as long as Load gives
        // the host a new list; if it refilled this one, the map would be compared with itself.
        var played = host.listOfNodes;
        host.Load(host.mission, path, text);
        // Positions must be equal exactly and edges must come in the same order. Of the buildings
        // only their presence counts, so their kind and owner may differ between missions on one
        // ground.
        bool same = played.Count == host.listOfNodes.Count && played.Zip(host.listOfNodes).All(pair =>
            pair.First.position == pair.Second.position
            && pair.First.edgeList.SequenceEqual(pair.Second.edgeList)
            && pair.First.building is null == pair.Second.building is null);
        findings.Require(same, where, $"its nodes and edges differ from those of {path}, from which its ground is painted");
    }

    private static IEnumerable<Edge> Edges(Model_LevelHost host) =>
        host.listOfNodes.SelectMany(node => node.edgeList.Select(id => new Edge(node, host.listOfNodes[id])));

    /// <summary>Whether the ends of the other edge lie on opposite sides of this one's line.</summary>
    private static bool Parts(Edge line, Edge other)
    {
        var along = line.To.position - line.From.position;
        // The cross product's sign tells the side. For a line from (0, 0) to (10, 0), ends at (5,
        // -5) and (5, 5) give -50 and 50, whose product is negative. An end on the line gives 0,
        // so roads that meet at a node do not count as crossing.
        return Side(other.From) * Side(other.To) < 0f;

        float Side(Model_LevelItem_Node node) => Vector2.Cross(along, node.position - line.From.position);
    }

    private readonly record struct Edge(Model_LevelItem_Node From, Model_LevelItem_Node To);
}
