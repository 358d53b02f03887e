namespace Tarnwick.Keldrun;

public sealed partial class Model_LevelItem_Building
{
    /// <summary>A path between two buildings. Its arrays are parallel and run backwards, from the target to the home.</summary>
    public sealed class Route
    {
        public readonly Model_LevelItem_Node[] trajectory;

        /// <summary>From each node to the next one on the march, which is the one before it in the array.</summary>
        public readonly Vector2[] directions;

        public readonly float[] angles;
        public readonly float[] lengths;

        /// <summary>The target, then the buildings passed on the way.</summary>
        public readonly Model_LevelItem_Building[] way;

        public readonly List<Zone> zones = [];
        public float length;

        // These four describe the last time that the home chose a route to this target.
        public bool available;
        public int casualties;
        public float armyTime;
        public float unitTime;

        private Route(int points, int hops)
        {
            trajectory = new Model_LevelItem_Node[points];
            directions = new Vector2[points];
            angles = new float[points];
            lengths = new float[points];
            way = new Model_LevelItem_Building[hops];
        }

        public Model_LevelItem_Building Home => trajectory[^1].building!;

        public Model_LevelItem_Building Target => trajectory[0].building!;

        /// <summary>The share of an army sent now that is expected to get through the fire.</summary>
        public float SurvivalRate => MathF.Max(0f, 1f - (float)casualties / Home.ProjectedArmySize);

        /// <summary>The path that a search has left in the nodes' links.</summary>
        internal static Route Traced(Model_LevelItem_Node end)
        {
            var nodes = new List<Model_LevelItem_Node>();
            for (var node = end; node is not null; node = node.prevNode)
                nodes.Add(node);

            var route = new Route(nodes.Count, hops: 0);
            nodes.CopyTo(route.trajectory);
            for (int k = 1; k < nodes.Count; k++)
            {
                var offset = nodes[k - 1].position - nodes[k].position;
                route.directions[k] = BattleMath.Direction(offset);
                route.angles[k] = VeskMath.Angle(route.directions[k], Vector2.UnitX);
                route.lengths[k] = offset.Length();
                route.length += route.lengths[k];
            }

            route.angles[0] = route.angles[1];
            return route;
        }

        /// <summary>The paths of the neighbours that a walk has chained, joined into one.</summary>
        internal static Route Chained(Neighbor last)
        {
            int points = 1;
            int hops = 0;
            for (var hop = last; hop?.route is { } path; hop = hop.prevNeighbor)
            {
                points += path.trajectory.Length - 1;
                hops++;
            }

            var route = new Route(points, hops);
            (points, hops) = (0, 0);
            for (var hop = last; hop?.route is { } path; hop = hop.prevNeighbor)
            {
                // Two hops share the node where they meet.
                points += route.Copy(path, from: hops == 0 ? 0 : 1, to: points);
                route.way[hops++] = hop.self;
                route.length += path.length;
            }

            return route;
        }

        internal bool PassesOnly(int playerID)
        {
            for (int i = 1; i < way.Length; i++)
            {
                if (way[i].playerID != playerID)
                    return false;
            }

            return true;
        }

        private int Copy(Route path, int from, int to)
        {
            int count = path.trajectory.Length - from;
            Array.Copy(path.trajectory, from, trajectory, to, count);
            Array.Copy(path.directions, from, directions, to, count);
            Array.Copy(path.angles, from, angles, to, count);
            Array.Copy(path.lengths, from, lengths, to, count);
            return count;
        }
    }
}
