/*
 * Invites the player to sign in to an outside service as the scene starts. TryPromptToConnect asks
 * the services in a fixed order and stops at the first that TryPrompt accepts; its result tells
 * OnPrep whether a dialog took the place of the map. The player's button comes back through that
 * service's callback.
 */
using static Tarnwick.Keldrun.ModelHost_Dialogs;

namespace Tarnwick.Keldrun;

public sealed partial class ContextView_Campaign
{
    /// <summary>One prompt at most: the other requests stay for the next visits to the map.</summary>
    private static bool TryPromptToConnect() =>
        TryPrompt(
            SignInService.Facebook with { Icon = "IconService-Facebook-Blue-@80" },
            Player.vidEventConnectFB,
            OnCallbackDialogFacebookAuthenticate)
        || TryPrompt(SignInService.GameCenter, Player.vidEventConnectGC, OnCallbackDialogGameCenterAuthenticate)
        || TryPrompt(SignInService.GooglePlayGames, Player.vidEventConnectGY, OnCallbackDialogGooglePlayGamesAuthenticate)
        || TryPrompt(SignInService.AmazonGameCircle, Player.vidEventConnectAM, OnCallbackDialogAmazonGameCircleAuthenticate);

    private static bool TryPrompt(SignInService service, VeskPrefs.FieldInt request, Action<Buttons> onButton)
    {
        if (request.value != 1 || service.Silenced.value != 0 || !service.CanSignIn || service.RemembersUser)
            return false;

        // Spent before the dialog opens, so the same request does not prompt again, whatever the
        // answer.
        request.SetValue(0);
        service.Prompt(onButton);
        return true;
    }

    /// <summary>
    /// Looks the service up anew: Answer needs its option and Authenticate, not the icon that the
    /// prompt replaced.
    /// </summary>
    private static void OnCallbackDialogFacebookAuthenticate(Buttons button) => SignInService.Facebook.Answer(button);

    private static void OnCallbackDialogGameCenterAuthenticate(Buttons button) => SignInService.GameCenter.Answer(button);

    private static void OnCallbackDialogGooglePlayGamesAuthenticate(Buttons button) =>
        SignInService.GooglePlayGames.Answer(button);

    private static void OnCallbackDialogAmazonGameCircleAuthenticate(Buttons button) =>
        SignInService.AmazonGameCircle.Answer(button);
}
