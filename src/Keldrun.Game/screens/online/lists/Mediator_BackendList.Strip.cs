using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

// The Facebook strip: one button that logs in, then links the account, and from then on invites.
public abstract partial class Mediator_BackendList<TVIEW, TROW, TMODELITEM>
{
    /// <summary>What the strip shows: logged in to Facebook, and the backend account linked to it.</summary>
    protected bool _isConnectFB;

    /// <summary>Reserved for strips of the other services, like their two handlers.</summary>
    protected bool _isConnectGC, _isConnectGY, _isConnectKO;

    private bool _isAvailableFB;

    protected override (Button? Button, string Handler)[] ButtonHandlers =>
        [.. base.ButtonHandlers, (view.buttonFacebook, nameof(OnClickButtonFacebook))];

    public void OnClickButtonFacebook()
    {
        if (Facebook is { isInitialized: true, isAuthenticated: false })
            Facebook.Authenticate();
        else if (Facebook.isAuthenticated && !Backend.isConnectedFB)
            Backend.ConnectFacebook(switchIfPossible: false);
        else if (Backend.isConnectedFB)
            Facebook.FriendsInvite();
    }

    public void OnClickButtonGameCenter()
    {
    }

    public void OnClickButtonGooglePlayGames()
    {
    }

    protected override void Update()
    {
        var state = (Facebook.isInitialized, Facebook.isAuthenticated && Backend.isConnectedFB);
        if (state == (_isAvailableFB, _isConnectFB))
            return;
        (_isAvailableFB, _isConnectFB) = state;
        ShowStrip();
    }

    protected virtual void EnableStrip(bool enabled) => view.buttonFacebook?.IsEnabled = enabled;

    private void PrepStrip()
    {
        view.buttonFacebook?.Owner.Active = true;
        ShowStrip();
    }

    private void ShowStrip()
    {
        var texts = IServiceLocalization_Local.instance;
        EnableStrip(_isAvailableFB);
        view.labelFB?.Text = texts.Get(_isConnectFB ? "Label_InviteFriends" : "Label_Connect");
        view.labelHintFB?.Text = texts.Get(
            _isConnectFB ? "Label_FacebookLinked" : _isAvailableFB ? "Label_FacebookUnlinked" : "Label_FacebookUnavailable");
    }
}
