namespace Tarnwick.Keldrun;

public sealed partial class Model_LevelItem_Building
{
    /// <summary>How a route is exposed to one armed building.</summary>
    /// <param name="length">By level - 1: how much of the route lies inside its fire circle.</param>
    public sealed record Zone(Model_LevelItem_Building self, float[] length);
}
