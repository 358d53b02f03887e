namespace Tarnwick.Vesk;

/// <summary>The ad network: rewarded videos, interstitials, the banner and the offer wall.</summary>
public abstract class IService_IronSource
{
    public enum AdType
    {
        BannerAd = 0,
        InterstitialAd = 1,
        RewardedVideoAd = 2,
        OfferwallAd = 3,
    }

    public Action<bool>? onInitialized = delegate { };

    /// <summary>(reward name, amount). Every listener hears every reward, and acts on the names that it knows.</summary>
    public Action<string, int>? onRewarded;

    public static IService_IronSource Instance => Run.Singleton<IService_IronSource>(static () => new Service_IronSourceFake());

    public bool IsInitialized { get; protected set; }
    public bool IsInitializationProcess { get; protected set; }
    public bool IsBannerAvailable { get; protected set; }
    public bool IsBannerVisible { get; protected set; }
    public bool IsInterstitialAvailable { get; protected set; }
    public bool IsRewardedVideoAvailable { get; protected set; }
    public bool IsOfferwallAvailable { get; protected set; }

    public abstract void Initialize(string appKey, bool rewardedVideo, bool interstitial, bool offerwall, bool banner);
    public abstract void Validate();
    public abstract void Show(AdType type);
    public abstract void Show(AdType type, string placementName);
    public abstract void Hide(AdType type);
    public abstract Vector2 GetBannerSize();

    // Periodic tasks. The caller starts them on its own object, so that they end with it.
    public abstract IEnumerable<Wait> LoaderBannerAd();
    public abstract IEnumerable<Wait> LoaderInterstitialAd();
    public abstract IEnumerable<Wait> GetterOfferwallCredits();
}
