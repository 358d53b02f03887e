/*
 * Checks the host that runs a battle: how frames become ticks, when a battle is decided, how items
 * are sorted and picked, and that marching frames allocate nothing. The short tests start a small
 * map through the inherited Start and read the host's state after a few updates. The last one
 * instead plays random maps with computer players on both sides and compares two runs from one
 * seed. Time matters throughout: a tick is half a second, and the first falls due as soon as the
 * battle is updated.
 */
using CsCheck;
using Keldrun.Tools.Battles;
using Tarnwick.Keldrun;
using Kind = Tarnwick.Keldrun.Model_LevelItem_Building.Type;

namespace Keldrun.Tests.Game.Battle;

public sealed class HostTests : BattleTest
{
    [Fact]
    public void A_long_frame_runs_every_tick_due_and_a_paused_one_runs_none()
    {
        // Ticks fall due at 0, 0.5 and 1.0 within the frame of 1.2 seconds, which makes three.
        // frameTimer counts down to the next one at 1.5, hence 0.3. The paused frame must leave
        // the counter and both timers as they are.
        var host = Start(Undecided(new MapDraft()));
        int played = 0;
        host.levelPlayed.AddListener(() => played++);

        host.Update(1.2f);
        host.battleIsPaused = true;
        host.Update(5f);

        Assert.Equal((3, 1, 1.2f), (host.frameCounter, played, host.levelTimer));
        Assert.Equal(0.3f, host.frameTimer, Tolerance);
    }

    [Theory]
    [InlineData(Kind.Town, 0, Neutral, "passed")]
    [InlineData(Kind.Cannon, 0, Rival, "failed")] // an empty gun keeps nobody alive
    [InlineData(Kind.Cannon, 0, Neutral, "failed")] // even with no rival left
    [InlineData(Kind.Cannon, 1, Rival, "")]
    public void The_tick_that_decides_the_battle_is_the_last(Kind own, int garrison, int otherOwner, string heard)
    {
        var host = Start(new MapDraft().Building(0, 0, Human, own, garrison: garrison).Building(300, 0, otherOwner));
        string signals = "";
        // Writing "late" when the flag is already set pins the order: the signal goes out first,
        // and only then does battleIsWon or battleIsLost turn true.
        host.levelPassed.AddListener(() => signals += host.battleIsWon ? "late" : "passed");
        host.levelFailed.AddListener(() => signals += host.battleIsLost ? "late" : "failed");

        // Together the frames cover 2.2 seconds, room for the ticks at 0, 0.5, 1, 1.5 and 2. A
        // decision in the first tick must cancel the rest of its own frame as well as the next, so
        // the counter stays at 1.
        host.Update(1.2f);
        host.Update(1f);

        Assert.Equal((heard, heard == "" ? 5 : 1), (signals, host.frameCounter));
        Assert.Equal((heard == "passed", heard == "failed"), (host.battleIsWon, host.battleIsLost));
    }

    /// <summary>
    /// Seconds are cut rather than rounded, minutes run on past 59 because there are no hours, and
    /// a negative time gives dashes.
    /// </summary>
    [Theory]
    [InlineData(75.9f, "01:15")]
    [InlineData(3600f, "60:00")]
    [InlineData(-1f, "--:--")]
    public void The_clock_shows_whole_minutes_and_seconds(float seconds, string text)
    {
        Start(new MapDraft()).levelTimer = seconds;
        Assert.Equal(text, Host.stringLevelTime);
    }

    [Fact]
    public void Items_are_drawn_from_the_top_down_and_keep_their_order_at_equal_depth()
    {
        var map = new MapDraft().Building(0, -500, Human).Building(0, 0.9f, Rival).Building(0, 450, Neutral)
            .Building(0, 399.9f, Neutral);
        var host = Start(map.Building(200, -0.9f, Neutral));
        var arch = new Model_LevelItem_Decor(host, "arch");
        host.AddDecor(arch);
        Ticks(1);

        // Depth is 400 minus y, with y cut towards zero and the result held within 0 to 799. So
        // 0.9 and -0.9 both give 400, 399.9 gives 1, and -500 would give 900 but stops at 799.
        Assert.Equal([799, 400, 0, 1, 400], Buildings.Select(building => building.depth));
        Assert.Equal([Buildings[2], Buildings[3], Buildings[1], Buildings[4], arch, Buildings[0]], host.listOfSortedObjects);
    }

