using Keldrun.Tools.Driving;
using Tarnwick;
using Tarnwick.Keldrun;
using static Tarnwick.Keldrun.ModelItem_Mission;

namespace Keldrun.Tools.Battles;

/// <summary>Drives the game's own battle host in the current run, with no scene around it.</summary>
public static class HeadlessBattle
{
    /// <summary>A mission that need not be in the campaign's table.</summary>
    public static ModelItem_Mission Mission(int number, bool flipH = false, bool flipV = false, string texture = "")
    {
        var mission = new ModelItem_Mission();
        mission.FromJSON(new VeskJSON(FormattableString.Invariant(
            $"""[{number}, "{texture}", "{texture}", {(flipH ? 1 : 0)}, {(flipV ? 1 : 0)}, [0, 0], []]""")));
        return mission;
    }

    /// <summary>Loads the text of a map and unpauses. Without a mission, the enemy has only the difficulty's strength.</summary>
    public static Model_LevelHost Start(
        string map, ModelItem_Mission? mission = null, Difficulty difficulty = Difficulty.Simple, string path = "map")
    {
        var host = Model_LevelHost.instance;
        host.Load(mission ?? Mission(0), path, map);
        host.currDifficulty = difficulty;
        host.battleIsPaused = false;
        return host;
    }

    /// <summary>Loads a mission's own map and unpauses.</summary>
    public static Model_LevelHost Start(ModelItem_Mission mission, Difficulty difficulty = Difficulty.Simple)
    {
        string path = "Levels/" + mission.scheme;
        return Start(
            Resources.LoadText(path) ?? throw new ResourceException(path, "there is no such map"), mission, difficulty, path);
    }

    /// <summary>A battle in which so many soldiers have set out on a road that takes them many minutes.</summary>
    public static Model_LevelHost StartLongMarch(int soldiers)
    {
        const float RoadLength = 50_000f;
        var host = Start(new MapDraft().Building(0, 0, owner: 1, garrison: 2 * soldiers).Building(RoadLength, 0, owner: 2)
            .Road(0, 1).ToString());
        host.Attack(host.listOfBuildings[0], host.listOfBuildings[1]);
        while (host.listOfUnits.Count < soldiers)
            host.Update(GameDriver.FrameSeconds);
        return host;
    }

    /// <summary>Steps frames for so many seconds, or until the battle is decided.</summary>
    public static void Play(this Model_LevelHost host, float seconds)
    {
        for (int frames = (int)MathF.Round(seconds * GameDriver.FramesPerSecond); frames > 0 && !host.IsDecided; frames--)
            host.Update(GameDriver.FrameSeconds);
    }

    public static int CountRoutes(this Model_LevelHost host) =>
        host.listOfBuildings.Sum(building => building.listOfRoutes.Sum(routes => routes.Count));
}
