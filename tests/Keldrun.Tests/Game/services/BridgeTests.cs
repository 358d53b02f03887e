/*
 * Tests the portal receiver, the Amazon login bridge and the example login screen in a game driven
 * step by step. xUnit builds the class anew for each case, so each one starts with its own opened
 * scene and log, and Dispose ends that game. Tests that need the Amazon library first provide a
 * Device, which keeps the listener of the latest request so that the test can answer it. A call to
 * game.Step() then lets the scene react before it is checked.
 */
using Keldrun.Online.Bridges;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Game.Services;

public sealed class BridgeTests : IDisposable
{
    private const string Token = "secret-token";

    /// <summary>
    /// Field initialisers run before the constructor body, so the log exists when the game is built
    /// around it.
    /// </summary>
    private readonly MemoryLog log = new();
    private readonly GameDriver game;

    public BridgeTests() => game = new GameDriver(new RunOptions { Log = log }).Open(_ => { });

    /// <summary>
    /// Joined afresh at each read, so it covers what has been logged up to that moment.
    /// </summary>
    private string WholeLog => string.Join('\n', log.Lines.Select(line => line.Message));

    [Fact]
    public void The_first_portal_receiver_outlives_its_scene_and_calls_each_listener_once()
    {
        IPortalReceiver receiver = Scenes.Root.AddChild("First").Add<Util_Kongregate>();
        var second = Scenes.Root.AddChild("Second").Add<Util_Kongregate>();
        game.Step();
        Assert.True(second.IsDestroyed);
        // The surviving receiver must also outlast a change of scene, and it is found as
        // KongregateEvents although its object was added as First.
        game.Open(_ => { });
        Assert.Same(receiver, Scenes.Find("KongregateEvents")?.Get<Util_Kongregate>());

        var heard = new List<string>();
        var events = Util_Kongregate.events;
        // The additions race on several threads, and heard.Add yields an equal delegate each time
        // (same list, same method). The event has to keep just one: an ordinary event would report
        // "ready" up to 64 times.
        Parallel.For(0, 64, _ => events.onInitializedEvent += heard.Add);
        // Removing a listener that was never added must be harmless.
        events.onAuthenticatedEvent -= heard.Add;
        events.onCompletedAdEvent += () => heard.Add("completed");
        receiver.OnInitialized("ready");
        receiver.OnAuthenticated("unheard");
        receiver.OnAbandonedAd();
        receiver.OnCompletedAd();
        // A single removal silences the listener that was added 64 times, so "too late" goes
        // unheard.
        events.onInitializedEvent -= heard.Add;
        receiver.OnInitialized("too late");

        Assert.Equal(["ready", "completed"], heard);
    }

    [Fact]
    public void The_example_screen_logs_in_and_fetches_a_token_that_is_never_shown_or_logged()
    {
        var device = new Device();
        Run.Provide<IAuthorizationPlatform>(device);
        var screen = Scenes.Root.AddChild("Example").Add(new Example
        {
            OutputText = Scenes.Root.AddChild("Text").Add<Label>(),
            LoginButton = Scenes.Root.AddChild("Login").Add<Button>(),
            GetTokenButton = Scenes.Root.AddChild("Token").Add<Button>(),
        });
        game.Step();
        // Clicks, answers as the library would from a thread of its own, and returns the text on
        // the screen. The text is read only after Join and a step, so that the game has had a
        // frame to take the answer in. Without an answer, ?. skips the whole call, including the
        // read of Listener.
        string Press(Button? button, Action<IAuthorizationListener>? answer = null)
        {
            button!.Clicked.Invoke();
            var library = new Thread(() => answer?.Invoke(device.Listener!));
            library.Start();
            library.Join();
            game.Step();
            return screen.OutputText!.Text;
        }

        // The key matches what Device.ReadConstant returns for TOKEN, so the token is found only
        // if the key is asked of the platform.
        var bundle = new Dictionary<string, string> { ["key of TOKEN"] = Token };
        var (login, token) = (screen.LoginButton, screen.GetTokenButton);
        Assert.Equal("OnLoginButtonPress", Press(login));
        Assert.Equal("Login was cancelled", Press(login, listener => listener.onCancel("back")));
        Assert.Equal("Login Exception: offline", Press(login, listener => listener.onError(new IOException("offline"))));
        Assert.Equal("Can't get token without logging in", Press(token));
        Assert.Equal("Login successful", Press(login, listener => listener.onSuccess(bundle)));
        // An answer without the token key leaves the previous text standing and shows only in the
        // log, which is checked below.
        Assert.Equal("Login successful", Press(token, listener => listener.onSuccess(new Dictionary<string, string>())));
        Assert.Equal("GetToken was cancelled", Press(token, listener => listener.onCancel("back")));
        Assert.Equal("GetToken Exception: expired", Press(token, listener => listener.onError(new IOException("expired"))));
        Assert.Equal("A token was received", Press(token, listener => listener.onSuccess(bundle)));
        Assert.Contains("returned an empty token!", WholeLog);
        Assert.DoesNotContain(Token, WholeLog);
    }

