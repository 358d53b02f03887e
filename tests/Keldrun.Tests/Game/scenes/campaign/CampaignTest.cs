/*
 * Gives the campaign tests short ways to the menu, the missions and the services, and fails any
 * test whose run logged an error.
 */
using Keldrun.Online;
using Tarnwick.Keldrun;
using MainMenu = Tarnwick.Keldrun.Campaign.ViewPanel_Navigator;

namespace Keldrun.Tests.Game.Campaign;

/// <summary>The whole game with its stand-ins, played with the pointer.</summary>
public abstract class CampaignTest(RunOptions? options = null) : GameTest(fadeSeconds: 0.4f, options)
{
    protected static MainMenu Menu => Find<MainMenu>();
    protected static ViewPanel_StandIn Card => Find<ViewPanel_StandIn>();
    protected static ModelHost_Missions Missions => ModelHost_Missions.instance;
    protected static StandIns Services => Run.Existing<StandIns>()!;
    protected static string MissionLine => Menu.itemMissionInfo!.labelInfo!.Text!;

    public override void Dispose()
    {
        // Fetched before the base class ends the game, but checked after it, so errors logged
        // during the shutdown count too.
        var log = (MemoryLog)Game.Run.Options.Log;
        base.Dispose();

        Assert.DoesNotContain(log.Lines, line => line.Level == LogLevel.Error);
    }
}
