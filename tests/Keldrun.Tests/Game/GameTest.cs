using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Game;

/// <summary>The whole game in a fresh run, with a robot at the mouse.</summary>
/// <param name="fadeSeconds">How long the screens under test are given to come and go.</param>
public abstract class GameTest(float fadeSeconds, RunOptions? options = null) : IDisposable
{
    protected static Model_LevelHost Battle => Model_LevelHost.instance;

    protected static Model_Wallet Wallet => Model_Wallet.instance;

    protected static Layout_Name Layout => Command_SwitchLayout.Instance.currLayout;

    protected static ViewPanel_DialogBox Dialog => Find<ViewPanel_DialogBox>();

    protected GameDriver Game { get; private set; } = new(options);

    protected PointerRobot Robot { get; } = new();

    protected float FadeSeconds => fadeSeconds;

    public virtual void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Find<T>() where T : class => Scenes.Find<T>()!;

    /// <summary>Ends the game in hand and starts one with other options.</summary>
    protected GameDriver Start(RunOptions? other = null) => Game = new GameDriver(other);

    protected void Click(Component? control)
    {
        Robot.Click(control!);
        Game.Wait(FadeSeconds);
    }

    protected void PressEscape()
    {
        Input.Post(Key.Escape);
        Game.Wait(FadeSeconds);
    }
}
