/*
 * Steps and draws a run at a steady pace until the game quits or the token is cancelled, then
 * notifies the run. A turn waits, delivers window events, steps the run and presents its picture
 * unless the window is minimised. When a step loads a scene, nothing is drawn and the next turn
 * restarts the pacer.
 */
using System.Diagnostics;

namespace Keldrun.Desktop;

/// <summary>Plays a run in a window until it quits.</summary>
public static class GameLoop
{
    /// <param name="stop">Asks for an orderly quit from another thread.</param>
    public static void Play(Run run, GameWindow window, CancellationToken stop)
    {
        var pacer = new FramePacer();
        long? changeStarted = Stopwatch.GetTimestamp();
        while (!App.IsQuitting && !stop.IsCancellationRequested)
        {
            if (Scenes.JustLoaded)
                pacer.Restart(Clock.TargetFrameRate);
            float seconds = pacer.Wait(Clock.TargetFrameRate);
            long frameStarted = Stopwatch.GetTimestamp();
            window.DeliverEvents(run);
            run.Step(seconds);
            if (Scenes.JustLoaded)
            {
                // An earlier start is kept, so scenes that load in successive turns are timed as
                // one change.
                changeStarted ??= frameStarted;
                continue;
            }

            if (!window.IsMinimized)
            {
                window.Renderer.Record(window.Screen);
                window.Present();
            }

            if (changeStarted is { } since)
                Log.Info(new SceneOpening(Scenes.CurrentName, (int)Stopwatch.GetElapsedTime(since).TotalMilliseconds).ToString());
            changeStarted = null;
            window.Renderer.LoadAhead();
        }

        run.NotifyQuit();
    }
}
