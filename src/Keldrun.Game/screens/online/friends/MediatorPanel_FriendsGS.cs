/*
 * Mirrors the backend's friend cache in rows. OnPrep fills them from the cache and subscribes to
 * two events: one adds a single friend, the other refills the list. A refresh only sends the
 * request, and the rows change when those events arrive.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>The player's friends as the backend knows them. The rows follow its cache, also while the screen is hidden.</summary>
public sealed class MediatorPanel_FriendsGS
    : Mediator_BackendList<ViewPanel_FriendsGS, Item_GameSparksFriend, ModelItem_GameSparksFriend>
{
    protected override Layout_Name OwnLayout => Layout_Name.Common_FacebookFriends;

    protected override int ItemCount => Backend.friendListCount;

    protected override (Button? Button, string Handler)[] ButtonHandlers =>
        [.. base.ButtonHandlers, (view.buttonInvite, nameof(OnClickButtonFacebook))];

    public override void OnClickButtonRefresh() => Backend.FriendsGetList();

    protected override void OnPrep()
    {
        base.OnPrep();
        OnBindItems();
        Backend.onReceivedFriend += OnReceivedFriend;
        Backend.onReceivedFriendList += OnBindItems;
    }

    protected override void OnFree()
    {
        base.OnFree();
        // The backend is reached through a shared instance, so a handler left on it would still be
        // called after this panel is freed.
        Backend.onReceivedFriend -= OnReceivedFriend;
        Backend.onReceivedFriendList -= OnBindItems;
    }

    protected override void EnableStrip(bool enabled)
    {
        base.EnableStrip(enabled);
        // This button runs the same handler as the Facebook button, so both are enabled and
        // disabled together.
        view.buttonInvite?.IsEnabled = enabled;
    }

    private void OnBindItems() => ShowRows(Backend.friendList);

    private void OnReceivedFriend(ModelItem_GameSparksFriend model) => Rows.Add(model);
}
