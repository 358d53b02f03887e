using Keldrun.Desktop;
using Keldrun.Tools.Driving;

namespace Keldrun.WindowTests;

/// <summary>
/// A test with a desktop and an empty data folder of its own. They run one at a time, as each draws in software.
/// </summary>
[Collection("Windows")]
public abstract class WindowTest : IDisposable
{
    protected WindowTest(bool replaysClicks = true)
    {
        if (string.Join(", ", Desk.Missing) is { Length: > 0 } missing)
        {
            Assert.False(Environment.GetEnvironmentVariable("CI") == "true",
                $"CI must run the window tests, and lacks {missing}.");
            Assert.Skip($"The window tests need {missing}.");
        }

        Desk = new Desk(replaysClicks: replaysClicks);
        Data = new TempFolder();
    }

    protected Desk Desk { get; }

    protected TempFolder Data { get; }

    public void Dispose()
    {
        Desk.Dispose();
        Data.Dispose();
        GC.SuppressFinalize(this);
    }

    protected GameProcess StartGame() => new(Desk.Display, Data.Path);

    /// <summary>Plays and draws frames of a run in a window of this process until the condition holds.</summary>
    protected void PlayUntil(GameWindow window, Run run, string what, Func<bool> condition) => Desk.WaitFor(what, () =>
    {
        window.DeliverEvents(run);
        run.Step(GameDriver.FrameSeconds);
        window.Renderer.Record(window.Screen);
        window.Present();
        return condition();
    });
}
