namespace Keldrun.Online.Bridges;

/// <summary>The messages that a web portal's page sends into a game that runs in it.</summary>
public interface IPortalReceiver
{
    void OnInitialized(string result);

    void OnAuthenticated(string result);

    void OnAvailableAds();

    void OnUnavailableAds();

    void OnOpenedAd();

    void OnCompletedAd();

    void OnAbandonedAd();
}
