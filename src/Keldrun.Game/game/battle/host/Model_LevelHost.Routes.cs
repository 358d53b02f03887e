using static Tarnwick.Keldrun.Model_LevelItem_Building;

namespace Tarnwick.Keldrun;

public sealed partial class Model_LevelHost
{
    /// <summary>Works out every building's neighbours, every route between two buildings, and the guns that cover it.</summary>
    public void OptimizePathFind()
    {
        foreach (var building in listOfBuildings)
        {
            building.listOfRoutes = [.. listOfBuildings.Select(_ => new List<Route>())];
            FindNeighbors(building);
            foreach (var neighbor in building.listOfNeighbors)
                neighbor.route = GetPath(building, neighbor.self, true);
        }

        var armed = listOfBuildings.FindAll(building => building.curBuildingPower > 0f);
        foreach (var home in listOfBuildings)
        {
            // One walk finds the routes to all targets, each target's in the order that a walk of its own would give.
            foreach (var route in GetPaths(home, null))
            {
                home.listOfRoutes[route.Target.ID].Add(route);
                foreach (var gun in armed)
                    gun.CheckZone(route);
            }
        }
    }

    /// <summary>Lists the buildings that can be reached from this one without passing another.</summary>
    public void FindNeighbors(Model_LevelItem_Building building)
    {
        ClearSearch();
        building.listOfNeighbors.Clear();
        var node = listOfNodes[building.nodeID];
        NextNeighbor(node, node);
    }

    public void NextNeighbor(Model_LevelItem_Node current, Model_LevelItem_Node building)
    {
        current.visited = true;
        foreach (int edge in current.edgeList)
        {
            var next = listOfNodes[edge];
            if (next.visited)
                continue;

            next.prevNode = current;
            next.visited = true;
            if (next.building is { } found)
                building.building!.listOfNeighbors.Add(new Neighbor(found));
            else
                NextNeighbor(next, building);
        }
    }

    public Route? GetPath(Model_LevelItem_Building start, Model_LevelItem_Building end, bool neighboring) =>
        GetPath(listOfNodes[start.nodeID], listOfNodes[end.nodeID], neighboring);

    /// <summary>The shortest path along the edges, or null.</summary>
    /// <param name="neighboring">The path may not pass another building.</param>
    public Route? GetPath(Model_LevelItem_Node start, Model_LevelItem_Node end, bool neighboring)
    {
        ClearSearch();
        start.distance = 0f;
        var current = start;
        do
        {
            for (int i = 0; i < current.edgeList.Count; i++)
            {
                var next = listOfNodes[current.edgeList[i]];
                float distance = current.distance + current.edgeLengthList[i];
                bool barred = neighboring && next != end && next.building is not null;
                if (!next.visited && !barred && distance < next.distance)
                    (next.distance, next.prevNode) = (distance, current);
            }

            current.visited = true;
            current = NearestUnvisited();
        }
        while (current is not null && current != end);

        return current is null ? null : Route.Traced(end);
    }

    /// <summary>
    /// Every chain of neighbours from one building to another, or to any other when <paramref name="end"/> is null.
    /// </summary>
    public List<Route> GetPaths(Model_LevelItem_Building start, Model_LevelItem_Building? end)
    {
        var result = new List<Route>();
        Walk(new Neighbor(start), end, result);
        return result;
    }

    public void Walk(Neighbor current, Model_LevelItem_Building? end, List<Route> result)
    {
        var steps = current.self.listOfNeighbors.FindAll(next => !Loop(next, current) && !Way(next, current.prevNeighbor));
        foreach (var next in steps)
        {
            next.prevNeighbor = current;
            if (end is null || next.self == end)
                result.Add(Route.Chained(next));
        }

        foreach (var next in steps)
            Walk(next, end, result);
    }

    /// <summary>Whether the walk has been to the neighbour's building before.</summary>
    public bool Loop(Neighbor neighbor, Neighbor current)
    {
        for (var earlier = current.prevNeighbor; earlier is not null; earlier = earlier.prevNeighbor)
        {
            if (earlier.self == neighbor.self)
                return true;
        }

        return false;
    }

    /// <summary>Whether the two are neighbours themselves, which makes the building between them a detour.</summary>
    public bool Way(Neighbor neighbor, Neighbor? prevNeighbor) =>
        prevNeighbor is not null && neighbor.self.HasNeighbor(prevNeighbor.self);

    private void ClearSearch()
    {
        foreach (var node in listOfNodes)
            (node.visited, node.distance, node.prevNode) = (false, float.PositiveInfinity, null);
    }

    private Model_LevelItem_Node? NearestUnvisited()
    {
        Model_LevelItem_Node? nearest = null;
        foreach (var node in listOfNodes)
        {
            if (!node.visited && node.distance < (nearest?.distance ?? float.PositiveInfinity))
                nearest = node;
        }

        return nearest;
    }
}
