using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Battles;

/// <summary>Takes the whole game into its battle scene, for tests, shots and benchmarks.</summary>
public static class BattleScene
{
    private const float FadeSeconds = 0.4f;

    /// <summary>Options under which the first mission is fought on this map. Null makes its map missing.</summary>
    public static RunOptions WithFirstMap(string? map) =>
        new RunOptions().WithText("Levels/Level_001", map);

    /// <summary>Opens a mission at its briefing, or at its tutorial if that is wanted and due.</summary>
    public static GameDriver OpenMission(this GameDriver game, int number = 1, bool tutorials = false)
    {
        if (!tutorials)
            game.SkipTutorials();
        ModelHost_Missions.instance.currMissionNum = number;
        return game.Open(SceneNames.Gameplay).Wait(FadeSeconds);
    }

    public static GameDriver SkipTutorials(this GameDriver game)
    {
        foreach (var tutorial in ModelHost_Tutorials.instance.valueCollection)
            tutorial.vidCompleted.MaxValue(1);
        return game;
    }

    /// <summary>Leaves the briefing or the tutorial for the running battle.</summary>
    public static GameDriver BeginBattle(
        this GameDriver game, ModelItem_Mission.Difficulty difficulty = ModelItem_Mission.Difficulty.Simple)
    {
        Model_LevelHost.instance.currDifficulty = difficulty;
        Command_SwitchLayout.Instance.ShowMain();
        return game.Wait(FadeSeconds);
    }
}
