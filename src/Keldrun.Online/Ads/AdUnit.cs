/*
 * Tells IAdClient which kind of advert to initialise or show.
 */
namespace Keldrun.Online.Ads;

public enum AdUnit
{
    RewardedVideo,
    Interstitial,
    OfferWall,
    Banner,
}
