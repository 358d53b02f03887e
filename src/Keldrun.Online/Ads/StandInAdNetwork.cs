using System.Globalization;
using Keldrun.Online.Cards;
using Keldrun.Online.Hosting;

namespace Keldrun.Online.Ads;

/// <summary>
/// Shows no advert. Its rewarded video is a card with a playing tip, so that what a video pays can be had offline.
/// Only the sandbox has a banner, an interstitial and an offer wall.
/// </summary>
public sealed class StandInAdNetwork(OnlineHost host, ReplyQueue replies, CardStage stage, bool sandbox) : IAdClient
{
    public const float VideoSeconds = 5f;
    public const float SecondsBetweenVideos = 60f;
    public const int TipCount = 10;
    public const int OfferCoins = 100;

    /// <summary>What the default placement pays. A named placement pays a reward of its own name.</summary>
    private const string DefaultReward = "Chance";

    private readonly HashSet<AdUnit> units = [];
    private bool paused;
    private bool videoReady;
    private float secondsUntilVideo;
    private int unclaimedCredits;
    private int? nextTip;

    public IAdListener? Listener { get; set; }

    // Nothing is targeted and nothing is tracked here, so there is nothing to set.
    public void SetUser(string userId, bool consent) { }

    public void SetMetaData(string key, string value) { }

    public void SetDiagnostics(bool trackNetworkState, bool debugAdapters) { }

    public void Initialize(string appKey, AdUnit unit)
    {
        if (!(sandbox || unit == AdUnit.RewardedVideo) || !units.Add(unit))
            return;
        if (unit == AdUnit.RewardedVideo)
            SetVideoReady(true);
        else if (unit == AdUnit.OfferWall)
            Tell(listener => listener.OnOfferWallAvailable(true));
    }

    public void SetPaused(bool paused) => this.paused = paused;

    public void LoadBanner()
    {
        bool loaded = units.Contains(AdUnit.Banner);
        SetBannerVisible(loaded);
        Tell(listener => listener.OnBannerLoadEnded(loaded));
    }

    public void SetBannerVisible(bool visible) => stage.IsBannerVisible = visible && units.Contains(AdUnit.Banner);

    public void LoadInterstitial() => Tell(listener => listener.OnInterstitialLoadEnded(units.Contains(AdUnit.Interstitial)));

    public void Show(AdUnit unit, string? placement)
    {
        if (!units.Contains(unit))
            return;
        if (unit == AdUnit.RewardedVideo)
            ShowVideo(placement ?? DefaultReward);
        else if (unit == AdUnit.OfferWall)
            ShowOfferWall();
        else if (unit == AdUnit.Interstitial)
            stage.Show(SandboxCard("StandIn_Interstitial"), _ => Tell(listener => listener.OnInterstitialSpent()));
    }

    public void RequestOfferWallCredits()
    {
        if (!units.Contains(AdUnit.OfferWall))
        {
            Tell(listener => listener.OnOfferWallCreditsFailed());
            return;
        }

        var values = new Dictionary<string, object?> { ["credits"] = unclaimedCredits, ["totalCreditsFlag"] = false };
        unclaimedCredits = 0;
        Tell(listener => listener.OnOfferWallCredited(values));
    }

    public void Validate() => host.Warn($"The ad network is a local stand-in. Units served: {string.Join(", ", units)}.");

    /// <summary>Counts down the card that is showing, and the wait for the next video.</summary>
    public void Advance(float seconds)
    {
        if (secondsUntilVideo > 0f)
        {
            secondsUntilVideo -= seconds;
            if (secondsUntilVideo <= 0f)
                SetVideoReady(true);
        }

        if (!paused)
            stage.Card?.Advance(seconds);
    }

    private static StandInCard SandboxCard(string textKey, string? acceptKey = null) =>
        new("StandIn_Header_Sandbox", textKey) { AcceptKey = acceptKey };

    private void ShowVideo(string reward)
    {
        if (!videoReady)
            return;
        SetVideoReady(false);
        stage.Show(new StandInCard("StandIn_Header_Tip", TakeTip()) { Duration = VideoSeconds }, card =>
        {
            if (card.IsCompleted)
            {
                secondsUntilVideo = SecondsBetweenVideos;
                Tell(listener => listener.OnRewardedVideoPaid(reward, 1));
            }
            else
            {
                SetVideoReady(true);
            }
        });
    }

    private void ShowOfferWall() => stage.Show(SandboxCard("StandIn_OfferWall", "StandIn_OfferWall_Accept"), card =>
    {
        if (card.IsCompleted)
            unclaimedCredits += OfferCoins;
    });

    // The tips take turns, from a first one that depends on the time, so that not every run opens with the same.
    private string TakeTip()
    {
        int tip = nextTip ?? host.Now().Second % TipCount;
        nextTip = (tip + 1) % TipCount;
        return string.Create(CultureInfo.InvariantCulture, $"StandIn_Tip_{tip + 1}");
    }

    private void SetVideoReady(bool ready)
    {
        videoReady = ready;
        Tell(listener => listener.OnRewardedVideoAvailable(ready));
    }

    private void Tell(Action<IAdListener> tell) => replies.Post(() =>
    {
        if (Listener != null)
            tell(Listener);
    });
}
