namespace Keldrun.Desktop;

/// <summary>Plays a run in a window until it quits.</summary>
public static class GameLoop
{
    /// <param name="stop">Asks for an orderly quit from another thread.</param>
    public static void Play(Run run, GameWindow window, CancellationToken stop)
    {
        var pacer = new FramePacer();
        while (!App.IsQuitting && !stop.IsCancellationRequested)
        {
            if (Scenes.JustLoaded)
                pacer.Restart(Clock.TargetFrameRate);
            float seconds = pacer.Wait(Clock.TargetFrameRate);
            window.DeliverEvents(run);
            run.Step(seconds);
            if (Scenes.JustLoaded || window.IsMinimized)
                continue;

            window.Renderer.Record(window.Screen);
            window.Present();
        }

        run.NotifyQuit();
    }
}
