/*
 * Loads one generated grid map of four by four five times in a headless battle, and reports the
 * median load time with the number of routes that the map yields.
 */
using System.Diagnostics;
using Keldrun.Tools.Battles;

namespace Keldrun.Tools.Bench;

/// <summary>How long the densest map that the campaign allows takes to load.</summary>
public sealed class RouteBenchmark : IBenchmark
{
    private const int Loads = 5;

    public string Name => "route";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        string map = MapDraft.Grid(columns: 4, rows: 4).ToString();
        using var run = Run.Start();
        var host = HeadlessBattle.Start(map);
        var times = new double[Loads];
        for (int i = 0; i < Loads; i++)
        {
            long started = Stopwatch.GetTimestamp();
            host.Load(host.mission, Name, map);
            times[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }

        // In ascending order the five times have their median at index 5 / 2 = 2, so one slow load
        // does not move the figure.
        return [("route_load_ms", times.Order().ElementAt(Loads / 2)), ("route_count", host.CountRoutes())];
    }
}