    [Fact]
    public void Only_the_first_bridge_object_releases_the_manager()
    {
        var device = new Device();
        Run.Provide<IAuthorizationPlatform>(device);
        Util_LoginWithAmazon.GetToken();
        Assert.Contains("Cannot call GetToken before a successful Authorize call!", WholeLog);

        var first = Scenes.Root.AddChild("First").Add<Util_LoginWithAmazon>();
        Scenes.Root.AddChild("Second").Add<Util_LoginWithAmazon>();
        game.Step();
        // The step gives the second object time to react, and the manager must still be held
        // afterwards.
        Assert.False(device.IsReleased);

        first.Owner.DestroyNow();
        Assert.True(device.IsReleased);
    }

    [Fact]
    public void Without_an_activity_the_Amazon_bridge_fails_for_the_whole_run()
    {
        Assert.Throws<InvalidOperationException>(Util_LoginWithAmazon.Authorize);
        // Providing a platform after the first failure does not help: the next call throws as
        // well.
        Run.Provide<IAuthorizationPlatform>(new Device());

        var fault = Assert.Throws<InvalidOperationException>(() => Util_LoginWithAmazon.IsAuthed());
        Assert.Equal("Could not get currentActivity to use", fault.Message);
    }

    [Fact]
    public void Without_the_library_the_Amazon_bridge_says_so_and_does_nothing()
    {
        Run.Provide<IAuthorizationPlatform>(new Device { HasLibrary = false });

        Util_LoginWithAmazon.Authorize();
        Scenes.Root.AddChild("Bridge").Add<Util_LoginWithAmazon>().Owner.DestroyNow();

        Assert.False(Util_LoginWithAmazon.IsAuthed());
        Assert.Contains($"No java class {Util_LoginWithAmazon.MANAGER_CLASS_NAME} present, can't use Util_LoginWithAmazon", WholeLog);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Plays platform and manager at once. CreateManager returns the object itself, so disposing of
    /// the manager is what sets IsReleased.
    /// </summary>
    private sealed class Device : IAuthorizationPlatform, IAuthorizationManager
    {
        public IAuthorizationListener? Listener { get; private set; }

        public bool IsReleased { get; private set; }

        public IDisposable GetCurrentActivity() => new MemoryStream();

        public bool HasLibrary { get; init; } = true;

        public IAuthorizationManager? CreateManager(string className, IDisposable activity) => HasLibrary ? this : null;

        public string ReadConstant(string className, string name) => "key of " + name;

        public bool CanCall(string listenerInterface) => true;

        /// <summary>
        /// Shares one slot with GetToken, so an answer goes to whichever request came last.
        /// </summary>
        public void Authorize(IReadOnlyList<string> scopes, IAuthorizationListener listener) => Listener = listener;

        public void GetToken(IReadOnlyList<string> scopes, IAuthorizationListener listener) => Listener = listener;

        public void Dispose() => IsReleased = true;
    }
}
