/*
 * Fills the list anew at each showing: OnShowing runs the refresh, which asks Facebook for friends
 * only when the player is logged in. The answer reaches OnGetFriends, which replaces the rows and
 * moves the overlay. Hiding empties the rows, so they are not kept between showings.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>
/// The player's friends as Facebook knows them. It shares its layout with the backend's list: a scene binds one.
/// </summary>
public sealed class MediatorPanel_FriendsFB
    : Mediator_OnlineList<ViewPanel_FriendsFB, Item_FacebookFriend, ModelItem_FacebookFriend>
{
    protected override Layout_Name OwnLayout => Layout_Name.Common_FacebookFriends;

    protected override (Button? Button, string Handler)[] ButtonHandlers =>
        [.. base.ButtonHandlers, (view.buttonInviteToGame, nameof(OnClickInviteToGame))];

    public override void OnClickButtonRefresh()
    {
        if (Facebook.isAuthenticated)
            Facebook.FriendsGetList(OnGetFriends, onFailed: null);
        else
            view.tweenOverlay?.Play(forward: true);
    }

    public void OnClickInviteToGame() => view.tweenOverlay?.Play(forward: false);

    protected override void OnShowing() => OnClickButtonRefresh();

    protected override void OnHidden() => Rows.Clear();

    private void OnGetFriends(Dictionary<string, ModelItem_FacebookFriend> friends)
    {
        ShowRows(friends.Values);
        // Forward brings the notice: 0 friends cover the list, 3 friends play the tween back and
        // uncover it.
        view.tweenOverlay?.Play(forward: friends.Count == 0);
    }
}
