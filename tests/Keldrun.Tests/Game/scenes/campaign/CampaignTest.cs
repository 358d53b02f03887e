using Keldrun.Online;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using MainMenu = Tarnwick.Keldrun.Campaign.ViewPanel_Navigator;

namespace Keldrun.Tests.Game.Campaign;

/// <summary>The whole game with its stand-ins, played with the pointer.</summary>
public abstract class CampaignTest(RunOptions? options = null) : IDisposable
{
    protected const float FadeSeconds = 0.4f;

    protected static MainMenu Menu => Scenes.Find<MainMenu>()!;
    protected static ViewPanel_DialogBox Dialog => Scenes.Find<ViewPanel_DialogBox>()!;
    protected static ViewPanel_StandIn Card => Scenes.Find<ViewPanel_StandIn>()!;
    protected static Layout_Name Layout => Command_SwitchLayout.Instance.currLayout;
    protected static ModelHost_Missions Missions => ModelHost_Missions.instance;
    protected static Model_Wallet Wallet => Model_Wallet.instance;
    protected static StandIns Services => Run.Existing<StandIns>()!;
    protected static string MissionLine => Menu.itemMissionInfo!.labelInfo!.Text!;

    protected GameDriver Game { get; } = new(options);
    protected PointerRobot Robot { get; } = new();

    public void Dispose()
    {
        var log = (MemoryLog)Game.Run.Options.Log;
        Game.Dispose();
        GC.SuppressFinalize(this);

        // The check for the sibling game reports its answer at the level of an error.
        Assert.DoesNotContain(
            log.Lines, line => line.Level == LogLevel.Error && !line.Message.StartsWith("!!!", StringComparison.Ordinal));
    }

    protected void Click(Component? button)
    {
        Robot.Click(button!);
        Game.Wait(FadeSeconds);
    }

    protected void PressEscape()
    {
        Input.Post(Key.Escape);
        Game.Wait(FadeSeconds);
    }
}
