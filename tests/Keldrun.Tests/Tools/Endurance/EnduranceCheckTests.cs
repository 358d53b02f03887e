/*
 * Plants one fault in a driven game and requires the endurance tools to report it. In the first
 * test the close button loses its listeners before the awards screen is shown, so WayOut.Take must
 * throw and name the screen. In the second a census from before the planted subscription is
 * compared with one taken after the campaign has been opened again.
 */
using Keldrun.Tools.Driving;
using Keldrun.Tools.Endurance;
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Tools;

/// <summary>A check that looked at nothing would pass on a sound game too. Here each is shown its fault.</summary>
public sealed class EnduranceCheckTests
{
    [Fact]
    public void A_screen_whose_close_button_is_dead_has_no_way_out()
    {
        using var game = new GameDriver().OpenCampaign();
        Scenes.Find<ViewPanel_Awards>()!.buttonClose!.Clicked.Clear();
        Command_SwitchLayout.Instance.Show(Layout_Name.Campaign_Awards);

        var fault = Assert.Throws<EnduranceException>(() => WayOut.Take(new PointerRobot()));

        Assert.Contains(nameof(Layout_Name.Campaign_Awards), fault.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_listener_that_outlives_its_scene_is_counted_and_traced()
    {
        using var game = new GameDriver().OpenCampaign().OpenCampaign();
        var before = new Census(game.Run);
        // The wallet does not go away with the map panel, so this subscription is still there once
        // the next OpenCampaign has replaced the scene.
        Model_Wallet.instance.vidCreditCoins.onChange += Scenes.Find<ViewPanel_Map>()!.SetAnimatorState;

        var after = new Census(game.OpenCampaign().Run);

        Assert.Empty(before.Leftovers);
        Assert.True(after.Subscriptions > before.Subscriptions);
        Assert.StartsWith(nameof(ViewPanel_Map), Assert.Single(after.Leftovers), StringComparison.Ordinal);
    }
}
