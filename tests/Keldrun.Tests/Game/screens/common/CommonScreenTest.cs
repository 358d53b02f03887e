using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Game.Screens.Common;

/// <summary>Opens the shared screens in a scene of their own, and records the layouts that they ask for.</summary>
public abstract class CommonScreenTest : IDisposable
{
    protected const float FadeSeconds = 0.3f;

    protected CommonScreenTest()
    {
        Game = new GameDriver(new RunOptions { Host = Host }).Open(CommonScreens.Build).Wait(FadeSeconds);
        Command_SwitchLayout.Instance.onSwitchLayout += layout => Heard.Add(layout);
    }

    protected HeadlessHost Host { get; } = new();
    protected GameDriver Game { get; }
    protected PointerRobot Robot { get; } = new();
    protected List<object> Heard { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Show(Layout_Name layout)
    {
        Command_SwitchLayout.Instance.Show(layout);
        Game.Wait(FadeSeconds);
        Heard.Clear();
    }
}
