/*
 * Runs the session with the backend: Initialize starts the client, a log-in or link request
 * follows, and the client then reports a sign-in. That sign-in makes OnAuthenticated ask for the
 * account details, and only their arrival in OnAccountDetails sets isAuthenticated and loads the
 * properties, friends, challenges and messages. Later requests go through Send, which drops them
 * until then, and through Query and Refill, which are built on it. The log-in steps call the
 * client directly, because they come before that flag is set.
 */
using Keldrun.Online;
using Keldrun.Online.Backend;
using Keldrun.Online.PlayGames;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>The game's client of the backend. This file starts it, signs in and links outside accounts.</summary>
public sealed partial class Service_GameSparks : IService_GameSparks
{
    /// <summary>
    /// The shape of the methods that Refill uses to put one list entry into a cache; silent holds
    /// back the events for single entries.
    /// </summary>
    private delegate void AddEntry(ServiceData data, bool silent);

    private readonly IBackendClient client;
    private readonly IPlayGamesClient playGames;

    /// <summary>
    /// OnAccountDetails fills these together from one reply. Null means that the reply had no such
    /// name or link.
    /// </summary>
    private string? _userID;
    private string? _userName;
    private string? _FBID;
    private string? _GCID;
    private string? _GYID;
    private string? _KOID;
    private string? _STID;
    private string? _AMID;

    public Service_GameSparks(IBackendClient client, IPlayGamesClient playGames)
    {
        this.client = client;
        this.playGames = playGames;
        // The handlers are attached before Initialize can start the client, so its first report of
        // availability is not missed.
        client.AvailabilityChanged += OnInitialized;
        client.SignedIn += OnAuthenticated;
        client.MessageReceived += OnMessagePushed;
    }

    /// <summary>
    /// Callers get an empty string, not null, for an id or name that is unknown or not linked.
    /// </summary>
    public override string userID => _userID ?? "";
    public override string userName => _userName ?? "";
    public override string FBID => _FBID ?? "";
    public override string GCID => _GCID ?? "";
    public override string GYID => _GYID ?? "";
    public override string KOID => _KOID ?? "";
    public override string STID => _STID ?? "";
    public override string AMID => _AMID ?? "";

    /// <summary>
    /// Guards log-ins and links alike. It doesn't look at isAuthenticated, so a player who is
    /// signed in can still link an outside account.
    /// </summary>
    private bool canLogIn => isInitialized && !isAuthenticationProcess;

    public override void Initialize()
    {
        // A second call does nothing while a start is under way or after it has succeeded. A
        // report of false lowers both flags and lets a later call through.
        if (isInitialized || isInitializationProcess)
            return;
        // Raised before the host is added, so that a report that comes during the start can lower
        // it again.
        isInitializationProcess = true;
        Scenes.Root.AddChild(Util_GameSparks.ObjectName).Add(new Util_GameSparks(client));
    }

    public override void Authenticate(string login, string password) =>
        LogIn(() => new BackendRequest(RequestKind.PasswordLogIn).With("userName", login).With("password", password));

    public override void AuthenticateByDeviceID() => LogIn(() => new BackendRequest(RequestKind.DeviceLogIn));

    public override void Registrate(string login, string password, string displayName) => LogIn(() =>
        new BackendRequest(RequestKind.Register)
            .With("userName", login)
            .With("password", password)
            .With("displayName", displayName));

    public override void ConnectFacebook(bool switchIfPossible) =>
        LogIn(() => Link(RequestKind.ConnectFacebook, switchIfPossible).With("accessToken", IService_Facebook.instance.token));

    /// <summary>
    /// The request is built inside the lambda, so no server code is asked for when LogIn refuses
    /// the call.
    /// </summary>
    public override void ConnectGooglePlayGames(bool switchIfPossible) => LogIn(() =>
        Link(RequestKind.ConnectPlayGames, switchIfPossible)
            .With("code", playGames.GetServerAuthCode())
            .With("displayName", playGames.User?.DisplayName)
            .With("redirectUri", Settings.Text("backendRedirectUrl")));

    public override void ConnectAmazon(bool switchIfPossible) => LogIn(() =>
        Link(RequestKind.ConnectAmazon, switchIfPossible).With("accessToken", IService_AmazonGameCircle.instance.accessToken));

    // Nothing is marked as in flight: the identity data may never come, and would then block every later log-in.
    public override void ConnectGameCenter(bool switchIfPossible)
    {
        if (canLogIn)
            IService_GameCenter.instance.GenerateIVS(OnSucceededIVS, OnFailedIVS);
    }

    private static BackendRequest Link(RequestKind kind, bool switchIfPossible) =>
        new BackendRequest(kind).With("switchIfPossible", switchIfPossible).With("syncDisplayName", true);

    /// <summary>
    /// There is nothing to undo here, since ConnectGameCenter raised no flag.
    /// </summary>
    private static void OnFailedIVS(string reason)
    {
    }

