using System.Text.RegularExpressions;
using Keldrun.Online.Ads;
using Keldrun.Online.Cards;
using Tarnwick.Vesk;
using static Tarnwick.Vesk.IService_IronSource;

namespace Keldrun.Tests.Online;

public class AdTests
{
    private readonly List<(string, int)> rewards = [];

    private static IService_IronSource Ads => Instance;

    /// <summary>
    /// Without a placement the reward is named Chance; otherwise it carries the placement's name.
    /// </summary>
    [Theory]
    [InlineData(null, "Chance")]
    [InlineData("AfterVictory_GetBonus", "AfterVictory_GetBonus")]
    public void A_video_pays_after_five_seconds_and_is_ready_again_a_minute_later(string? placement, string reward)
    {
        using var game = Start();
        Action show = placement is null
            ? () => Ads.Show(AdType.RewardedVideoAd)
            : () => Ads.Show(AdType.RewardedVideoAd, placement);

        show();
        // A second request while the card is up must not add a second payout.
        show();
        // 4.8 seconds stay short of the five, and 0.4 more pass them.
        game.Wait(4.8f);
        Assert.Empty(rewards);
        game.Wait(0.4f);
        Assert.Equal([(reward, 1)], rewards);

        // About 64.2 seconds have passed, less than a minute after the payout near second 5, so
        // this show opens no card. The later 1.5 seconds reach about 65.7 and end the wait.
        game.Wait(59f);
        show();
        Assert.Equal((false, null), (Ads.IsRewardedVideoAvailable, game.StandIns.Cards.Card));
        game.Wait(1.5f);
        Assert.True(Ads.IsRewardedVideoAvailable);
    }

    [Fact]
    public void A_card_closed_early_pays_nothing_and_the_next_has_another_tip()
    {
        using var game = Start();
        var tips = new HashSet<string>();
        // One round for each tip. tips.Add returns false for a repeated key, so the assertion
        // holds only if no tip comes twice.
        for (int i = 0; i < StandInAdNetwork.TipCount; i++)
        {
            Ads.Show(AdType.RewardedVideoAd);
            game.Wait(4f);
            var card = game.StandIns.Cards.Card!;
            Assert.True(Localization.Has(card.HeaderKey) && Localization.Has(card.TextKey) && tips.Add(card.TextKey));
            // At four seconds the card is not ripe, so accepting pays nothing. The two seconds
            // after closing pass the five-second mark, to show that no late payout follows; the
            // next card also opens without the minute's wait.
            card.Accept();
            card.Close();
            game.Wait(2f);
        }

        Assert.Empty(rewards);
    }

    [Fact]
    public void The_countdown_stands_while_the_game_is_paused_and_a_new_presenter_takes_the_card_over()
    {
        using var game = Start();
        Ads.Show(AdType.RewardedVideoAd);
        Run.Current.NotifyPause(true);
        game.Wait(10f);
        var presenter = new Presenter();
        // Set while the card is already up, so the card must be handed over at once, still with
        // its full five seconds after ten paused ones.
        game.StandIns.Cards.Presenter = presenter;
        Assert.Equal(5f, presenter.Card?.SecondsLeft);

        Run.Current.NotifyPause(false);
        game.Wait(5.2f);
        Assert.Equal((null, 1), (presenter.Card, rewards.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_sandbox_has_a_banner_an_interstitial_and_an_offer_wall(bool sandbox)
    {
        using var game = Start(sandbox);
        var presenter = new Presenter();
        game.StandIns.Cards.Presenter = presenter;
        var context = Scenes.Find<IContextView>()!;
        // Both loaders are tasks that need a running context, and their results show only after
        // the wait below.
        context.StartTask(Ads.LoaderBannerAd());
        context.StartTask(Ads.GetterOfferwallCredits());
        game.Wait();
        Assert.All(
            [Ads.IsBannerVisible, presenter.Banner, Ads.IsInterstitialAvailable, Ads.IsOfferwallAvailable],
            on => Assert.Equal(sandbox, on));

        Ads.Hide(AdType.BannerAd);
        Ads.Show(AdType.InterstitialAd);
        Ads.Show(AdType.OfferwallAd);
        var wall = presenter.Card;
        // Outside the sandbox there is no card and wall is null. In it, the second Accept checks
        // that the 100 coins are paid once.
        wall?.Accept();
        wall?.Accept();
        game.Wait(45f);

        Assert.False(Ads.IsBannerVisible || presenter.Banner || Ads.IsInterstitialAvailable);
        Assert.Equal(sandbox ? [("Coins", 100)] : [], rewards.Where(reward => reward.Item2 > 0));
    }

    /// <summary>
    /// A paid value of 0 means the callback ran with nothing to give, as for "many"; null means
    /// that it did not run. An unreadable flag counts as false, but a missing flag or amount pays
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("25", "false", 25)]
    [InlineData("25", "perhaps", 25)]
    [InlineData("many", "false", 0)]
    [InlineData("25", "true", null)] // a total was paid before
    [InlineData("25", null, null)]
    [InlineData(null, "false", null)]
    public void Offer_wall_credits_are_paid_only_when_they_are_new(string? credits, string? isTotal, int? paid)
    {
        using var game = Start();

        ((IAdListener)Ads).OnOfferWallCredited(
            new Dictionary<string, object?> { ["credits"] = credits, ["totalCreditsFlag"] = isTotal });

        Assert.Equal(paid is null ? [] : [("Coins", paid.Value)], rewards);
    }

    [Fact]
    public void The_networks_user_id_is_made_once()
    {
        using var game = Start();
        string id = PreferenceStore.Current.GetString("ironsource.deviceid");
        Assert.Matches(new Regex("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$"), id);

        // A second service over the same client must take the stored id instead of making another.
        new Tarnwick.Keldrun.Service_IronSource(game.StandIns.Clients.Ads).Initialize("key", true, false, false, false);

        Assert.Equal(id, PreferenceStore.Current.GetString("ironsource.deviceid"));
    }

    /// <summary>
    /// The caller must dispose the game. Rewards are heard from the end of its start-up on, since
    /// the constructor has already played the scene in.
    /// </summary>
    private OnlineGame Start(bool sandbox = false)
    {
        var game = new OnlineGame(sandbox: sandbox);
        Ads.onRewarded += (name, amount) => rewards.Add((name, amount));
        return game;
    }

    /// <summary>
    /// Keeps the last call of each kind as state, so a test can read what would be on the screen.
    /// </summary>
    private sealed class Presenter : IStandInPresenter
    {
        public StandInCard? Card { get; private set; }

        public bool Banner { get; private set; }

        public void ShowCard(StandInCard card) => Card = card;

        public void HideCard() => Card = null;

        public void SetBannerVisible(bool visible) => Banner = visible;
    }
}
