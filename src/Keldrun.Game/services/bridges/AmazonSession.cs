/*
 * Stands between the game and Amazon's Java manager for log-in. The constructor creates the
 * manager, Authorize starts a log-in whose listener sets authed on success, and only then does
 * GetToken ask for a token. Each call passes a new listener that turns the library's callbacks
 * into this class's events. Subscribers must move to the game's thread themselves before they
 * touch the scene.
 */
using Keldrun.Online.Bridges;
using static Tarnwick.Keldrun.Util_LoginWithAmazon;

namespace Tarnwick.Keldrun;

/// <summary>The state of the Amazon bridge. Its events are raised on the library's thread, where there is no run.</summary>
public sealed class AmazonSession
{
    private readonly IAuthorizationPlatform? platform;
    private readonly ILog log;
    private IAuthorizationManager? JavaObject;
    /// <summary>
    /// Volatile because the library's thread writes it while the game's thread reads it.
    /// </summary>
    private volatile bool _authed;

    internal AmazonSession(IAuthorizationPlatform? device, ILog log)
    {
        this.log = log;
        // The activity is needed only to create the manager and is disposed when the constructor
        // ends. Without a device or an activity platform stays null, which makes Usable throw.
        using var activity = device?.GetCurrentActivity();
        if (device is null || activity is null)
            return;

        platform = device;
        JavaObject = device.CreateManager(MANAGER_CLASS_NAME, activity);
        // Platform is already set here, so Usable still passes; with no manager, Authorize and
        // GetToken make no call.
        if (JavaObject is null)
            Log($"No java class {MANAGER_CLASS_NAME} present, can't use Util_LoginWithAmazon");
    }

    public event Action? LoginOnSuccess;
    public event Action<string>? LoginOnFailure;
    public event Action? LoginOnCancel;
    public event Action<string>? GetTokenOnSuccess;
    public event Action<string>? GetTokenOnFailure;
    public event Action? GetTokenOnCancel;

    internal bool authed => _authed;

    /// <summary>
    /// Returns the session itself, so that a caller can check and call in one expression.
    /// </summary>
    internal AmazonSession Usable() =>
        platform != null ? this : throw new InvalidOperationException("Could not get currentActivity to use");

    internal void Authorize()
    {
        // Compared with false because a missing manager gives null, which is not logged here. The
        // check only logs and does not stop the call below.
        if (JavaObject?.CanCall(PROXY_CLASS_NAME) == false)
            Log("AuthListener raw object is null");
        JavaObject?.Authorize(APP_AUTH_SCOPES, new AuthListener(this));
    }

    internal void GetToken()
    {
        if (authed)
            JavaObject?.GetToken(APP_AUTH_SCOPES, new GetTokenListener(this));
        else
            log.Write(LogLevel.Error, "Cannot call GetToken before a successful Authorize call!");
    }

    /// <summary>
    /// Can be called twice: the second time there is no manager left to dispose, and later requests
    /// do nothing.
    /// </summary>
    internal void Release()
    {
        JavaObject?.Dispose();
        JavaObject = null;
    }

    /// <summary>
    /// Puts each argument on its own line, so a message with two arguments is written as three
    /// lines.
    /// </summary>
    internal void Log(string message, params object[] args) =>
        log.Write(LogLevel.Info, string.Join('\n', ["Util_LoginWithAmazon: " + message, .. args]));

    private sealed class AuthListener(AmazonSession session) : IAuthorizationListener
    {
        public void onSuccess(IReadOnlyDictionary<string, string> bundle)
        {
            // Set before the event, so a listener that calls GetToken from its handler gets
            // through.
            session._authed = true;
            session.LoginOnSuccess?.Invoke();
        }

        public void onError(Exception exception)
        {
            session.Log("AuthListener onError", exception.GetType(), exception.Message);
            session.LoginOnFailure?.Invoke(exception.Message);
        }

        public void onCancel(string cause) => session.LoginOnCancel?.Invoke();
    }

    private sealed class GetTokenListener(AmazonSession session) : IAuthorizationListener
    {
        public void onSuccess(IReadOnlyDictionary<string, string> bundle)
        {
            // The bundle's key is read from a Java constant. The event is raised only for a token
            // that is not empty; the other two outcomes are logged, without the token.
            if (session.platform?.ReadConstant(CONSTANT_CLASS_NAME, "TOKEN") is not { } key)
                session.Log("GetTokenListener onSuccess could not get azm constant value!");
            else if (bundle.GetValueOrDefault(key) is { Length: > 0 } token)
                session.GetTokenOnSuccess?.Invoke(token);
            else
                session.Log("GetTokenListener onSuccess returned an empty token!");
        }

        public void onError(Exception exception) => session.GetTokenOnFailure?.Invoke(exception.Message);

        public void onCancel(string cause) => session.GetTokenOnCancel?.Invoke();
    }
}
