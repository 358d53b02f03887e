/*
 * Describes the Facebook session that the game works with: initialise with the application's
 * credentials, then authenticate, then ask for friends or send invitations. Progress shows in four
 * flags, which only an implementation can set, and in two delegates that listeners add to.
 * Service_FacebookFake stands in when the run provides no service.
 */
namespace Tarnwick.Vesk;

/// <summary>Facebook: log-in, the player's name and picture, friends and invitations.</summary>
public abstract class IService_Facebook
{
    protected Dictionary<string, ModelItem_FacebookFriend>? _friends;

    /// <summary>(initialised, still logged in from an earlier run)</summary>
    public Action<bool, bool>? onInitialized = delegate { };
    /// <summary>
    /// A plain delegate field and not an event, so subscribe with +=; a bare assignment would drop
    /// the other listeners.
    /// </summary>
    public Action<bool>? onAuthenticated = delegate { };

    public static IService_Facebook instance => Run.Singleton<IService_Facebook>(static () => new Service_FacebookFake());

    public static IService_Facebook Instantiate() => instance;

    public bool isInitialized { get; protected set; }
    public bool isInitializationProcess { get; protected set; }
    public bool isAuthenticated { get; protected set; }
    public bool isAuthenticationProcess { get; protected set; }

    public abstract string userName { get; }
    public abstract string userID { get; }
    public abstract Texture? userImage { get; }

    /// <summary>The user's id across applications.</summary>
    public abstract string tpi { get; }

    public abstract string token { get; }

    public abstract void Initialize(string appId, string clientToken);
    public abstract void Authenticate();
    public abstract void FriendsInvite();
    /// <summary>
    /// The friends arrive through onSuccessed and not as a return value. Either callback may be
    /// null if the caller has no use for that outcome.
    /// </summary>
    public abstract void FriendsGetList(Action<Dictionary<string, ModelItem_FacebookFriend>>? onSuccessed, Action? onFailed);
}
