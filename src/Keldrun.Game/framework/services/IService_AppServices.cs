/*
 * Lets any code send a named analytics event, alone or with a map of values, through one shared
 * service. If the run provides none, Service_AppServicesFake takes the calls, so callers need no
 * null check.
 */
namespace Tarnwick.Vesk;

/// <summary>Analytics. Sending cannot fail visibly, and nothing waits for it.</summary>
public abstract class IService_AppServices
{
    public Action<bool>? onInitialized = delegate { };

    public static IService_AppServices instance =>
        Run.Singleton<IService_AppServices>(static () => new Service_AppServicesFake());

    public static IService_AppServices Instantiate() => instance;

    public abstract void CustomEvent(string customEventName);
    public abstract void CustomEvent(string customEventName, IDictionary<string, object> eventData);
}
