using System.Diagnostics;

namespace Keldrun.Desktop;

/// <summary>Spaces frames evenly, and sleeps in between.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double lastFrameAt;
    private double nextFrameAt;

    private double Now => watch.Elapsed.TotalSeconds;

    /// <summary>Waits for the next frame's turn.</summary>
    /// <returns>The seconds since the last frame began, at most <see cref="Clock.LongestFrame"/>.</returns>
    public float Wait(int framesPerSecond)
    {
        // Counted from the last turn, not from now, so that the errors of sleeping do not add up. A late frame is
        // not made up for.
        nextFrameAt = Math.Max(nextFrameAt + 1.0 / framesPerSecond, Now);
        SDL.SDL3.SDL_DelayNS((ulong)(Math.Max(0.0, nextFrameAt - Now) * 1e9));

        double elapsed = nextFrameAt - lastFrameAt;
        lastFrameAt = nextFrameAt;
        return (float)Math.Min(elapsed, Clock.LongestFrame);
    }

    /// <summary>Starts afresh, so that the time a scene took to load is not taken out of its opening.</summary>
    public void Restart(int framesPerSecond) => lastFrameAt = nextFrameAt = Now - 1.0 / framesPerSecond;
}
