/*
 * Runs one battle from command-line options in a fixed number of equal frames, and ends early once
 * it is decided. Execute starts the run with the chosen random source, loads the map into that
 * run's host, and only then reads the orders, which are checked against the map's buildings. In
 * each frame the orders are given before the update. Trace lines come out as the battle goes on,
 * and the result line comes last.
 */
using System.Text.Json;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using static Tarnwick.Keldrun.Model_LevelItem_Player;
using static Tarnwick.Keldrun.ModelItem_Mission;

namespace Keldrun.Tools.Battles;

/// <summary>Plays one battle without a window and prints what happened, as lines of JSON.</summary>
public sealed class SimulateCommand : ICommand
{
    // A frame of many days would never end: half a second no longer changes a timer that large.
    private const double MinFps = 0.001;

    public string Name => "simulate";

    public string Usage =>
        "--level FILE --mission N --difficulty 0..4 --seconds T [--fps 30] [--flip h|v|hv] [--orders FILE] "
        + "(--random F | --seed S) [--trace]";

    public int Execute(Arguments arguments, TextWriter output)
    {
        double seconds = arguments.Number<double>("--seconds");
        double fps = arguments.Number<double>("--fps", GameDriver.FramesPerSecond);
        if (seconds < 0 || fps < MinFps)
            throw new UsageException($"--seconds must be 0 or more, and --fps {MinFps} or more");

        using var run = Run.Start(new RunOptions { Random = RandomSource(arguments) });
        var host = Load(arguments);
        var orders = OrderFile.Read(arguments.Optional("--orders"), host.listOfBuildings.Count);
        bool trace = arguments.Has("--trace");
        // 10 seconds at 30 frames per second make 300 frames. Zero seconds play none, and only the
        // result line is printed.
        double frames = Math.Round(seconds * fps);
        for (int frame = 0; frame < frames && !host.IsDecided; frame++)
        {
            foreach (var (home, target) in orders[frame])
            {
                // Ownership is checked when the order falls due, not when the file is read. An
                // order from a building that the human does not hold in that frame is dropped
                // silently.
                if (host.listOfBuildings[home].isHumanBuilding)
                    host.Attack(host.listOfBuildings[home], host.listOfBuildings[target]);
            }

            int ticks = host.frameCounter;
            host.Update(1f / (float)fps);
            // A line is written only if the update moved the host's own counter, so the trace
            // follows its ticks and not the frames of --fps.
            if (trace && host.frameCounter != ticks)
                output.WriteLine(TraceLine(host));
        }

        output.WriteLine(ResultLine(host));
        return 0;
    }

    private static IRandomSource RandomSource(Arguments arguments)
    {
        // The two answers are equal when both options are given or neither is, and both cases are
        // refused.
        if (arguments.Has("--random") == arguments.Has("--seed"))
            throw new UsageException("give either --random or --seed");
        if (arguments.Has("--seed"))
            return new SeededRandom(arguments.Number<long>("--seed"));

        float fraction = arguments.Number<float>("--random");
        // The range pattern also turns away NaN, which matches neither comparison.
        return fraction is >= 0f and <= 1f ? new FixedRandom(fraction) : throw new UsageException("--random must be 0 to 1");
    }

    private static Model_LevelHost Load(Arguments arguments)
    {
        int difficulty = arguments.Number<int>("--difficulty");
        if (difficulty is < MinDifficulty or > MaxDifficulty)
            throw new UsageException($"--difficulty must be {MinDifficulty} to {MaxDifficulty}");

        int number = arguments.Number<int>("--mission");
        if (number < 0)
            throw new UsageException("--mission must be 0 or more");

        string? flip = arguments.Optional("--flip");
        // A missing option is null and passes, which leaves both flips off below.
        if (flip is not (null or "h" or "v" or "hv"))
            throw new UsageException("--flip must be h, v or hv");

        // The path is opened as an ordinary file, unlike a mission's own map, which comes from the
        // game's resources. It is also handed on as the name of the map.
        string path = arguments.Text("--level");
        var mission = HeadlessBattle.Mission(number, flipH: flip is "h" or "hv", flipV: flip is "v" or "hv");
        return HeadlessBattle.Start(File.ReadAllText(path), mission, (Difficulty)difficulty, path);
    }

    private static string TraceLine(Model_LevelHost host) => JsonSerializer.Serialize(new
    {
        tick = host.frameCounter,
        units = host.listOfUnits.Count,
        buildings = host.listOfBuildings.Select(building =>
            new[] { building.playerID, building.level, building.currentPopulation, building.reservePopulation }),
    });

    /// <summary>
    /// The result is "open" when the frames ran out before either side had won. The counters are
    /// one list for each player, in the order of the enum's values.
    /// </summary>
    private static string ResultLine(Model_LevelHost host) => JsonSerializer.Serialize(new
    {
        result = host.battleIsWon ? "won" : host.battleIsLost ? "lost" : "open",
        seconds = host.levelTimer,
        counters = host.players.Select(player =>
            Enumerable.Range(0, (int)Counters.Count).Select(counter => player.GetCounter((Counters)counter))),
    });
}
