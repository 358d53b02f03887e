/*
 * Shows no ads and gives callers that measure or step through one a result with nothing in it.
 */
namespace Tarnwick.Vesk;

public sealed class Service_IronSourceFake : IService_IronSource
{
    public override void Initialize(string appKey, bool rewardedVideo, bool interstitial, bool offerwall, bool banner) { }
    public override void Validate() { }
    public override void Show(AdType type) { }
    public override void Show(AdType type, string placementName) { }
    public override void Hide(AdType type) { }
    /// <summary>
    /// A zero size means that a layout reserves no room for a banner.
    /// </summary>
    public override Vector2 GetBannerSize() => Vector2.Zero;
    /// <summary>
    /// An empty sequence, not null: a loop over it ends at once, without a single Wait.
    /// </summary>
    public override IEnumerable<Wait> LoaderBannerAd() => [];
    public override IEnumerable<Wait> LoaderInterstitialAd() => [];
    public override IEnumerable<Wait> GetterOfferwallCredits() => [];
}
