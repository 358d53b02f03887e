/*
 * Drives the campaign menu with the sandbox services in place and checks connect prompts, sign-in,
 * the profile and the offer wall by clicking what a player would click. The constructor opens the
 * campaign, so a test starts inside the scene; tests that need a pending request set it on the
 * player and open the campaign again. Whether a prompt comes up by itself depends on the two
 * request values, the two don't-show options and the state of each service.
 */
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.Campaign;

/// <summary>What the campaign scene does once the outside services are there.</summary>
public sealed class SandboxMenuTests : CampaignTest
{
    public SandboxMenuTests() : base(CampaignDriving.Sandbox) => Game.OpenCampaign();

    private static Model_Player Player => Model_Player.instance;

    /// <summary>
    /// Pairs both pending requests, Facebook first, so that one assert can show which was used up
    /// and which still waits.
    /// </summary>
    private static (int Facebook, int PlayGames) Requests => (Player.vidEventConnectFB.value, Player.vidEventConnectGY.value);

    [Fact]
    public void A_requested_prompt_is_shown_once_but_not_when_silenced_or_when_the_user_is_remembered()
    {
        IService_GooglePlayGames.instance.SignOut();
        Player.vidEventConnectFB.SetValue(1);
        Player.vidEventConnectGY.SetValue(1);
        Game.OpenCampaign();
        // Showing the Facebook prompt uses up its request. The other stays at 1, because one
        // opening of the scene brings up one prompt.
        Assert.Equal(("Connect to Facebook", (0, 1)), (Dialog.labelHeader!.Text, Requests));
        Click(Dialog.toggleDontShow);
        Click(Dialog.buttonClose);

        // Facebook is now silenced by the toggle, and Google Play Games is signed out but
        // remembers its user. The map stays in front and neither request is used up.
        Player.vidEventConnectFB.SetValue(1);
        Game.OpenCampaign();
        Assert.Equal((Layout_Name.Campaign_Map, (1, 1)), (Layout, Requests));
    }

    [Fact]
    public void Each_connect_prompt_shows_and_keeps_the_dont_show_choice_of_its_own_service()
    {
        var options = ModelHost_Options.instance;
        // Must be in place before the scene opens. With no remembered user, this service may
        // prompt, unlike the signed-out one in the test above.
        Run.Provide<IService_GooglePlayGames>(new PlayGamesNeverUsed());
        options.dontShowConnectFacebook.SetValue(1);
        Player.vidEventConnectFB.SetValue(1);
        Player.vidEventConnectGY.SetValue(1);
        Game.OpenCampaign();
        Assert.Equal(
            (Localization.Get("DialogBox_Header_GooglePlayGamesAuthenticate"), false, (1, 0)),
            (Dialog.labelHeader!.Text, Dialog.toggleDontShow!.IsOn, Requests));

        Click(Dialog.toggleDontShow);
        Click(Dialog.buttonClose);
        // Clearing this while the other option is 1 makes the two differ, so a tick carried over
        // from the Play Games prompt would show.
        options.dontShowConnectFacebook.SetValue(0);
        Click(Menu.buttonFacebook);

        Assert.Equal((0, 1, false), (options.dontShowConnectFacebook.value, options.dontShowConnectGooglePlayGames.value,
            Dialog.toggleDontShow.IsOn));
    }

    [Fact]
    public void A_service_button_signs_in_first_and_opens_the_service_afterwards()
    {
        // Silencing stops only the prompt that comes by itself; a click on the button still opens
        // it, with the toggle on.
        ModelHost_Options.instance.dontShowConnectFacebook.SetValue(1);
        Assert.Equal(1f, Menu.buttonFacebook!.widgetWarning!.Owner.Opacity);
        Click(Menu.buttonFacebook);
        Assert.True(Dialog.toggleDontShow!.IsOn);
        Click(Dialog.buttonConnect);
        Game.Wait(2f);
        Assert.False(Menu.buttonFacebook!.isWarning);

        // The same button, now without its warning, opens the invite card instead of the prompt.
        Click(Menu.buttonFacebook);
        Assert.Equal("StandIn_Invite", Services.Cards.Card!.TextKey);
        Click(Card.buttonAccept);
        Assert.Null(Services.Cards.Card);
    }

    [Fact]
    public void The_profile_links_an_account_and_then_shows_its_picture()
    {
        var profile = Find<ViewPanel_Profile>();
        Click(Menu.buttonProfile);
        Assert.Equal(("Link", "ID: " + IService_GameSparks.instance.userID),
            (profile.labelFB!.Text, profile.labelPlayerID!.Text));

        Click(profile.buttonFB);
        Game.Wait(2f);

        // Once linked, the button is disabled, so the account cannot be linked a second time from
        // here.
        Assert.Equal((Localization.Get("Label_Active"), false), (profile.labelFB.Text, profile.buttonFB!.IsEnabled));
        Assert.NotNull(profile.textureAvatar!.Texture);
    }

    [Fact]
    public void An_offer_pays_its_coins_and_the_banner_ends_with_the_scene()
    {
        // A notice comes up by itself and has to be answered before the menu is used. The balance
        // is read after it, so only the offer's coins count.
        Game.WaitUntil(() => Dialog.activeCurrent).Wait(FadeSeconds);
        Click(Dialog.buttonVerify);
        int coins = Wallet.CashCoins;

        Click(Menu.buttonOfferwallAd);
        Click(Card.buttonAccept);
        Game.WaitUntil(() => Dialog.activeCurrent);
        Assert.Equal(coins + Keldrun.Online.Ads.StandInAdNetwork.OfferCoins, Wallet.CashCoins);

        // The banner has to be seen first, or the last check would pass without it ever having
        // been up.
        Game.WaitUntil(() => Card.widgetBanner.Active);
        Game.Open(SceneNames.Gameplay).Wait(20f);
        Assert.False(Card.widgetBanner.Active);
    }

    /// <summary>Up, but nobody has ever signed in to it on this device.</summary>
    private sealed class PlayGamesNeverUsed : Service_GooglePlayGamesFake
    {
        public PlayGamesNeverUsed() => isInitialized = true;
    }
}
