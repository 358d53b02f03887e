/*
 * Answers the game's backend requests from a state held in memory. Answer finds the user and
 * handles the kinds that sign someone in; the other kinds need a user and go on to AnswerUser, and
 * named events from there to RunEvent. A handler returns its reply as JSON, with refusals as an
 * "error" member, and sends messages to players separately through Pushed. Handlers change the
 * state directly and set the changed flag; nothing reaches the file until Save is called.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Keldrun.Online.Hosting;

namespace Keldrun.Online.Backend.Local;

/// <summary>Stands in for the backend's server. It runs in the game's process and keeps everything in one file.</summary>
public sealed partial class LocalBackend(IDataFile file, Func<DateTimeOffset> now)
{
    /// <summary>
    /// Read once at construction. If the file yields no state, the backend starts with an empty
    /// one.
    /// </summary>
    private readonly BackendState state = file.Read(BackendState.Parse) ?? new BackendState();
    /// <summary>
    /// Whatever alters the state must set this, directly or through NewId, or Save will skip the
    /// change.
    /// </summary>
    private bool changed;

    /// <summary>(the receiver's account id, the message)</summary>
    internal event Action<string, JsonObject>? Pushed;

    internal TokenIssuer Tokens { get; } = new();

    /// <summary>Hands the file its new content, if anything has changed.</summary>
    public void Save()
    {
        if (changed)
            file.Write(state.Print());
        // Cleared after the write, so if writing throws, the next Save tries again.
        changed = false;
    }

    /// <summary>Sets a reward aside, which the account's next reward check collects.</summary>
    public void GrantReward(string accountId, int coins, int stars)
    {
        // The account must exist; an unknown id throws.
        state.Accounts[accountId].Grants.Add(new Grant(coins, stars));
        changed = true;
    }

    /// <summary>Sets a member of the "Settings" property.</summary>
    public void SetProperty(string name, int value)
    {
        state.Settings[name] = value;
        changed = true;
    }

    /// <summary>
    /// A refusal is an ordinary reply with an "error" member, not an exception.
    /// </summary>
    internal static JsonObject Error(string reason) => new() { ["error"] = reason };

    /// <summary>
    /// A device is created the first time it is asked for. That alone does not mark the state as
    /// changed, since an empty device can be made again at any time.
    /// </summary>
    internal Device GetDevice(string deviceId) =>
        state.Devices.TryGetValue(deviceId, out var device) ? device : state.Devices[deviceId] = new Device();

    internal void Enqueue(Device device, StoredRequest request)
    {
        device.Queue.Add(request);
        changed = true;
    }

    /// <summary>
    /// Answers the oldest waiting request, so the queue keeps its order. The queue must not be
    /// empty.
    /// </summary>
    internal JsonObject AnswerQueued(Device device)
    {
        var request = device.Queue[0];
        // The request leaves the queue before it is answered, so one that fails is not tried again
        // and cannot block those behind it.
        device.Queue.RemoveAt(0);
        changed = true;
        return Answer(device, request);
    }

    internal JsonObject Answer(Device device, StoredRequest request)
    {
        var fields = ServiceData.Parse(request.Fields);
        // The user comes from the request and not from the device, so a queued request still acts
        // for the player it names after someone else has signed in. Without a user id no account
        // is found.
        var user = state.Accounts.GetValueOrDefault(request.UserId ?? "");
        // The kinds listed by name work with nobody signed in. The Connect kinds differ in the
        // field that carries the token, and take the user, if there is one, as the account to
        // link.
        return request.Kind switch
        {
            RequestKind.DeviceLogIn => LogInDevice(device),
            RequestKind.PasswordLogIn => LogInByPassword(device, fields),
            RequestKind.Register => Register(device, fields),
            RequestKind.ConnectFacebook => Connect(device, user, ExternalAccount.Facebook, fields.Text("accessToken"), fields),
            RequestKind.ConnectPlayGames => Connect(device, user, ExternalAccount.PlayGames, fields.Text("code"), fields),
            RequestKind.ConnectGameCenter => Connect(device, user, ExternalAccount.GameCenter, fields.Text("signature"), fields),
            RequestKind.ConnectAmazon => Connect(device, user, ExternalAccount.Amazon, fields.Text("accessToken"), fields),
            _ => user is null ? Error("not signed in") : AnswerUser(user, request, fields),
        };
    }

    /// <summary>
    /// Replies to events carry their data one level down, under "scriptData".
    /// </summary>
    private static JsonObject ScriptData(JsonObject data) => new() { ["scriptData"] = data };

    private JsonObject AnswerUser(Account user, StoredRequest request, ServiceData fields) => request.Kind switch
    {
        RequestKind.AccountDetails => Details(user),
        RequestKind.LogEvent => RunEvent(user, request.EventKey, fields),
        RequestKind.GetProperty => GetProperty(fields.Text("propertyShortCode")),
        RequestKind.BoardAroundMe or RequestKind.BoardSocial => ListBoard(user, request.Kind, fields),
        RequestKind.ListFriends => ListFriends(user),
        RequestKind.ListChallenges => ListChallenges(user, fields.Text("state")),
        RequestKind.AcceptChallenge => AnswerChallenge(user, fields.Text("challengeInstanceId"), accept: true),
        RequestKind.DeclineChallenge => AnswerChallenge(user, fields.Text("challengeInstanceId"), accept: false),
        RequestKind.ListMessages => ListMessages(user),
        RequestKind.DismissMessage => DismissMessage(user, fields.Text("messageId")),
        _ => Error("unknown request"),
    };

    /// <summary>
    /// A missing "Value" reaches PostScore as null and is refused there, while a missing
    /// "Partition" means the mission board without a partition. The confirm and decline events
    /// share AnswerChallenge with the plain challenge requests, since an invitation is a challenge
    /// too.
    /// </summary>
    private JsonObject RunEvent(Account user, string eventKey, ServiceData fields) => eventKey switch
    {
        "PlayerPrefs_Sync" => SyncPreferences(user, fields),
        "PlayerPrefs_Send" => ResetProgress(user, fields),
        "Player_CheckReward" => CollectRewards(user),
        "Achievements_ReportProgress" => ReportProgress(user, fields),
        "Leaderboards_UpdateCampaignScore" => PostScore(user, Boards.Campaign, "", fields.Long("Value")),
        "Leaderboards_UpdateMissionScore" =>
            PostScore(user, Boards.Mission, fields.Text("Partition") ?? "", fields.Long("Value")),
        "Friends_SyncByFacebookIDs" => SyncFriends(user, fields.List("FacebookID") ?? []),
        "Friends_FindByFacebookID" => WithFacebookUser(fields, friend => ScriptData(FriendJson(friend))),
        "Friends_InviteByFacebookID" => WithFacebookUser(fields, friend => InviteFriend(user, friend)),
        "Friends_RemoveByFacebookID" => WithFacebookUser(fields, friend => RemoveFriend(user, friend)),
        "Friends_ConfirmInvite" => AnswerChallenge(user, fields.Text("ChallengeID"), accept: true),
        "Friends_DeclineInvite" => AnswerChallenge(user, fields.Text("ChallengeID"), accept: false),
        _ => Error("unknown event"),
    };

    /// <summary>
    /// "Settings" is the one property served, built from the values given to SetProperty.
    /// </summary>
    private JsonObject GetProperty(string? name) => name == "Settings"
        ? new JsonObject { ["property"] = JsonText.Object(state.Settings) }
        : Error("unknown property");

    // Padded, because the game's lists sort their rows by id.
    private string NewId(string prefix)
    {
        // Each new id advances a counter in the state, so setting the flag here also covers
        // callers that add what they have just named.
        changed = true;
        // One counter serves every prefix: "local-000007" may be followed by "message-000008".
        // With six digits the order as text is the order of age up to 999999, which Standings
        // relies on to break ties.
        return string.Create(CultureInfo.InvariantCulture, $"{prefix}-{++state.LastId:D6}");
    }
}
