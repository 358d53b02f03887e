/*
 * Shows the player's name and ID, links outside accounts to the backend account and offers to
 * reset the progress. Update polls the link state each frame, and Follow rewrites a label only
 * when that state has changed. A click on an account goes through Link, which signs in to the
 * service first and links only when that is done. The name and ID are refreshed when the panel has
 * been shown and when the backend signs in. OnPrep and OnFree must stay matched in what they
 * subscribe and release.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>The player's backend account: its name, the outside accounts linked to it, and the reset of all progress.</summary>
public sealed class MediatorPanel_Profile : Mediator_Panel<ViewPanel_Profile>
{
    // What the labels say now, so that they are not written anew every frame. The hidden accounts are never linked.
    private readonly bool _isConnectedGC = false, _isConnectedKO = false, _isConnectedAM = false;
    /// <summary>
    /// Follow updates these together with the labels; setting one elsewhere would leave its label
    /// out of date.
    /// </summary>
    private bool _isConnectedFB, _isConnectedGY;

    private static IService_GameSparks Backend => IService_GameSparks.instance;

    /// <summary>
    /// The KO button has no entry, as it is hidden and has no handler.
    /// </summary>
    protected override (Button? Button, string Handler)[] ButtonHandlers =>
    [
        (view.buttonClose, nameof(OnClickButtonClose)),
        (view.buttonReset, nameof(OnClickButtonReset)),
        (view.buttonFB, nameof(OnClickButtonFB)),
        (view.buttonGC, nameof(OnClickButtonGC)),
        (view.buttonGY, nameof(OnClickButtonGY)),
        (view.buttonAM, nameof(OnClickButtonAM)),
    ];

    public void OnClickButtonClose() => Command_SwitchLayout.Instance.ShowMain();

    public void OnClickButtonFB() => Link(SignInService.Facebook, Backend.isConnectedFB, Backend.ConnectFacebook);

    public void OnClickButtonGC() => Link(SignInService.GameCenter, Backend.isConnectedGC, Backend.ConnectGameCenter);

    public void OnClickButtonGY() => Link(SignInService.GooglePlayGames, Backend.isConnectedGY, Backend.ConnectGooglePlayGames);

    public void OnClickButtonAM() => Link(SignInService.AmazonGameCircle, Backend.isConnectedAM, Backend.ConnectAmazon);

    /// <summary>
    /// The panel hides at once, without waiting for the answer, which comes to
    /// OnCallbackDialogGameReset.
    /// </summary>
    public void OnClickButtonReset()
    {
        ModelHost_Dialogs.instance
            .FillTopic("GameProgressReset", "Button_Restart", Layout_Name.Campaign_Map, OnCallbackDialogGameReset)
            .ShowQuestion();
        view.Hide();
    }

    protected override void OnPrep()
    {
        base.OnPrep();
        // Only the Facebook and GY buttons are left active; the other three are switched off, and
        // Update does not follow them.
        foreach (var button in new[] { view.buttonFB, view.buttonGC, view.buttonGY, view.buttonKO, view.buttonAM })
            button?.Owner.Active = button == view.buttonFB || button == view.buttonGY;
        // The flags start as false, and Follow writes only on a difference, so an account that is
        // not linked would never get its text without this first pass.
        WriteLinkState(view.labelFB, _isConnectedFB);
        WriteLinkState(view.labelGC, _isConnectedGC);
        WriteLinkState(view.labelGY, _isConnectedGY);
        WriteLinkState(view.labelKO, _isConnectedKO);
        WriteLinkState(view.labelAM, _isConnectedAM);

        view.onStartAnimationClip += OnStartAnimation;
        Command_SwitchLayout.Instance.onSwitchLayout += OnSwitchLayout;
        Backend.onAuthenticated += OnAuthenticatedGameSparks;
        AddLockHandler(OnClickLock);
    }

    /// <summary>
    /// The backend and the layout command are shared instances, so handlers left on them would
    /// still be called after the panel is freed.
    /// </summary>
    protected override void OnFree()
    {
        base.OnFree();
        view.onStartAnimationClip -= OnStartAnimation;
        Command_SwitchLayout.Instance.onSwitchLayout -= OnSwitchLayout;
        Backend.onAuthenticated -= OnAuthenticatedGameSparks;
        RemoveLockHandler(OnClickLock);
    }

    protected override void Update()
    {
        var facebook = IService_Facebook.instance;
        var playGames = IService_GooglePlayGames.instance;
        Follow(ref _isConnectedFB, Backend.isConnectedFB, facebook.isInitialized, view.labelFB, view.buttonFB);
        Follow(ref _isConnectedGY, Backend.isConnectedGY, playGames.isInitialized, view.labelGY, view.buttonGY);
        view.buttonReset?.IsEnabled = Backend.isAuthenticated;
        // The picture may be missing at first; until there is one, the avatar keeps the texture it
        // has.
        if (facebook.userImage is { } picture)
            view.textureAvatar?.Texture = picture;
    }

    /// <summary>
    /// If the account becomes linked while the label says otherwise, the flag and the label change
    /// in that frame, and later frames leave the label alone. The flag is passed by reference so
    /// that the new state is remembered in the field.
    /// </summary>
    private static void Follow(ref bool shownAsLinked, bool isLinked, bool isInitialized, Label? label, Button? button)
    {
        if (shownAsLinked != isLinked)
            WriteLinkState(label, shownAsLinked = isLinked);
        // Set each frame, outside the comparison, because it also depends on the service and on
        // the backend's sign-in. A linked account's button is disabled.
        button?.IsEnabled = isInitialized && Backend.isAuthenticated && !isLinked;
    }

    private static void WriteLinkState(Label? label, bool isLinked) =>
        label?.Text = IServiceLocalization_Local.instance.Get(isLinked ? "Label_Active" : "Label_Profile");

    /// <param name="connect">Told whether it may switch to an account that is linked to the service already.</param>
    private static void Link(SignInService service, bool isLinked, Action<bool> connect)
    {
        // A click while signed out only starts the sign-in and does not go on to connect. With the
        // service signed in, the click links, provided that the backend is signed in and the
        // account is not linked yet; otherwise it does nothing.
        if (!service.IsSignedIn)
            service.Authenticate();
        else if (Backend.isAuthenticated && !isLinked)
            connect(true);
    }

    // Nothing changes here at once: the backend's answer is what overwrites the local values.
    private static void OnCallbackDialogGameReset(ModelHost_Dialogs.Buttons button)
    {
        // Any answer but Accept leaves the progress as it is.
        if (button == ModelHost_Dialogs.Buttons.Accept)
            Backend.PlayerPrefsSend(VeskPrefs.Field.nilValueList);
    }

    /// <summary>
    /// A click on the backdrop counts as the close button.
    /// </summary>
    private void OnClickLock(SceneObject backdrop) => OnClickButtonClose();

    /// <summary>
    /// Hears each layout change, so the panel also goes away when another screen is chosen.
    /// </summary>
    private void OnSwitchLayout(Layout_Name layout) => view.ShowIf(layout == Layout_Name.Common_Profile);

    private void OnStartAnimation(int state)
    {
        if (state == PanelState.Shown)
            UpdatePlayerInfo();
    }

    /// <summary>
    /// Covers a sign-in that happens while the panel is already open, when no new animation would
    /// refresh the name.
    /// </summary>
    private void OnAuthenticatedGameSparks(bool result)
    {
        if (result)
            UpdatePlayerInfo();
    }

    private void UpdatePlayerInfo() => (view.playerName, view.playerID) = (Backend.userName, "ID: " + Backend.userID);
}
