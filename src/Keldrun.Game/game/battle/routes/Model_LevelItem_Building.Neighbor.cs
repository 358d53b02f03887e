namespace Tarnwick.Keldrun;

public sealed partial class Model_LevelItem_Building
{
    /// <summary>A building that can be reached without passing another.</summary>
    public sealed class Neighbor(Model_LevelItem_Building self)
    {
        public readonly Model_LevelItem_Building self = self;

        /// <summary>The shortest path to it. The entry that a walk starts from has none.</summary>
        public Route? route;

        /// <summary>The entry through which the walk in progress came here.</summary>
        public Neighbor? prevNeighbor;
    }
}
