/*
 * Opens the connect prompt from the menu for one service after the other and checks that its
 * toggle reads and writes the option of the service it was opened for. The box is shared, so a
 * tick left from the previous prompt is what could go wrong.
 */
using Keldrun.Tests.Game.Campaign;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.Screens.Common;

/// <summary>The dialog box as the sign-in prompt, which all services share.</summary>
public sealed class ConnectPromptTests : CampaignTest
{
    public ConnectPromptTests() : base(CampaignDriving.Sandbox) => Game.OpenCampaign();

    private static ModelHost_Options Options => ModelHost_Options.instance;

    [Fact]
    public void Each_prompt_shows_whether_its_own_service_is_silenced_and_not_the_tick_of_the_one_before()
    {
        IService_GooglePlayGames.instance.SignOut();
        Options.dontShowConnectFacebook.SetValue(1);
        Click(Menu.buttonFacebook);
        Assert.True(Dialog.toggleDontShow!.IsOn);
        Click(Dialog.buttonClose);

        Click(Menu.buttonGooglePlayGames);
        Assert.False(Dialog.toggleDontShow.IsOn);
        Click(Dialog.toggleDontShow);
        Click(Dialog.buttonClose);

        Click(Menu.buttonFacebook);
        // Facebook's tick is on from the start, so this click clears it, while the one set for
        // Google Play Games has to stay.
        Click(Dialog.toggleDontShow);
        Click(Dialog.buttonClose);
        Assert.Equal((0, 1), (Options.dontShowConnectFacebook.value, Options.dontShowConnectGooglePlayGames.value));
    }
}
