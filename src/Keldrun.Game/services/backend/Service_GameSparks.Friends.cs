/*
 * Keeps the cache of friends and sends the friend requests. Finding, inviting, removing and
 * syncing are log events that carry Facebook ids, and they change no cache here; NewFriend fills
 * it. An invitation is held as a challenge, so answering one touches the challenge cache instead.
 */
using Keldrun.Online;
using Keldrun.Online.Backend;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public sealed partial class Service_GameSparks
{
    public override void FriendsGetList() => Refill(
        _friends, new BackendRequest(RequestKind.ListFriends), "friends", NewFriend,
        () => onReceivedFriendList + onChangedFriendList);

    /// <summary>
    /// Only the dictionary's keys are sent, so they must be the Facebook ids; the models are not
    /// read.
    /// </summary>
    public override void FriendsSyncByFacebookIDs(
        Dictionary<string, ModelItem_FacebookFriend> friends, Action? onSuccessed, Action? onFailed) =>
        Send(BackendRequest.LogEvent("Friends_SyncByFacebookIDs").WithList("FacebookID", friends.Keys), onSuccessed, onFailed);

    public override void FriendsFindByFacebookID(ModelItem_FacebookFriend model, Action? onSuccessed, Action? onFailed) =>
        Send(FriendEvent("Friends_FindByFacebookID", model), onSuccessed, onFailed);

    public override void FriendsInviteByFacebookID(ModelItem_FacebookFriend friend, Action? onSuccessed, Action? onFailed) =>
        Send(FriendEvent("Friends_InviteByFacebookID", friend), onSuccessed, onFailed);

    public override void FriendsRemoveByFacebookID(ModelItem_FacebookFriend friend, Action? onSuccessed, Action? onFailed) =>
        Send(FriendEvent("Friends_RemoveByFacebookID", friend), onSuccessed, onFailed);

    public override void FriendsConfirmInvite(ModelItem_Challenge challenge, Action? onSuccessed, Action? onFailed) =>
        AnswerInvite("Friends_ConfirmInvite", challenge, onSuccessed, onFailed);

    public override void FriendsDeclineInvite(ModelItem_Challenge challenge, Action? onSuccessed, Action? onFailed) =>
        AnswerInvite("Friends_DeclineInvite", challenge, onSuccessed, onFailed);

    /// <summary>
    /// A friend without an id is logged and skipped. One already cached is left as it is, so a
    /// second record with the same id does not update the name or the links.
    /// </summary>
    public void NewFriend(ServiceData data, bool silent)
    {
        if (data.Text("id") is not { Length: > 0 } id)
        {
            WarnOfMalformed("friend");
            return;
        }

        if (_friends.ContainsKey(id))
            return;

        // The links are optional: without them the four account ids stay null and the friend is
        // still added.
        var links = data.Object("externalIds");
        // Cached in the same step, so the handlers of the events below already find the friend.
        var friend = _friends[id] = new ModelItem_GameSparksFriend
        {
            playerID = id,
            playerName = data.Text("displayName") ?? "",
            FBID = links?.Text(ExternalAccount.Facebook),
            GCID = links?.Text(ExternalAccount.GameCenter),
            GYID = links?.Text(ExternalAccount.PlayGames),
            KOID = links?.Text(ExternalAccount.Kongregate),
        };
        if (silent)
            return;
        onReceivedFriend?.Invoke(friend);
        onChangedFriendList?.Invoke();
    }

    /// <summary>
    /// Only announces the change: nothing from the data is copied into the cached friend, and an
    /// unknown id has no effect.
    /// </summary>
    public void SetFriend(ServiceData data) => _friends.GetValueOrDefault(data.Text("id") ?? "")?.onChange?.Invoke();

    private static BackendRequest FriendEvent(string eventKey, ModelItem_FacebookFriend friend) =>
        BackendRequest.LogEvent(eventKey).With("FacebookID", friend.socialID);

    /// <summary>
    /// Confirming and declining differ only in the event key. While the player is not authenticated
    /// nothing happens, and neither callback runs.
    /// </summary>
    private void AnswerInvite(string eventKey, ModelItem_Challenge invite, Action? onSuccessed, Action? onFailed)
    {
        if (!isAuthenticated)
            return;
        // The invitation leaves the cache, and its rows are told, before the request is sent. A
        // failed answer does not bring it back here.
        Drop(_challenges, invite.challengeID);
        Send(BackendRequest.LogEvent(eventKey).With("ChallengeID", invite.challengeID), onSuccessed, onFailed);
    }
}
