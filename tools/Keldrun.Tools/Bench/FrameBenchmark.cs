using System.Diagnostics;
using Keldrun.Desktop;
using Keldrun.Tools.Battles;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Bench;

/// <summary>The real battle scene in a real window, uncapped, with five times the soldiers that a battle reaches.</summary>
public sealed class FrameBenchmark : IBenchmark
{
    private const int Mission = 20;
    private const int Soldiers = 1000;
    private const float Garrison = 40f;
    private const int WarmUpFrames = 400;
    private const int Frames = 600;

    private int orders;

    public string Name => "frame";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var display = VirtualDisplay.IfNeeded();
        using var window = new GameWindow();
        using var game = new GameDriver(new RunOptions { IsDrawn = true }).OpenMission(Mission).BeginBattle();
        var battle = Model_LevelHost.instance;
        battle.players.ForEach(player => player.AI = false);
        for (int frame = 0; frame < WarmUpFrames; frame++)
            PlayFrame(game, window);

        var ownWork = TimeSpan.Zero;
        long soldiers = 0;
        int drawCalls = 0;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long started = Stopwatch.GetTimestamp();
        for (int frame = 0; frame < Frames; frame++)
        {
            ownWork += PlayFrame(game, window);
            soldiers += battle.listOfUnits.Count;
            drawCalls = Math.Max(drawCalls, window.Renderer.DrawCalls);
        }

        return
        [
            ("frame_fps", Frames / Stopwatch.GetElapsedTime(started).TotalSeconds),
            ("frame_cpu_ms", ownWork.TotalMilliseconds / Frames),
            ("frame_alloc_bytes", (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames),
            ("frame_draw_calls", drawCalls),
            ("frame_soldiers", (double)soldiers / Frames),
        ];
    }

    /// <returns>How long the game took before the renderer had its turn.</returns>
    private TimeSpan PlayFrame(GameDriver game, GameWindow window)
    {
        long started = Stopwatch.GetTimestamp();
        KeepMarching(Model_LevelHost.instance);
        game.Step();
        window.Renderer.Record(window.Screen);
        var ownWork = Stopwatch.GetElapsedTime(started);
        window.Present();
        return ownWork;
    }

    /// <summary>The buildings take turns to attack their neighbours, from garrisons that are never allowed to break.</summary>
    private void KeepMarching(Model_LevelHost battle)
    {
        var buildings = battle.listOfBuildings;
        foreach (var building in buildings)
        {
            if (building.currentPopulation < Garrison / 2f)
                building.currentPopulation = Garrison;
        }

        // Not in every frame, or the squads still waiting at home would swell the crowd far beyond its size.
        if (battle.listOfUnits.Count >= Soldiers || Clock.FrameCount % 4 == 0)
            return;
        var (round, turn) = Math.DivRem(orders++, buildings.Count);
        var neighbors = buildings[turn].listOfNeighbors;
        battle.Attack(buildings[turn], neighbors[round % neighbors.Count].self);
    }
}