    /// <summary>Never with the data itself, which may hold a token or a player's words.</summary>
    private static void WarnOfMalformed(string what) => Log.Warning($"The backend sent a malformed {what}; it is ignored.");

    /// <summary>
    /// Goes straight to the client, because Send would drop the request before a sign-in, and this
    /// request may be what brings the sign-in about.
    /// </summary>
    private void OnSucceededIVS(
        string publicKeyUrl, ulong timestamp, string signature, string salt, string playerID, string bundleID) =>
        client.Send(Link(RequestKind.ConnectGameCenter, switchIfPossible: false)
            .With("displayName", IService_GameCenter.instance.userName)
            .With("externalPlayerId", playerID)
            .With("publicKeyUrl", publicKeyUrl)
            .With("salt", salt)
            .With("signature", signature)
            .With("timestamp", timestamp));

    // The reply only ends the request. Success comes separately, as a sign-in.
    private void LogIn(Func<BackendRequest> build)
    {
        // A refused call ends silently and sends nothing.
        if (!canLogIn)
            return;
        // Built before the flag goes up: if building throws, later log-ins are not blocked.
        var request = build();
        isAuthenticationProcess = true;
        client.Send(request, _ => isAuthenticationProcess = false);
    }

    /// <summary>
    /// Runs on every change of availability, so a later false closes log-ins again through
    /// canLogIn. The second argument of the event tells whether the client has a user id stored.
    /// </summary>
    private void OnInitialized(bool result)
    {
        isInitializationProcess = false;
        isInitialized = result;
        onInitialized?.Invoke(result, !string.IsNullOrEmpty(client.StoredUserId));
    }

    /// <summary>
    /// An empty name asks for nothing and leaves the state as it is.
    /// </summary>
    private void OnAuthenticated(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            client.Send(new BackendRequest(RequestKind.AccountDetails), OnAccountDetails);
    }

    private void OnAccountDetails(ServiceData reply)
    {
        // Without the details the player does not count as signed in, even though the client has
        // reported a sign-in.
        if (reply.HasErrors)
            return;
        if (reply.Text("userId") is not { Length: > 0 } id)
        {
            WarnOfMalformed("account");
            return;
        }

        var links = reply.Object("externalIds");
        _userID = id;
        _userName = reply.Text("displayName");
        _FBID = links?.Text(ExternalAccount.Facebook);
        _GCID = links?.Text(ExternalAccount.GameCenter);
        _GYID = links?.Text(ExternalAccount.PlayGames);
        _KOID = links?.Text(ExternalAccount.Kongregate);
        _STID = links?.Text(ExternalAccount.Store);
        _AMID = links?.Text(ExternalAccount.Amazon);
        // Must come before the event and the list requests below, since Send drops whatever is
        // sent while this is false.
        isAuthenticated = true;
        onAuthenticated?.Invoke(true);

        PropertiesGetList();
        FriendsGetList();
        ChallengesGetList();
        MessagesGetList();
    }

    /// <summary>
    /// Before the sign-in the request is dropped and onReply never runs, so callers can't count on
    /// a callback.
    /// </summary>
    private void Send(BackendRequest request, Action<ServiceData>? onReply = null)
    {
        if (isAuthenticated)
            client.Send(request, onReply);
    }

    /// <summary>Replaces a cache by the list in a reply. A failed request leaves it as it was.</summary>
    /// <param name="listeners">Those to tell afterwards. It is asked for only then, since screens come and go meanwhile.</param>
    private void Refill<TItem>(
        OrderedDictionary<string, TItem> cache, BackendRequest request, string listKey, AddEntry add, Func<Action?> listeners) =>
        Query(request, reply => reply.List(listKey), entries =>
        {
            // Clearing waits until the list has been read from a good reply. The entries are then
            // added silently, so listeners are told once for the whole list and not once for each
            // entry.
            cache.Clear();
            foreach (var entry in entries)
                add(entry, silent: true);
            listeners()?.Invoke();
        });

    /// <summary>For a request whose reply says no more than whether it worked.</summary>
    private void Send(BackendRequest request, Action? onSuccessed, Action? onFailed) =>
        Send(request, reply => (reply.HasErrors ? onFailed : onSuccessed)?.Invoke());

    /// <param name="read">Gives null when the reply lacks what it should carry, which fails the request.</param>
    private void Query<T>(BackendRequest request, Func<ServiceData, T?> read, Action<T> onSuccessed, Action? onFailed = null)
        where T : class => Send(request, reply =>
    {
        // Content is handed over only if the reply has no errors and read finds what it needs;
        // otherwise the request ends in onFailed.
        if (!reply.HasErrors && read(reply) is { } content)
        {
            onSuccessed(content);
            return;
        }

        // An error reply in proper form is an answer, so it fails without a warning. The warning
        // is for a reply that is no object, or one that reports no error and yet lacks its
        // content.
        if (!reply.IsObject || !reply.HasErrors)
            WarnOfMalformed($"reply to {request}");
        onFailed?.Invoke();
    });
}
