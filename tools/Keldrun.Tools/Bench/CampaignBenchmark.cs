/*
 * Measures three things in one campaign session: the worst frame while zooming the map, the worst
 * while paging through the heroes, and the frame rate while scrolling the awards. The first two
 * are driven by a robot whose frames are paced and recorded in pacedFrames, from which
 * WorstFrameOf takes the maximum. The third steps frames directly with no pause between them. They
 * run in the order of the list, each from the screen that the one before has left.
 */
using System.Diagnostics;
using Keldrun.Desktop;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using Menu = Tarnwick.Keldrun.Campaign.ViewPanel_Navigator;

namespace Keldrun.Tools.Bench;

/// <summary>
/// The campaign scene in a real window: its longest list over the blurred map, and the worst frames of scrolling.
/// </summary>
public sealed class CampaignBenchmark : IBenchmark
{
    private const int Mission = 60;
    private const int WarmUpFrames = 300;
    private const int Frames = 600;
    private const int NotchesAcrossTheMap = 25;

    /// <summary>
    /// Milliseconds of work in each paced frame, without the sleep that follows it. Whoever
    /// measures must clear it first.
    /// </summary>
    private readonly List<double> pacedFrames = [];

    public string Name => "campaign";

    private static Menu Menu => Scenes.Find<Menu>()!;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var display = VirtualDisplay.IfNeeded();
        using var window = new GameWindow();
        using var game = new GameDriver(new RunOptions { IsDrawn = true }).WinUpTo(Mission).OpenCampaign();
        // Each frame that the robot lets pass goes through PlayPacedFrame, so its waits and clicks
        // are what fill pacedFrames.
        var robot = new PointerRobot(() => PlayPacedFrame(game, window));
        robot.Wait(1f);

        return
        [
            ("map_worst_frame_ms", WorstFrameOf(() => CrossTheMap(robot))),
            ("heroes_worst_frame_ms", WorstFrameOf(() => PassTheHeroes(robot))),
            ("campaign_fps", ScrollTheAwards(game, window, robot)),
        ];
    }

    private static void CrossTheMap(PointerRobot robot)
    {
        // All notches one way, then as many back, with 0.1 seconds of frames after each.
        foreach (float notch in (float[])[1f, -1f])
        {
            for (int i = 0; i < NotchesAcrossTheMap; i++)
            {
                robot.Wheel(Vector2.Zero, notch);
                robot.Wait(0.1f);
            }
        }
    }

    private void PassTheHeroes(PointerRobot robot)
    {
        var heroes = Scenes.Find<ViewPanel_Heroes>()!;
        robot.Click(Menu.buttonHeroes!);
        robot.Wait(1f);
        // Drops the frames in which the panel opened, so that only the paging counts towards the
        // worst.
        pacedFrames.Clear();
        // Starts at 1 because the first card is already showing: five heroes need four clicks.
        for (int card = 1; card < ModelHost_Heroes.instance.valueCollection.Count; card++)
            robot.Click(heroes.buttonNext!);
        robot.Wait(1f);
    }

    private static double ScrollTheAwards(GameDriver game, GameWindow window, PointerRobot robot)
    {
        // The heroes are still open from the measurement before, and the awards button is clicked
        // from the main layout.
        Command_SwitchLayout.Instance.ShowMain();
        robot.Wait(1f);
        robot.Click(Menu.buttonAwards!);
        var list = Scenes.Find<ViewPanel_Awards>()!.scrollView!;

        // An untimed pass over the whole list comes first, so that costs of showing entries for
        // the first time stay out of the figure.
        Scroll(WarmUpFrames);
        long started = Stopwatch.GetTimestamp();
        Scroll(Frames);
        return Frames / Stopwatch.GetElapsedTime(started).TotalSeconds;

        void Scroll(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                // One smooth sweep down and back: of 600 frames, frame 0 gives 0, frame 150 gives
                // 0.5, frame 300 gives 1, and the last ends close to 0 again.
                list.Progress = 0.5f - 0.5f * MathF.Cos(MathF.Tau * frame / frames);
                PlayFrame(game, window);
            }
        }
    }

    private static void PlayFrame(GameDriver game, GameWindow window)
    {
        game.Step();
        window.Renderer.Record(window.Screen);
        window.Present();
        window.Renderer.LoadAhead();
    }

    private double WorstFrameOf(Action play)
    {
        pacedFrames.Clear();
        play();
        // Max throws on an empty list, so the action must let at least one paced frame pass.
        return pacedFrames.Max();
    }

    // At the game's own pace, so that the pictures decoded on other threads have the time that they have in the game.
    private void PlayPacedFrame(GameDriver game, GameWindow window)
    {
        long started = Stopwatch.GetTimestamp();
        PlayFrame(game, window);
        var took = Stopwatch.GetElapsedTime(started);
        pacedFrames.Add(took.TotalMilliseconds);
        // A frame slower than the pace leaves a negative rest, which is raised to 0 because
        // Thread.Sleep does not accept such times.
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0.0, GameDriver.FrameSeconds - took.TotalSeconds)));
    }
}
