namespace Keldrun.Online.Ads;

/// <summary>The ad network's events that make a difference to a game.</summary>
public interface IAdListener
{
    void OnBannerLoadEnded(bool loaded);

    void OnInterstitialLoadEnded(bool loaded);

    /// <summary>The loaded interstitial was closed, or could not be shown.</summary>
    void OnInterstitialSpent();

    void OnRewardedVideoAvailable(bool available);

    void OnRewardedVideoPaid(string rewardName, int amount);

    void OnOfferWallAvailable(bool available);

    /// <summary>"credits" is an amount; "totalCreditsFlag" tells that it is the all-time total and not what is new.</summary>
    void OnOfferWallCredited(IReadOnlyDictionary<string, object?> values);

    void OnOfferWallCreditsFailed();
}
