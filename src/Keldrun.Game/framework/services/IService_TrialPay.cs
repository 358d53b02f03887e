/*
 * Shows advertisements by kind and reports what they pay through onRewarded, as a text and an
 * amount. It has no availability flags, only isInitialized.
 */
namespace Tarnwick.Vesk;

/// <summary>A second offer wall.</summary>
public abstract class IService_TrialPay
{
    public enum AdType
    {
        BannerAd = 0,
        InterstitialAd = 1,
        RewardedVideoAd = 2,
        OfferwallAd = 3,
    }

    /// <summary>
    /// Initialize takes no arguments, so whatever it needs of these three has to be assigned before
    /// it is called.
    /// </summary>
    public string vendorID = "";
    public string callbackURL = "";
    public string currencyURL = "";
    public Action<string, int>? onRewarded;

    public static IService_TrialPay instance => Run.Singleton<IService_TrialPay>(static () => new Service_TrialPayFake());

    public static IService_TrialPay Instantiate() => instance;

    public bool isInitialized { get; protected set; }

    public abstract void Initialize();
    public abstract void Show(AdType type);
}
