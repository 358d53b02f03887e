namespace Keldrun.Online.Ads;

public interface IAdClient
{
    /// <summary>Receives the answers to everything below.</summary>
    IAdListener? Listener { get; set; }

    void SetUser(string userId, bool consent);

    void SetMetaData(string key, string value);

    void SetDiagnostics(bool trackNetworkState, bool debugAdapters);

    void Initialize(string appKey, AdUnit unit);

    void SetPaused(bool paused);

    /// <summary>Loads the standard banner, at the bottom of the screen. It is visible as soon as it has loaded.</summary>
    void LoadBanner();

    void SetBannerVisible(bool visible);

    void LoadInterstitial();

    /// <summary>Shows a unit other than the banner. Null is the default placement.</summary>
    void Show(AdUnit unit, string? placement);

    void RequestOfferWallCredits();

    /// <summary>Writes the state of the integration to the log.</summary>
    void Validate();
}
