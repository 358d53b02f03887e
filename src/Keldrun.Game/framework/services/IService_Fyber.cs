/*
 * Offers four kinds of advertisement behind one Show and Hide pair, with a separate availability
 * flag for each kind to check before showing it.
 */
namespace Tarnwick.Vesk;

/// <summary>The second ad network.</summary>
public abstract class IService_Fyber
{
    /// <summary>
    /// Has the same members and numbers as IService_IronSource.AdType but is a distinct type, so
    /// passing a value from one to the other needs a cast.
    /// </summary>
    public enum AdType
    {
        BannerAd = 0,
        InterstitialAd = 1,
        RewardedVideoAd = 2,
        OfferwallAd = 3,
    }

    /// <summary>
    /// Starts as null, so raising it needs a null test until someone has subscribed.
    /// </summary>
    public Action<string, int>? onRewarded;

    public static IService_Fyber instance => Run.Singleton<IService_Fyber>(static () => new Service_FyberFake());

    public static IService_Fyber Instantiate() => instance;

    public bool isInitialized { get; protected set; }

    public abstract bool isBannerAvailable { get; }
    public abstract bool isInterstitialAvailable { get; }
    public abstract bool isRewardedVideoAvailable { get; }
    public abstract bool isOfferwallAvailable { get; }

    public abstract void Initialize();
    public abstract void Validate();
    public abstract void Show(AdType type);
    public abstract void Hide(AdType type);
}
