/*
 * Drives the two callbacks through which rewards reach the campaign scene and checks the wallet,
 * the dialog and the logged warnings. A replacement backend stores the success callback of each
 * reward check in a list that it shares with the test, which calls it later with amounts of its
 * own. Ad rewards go through the ad service's onRewarded instead.
 */
using Keldrun.Online;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.Campaign;

/// <summary>What the campaign scene pays when the backend's reward check or the ad network answers.</summary>
public sealed class CampaignRewardTests : CampaignTest
{
    private const string CoinsLine = "\n[Currency_Coins][FFFF00]+50[-]", StarsLine = "\n[Currency_Stars][FFFF00]+3[-]";

    /// <summary>
    /// Filled by RewardBackend when the scene asks for a reward. A test answers by calling the
    /// stored action with coins and stars.
    /// </summary>
    private readonly List<Action<int, int>> checks = [];

    public CampaignRewardTests()
    {
        // The backend must be provided before the scene opens, so that the scene's check reaches
        // this one. The 16 seconds give it time to ask once, as Assert.Single(checks) expects.
        Run.Provide<IService_GameSparks>(new RewardBackend(checks));
        Game.OpenCampaign().Wait(16f);
    }

    private int Warnings => ((MemoryLog)Game.Run.Options.Log).Lines.Count(line => line.Level == LogLevel.Warning);

    [Theory]
    [InlineData("server", 50, 3, 50, 3, CoinsLine + StarsLine)]
    [InlineData("server", 0, 3, 0, 3, StarsLine)]
    [InlineData("server", -100, 3, 0, 3, StarsLine)]
    [InlineData("server", 50, -3, 50, 0, CoinsLine)]
    [InlineData("server", -100, -3, 0, 0, null)]
    [InlineData("server", 0, 0, 0, 0, null)]
    [InlineData("ad", 50, 0, 50, 0, CoinsLine)]
    [InlineData("ad", -50, 0, 0, 0, null)]
    [InlineData("ad", 0, 0, 0, 0, null)]
    public void A_reward_pays_only_what_it_adds_and_names_that_alone(
        string source, int coins, int stars, int paidCoins, int paidStars, string? lines)
    {
        // Opening the scene may have logged warnings already, so only the increase is compared.
        int warnings = Warnings;

        if (source == "server")
            Assert.Single(checks)(coins, stars);
        else
            IService_IronSource.Instance.onRewarded!(AdRewards.Coins, coins);
        Game.Wait(FadeSeconds);

        Assert.Equal((paidCoins, paidStars), (Wallet.CashCoins, Wallet.CashStars));
        Assert.Equal(lines is not null, Dialog.activeCurrent);
        // The colon belongs to the check: it shows that no further line stands between the heading
        // and the expected ones.
        if (lines is not null)
            Assert.EndsWith(":" + lines, Dialog.labelMessage!.Text, StringComparison.Ordinal);
        // Each negative amount is logged once and pays nothing. For -100 coins and -3 stars that
        // makes two warnings and no dialog.
        Assert.Equal(warnings + (coins < 0 ? 1 : 0) + (stars < 0 ? 1 : 0), Warnings);
    }

    [Fact]
    public void A_reward_that_answers_after_the_scene_has_gone_is_paid_without_a_dialog()
    {
        var answer = Assert.Single(checks);
        // The scene that asked is gone when the answer comes, yet its callback must still pay,
        // without a dialog over the battle.
        Game.Open(SceneNames.Gameplay).Wait(2f);
        var layout = Layout;

        answer(50, 3);
        Game.Wait(FadeSeconds);

        Assert.Equal((50, 3), (Wallet.CashCoins, Wallet.CashStars));
        Assert.Equal((false, layout), (Dialog.activeCurrent, Layout));
    }

    /// <summary>Signs nobody in, and keeps the reward checks that the scene makes for the test to answer.</summary>
    private sealed class RewardBackend(List<Action<int, int>> checks) : Service_GameSparksFake
    {
        public override void PlayerCheckReward(Action<int, int>? onSuccessed, Action? onFailed) => checks.Add(onSuccessed!);
    }
}
