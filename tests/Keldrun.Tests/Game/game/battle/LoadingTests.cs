/*
 * Checks how a mission's map text becomes a battle and what happens when it cannot. Map is the one
 * sound text: the first test loads it under several mission settings, and the second spoils one
 * fragment at a time and expects a refusal that names the fault. The last covers missions without
 * a usable map and a repeated load. A failed load must leave the host as it was, while a
 * successful one must reset it.
 */
using Keldrun.Tools.Battles;
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Game.Battle;

public sealed class LoadingTests : BattleTest
{
    /// <summary>
    /// The repeated "Node" keys are separate entries, read in order. The "Building" array holds
    /// owner, kind, level and garrison.
    /// </summary>
    private const string Map = """
        {"Decor": {"Layer": 1, "Position": [0, 0], "SpriteName": "Tree"},
         "Node": {"ID": 0, "Layer": 0, "Safe": false, "Hidden": false, "Position": [0, 0], "Size": [6, 6], "Edges": [1]},
         "Node": {"ID": 1, "Layer": 2, "Safe": true, "Hidden": false, "Position": [100, 200], "Size": [12, 9], "Edges": [0],
                  "Building": [3, "Fort", 2, 7.9]}}
        """;

    /// <summary>
    /// A flip mirrors the position, but a vertical one is more than a change of sign: 248 becomes
    /// -216. The decor expected here comes with the texture; the Tree of the map itself does not
    /// show up in listOfDecors.
    /// </summary>
    [Theory]
    [InlineData(false, false, "001", 100, 248, "")]
    [InlineData(true, false, "027", -100, 248, "Decor_027_01 Decor_027_02")]
    [InlineData(true, true, "016", -100, -216, "Decor_016i")]
    public void A_map_is_placed_and_decorated_as_its_mission_says(
        bool flipH, bool flipV, string texture, float x, float y, string decor)
    {
        using var run = Run.Start();
        var host = HeadlessBattle.Start(Map, HeadlessBattle.Mission(1, flipH, flipV, texture));

        var fort = Assert.Single(Buildings);
        Assert.Equal(new Vector2(x, y), fort.position);
        // The fort is building 0 although it stands on node 1, because buildings are numbered
        // apart from nodes. Its garrison of 7.9 is cut to 7.
        Assert.Equal((0, 1, 2, 3, 2, 7f), (fort.ID, fort.nodeID, fort.layer, fort.playerID, fort.level, fort.currentPopulation));
        Assert.Equal(decor, string.Join(" ", host.listOfDecors.Select(item => item.spriteName)));
        // The places are offsets from the node, paired left and right, and are the same for every
        // flip.
        Assert.Equal(
            [new(0, -12), new(-12, 12), new(12, 12), new(-24, -12), new(24, -12)],
            host.listOfNodes[1].formations[(int)Model_LevelItem_Node.FormationSet.GoOdd]);
    }

    /// <summary>
    /// The first string must occur in Map exactly as written. If it did not, Replace would return
    /// the sound text, and the load would succeed instead of being refused.
    /// </summary>
    [Theory]
    [InlineData("\"Safe\": true, ", "", "node 1: \"Safe\" is missing")]
    [InlineData("[100, 200]", "[100]", "node 1: \"Position\" must be an array of 2 numbers")]
    [InlineData("[100, 200]", "[100, -1e30]", "node 1: \"Position\" lies too far out to be measured")]
    [InlineData("\"ID\": 1", "\"ID\": 4", "node 1 has the ID 4, but IDs count up from 0 in the order of the file")]
    [InlineData("\"Edges\": [1]", "\"Edges\": [2]", "node 0 has an edge to node 2, but the map has 2 nodes")]
    [InlineData("[3, ", "[5, ", "node 1: the building's owner is 5, but must be 0 to 4")]
    [InlineData("\"Fort\", 2", "\"Fort\", 0", "node 1: the building's level is 0, but must be 1 to 5")]
    [InlineData(", 7.9", "", "node 1: the building's garrison is missing")]
    [InlineData("Fort", "Count", "node 1: \"Count\" is not a kind of building")]
    [InlineData("7.9]}}", "7", "the text breaks off at node 1")]
    public void A_faulty_map_is_refused_and_the_battle_in_hand_goes_on(string good, string bad, string fault)
    {
        var host = Start(Undecided(new MapDraft()), ModelItem_Mission.Difficulty.Expert);
        // Three ticks and an unusual difficulty give the running battle a state that a partial
        // reset would visibly change.
        Ticks(3);
        var before = (host.mission, host.currDifficulty, host.listOfNodes, host.players, host.frameCounter, host.battleIsPaused);
        host.levelLoaded.AddListener(() => Assert.Fail("it was announced"));

        // The second argument names the map, and the refusal's message opens with it.
        var refusal = Assert.Throws<ResourceException>(
            () => host.Load(HeadlessBattle.Mission(9), "Levels/Bad", Map.Replace(good, bad)));

        Assert.Equal("Levels/Bad: " + fault, refusal.Message);
        Assert.Equal(
            before, (host.mission, host.currDifficulty, host.listOfNodes, host.players, host.frameCounter, host.battleIsPaused));
    }

    [Fact]
    public void A_missing_map_changes_nothing_and_a_second_load_starts_afresh()
    {
        using var run = Run.Start();
        int loads = 0;
        Host.levelLoaded.AddListener(() => loads++);
        // Without a mission, or with a texture that has no map, Load answers false instead of
        // throwing. Nothing is announced, and the update that follows does not move the clock.
        Assert.False(Host.Load(null));
        Assert.False(Host.Load(HeadlessBattle.Mission(1, texture: "nowhere")));
        Host.Update(1f);
        Assert.Equal((0, 0f), (loads, Host.levelTimer));

        var mission = ModelHost_Missions.instance.currentMission;
        // Start runs before the arguments of Attack are evaluated, so Buildings already refers to
        // the new battle.
        HeadlessBattle.Start(mission, ModelItem_Mission.Difficulty.Unreal).Attack(Buildings[0], Buildings[1]);
        Ticks(4);
        Assert.True(Host.Load(mission));

        // Two loads are counted, one from Start and one from the direct call. The second forgets
        // the ticks, the soldiers and the Unreal difficulty, and leaves the battle paused.
        Assert.Equal((2, 0, true, ModelItem_Mission.Difficulty.Simple),
            (loads, Host.frameCounter, Host.battleIsPaused, Host.currDifficulty));
        Assert.Empty(Host.listOfUnits);
    }
}
