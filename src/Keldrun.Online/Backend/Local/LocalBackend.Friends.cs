/*
 * Keeps friendships, which are stored as ids in both accounts and so must be added and removed on
 * both sides together. Requests name the other player by Facebook id, which WithFacebookUser turns
 * into an account or an error. A sync makes friends at once, while an invitation only opens a
 * challenge that AnswerChallenge later turns into a friendship through Befriend.
 */
using System.Text.Json.Nodes;
using Keldrun.Online.Hosting;

namespace Keldrun.Online.Backend.Local;

public sealed partial class LocalBackend
{
    /// <summary>An invitation is a challenge of this code: accepting it makes the two friends.</summary>
    private const string InvitationCode = "Friends_Invite";

    private static readonly TimeSpan InvitationLife = TimeSpan.FromDays(30);

    internal void Befriend(Account one, Account other)
    {
        // The single | matters: with || the second account would be skipped whenever the first one
        // had changed.
        if (one != other)
            changed |= one.Friends.Add(other.Id) | other.Friends.Add(one.Id);
    }

    private static JsonObject FriendJson(Account friend) =>
        new() { ["id"] = friend.Id, ["displayName"] = friend.DisplayName, ["externalIds"] = friend.ExternalIdsJson() };

    private IEnumerable<Account> FriendsOf(Account user) => user.Friends.Select(id => state.Accounts[id]);

    private JsonObject ListFriends(Account user) => new() { ["friends"] = JsonText.Array(FriendsOf(user).Select(FriendJson)) };

    private JsonObject WithFacebookUser(ServiceData fields, Func<Account, JsonObject> answer) =>
        FindLinked(ExternalAccount.Facebook, fields.Text("FacebookID")) is { } account
            ? answer(account)
            : Error("no such player");

    private JsonObject SyncFriends(Account user, IEnumerable<ServiceData> facebookIds)
    {
        foreach (var id in facebookIds)
        {
            // Ids that belong to no player here are passed over, so one unknown id does not fail
            // the whole sync.
            if (FindLinked(ExternalAccount.Facebook, id.Value as string) is { } friend)
                Befriend(user, friend);
        }

        return [];
    }

    private JsonObject InviteFriend(Account user, Account friend)
    {
        if (friend == user || user.Friends.Contains(friend.Id))
            return Error("already friends");

        // An open invitation to the same friend is reused, so asking twice returns the same id and
        // leaves one entry.
        var invitation = state.Challenges.Values.FirstOrDefault(
            open => open.ShortCode == InvitationCode && open.ChallengerId == user.Id && open.ChallengedId == friend.Id);
        invitation ??= Open(NewChallenge(InvitationCode, "", user, friend, InvitationLife));
        return ScriptData(new JsonObject { ["ChallengeID"] = invitation.Id });
    }

    private JsonObject RemoveFriend(Account user, Account friend)
    {
        // As in Befriend, the single | makes both removals run.
        changed |= user.Friends.Remove(friend.Id) | friend.Friends.Remove(user.Id);
        return [];
    }
}
