/*
 * Tests the Facebook service against a scripted client that answers each request at once, inside
 * the call. The constructor starts a run and initialises the service, so a test only sets
 * LogInResult or Result and then calls Authenticate. Result answers every Get, whatever its path,
 * so the profile and the friend list are read from the same reply.
 */
using Keldrun.Online;
using Keldrun.Online.Facebook;
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Game.Services;

public sealed class FacebookServiceTests : IDisposable
{
    private readonly Run run = Run.Start();
    private readonly ScriptedFacebook client = new();
    private readonly Service_Facebook service;

    public FacebookServiceTests()
    {
        service = new Service_Facebook(client);
        service.Initialize("app", "token");
    }

    /// <summary>
    /// The three ways to fail are an error text, a cancelled dialog and an empty reply.
    /// </summary>
    [Theory]
    [InlineData("{}", "refused", false)]
    [InlineData("{}", null, true)]
    [InlineData("", null, false)]
    public void A_log_in_that_fails_says_so_and_can_be_tried_again(string text, string? error, bool cancelled)
    {
        var answers = new List<bool>();
        service.onAuthenticated += answers.Add;

        client.LogInResult = new FacebookResult(text, error, cancelled);
        service.Authenticate();
        client.LogInResult = new FacebookResult("{}");
        service.Authenticate();
        // Already logged in by now, so this call must raise no third answer.
        service.Authenticate();

        Assert.Equal([false, true], answers);
    }

    /// <summary>
    /// A repeated id keeps its first entry, and an entry without an id is dropped, which leaves Ann
    /// alone. An empty list is a success, while a missing data array or broken JSON is a failure.
    /// With no friends member at all, neither callback runs and "nothing" stays.
    /// </summary>
    [Theory]
    [InlineData("{'friends':{'data':[{'id':'1','name':'Ann'},{'id':'1','name':'Twin'},{'name':'No id'}]}}", "Ann-1")]
    [InlineData("{'friends':{'data':[]}}", "")]
    [InlineData("{'friends':{}}", "failed")]
    [InlineData("{'friends'", "failed")]
    [InlineData("{'id':'me'}", "nothing")]
    public void A_malformed_friend_list_loses_its_bad_entries_or_fails(string reply, string expected)
    {
        client.Result = new FacebookResult(reply.Replace('\'', '"'));
        service.Authenticate();
        string heard = "nothing";

        service.FriendsGetList(
            friends => heard = string.Join(' ', friends.Values.Select(friend => friend.name)), () => heard = "failed");

        // None of the replies has a name at its top level, so the user name stays "unknown".
        Assert.Equal((expected, "unknown"), (heard, service.userName));
    }

    [Fact]
    public void A_picture_is_resized_and_a_malformed_one_leaves_it_in_place()
    {
        client.Result = new FacebookResult(Picture: new OnlinePicture(1, 1, [200, 100, 50, 255]));
        service.Authenticate();
        service.LogOut();
        // A picture of 200 by 200 needs 160,000 bytes at four per pixel. Three bytes must be
        // refused without losing the image from the first log-in.
        client.Result = new FacebookResult(Picture: new OnlinePicture(200, 200, [1, 2, 3]));
        service.Authenticate();

        // The source was a single pixel, so finding its colour at (127, 127) shows that it was
        // enlarged.
        Assert.Equal(new SkiaSharp.SKColor(200, 100, 50), ((BitmapTexture)service.userImage!).Pixels.GetPixel(127, 127));
    }

    public void Dispose()
    {
        service.Dispose();
        run.Dispose();
    }

    private sealed class ScriptedFacebook : IFacebookClient
    {
        public FacebookResult LogInResult { get; set; } = new("{}");

        public FacebookResult Result { get; set; } = new();

        public bool IsInitialized => true;

        public FacebookToken? Token => null;

        /// <summary>
        /// The client already reports itself as initialised, so the service must not come here.
        /// </summary>
        public void Initialize(FacebookOptions options, Action<bool> onGameShown, Action onDone) =>
            Assert.Fail("Initialised twice.");

        public void ReportActivation() { }

        public void LogIn(IReadOnlyList<string> readPermissions, Action<FacebookResult> onResult) => onResult(LogInResult);

        public void LogOut() { }

        public void Get(string path, Action<FacebookResult> onResult) => onResult(Result);

        public void Share(ShareLink link) { }
    }
}
