using Tarnwick.Keldrun;
using static System.FormattableString;

namespace Keldrun.Tools.Checks;

/// <summary>The missions' pointers must be in view and apart, and their links must go both ways.</summary>
public sealed class CampaignMapCheck : ICheck
{
    private const float PointerSize = 96f;

    // The part of the picture that the menu never covers, measured from its middle like a mission's point.
    private const float MaxX = 2872f;
    private const float MinY = -224f;
    private const float MaxY = 206f;

    public string Name => "campaign";

    public void Inspect(Findings findings)
    {
        var missions = ModelHost_Missions.instance;
        foreach (var mission in missions.list)
        {
            string where = $"{ModelHost_Missions.resourcePath}: {mission.ID}";
            var point = mission.point;
            findings.Require(MathF.Abs(point.X) <= MaxX && point.Y is >= MinY and <= MaxY, where, "its pointer is out of view");
            var earlier = missions.list.TakeWhile(other => other != mission);
            foreach (var other in earlier.Where(other => Vector2.Distance(other.point, point) < PointerSize))
                findings.Add(where, Invariant($"its pointer overlaps that of mission {other.num}"));
            foreach (var neighbor in missions.GetNeighbors(mission).Where(neighbor => !neighbor.neighbors.Contains(mission.num)))
                findings.Add(where, Invariant($"its neighbour {neighbor.num} does not link back to it"));
        }
    }
}
