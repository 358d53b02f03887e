namespace Tarnwick.Keldrun;

public sealed partial class Model_LevelItem_Building
{
    /// <summary>Every route from here, by the target's <see cref="ID"/>.</summary>
    public List<Route>[] listOfRoutes = [];

    public readonly List<Neighbor> listOfNeighbors = [];

    public bool HasNeighbor(Model_LevelItem_Building other)
    {
        foreach (var neighbor in listOfNeighbors)
        {
            if (neighbor.self == other)
                return true;
        }

        return false;
    }

    /// <summary>Adds this building's fire zone to a route that its largest circle touches.</summary>
    public void CheckZone(Route route)
    {
        float[] radii = Rules.radiusEffect[(int)type];
        Span<float> inside = stackalloc float[MaxLevel];
        for (int k = 0; k + 1 < route.trajectory.Length; k++)
        {
            var from = route.trajectory[k].position;
            var to = route.trajectory[k + 1].position;

            // A dense map has a million segments to try, and most are nowhere near: their bounding box shows it at once.
            var nearestInBox = Vector2.ClampNative(position, Vector2.MinNative(from, to), Vector2.MaxNative(from, to));
            if (Vector2.DistanceSquared(nearestInBox, position) > radii[^1] * radii[^1])
                continue;

            for (int i = 0; i < MaxLevel; i++)
                inside[i] += VeskMath.GetChordLengthAlt(position, radii[i], from, to);
        }

        if (inside[^1] > 0f)
            route.zones.Add(new Zone(this, inside.ToArray()));
    }

    /// <summary>The route with the fewest expected losses, and of those the quickest; null when there is none.</summary>
    /// <param name="ignoreAvailable">Whether a route may pass foreign buildings.</param>
    public Route? GetRoute(Model_LevelItem_Building target, bool ignoreAvailable = false)
    {
        float speed = curArmySpeed;
        float squads = (float)ProjectedArmySize / Model_LevelItem_Army.unitsInFormation;
        float spawnTime = Model_LevelItem_Army.timeSpawn * squads / speed;
        Route? best = null;
        foreach (var route in listOfRoutes[target.ID])
        {
            route.unitTime = route.length / speed / BaseSpeedArmy;
            route.armyTime = spawnTime + route.unitTime;
            route.available = ignoreAvailable || route.PassesOnly(playerID);
            if (!route.available)
                continue;

            route.casualties = ExpectedCasualties(route, spawnTime, speed);
            if (best is null || route.casualties < best.casualties
                || (route.casualties == best.casualties && route.unitTime < best.unitTime))
                best = route;
        }

        return best;
    }

    private int ExpectedCasualties(Route route, float spawnTime, float speed)
    {
        int casualties = 0;
        foreach (var zone in route.zones)
        {
            var gun = zone.self;
            if (gun.playerID != playerID)
                casualties += (int)((spawnTime + zone.length[gun.level - 1] / speed / BaseSpeedArmy) / gun.curCostEffect);
        }

        return Math.Max(0, casualties);
    }
}
