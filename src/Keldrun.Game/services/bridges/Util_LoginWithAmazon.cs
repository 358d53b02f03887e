using Keldrun.Online.Bridges;

namespace Tarnwick.Keldrun;

/// <summary>
/// Authorises the game with Amazon, on a device that the run was provided an <see cref="IAuthorizationPlatform"/> for.
/// </summary>
/// <remarks>Where the device has no current activity, every use throws an <see cref="InvalidOperationException"/>.</remarks>
public sealed class Util_LoginWithAmazon() : Util_ServiceHost<Util_LoginWithAmazon>("GameCircleManager")
{
    public const string MANAGER_CLASS_NAME = "com.amazon.identity.auth.device.authorization.api.AmazonAuthorizationManager";
    public const string PROXY_CLASS_NAME = "com.amazon.identity.auth.device.authorization.api.AuthorizationListener";
    public const string CONSTANT_CLASS_NAME = "com.amazon.identity.auth.device.authorization.api.AuthzConstants$BUNDLE_KEY";

    public static readonly IReadOnlyList<string> APP_AUTH_SCOPES = ["profile"];

    /// <summary>The run's session, which has the bridge's events.</summary>
    public static AmazonSession session =>
        Run.Singleton(static () => new AmazonSession(Run.Existing<IAuthorizationPlatform>(), Run.Current.Options.Log)).Usable();

    public static void Authorize() => session.Authorize();

    public static void GetToken() => session.GetToken();

    public static bool IsAuthed() => session.authed;

    public static void Log(string message, params object[] args) => session.Log(message, args);

    // A second object destroys itself, and must leave the first one its manager.
    protected override void OnDestroy()
    {
        if (Run.Existing<Util_LoginWithAmazon>() == this)
            Run.Existing<AmazonSession>()?.Release();
    }
}
