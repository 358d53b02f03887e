using System.Text.Json.Nodes;
using Keldrun.Online.Backend;
using Keldrun.Online.Backend.Local;
using Keldrun.Online.Cards;
using Keldrun.Online.Hosting;
using Keldrun.Online.Sandbox;

namespace Keldrun.Online.Facebook;

/// <summary>In the sandbox it logs in a sample user who has sample friends. Otherwise it never becomes initialised.</summary>
internal sealed class StandInFacebook(IDataFile session, ReplyQueue replies, CardStage stage, TokenIssuer tokens, bool sandbox)
    : IFacebookClient
{
    private const string LoggedIn = "logged in";
    private const string LoggedOut = "logged out";

    private static readonly Identity User = SamplePeople.FacebookUser;

    private Action<bool>? onGameShown;

    public bool IsInitialized { get; private set; }

    public FacebookToken? Token { get; private set; }

    public void Initialize(FacebookOptions options, Action<bool> onGameShown, Action onDone) => replies.Post(() =>
    {
        this.onGameShown = onGameShown;
        IsInitialized = sandbox;
        if (sandbox && session.Read(text => text) == LoggedIn)
            IssueToken();
        onDone();
    });

    // There is nobody to report to.
    public void ReportActivation() { }

    public void LogIn(IReadOnlyList<string> readPermissions, Action<FacebookResult> onResult)
    {
        if (!IsInitialized)
        {
            replies.Post(() => onResult(new FacebookResult(Error: "not initialised")));
            return;
        }

        onGameShown?.Invoke(false);
        replies.Post(() =>
        {
            onGameShown?.Invoke(true);
            IssueToken();
            session.Write(LoggedIn);
            onResult(Reply(new JsonObject { ["user_id"] = User.Id }));
        });
    }

    public void LogOut()
    {
        if (Token != null)
            session.Write(LoggedOut);
        Token = null;
    }

    public void Get(string path, Action<FacebookResult> onResult)
    {
        var result = Token is null ? new FacebookResult(Error: "not logged in") : Answer(path);
        replies.Post(() => onResult(result));
    }

    public void Share(ShareLink link) => stage.ShowNotice("StandIn_Invite");

    private static FacebookResult Answer(string path) => path.Split("?fields=") switch
    {
        ["/me", var fields] => Reply(new JsonObject(fields.Split(',').Distinct().ToDictionary(name => name, Field))),
        _ when path.StartsWith("/me/picture", StringComparison.Ordinal) => new FacebookResult(Picture: SamplePortrait.Draw()),
        _ => new FacebookResult(Error: "unknown path"),
    };

    private static JsonNode? Field(string name) => name switch
    {
        "id" => User.Id,
        "name" => User.Name,
        "first_name" => User.Name.Split(' ')[0],
        "last_name" => User.Name.Split(' ')[^1],
        "email" => "sample@example.invalid",
        "third_party_id" => "shared-" + User.Id,
        "friends" => new JsonObject { ["data"] = JsonText.Array(SamplePeople.Rivals.Select(Friend)) },
        _ => null,
    };

    private static JsonObject Friend(Identity friend) => new() { ["id"] = friend.Id, ["name"] = friend.Name };

    private static FacebookResult Reply(JsonObject json) => new(JsonText.Write(json));

    private void IssueToken() => Token = new FacebookToken(User.Id, tokens.Issue(ExternalAccount.Facebook, User));
}
