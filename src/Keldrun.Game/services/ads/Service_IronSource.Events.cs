/*
 * Turns the ad client's callbacks into the flags that the rest of the service reads. The end of a
 * load or of a credits request clears its busy flag, which lets the polling loops ask again.
 * Rewards from videos and from the offer wall both leave through onRewarded.
 */
using System.Globalization;
using Keldrun.Online.Ads;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public sealed partial class Service_IronSource : IAdListener
{
    void IAdListener.OnBannerLoadEnded(bool loaded)
    {
        // A loaded banner counts as visible at once; a failed load clears both flags, so the
        // loader's next pass tries again.
        IsBannerAvailable = loaded;
        IsBannerVisible = loaded;
        _isLoadingBannerAd = false;
    }

    void IAdListener.OnInterstitialLoadEnded(bool loaded)
    {
        IsInterstitialAvailable = loaded;
        _isLoadingInterstitialAd = false;
    }

    void IAdListener.OnInterstitialSpent() => IsInterstitialAvailable = false;

    void IAdListener.OnRewardedVideoAvailable(bool available) => IsRewardedVideoAvailable = available;

    void IAdListener.OnRewardedVideoPaid(string rewardName, int amount) => onRewarded?.Invoke(rewardName, amount);

    void IAdListener.OnOfferWallAvailable(bool available) => IsOfferwallAvailable = available;

    void IAdListener.OnOfferWallCredited(IReadOnlyDictionary<string, object?> values)
    {
        // Cleared before any return below, so that malformed credits do not stop the polling.
        _isGettingOfferwallCredits = false;
        // Values of any type become text first: the number 25 and the text "25" read alike, and
        // true becomes "True", which bool.TryParse accepts.
        string? Text(string key) =>
            values.GetValueOrDefault(key) is { } value ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;

        if (Text("credits") is not { } creditsText || Text("totalCreditsFlag") is not { } totalText)
        {
            Log.Warning("The offer wall sent malformed credits; they are ignored.");
            return;
        }

        // A total counts what has been paid already.
        if (bool.TryParse(totalText, out bool isTotal) && isTotal)
            return;
        // A text that is no whole number, such as "1.5", counts as 0.
        int credits = int.TryParse(creditsText, CultureInfo.InvariantCulture, out int parsed) ? parsed : 0;
        onRewarded?.Invoke(AdRewards.Coins, credits);
    }

    void IAdListener.OnOfferWallCreditsFailed() => _isGettingOfferwallCredits = false;
}
