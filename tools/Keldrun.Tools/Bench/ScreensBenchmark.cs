/*
 * Opens the campaign scene five times for a median load time, then scrolls its awards and heroes
 * lists diagonally in a real window. Each list is timed in two passes of 120 frames, one that
 * presents every frame and one that only steps the game and records the drawing, so the second
 * leaves out what presenting costs. Display, window and driver are set up in that order and
 * disposed in reverse.
 */
using System.Diagnostics;
using Keldrun.Desktop;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Bench;

/// <summary>How long the campaign scene takes to load, and how smoothly its two largest lists scroll in a real window.</summary>
public sealed class ScreensBenchmark : IBenchmark
{
    private const int Loads = 5;
    private const int Frames = 120;
    private const float UnitsAFrame = 24f;

    public string Name => "screens";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var display = VirtualDisplay.IfNeeded();
        using var window = new GameWindow();
        using var game = new GameDriver(new RunOptions { IsDrawn = true });
        // This must come before the returned list is built, because the panels are looked up in
        // the scene that the last load leaves open.
        double[] loads = Sorted(Loads, () => game.Open(SceneNames.Campaign));
        return
        [
            ("campaign_load_ms", loads[Loads / 2]),
            .. Scroll("awards", Layout_Name.Campaign_Awards, Scenes.Find<ViewPanel_Awards>()!.scrollView!),
            .. Scroll("heroes", Layout_Name.Campaign_Heroes, Scenes.Find<ViewPanel_Heroes>()!.scrollView!),
        ];

        (string, double)[] Scroll(string name, Layout_Name layout, ScrollView list)
        {
            Command_SwitchLayout.Instance.Show(layout);
            game.Wait(1f);
            // This frame is not timed, so any extra cost of the first one after the switch stays
            // out of the figures.
            PlayFrame();
            double[] frames = Sorted(Frames, PlayFrame);
            double[] ownWork = Sorted(Frames, Record);
            // The times are ascending, so index 60 of 120 is the middle and the last is the
            // slowest.
            return
            [
                ($"{name}_frame_ms", frames[Frames / 2]), ($"{name}_worst_ms", frames[^1]), ($"{name}_cpu_ms", ownWork[Frames / 2]),
            ];

            void Record()
            {
                list.MoveBy(new Vector2(-UnitsAFrame, UnitsAFrame));
                game.Step();
                window.Renderer.Record(window.Screen);
            }

            void PlayFrame()
            {
                Record();
                window.Present();
            }
        }
    }

    /// <summary>The milliseconds of each of that many goes, the shortest first.</summary>
    private static double[] Sorted(int goes, Action work) =>
    [
        .. Enumerable.Range(0, goes).Select(_ =>
        {
            long started = Stopwatch.GetTimestamp();
            work();
            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }).Order(),
    ];
}
