/*
 * Gives the campaign checks a map or a mission with one flaw and expects that flaw to be named,
 * then tests the targets for a mission's balance. Duel is the smallest sound map, two buildings
 * 400 units apart with one road, and the flawed maps vary it, apart from the grid. Faults lays a
 * map and the mission records over the assets and runs both map checks. The balance theory needs
 * no map, as it makes up its own battle outcomes.
 */
using Keldrun.Tools.Balance;
using Keldrun.Tools.Battles;
using Keldrun.Tools.Checks;
using Keldrun.Tools.Driving;
using Kind = Tarnwick.Keldrun.Model_LevelItem_Building.Type;

namespace Keldrun.Tests.Tools;

public sealed class CampaignTests
{
    private const string OneMission = """{"ModelItem_Mission": [5, "001", "001", 0, 0, [300, 300], []]}""";

    /// <summary>
    /// Nodes are numbered in the order they are added: Duel has 0 and 1, so an extra one is 2. The
    /// values lie just past a limit where there is one, such as 109 units between nodes 1 and 2
    /// where 110 are needed. The bend is never used because the way through it is about 566 units
    /// long, against 400 on the direct road.
    /// </summary>
    public static TheoryData<string, string> FlawedMaps => new()
    {
        { Duel().ToString().Replace("\"Edges\": [1]", "\"Edges\": []"), "node 1 has an edge to node 0, which has none back" },
        { Duel().Building(0, 200, 0).ToString(), "node 2 cannot be reached from node 0" },
        { Duel().Building(0, -251, 0).Road(0, 2).ToString(), "node 2 stands at (0, -251), off the field or under the HUD" },
        { Duel().Building(200, 109, 0).Road(1, 2).ToString(), "nodes 1 and 2 are less than 110 units apart" },
        { Duel().Bend(0, 200).Road(0, 2, 1).ToString(), "no army ever takes the road from node 0 to node 2" },
        {
            Duel().Building(0, 200, 0).Building(0, -200, 0).Road(0, 2, 3).ToString(),
            "the roads 0-1 and 2-3 cross without a node"
        },
        { Duel().Building(0, 200, 3, Kind.Cannon).Road(0, 2).ToString(), "player 3 has no building that grows" },
        { MapDraft.Grid(6, 3).ToString(), "routes, but the limit is 30000" },
    };

    [Theory]
    [MemberData(nameof(FlawedMaps))]
    public void The_check_finds_a_flaw_in_a_map(string map, string fault) =>
        Assert.Contains(Faults(OneMission, map), found => found.EndsWith(fault, StringComparison.Ordinal));

    [Theory]
    [InlineData("[5,", "[1,", "the tutorial needs a Town at node 2")]
    [InlineData("\"001\", 0, 0", "\"002\", 0, 0", "differ from those of Levels/Level_002")]
    [InlineData("\"001\", 0, 0", "\"021\", 0, 1", "the decor of texture 021 has no flipped form")]
    [InlineData("[300, 300]", "[300, 561]", "its pointer is out of view")]
    [InlineData("}", """, "ModelItem_Mission": [6, "001", "001", 0, 0, [390, 300], []]}""", "overlaps that of mission 5")]
    public void The_check_finds_a_flaw_in_a_mission(string good, string bad, string fault)
    {
        // The unedited pair must pass first, so that the fault found next is due to the
        // replacement.
        Assert.Empty(Faults(OneMission, Duel().ToString()));
        Assert.Contains(
            Faults(OneMission.Replace(good, bad), Duel().ToString()), found => found.Contains(fault, StringComparison.Ordinal));
    }

    /// <summary>
    /// Wins are out of ten. Eight are enough for mission 5 while nine are too few for mission 4,
    /// and the 20 seconds that mission 4 may take would be too short for mission 5, where 60 is
    /// just enough.
    /// </summary>
    [Theory]
    [InlineData(5, 8, 1, 60f, 1, 0, "")]
    [InlineData(4, 9, 0, 20f, 1, 0, "too hard on Simple")]
    [InlineData(5, 7, 0, 59f, 0, 0, "too hard on Simple, never won on Unreal, too short")]
    [InlineData(5, 8, 2, 421f, 1, 1, "won by doing nothing, too long, stalls")]
    public void A_mission_falls_short_of_its_targets(
        int mission, int wins, int open, float seconds, int unreal, int idle, string expected)
    {
        var report = new MissionReport(mission, Ten(wins, open), Ten(unreal, 0), Ten(0, 0), Ten(idle, 0));
        Assert.Equal(expected, string.Join(", ", report.Shortfalls()));

        // Builds ten outcomes in the order won, undecided, lost. With 8 and 1, games 0 to 7 are
        // won, game 8 is neither won nor lost, and game 9 is lost.
        Outcome[] Ten(int won, int undecided) =>
            [.. Enumerable.Range(0, 10).Select(i => new Outcome(i < won, i >= won + undecided, seconds))];
    }

    private static MapDraft Duel() => new MapDraft().Building(-200, 0, owner: 1).Building(200, 0, owner: 2).Road(0, 1);

    private static IReadOnlyList<string> Faults(string missions, string map) => CheckCommand.FindFaults(
        BattleScene.WithFirstMap(map).WithText("Hosts/ModelHost_Missions", missions), [new MapsCheck(), new CampaignMapCheck()]);
}
