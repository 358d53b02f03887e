/*
 * Takes two measurements without a window: the seconds of battle played in one second of real
 * time, over a series of seeded battles, and the average time and memory of a frame with a large
 * crowd on the march. Each measurement starts its own run and disposes of it, so they share no
 * battle state.
 */
using System.Diagnostics;
using Keldrun.Tools.Battles;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Bench;

/// <summary>How fast the battle runs without a window, and what a crowded frame costs.</summary>
public sealed class BattleBenchmark : IBenchmark
{
    private const int Battles = 20;
    private const float LongestBattle = 600f;
    private const int CrowdSize = 1000;
    private const int CrowdFrames = 3000;

    public string Name => "battle";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        yield return ("battle_times_real_time", TimesRealTime());
        var (milliseconds, bytes) = CrowdedFrame();
        yield return ("battle_frame_1000_units_ms", milliseconds);
        yield return ("battle_frame_1000_units_bytes", bytes);
    }

    private static double TimesRealTime()
    {
        string map = MapDraft.Grid(columns: 4, rows: 3).ToString();
        double played = 0;
        var watch = new Stopwatch();
        for (int seed = 0; seed < Battles; seed++)
        {
            // The seeds are 0 to 19 each time, so that results from two builds compare the same
            // set of random sequences.
            using var run = Run.Start(new RunOptions { Random = new SeededRandom(seed) });
            var host = HeadlessBattle.Start(map, difficulty: ModelItem_Mission.Difficulty.Unreal);
            // The computer also plays the human's side; otherwise that side would give no orders
            // here.
            host.humanPlayer.AI = true;
            // The watch runs only during play, so starting the run and loading the map are not
            // counted.
            watch.Start();
            host.Play(LongestBattle);
            watch.Stop();
            // A battle may be decided before its 600 seconds are up, so the time really played is
            // added. 6000 seconds played in 3 give 2000.
            played += host.levelTimer;
        }

        return played / watch.Elapsed.TotalSeconds;
    }

    private static (double Milliseconds, double Bytes) CrowdedFrame()
    {
        using var run = Run.Start();
        var host = HeadlessBattle.StartLongMarch(CrowdSize);
        // The readings start after the crowd has set out, which keeps the cost of building it up
        // out of the averages. Only allocations of this thread are counted.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long started = Stopwatch.GetTimestamp();
        for (int frame = 0; frame < CrowdFrames; frame++)
            host.Update(GameDriver.FrameSeconds);

        double milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        return (milliseconds / CrowdFrames, (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / CrowdFrames);
    }
}
