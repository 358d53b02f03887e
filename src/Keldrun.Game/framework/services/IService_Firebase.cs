/*
 * Describes a messaging and analytics service with its own sign-in, dynamic links and event log.
 * Initialisation and sign-in take no callbacks, so their progress is followed through the flags
 * and the delegates. Tokens, messages and links that come in are handed to listeners the same way.
 */
namespace Tarnwick.Vesk;

public abstract class IService_Firebase
{
    public Action<bool, bool>? onInitialized = delegate { };
    public Action<bool>? onAuthenticated = delegate { };
    public Action<string>? onReceivedToken = delegate { };
    public Action<IDictionary<string, string>>? onReceivedMessage = delegate { };
    public Action<string>? onReceivedDynamicLink = delegate { };

    public static IService_Firebase Instance => Run.Singleton<IService_Firebase>(static () => new Service_FirebaseFake());

    public bool IsInitialized { get; protected set; }
    public bool IsInitializationProcess { get; protected set; }
    public bool IsAuthenticated { get; protected set; }
    public bool IsAuthenticationProcess { get; protected set; }

    public abstract string UserName { get; }
    public abstract string UserID { get; }
    public abstract Texture? UserImage { get; }
    public abstract string Token { get; }

    public abstract void Initialize();
    public abstract void Authenticate();
    public abstract void LogEvent(string nameEvent);
    /// <summary>
    /// The argument's type picks the overload: 5 goes to int, 5L to long, and 5f to double, since a
    /// float converts implicitly to that one alone.
    /// </summary>
    public abstract void LogEvent(string nameEvent, string parameterName, int parameterValue);
    public abstract void LogEvent(string nameEvent, string parameterName, long parameterValue);
    public abstract void LogEvent(string nameEvent, string parameterName, double parameterValue);
    public abstract void LogEvent(string nameEvent, string parameterName, string parameterValue);
    /// <summary>
    /// Gives the link straight back, or null if there is none. The two short-link calls below
    /// return nothing, so a caller can't await them.
    /// </summary>
    public abstract Uri? CreateAndDisplayLongLink();
    public abstract void CreateAndDisplayShortLinkAsync();
    public abstract void CreateAndDisplayUnguessableShortLinkAsync();
}
