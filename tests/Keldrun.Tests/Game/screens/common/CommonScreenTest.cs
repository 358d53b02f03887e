using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Game.Screens.Common;

/// <summary>Opens the shared screens in a scene of their own, and records the layouts that they ask for.</summary>
public abstract class CommonScreenTest : GameTest
{
    protected CommonScreenTest() : base(fadeSeconds: 0.3f)
    {
        Game.Open(CommonScreens.Build).Wait(FadeSeconds);
        Command_SwitchLayout.Instance.onSwitchLayout += layout => Heard.Add(layout);
    }

    protected HeadlessHost Host => (HeadlessHost)Game.Run.Options.Host;
    protected List<object> Heard { get; } = [];

    protected void Show(Layout_Name layout)
    {
        Command_SwitchLayout.Instance.Show(layout);
        Game.Wait(FadeSeconds);
        Heard.Clear();
    }
}
