using Keldrun.Desktop;
using Keldrun.Tools.Driving;

namespace Keldrun.Tools.Endurance;

/// <summary>
/// Plays the whole game at random, from the splash on, and starts it again whenever it quits. The same seed plays the same game.
/// </summary>
public sealed partial class Monkey(int seed, RunOptions options, Coverage coverage)
{
    private const int GesturesRemembered = 25;
    private const double WayOutChance = 0.004;

    private readonly Random random = new(seed);
    private readonly Queue<string> lastGestures = [];
    private readonly HashSet<string> triedWaysOut = [];
    private readonly MemoryLog log = new();
    private GameDriver game = null!;
    private PointerRobot robot = null!;
    private int played;

    /// <summary>Plays in a data folder of its own. Odd seeds use the sandbox, and most start with a campaign under way.</summary>
    public static void PlaySeed(int seed, int frames, Coverage coverage)
    {
        const int FirstAfterTutorials = 5, Missions = 120, MostCoins = 60_000;
        using var folder = new TempFolder();
        var options = (seed % 2 == 1 ? CampaignDriving.Sandbox : new RunOptions()) with { DataFolder = folder.Path };
        var random = new Random(~seed);
        if (seed / 2 % 4 != 0)
            SavedCampaign.Write(options, random.Next(FirstAfterTutorials, Missions + 1), random.Next(MostCoins));
        new Monkey(seed, options, coverage).Play(frames);
    }

    /// <exception cref="EnduranceException">Something went wrong. It tells the last gestures.</exception>
    public void Play(int frames)
    {
        try
        {
            Start();
            while (played < frames)
                PlayOn();
            Quit();
        }
        catch (Exception fault)
        {
            string gestures = string.Join("\n  ", lastGestures);
            throw new EnduranceException($"Seed {seed}, frame {played}: {fault.Message}\nAfter:\n  {gestures}", fault);
        }
        finally
        {
            game?.Dispose();
            coverage.Count(Coverage.Totals, "frames", played);
        }
    }

    private void Start()
    {
        game = new GameDriver(options with { Log = log, Random = new SeededRandom(random.Next()) });
        robot = new PointerRobot(() => Step(GameDriver.FrameSeconds));
        Composition.OpenFirstScene();
        coverage.Count(Coverage.Totals, "starts");
    }

    private void Quit()
    {
        game.Run.NotifyQuit();
        game.Dispose();
        ReadLog();
    }

    private void Restart()
    {
        var progress = SavedCampaign.Progress();
        Quit();
        Start();
        if (SavedCampaign.LostSince(progress) is [_, ..] lost)
            throw new EnduranceException($"A restart lost {string.Join(", ", lost)}.");
    }

    private void PlayOn()
    {
        if (App.IsQuitting)
            Restart();

        // Early on in each situation, and now and then later: the screens may have got into another state by then.
        string situation = Sight.Situation;
        if ((!triedWaysOut.Contains(situation) && random.Next(3) == 0) || random.NextDouble() < WayOutChance)
        {
            Note($"way out of {situation}");
            WayOut.Take(robot);
            triedWaysOut.Add(situation);
            coverage.Count(Coverage.WaysOut, situation);
        }
        else
        {
            MakeGesture();
        }
    }

    private void Step(float seconds)
    {
        game.Run.Step(seconds);
        played++;
        Inspect();
    }

    private void Note(string gesture)
    {
        lastGestures.Enqueue($"{played} {Sight.Situation}: {gesture}");
        if (lastGestures.Count > GesturesRemembered)
            lastGestures.Dequeue();
    }
}
