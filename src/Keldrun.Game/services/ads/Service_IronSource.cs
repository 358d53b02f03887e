/*
 * Runs banners, interstitials, rewarded videos and the offer wall over one ad client. Initialize
 * sets the client up once; after that, endless polling tasks request ads and credits. The answers
 * come back through the IAdListener methods, which set the availability flags that showing an ad
 * depends on. The private busy flags keep a second request from going out while the first is
 * unanswered.
 */
using Keldrun.Online.Ads;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public sealed partial class Service_IronSource(IAdClient client) : IService_IronSource
{
    /// <summary>A plain entry of the store: the id by which the network knows this installation.</summary>
    public const string PLAYER_PREF_DEVICEID_KEY = "ironsource.deviceid";

    private const float BannerRetrySeconds = 15f;
    private const float InterstitialRetrySeconds = 240f;
    private const float CreditsPollSeconds = 20f;
    private const float BannerScale = 1.75f;

    private static readonly Vector2 StandardBannerSize = new(320f, 50f);

    private bool _isLoadingBannerAd;
    private bool _isLoadingInterstitialAd;
    private bool _isGettingOfferwallCredits;

    /// <summary>
    /// A second call does nothing, even with other arguments: the ad units are chosen once, by the
    /// first call.
    /// </summary>
    public override void Initialize(string appKey, bool rewardedVideo, bool interstitial, bool offerwall, bool banner)
    {
        if (IsInitialized || IsInitializationProcess)
            return;

        _isLoadingBannerAd = _isLoadingInterstitialAd = _isGettingOfferwallCredits = false;
        IsInitializationProcess = true;
        // On its first frame this object starts the interstitial loader. A pass that comes before
        // IsInitialized is set loads nothing and still waits its full 240 seconds.
        Scenes.Root.AddChild(Util_IronSource.ObjectName).Add<Util_IronSource>();
        // Set before the units are initialized, so that no callback of theirs comes too early to
        // be heard.
        client.Listener = this;
        client.SetUser(GetOrMakeUserID(), consent: true);
        client.SetMetaData("Pangle_COPPA", "0");

        if (rewardedVideo)
            client.Initialize(appKey, AdUnit.RewardedVideo);
        if (interstitial)
            client.Initialize(appKey, AdUnit.Interstitial);
        if (offerwall)
            client.Initialize(appKey, AdUnit.OfferWall);
        if (banner)
            client.Initialize(appKey, AdUnit.Banner);

        client.SetDiagnostics(trackNetworkState: false, debugAdapters: false);
        Signaller_ApplicationPause.Instance.AddListener(client.SetPaused);
        IsInitialized = true;
        IsInitializationProcess = false;
    }

    public override void Validate() => client.Validate();

    public override void Show(AdType type) => ShowAt(type, null);

    public override void Show(AdType type, string placementName) => ShowAt(type, placementName);

    /// <summary>
    /// Only a banner can be hidden from here; other types are ignored.
    /// </summary>
    public override void Hide(AdType type)
    {
        if (type == AdType.BannerAd)
            SetBannerVisible(false);
    }

    /// <summary>
    /// Gives 320 × 50 times 1.75, that is 560 × 87.5, whichever banner is loaded.
    /// </summary>
    public override Vector2 GetBannerSize() => StandardBannerSize * BannerScale;

    /// <summary>
    /// Asks for a banner while there is none, at most once in 15 seconds. The busy flag stays set
    /// until OnBannerLoadEnded, so a slow load is not requested twice.
    /// </summary>
    public override IEnumerable<Wait> LoaderBannerAd() => Every(BannerRetrySeconds, () =>
    {
        if (!IsInitialized || IsBannerAvailable || _isLoadingBannerAd)
            return;
        _isLoadingBannerAd = true;
        client.LoadBanner();
    });

    /// <summary>
    /// Works like the banner loader. After an interstitial is spent, the next one is requested on
    /// the following pass, up to 240 seconds later.
    /// </summary>
    public override IEnumerable<Wait> LoaderInterstitialAd() => Every(InterstitialRetrySeconds, () =>
    {
        if (!IsInitialized || IsInterstitialAvailable || _isLoadingInterstitialAd)
            return;
        _isLoadingInterstitialAd = true;
        client.LoadInterstitial();
    });

    /// <summary>
    /// Both the credited and the failed callback clear the busy flag; until one of them comes, the
    /// passes do nothing.
    /// </summary>
    public override IEnumerable<Wait> GetterOfferwallCredits() => Every(CreditsPollSeconds, () =>
    {
        if (_isGettingOfferwallCredits)
            return;
        _isGettingOfferwallCredits = true;
        client.RequestOfferWallCredits();
    });

    /// <summary>
    /// The first pass runs at once, the next ones after each wait. The sequence has no end, so it
    /// must be run as a task and not enumerated to the end.
    /// </summary>
    private static IEnumerable<Wait> Every(float seconds, Action pass)
    {
        while (true)
        {
            pass();
            yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>
    /// The id is made on first use and saved immediately, so later runs present the same one to the
    /// network.
    /// </summary>
    private static string GetOrMakeUserID()
    {
        var store = PreferenceStore.Current;
        if (store.GetString(PLAYER_PREF_DEVICEID_KEY).Length == 0)
        {
            store.SetString(PLAYER_PREF_DEVICEID_KEY, Chance.NewGuid().ToString());
            store.Save();
        }

        return store.GetString(PLAYER_PREF_DEVICEID_KEY);
    }

    private void ShowAt(AdType type, string? placement)
    {
        if (!IsInitialized)
            return;

        // An ad that is not available matches no case, so the call passes without any effect or
        // notice. A banner has no use for the placement.
        switch (type)
        {
            case AdType.BannerAd:
                SetBannerVisible(true);
                break;
            case AdType.InterstitialAd when IsInterstitialAvailable:
                client.Show(AdUnit.Interstitial, placement);
                break;
            case AdType.RewardedVideoAd when IsRewardedVideoAvailable:
                client.Show(AdUnit.RewardedVideo, placement);
                break;
            case AdType.OfferwallAd when IsOfferwallAvailable:
                client.Show(AdUnit.OfferWall, placement);
                break;
        }
    }

    /// <summary>
    /// Without a loaded banner the wish is dropped, not kept for the next one: OnBannerLoadEnded
    /// marks a new banner as visible anyway.
    /// </summary>
    private void SetBannerVisible(bool visible)
    {
        if (!IsInitialized || !IsBannerAvailable)
            return;
        IsBannerVisible = visible;
        client.SetBannerVisible(visible);
    }
}
