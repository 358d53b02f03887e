using Keldrun.Online.Bridges;

namespace Tarnwick.Keldrun;

/// <summary>Relays the messages of the web portal's page. A web build places it in a scene and listens.</summary>
public sealed class Util_Kongregate() : Util_ServiceHost<Util_Kongregate>("KongregateEvents"), IPortalReceiver
{
    /// <summary>The run's events. Take this on the game's thread; it may then be listened to from any.</summary>
    public static KongregateEvents events => Run.Singleton<KongregateEvents>();

    public void OnInitialized(string result) => events._onInitializedEvent?.Invoke(result);

    public void OnAuthenticated(string result) => events._onAuthenticatedEvent?.Invoke(result);

    public void OnAvailableAds() => events._onAvailableAdsEvent?.Invoke();

    public void OnUnavailableAds() => events._onUnavailableAdsEvent?.Invoke();

    public void OnOpenedAd() => events._onOpenedAdEvent?.Invoke();

    public void OnCompletedAd() => events._onCompletedAdEvent?.Invoke();

    public void OnAbandonedAd() => events._onAbandonedAdEvent?.Invoke();
}
