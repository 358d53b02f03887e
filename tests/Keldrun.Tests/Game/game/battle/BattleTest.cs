using Keldrun.Tools.Battles;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Game.Battle;

/// <summary>A fresh run for each test, in which every draw gives one half.</summary>
public abstract class BattleTest
{
    protected const int Neutral = 0;
    protected const int Human = 1;
    protected const int Rival = 2;
    protected const float Tolerance = 1e-4f;

    private Run? run;

    protected static Model_LevelHost Host => Model_LevelHost.instance;

    protected static List<Model_LevelItem_Building> Buildings => Host.listOfBuildings;

    /// <summary>Starts a battle whose computer players move only when a test makes them.</summary>
    protected Model_LevelHost Start(MapDraft map, ModelItem_Mission.Difficulty difficulty = default, int mission = 0)
    {
        run ??= Run.Start(new RunOptions { Random = new FixedRandom(0.5f) });
        HeadlessBattle.Start(map.ToString(), HeadlessBattle.Mission(mission), difficulty);
        Host.players.ForEach(player => player.AI = false);
        return Host;
    }

    /// <summary>Adds a far-off town for the human and one for a rival, so that nothing a test does ends the battle.</summary>
    protected static MapDraft Undecided(MapDraft map) => map.Building(-5000, 0, Human).Building(5000, 0, Rival);

    protected static void Ticks(int count)
    {
        for (int i = 0; i < count; i++)
            Host.Update(Model_LevelHost.DeltaFrameTime);
    }

    /// <returns>The frames that it took.</returns>
    protected static int FramesUntil(Func<bool> done)
    {
        int frames = 0;
        for (; !done(); frames++)
        {
            Assert.True(frames < 10_000, "it never happened");
            Host.Update(GameDriver.FrameSeconds);
        }

        return frames;
    }

    protected static string CountersOf(int playerID) => string.Join(" ",
        from counter in Enum.GetValues<Model_LevelItem_Player.Counters>()[..^1]
        let value = Host.Player(playerID).GetCounter(counter)
        where value != 0
        select $"{counter}={value}");
}
