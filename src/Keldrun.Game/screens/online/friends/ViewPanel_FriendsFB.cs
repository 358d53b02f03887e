namespace Tarnwick.Keldrun;

public sealed class ViewPanel_FriendsFB : View_OnlineList<ViewPanel_FriendsFB>
{
    public Button? buttonInviteToGame;

    /// <summary>At its end, a notice covers the list.</summary>
    public Tween? tweenOverlay;
}
