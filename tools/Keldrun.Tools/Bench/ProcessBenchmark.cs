using System.Diagnostics;
using Keldrun.Desktop;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Bench;

/// <summary>
/// The real game in a process of its own, worked with the real mouse: first as a new player meets it, then on a
/// <see cref="Tour"/>. Each figure is the worse of the two.
/// </summary>
public sealed class ProcessBenchmark : IBenchmark
{
    private readonly List<double> starts = [];
    private readonly List<SceneOpening> changes = [];
    private long peakBytes;

    public string Name => "process";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        if (string.Join(", ", Desk.Missing) is { Length: > 0 } missing)
            throw new IOException($"Measuring the real game needs {missing}.");

        using var desk = new Desk();
        using var newPlayer = new TempFolder();
        using var veteran = new TempFolder();
        var tour = new Tour(veteran.Path);

        Watch(desk, newPlayer, game => game.WaitForScene(SceneNames.Gameplay));
        Watch(desk, veteran, game => tour.Play(desk, game));
        tour.EnsureItWasMade();
        return
        [
            ("start_ms", starts.Max()),
            ("scene_change_ms", changes.Max(change => change.Milliseconds)),
            ("peak_rss_mb", peakBytes / (1024.0 * 1024.0)),
        ];
    }

    private void Watch(Desk desk, TempFolder data, Action<GameProcess> play)
    {
        var watch = Stopwatch.StartNew();
        using var game = new GameProcess(desk.Display, data.Path);
        game.WaitForScene(SceneNames.Splash);
        starts.Add(watch.Elapsed.TotalMilliseconds);

        play(game);
        changes.AddRange(game.Openings.Skip(1));
        peakBytes = Math.Max(peakBytes, game.PeakBytes);
        desk.CloseWindow();
        game.WaitForExit();
    }
}
