/*
 * Checks that each mission's map exists, and then that the missions form one connected, correctly
 * numbered campaign. Reachable walks the neighbours from the first mission, and InspectWhole
 * reports the missions that the walk did not meet.
 */
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Checks;

public sealed class MissionsCheck : TableCheck<ModelHost_Missions, ModelItem_Mission>
{
    public override string Name => "missions";

    protected override void InspectEntry(Findings findings, string where, ModelItem_Mission mission) =>
        findings.Require(Resources.LoadText($"Levels/{mission.scheme}") is not null, where,
            $"there is no map Levels/{mission.scheme}");

    protected override void InspectWhole(Findings findings, ModelHost_Missions host)
    {
        var reachable = Reachable(host);
        // Index counts from 0 and missions from 1, so the mission at index 0 must have num 1.
        foreach (var (index, mission) in host.list.Index())
        {
            string where = $"{Table}: {mission.ID}";
            findings.Require(mission.num == index + 1, where, $"it stands where mission {index + 1} belongs");
            findings.Require(reachable.Contains(mission), where, "no chain of victories opens it");
            foreach (int neighbor in mission.neighbors.Where(num => host.GetMission(num) is null))
                findings.Add(where, $"its neighbour {neighbor} does not exist");
        }
    }

    private static HashSet<ModelItem_Mission> Reachable(ModelHost_Missions host)
    {
        var reached = new HashSet<ModelItem_Mission>();
        // The first entry exists, as TableCheck does not call InspectWhole for an empty table.
        var open = new Stack<ModelItem_Mission>([host.list[0]]);
        while (open.TryPop(out var mission))
        {
            // Add returns false for a mission already met, which ends the walk even where
            // neighbours point back at each other.
            if (!reached.Add(mission))
                continue;
            foreach (var neighbor in host.GetNeighbors(mission))
                open.Push(neighbor);
        }

        return reached;
    }
}
