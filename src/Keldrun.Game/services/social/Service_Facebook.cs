/*
 * Signs a player in through the Facebook client and keeps the profile that the replies bring. A
 * session found at start-up and a login the player makes both end in OnLogInEnded, which sends the
 * profile requests and then raises onAuthenticated without waiting for the replies. Names, picture
 * and tpi may therefore still read as "unknown" or null in that event. The state flags order the
 * calls: Initialize first, then Authenticate, and only then LogOut or the friend calls; a call out
 * of turn returns without a callback.
 */
using Keldrun.Online;
using Keldrun.Online.Facebook;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public sealed class Service_Facebook(IFacebookClient client) : IService_Facebook, IDisposable
{
    private const string Unknown = "unknown";
    private const int PictureSize = 128;

    private static readonly string[] ReadPermissions = ["public_profile", "email"];

    private string _id = "";
    private string _firstName = "";
    private string _lastName = "";
    private string _name = "";
    private string _email = "";
    private string _tpi = "";
    private BitmapTexture? _userImage;

    public override string userName => _name.Length > 0 ? _name : Unknown;
    public override string userID => client.Token?.UserId ?? Unknown;
    public override Texture? userImage => _userImage;
    public override string tpi => _tpi.Length > 0 ? _tpi : Unknown;
    public override string token => client.Token?.Text ?? Unknown;

    public override void Initialize(string appId, string clientToken)
    {
        if (isInitialized || isInitializationProcess)
            return;

        // Set before the client is called, so that a second Initialize returns at the guard until
        // OnInitialized clears it.
        isInitializationProcess = true;
        if (client.IsInitialized)
        {
            OnInitialized();
            return;
        }

        var options = new FacebookOptions(
            appId, clientToken,
            Cookie: true, Logging: true, Status: true, Xfbml: false, FrictionlessRequests: true, Locale: "en_US");
        client.Initialize(options, isGameShown => Clock.Scale = isGameShown ? 1f : 0f, OnInitialized);
    }

    public override void Authenticate()
    {
        if (!isInitialized || isAuthenticated || isAuthenticationProcess)
            return;
        isAuthenticationProcess = true;
        // A reply without text counts as no login. OnLogInEnded clears isAuthenticationProcess
        // either way, so Authenticate can be called again after a failure.
        client.LogIn(ReadPermissions, result => OnLogInEnded(result.HasText));
    }

    public void LogOut()
    {
        if (!isAuthenticated)
            return;
        client.LogOut();
        isAuthenticated = false;
        isAuthenticationProcess = false;
    }

    public override void FriendsInvite()
    {
        if (!isAuthenticated)
            return;
        var texts = IServiceLocalization_Local.instance;
        client.Share(new ShareLink(
            Settings.Text("inviteUrl"),
            texts.Get("Message_Header_InviteToGame"),
            texts.Get("Message_Description_InviteToGame"),
            Settings.Text("invitePictureUrl")));
    }

    public override void FriendsGetList(Action<Dictionary<string, ModelItem_FacebookFriend>>? onSuccessed, Action? onFailed)
    {
        if (!isAuthenticated)
            return;
        client.Get("/me?fields=friends", result =>
        {
            if (!result.HasText)
                onFailed?.Invoke();
            else if (onSuccessed != null)
                OnFriends(ServiceData.Parse(result.Text), onSuccessed, onFailed);
        });
    }

    public void Dispose() => _userImage?.Dispose();

    private void OnInitialized()
    {
        // With a token already there, no Authenticate is needed: onInitialized is raised first,
        // with loggedIn true, and onAuthenticated follows from OnLogInEnded.
        bool loggedIn = client.Token != null;
        isInitializationProcess = false;
        // Taken from the client, not assumed: if it is false, both flags are down and Initialize
        // may be tried again.
        isInitialized = client.IsInitialized;
        onInitialized?.Invoke(isInitialized, loggedIn);
        if (isInitialized)
            client.ReportActivation();
        if (loggedIn)
            OnLogInEnded(true);
    }

    private void OnLogInEnded(bool loggedIn)
    {
        if (loggedIn)
        {
            GetFields("id,first_name,last_name,name,email,picture.type(large)", OnProfile);
            client.Get("/me/picture?width=200&height=200", OnPicture);
            GetFields("third_party_id", reply => reply.Read("third_party_id", ref _tpi));
        }

        // The flags change before the event, so a handler that reads isAuthenticated or calls
        // FriendsGetList finds the new state.
        isAuthenticated = loggedIn;
        isAuthenticationProcess = false;
        onAuthenticated?.Invoke(loggedIn);
    }

    private void GetFields(string fields, Action<VeskJSON> read) => client.Get("/me?fields=" + fields, result =>
    {
        if (result.HasText)
            read(RecordJSON.Parse(result.Text));
    });

    private void OnProfile(VeskJSON profile)
    {
        profile.Read("id", ref _id);
        profile.Read("name", ref _name);
        profile.Read("email", ref _email);
        profile.Read("first_name", ref _firstName);
        profile.Read("last_name", ref _lastName);
    }

    private void OnPicture(FacebookResult result)
    {
        if (result.Failed || result.Picture?.ToTexture(PictureSize) is not { } texture)
            return;
        // The new texture exists by now, so a failed reply leaves the old picture in use. This
        // object owns the texture: one taken from userImage earlier is disposed here.
        _userImage?.Dispose();
        _userImage = texture;
    }

    private void OnFriends(ServiceData reply, Action<Dictionary<string, ModelItem_FacebookFriend>> onSuccessed, Action? onFailed)
    {
        // A player who withholds the list gets a reply without it. That is neither a list nor a failure.
        if (reply.IsObject && reply.Object("friends") is null)
            return;

        // Taken when the reply is no object at all, or has "friends" without a "data" list.
        if (reply.Object("friends")?.List("data") is not { } entries)
        {
            Log.Warning("Facebook sent a malformed friend list; it is ignored.");
            onFailed?.Invoke();
            return;
        }

        // A new dictionary for each reply, so the one an earlier caller was given does not change.
        _friends = [];
        foreach (var entry in entries)
        {
            var friend =
                new ModelItem_FacebookFriend { socialID = entry.Text("id") ?? "", socialName = entry.Text("name") ?? "" };
            // The first entry of an id wins. Ids "7", "7" and "" give one friend and two warnings.
            if (friend.socialID.Length == 0 || !_friends.TryAdd(friend.socialID, friend))
                Log.Warning("Facebook sent a malformed or repeated friend; it is ignored.");
        }

        onSuccessed(_friends);
    }
}
