namespace Tarnwick.Keldrun;

public sealed class ViewPanel_FriendsGS : View_BackendList<ViewPanel_FriendsGS>
{
    /// <summary>Does what the Facebook button does.</summary>
    public Button? buttonInvite;
}