    /// <summary>
    /// The reach is 100 with the bound excluded, so -100 finds nothing while -99.9 does. Halfway
    /// between the buildings, at 75, the distances are equal.
    /// </summary>
    [Theory]
    [InlineData(-100f, null)]
    [InlineData(-99.9f, 0)]
    [InlineData(75f, 0)] // a tie goes to the earlier building
    [InlineData(76f, 1)]
    public void A_point_picks_the_nearest_building_within_reach(float x, int? picked)
    {
        var host = Start(new MapDraft().Building(0, 0, Human).Building(150, 0, Rival));
        Assert.Equal(picked, host.FindNearestBuilding(new Vector2(x, 0))?.ID);
    }

    [Fact]
    public void Frames_with_a_thousand_soldiers_marching_allocate_nothing()
    {
        using var run = Run.Start();
        var host = HeadlessBattle.StartLongMarch(1000);

        // The least of three: with other tests running, the runtime now and then books a few kilobytes of its own here.
        long least = Enumerable.Range(0, 3).Min(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Play(3f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        // The count shows that the thousand were still on the road, so the zero was measured under
        // full load.
        Assert.Equal((0, 1000), (least, host.listOfUnits.Count));
    }

    [Fact]
    public void Battles_on_any_map_never_throw_and_repeat_from_their_seed()
    {
        // Nodes on a coarse lattice, so that some coincide; frames from a sliver to several ticks long.
        var node = Gen.Select(
            Gen.Int[-4, 4], Gen.Int[-3, 3], Gen.Int[-2, 4], Gen.Int[0, 5], Gen.Int[1, 5], Gen.Int[0, 60], Gen.Int[0, 99]);
        Gen.Select(node.Array[2, 14], Gen.Int[0, 4], Gen.Float[0.02f, 1.7f], Gen.Long).Sample(
            (nodes, difficulty, frame, seed) =>
            {
                // This fixed building is node 0, so element i of the random list becomes node i +
                // 1.
                var map = new MapDraft().Building(0, 0, Human, garrison: 20);
                foreach (var (index, (x, y, owner, kind, level, garrison, link)) in nodes.Index())
                {
                    _ = owner < 0 ? map.Bend(x * 90, y * 90) : map.Building(x * 90, y * 90, owner, (Kind)kind, level, garrison);
                    // Both links lead to earlier nodes, so the map is connected, and a second,
                    // different link closes a loop. With index 3, link 50 and garrison 13 the new
                    // node 4 is joined to 50 % 4 = 2 and 13 % 4 = 1.
                    map.Road(link % (index + 1), index + 1, garrison % (index + 1));
                }

                Assert.Equal(Trace(), Trace());

                List<float> Trace()
                {
                    using var run = Run.Start(new RunOptions { Random = new SeededRandom(seed) });
                    var host = HeadlessBattle.Start(map.ToString(), difficulty: (ModelItem_Mission.Difficulty)difficulty);
                    // HeadlessBattle.Start is called directly here, so the rivals keep their
                    // computer players, and the human gets one too.
                    host.humanPlayer.AI = true;
                    var trace = new List<float>();
                    while (host.levelTimer < 120f && !host.IsDecided)
                    {
                        host.Update(frame);
                        trace.Add(host.panFactor + host.listOfBuildings.Sum(building => building.currentPopulation));
                    }

                    // Equality alone would let a NaN pass, since two NaN entries compare as equal.
                    Assert.True(trace.TrueForAll(float.IsFinite));
                    return trace;
                }
            },
            iter: 150, threads: 1);
    }
}
