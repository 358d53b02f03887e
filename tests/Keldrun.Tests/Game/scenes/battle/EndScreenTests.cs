/*
 * Checks the screen after a battle: score, kill bars, buttons, double reward and skip offer.
 * Finish plays mission 5 to a chosen result and waits until the numbers have been counted up; the
 * tests then read the panel, click on it, and compare the wallet, the missions and the recorded
 * events. Bonus payments are also raised directly on the ad service, which stands for a video that
 * was watched.
 */
using Keldrun.Tools.Battles;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;
using static Tarnwick.Keldrun.Model_LevelItem_Player;
using static Tarnwick.Keldrun.ModelItem_Mission;

namespace Keldrun.Tests.Game.BattleScreens;

public sealed class EndScreenTests : BattleScreenTest
{
    /// <summary>
    /// Long enough for the count to reach its final numbers; a shorter wait would read labels
    /// halfway.
    /// </summary>
    private const float CountSeconds = 2.2f;

    private static ModelHost_Missions Missions => ModelHost_Missions.instance;

    private static int Coins => Model_Wallet.instance.CashCoins;

    /// <summary>
    /// Takes in active labels alone and copies them into an array, so a later reading can be
    /// compared with an earlier one.
    /// </summary>
    private static string[] Texts => [.. End.Owner.GetAll<Label>(includeInactive: false).Select(label => label.Text)];

    /// <summary>
    /// The score is 2000 * (12 + 1 * 5) / 40 = 850, from 12 kills, one building and 40 seconds in
    /// mission 5. Only a score above the old best is called new, so an equal 850 is not. A defeat
    /// can set a best score too.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "New best score: 850", "Previous best: 0")]
    [InlineData(false, 0, "New best score: 850", "Previous best: 0")]
    [InlineData(true, 850, "Score: 850", "Best score: 850")]
    [InlineData(true, 1200, "Score: 850", "Best score: 1,200")]
    public void The_score_is_counted_up_and_the_best_is_kept(bool victory, int best, string upper, string lower)
    {
        var mission = Missions.GetMission(5)!;
        mission.vidPlayerScore.MaxValue(best);
        Finish(victory, kills: [12]);

        Assert.Equal((upper, lower), (End.itemLevelEndScore!.labelNewScore!.Text, End.itemLevelEndScore.labelOldScore!.Text));
        // The 40.9 seconds on the battle's timer are saved as 40, the fraction being dropped.
        Assert.Equal((Math.Max(best, 850), 40), (mission.vidPlayerScore.value, mission.vidPlayerTime.value));

        // The campaign's total counts the missions that are won, this one already among them.
        Assert.Equal(victory ? Math.Max(best, 850) : 0, Missions.vidPlayerScore.value);
    }

    /// <summary>
    /// A bar is its player's kills divided by the highest count: 3 / 10 = 0.3 and 2 / 8 = 0.25.
    /// With no kills at all the bars stay at 0 instead of dividing by zero, and player 1 is named.
    /// In a tie the lower number wins, so 8 and 8 go to player 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 }, 1, new[] { 0f, 0f, 0f, 0f })]
    [InlineData(new[] { 10, 10, 3, 0 }, 1, new[] { 1f, 1f, 0.3f, 0f })]
    [InlineData(new[] { 2, 4, 8, 8 }, 3, new[] { 0.25f, 0.5f, 1f, 1f })]
    public void The_first_of_the_longest_bars_wins(int[] kills, int winner, float[] shares)
    {
        Finish(victory: false, kills);

        var bars = End.itemKilledUnits!.Owner.GetAll<Slider>();
        Assert.Equal(shares, bars.Select(bar => bar.Value));
        Assert.All(bars, bar => Assert.True(bar.IsLive)); // also for the players whom the map leaves out
        // Single makes sure that no second bar carries the winner's frame.
        Assert.Equal(bars[winner - 1], Assert.Single(bars, bar => ((Sprite)bar.Foreground!).SpriteName == "Frame_YY"));
        Assert.Equal($"Player {winner} wins!", End.itemKilledUnits.labelResult!.Text);
        Assert.Equal($"{kills[2]}", End.itemKilledUnits.labelPlayer3Counter!.Text);
    }

    /// <summary>
    /// Starting from 2 failed attempts, a replay ends at 1 after a victory and at 4 after a defeat,
    /// while leaving ends at 0 in both cases. Leaving after a victory is the one case that changes
    /// the current mission, from 5 to 4.
    /// </summary>
    [Theory]
    [InlineData(true, true, "LevelRestart_FromVictory", 5, 1)]
    [InlineData(true, false, "LevelQuit_FromVictory", 4, 0)]
    [InlineData(false, true, "LevelRestart_FromDefeat", 5, 4)]
    [InlineData(false, false, "LevelQuit_FromDefeat", 5, 0)]
    public void Its_buttons_replay_the_same_mission_or_leave(bool victory, bool replay, string sent, int current, int attempts)
    {
        Model_Player.instance.vidEventSkipMission.SetValue(2);
        Finish(victory);
        // Both arrays hold replay, leave and offer in the same order, so one index serves for
        // either result.
        Button?[] won = [End.buttonReplayL, End.buttonNext, End.buttonDoubleReward!.button];
        Button?[] lost = [End.buttonReplayR, End.buttonBack, End.buttonSkipLevel!.button];
        // The buttons of the other result must be out of reach, or a defeat could be left through
        // the victory's buttons.
        Assert.DoesNotContain(victory ? lost : won, button => button!.IsLive);

        Click((victory ? won : lost)[replay ? 0 : 1]);

        AssertScene(replay ? SceneNames.Gameplay : SceneNames.Campaign);
        Assert.Equal((current, attempts), (Missions.currMissionNum, FailedAttempts));
        // Later events may follow in the new scene, so only the first three are compared.
        Assert.Equal(["LevelStart", victory ? "LevelVictory" : "LevelDefeat", sent], Events.Take(3));
    }

    [Theory]
    [InlineData(true, "Normal : [Currency_Stars][Currency_Stars]\nReward : 900[Currency_Coins]")]
    [InlineData(false, "Normal : Defeat")]
    public void It_comes_back_as_it_was_after_any_dialog(bool victory, string status)
    {
        Finish(victory);
        var offer = victory ? End.buttonDoubleReward! : End.buttonSkipLevel!;
        // Taken before the first dialog, so that the three ways back are held against the same
        // state.
        var (texts, coins) = (Texts, Coins);
        Assert.Equal(status, End.labelStatus!.Text);

        EscapeAndStay();
        Assert.Equal(texts, Texts);

        // Opens the question that comes before the video, and then turns it down.
        Click(offer.button);
        EscapeAndStay();
        Assert.Equal(texts, Texts);

        // Accepted this time but broken off, which must bring neither coins nor a changed text.
        Watch(offer, toTheEnd: false);
        Assert.Equal(texts, Texts);
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void A_first_victory_reaches_both_of_the_backends_boards()
    {
        Finish(victory: true, kills: [12]);
        var message = Find<ViewPanel_MessageBox>().labelText!;

        // The message box names the boards one after the other, so each is waited for in turn.
        // Mission 5 is the only victory, which makes the campaign's total 850 as well.
        foreach (string board in new[] { "Mission 5", "Campaign" })
        {
            Game.WaitUntil(() => message.Text.Contains(board, StringComparison.Ordinal));
            Assert.Contains("850", message.Text, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void The_double_reward_is_paid_once()
    {
        Finish(victory: true);
        int stars = Model_Wallet.instance.CashStars, coins = Coins;
        // Awards may pay out while the video runs. Their coins are added to the expected sum as
        // they arrive, so that the comparison below sees the bonus alone.
        foreach (var award in ModelHost_Awards.instance.valueCollection)
            award.onRewardProgressComplete += (_, amount) => coins += amount;

        Watch(End.buttonDoubleReward);
        EscapeAndStay();
        // A second report of the same reward must not pay again; 900 are expected in all, not
        // 1800.
        IService_IronSource.Instance.onRewarded!(AdRewards.AfterVictory_GetBonus, 1);

        // The bonus repeats the coins of the victory but not its stars.
        Assert.Equal((coins + 900, stars), (Coins, Model_Wallet.instance.CashStars));
        Assert.EndsWith(
            "Reward : 900[Currency_Coins] + Bonus: 900[Currency_Coins]", End.labelStatus!.Text, StringComparison.Ordinal);
        Assert.False(End.buttonDoubleReward!.IsLive);
        Assert.Single(Events, "LevelBonus_FromVictory");
    }

    [Fact]
    public void A_watched_bonus_pays_even_where_there_is_no_status_line_to_write_it_on()
    {
        Finish(victory: true);
        int coins = Coins;
        foreach (var award in ModelHost_Awards.instance.valueCollection)
            award.onRewardProgressComplete += (_, amount) => coins += amount;
        // The panel keeps its reward button but has no label, so the payment must not depend on
        // writing the status.
        End.labelStatus = null;

        IService_IronSource.Instance.onRewarded!(AdRewards.AfterVictory_GetBonus, 1);

        Assert.Equal((coins + 900, false), (Coins, End.buttonDoubleReward!.IsLive));
    }

    [Fact]
    public void A_lost_mission_can_be_skipped_and_stays_unwon()
    {
        Finish(victory: false);

        Watch(End.buttonSkipLevel);

        AssertScene(SceneNames.Campaign);
        // Skipping opens mission 6 and still leaves mission 5 unwon.
        Assert.Equal((true, false), (Missions.GetMission(6)!.availability, Missions.GetMission(5)!.completed));
        Assert.Equal(
            "LevelSkip_FromDefeat", Assert.Single(Events, name => name.StartsWith("LevelSkip", StringComparison.Ordinal)));
    }

    [Fact]
    public void Without_a_network_the_offer_cannot_be_clicked()
    {
        ((HeadlessHost)Game.Run.Options.Host).Reachability = Reachability.NotReachable;
        // The network is cut before the screen appears, so the offer is shown without a connection
        // from the start.
        Finish(victory: true);

        Click(End.buttonDoubleReward!.button);

        // Had the click counted, a dialog would have replaced the victory layout.
        Assert.Equal(Layout_Name.Gameplay_Victory, Layout);
    }

    /// <summary>Ends mission 5 at Normal after 40 seconds, with one building captured.</summary>
    private void Finish(bool victory, int[]? kills = null)
    {
        Game.OpenMission(5).BeginBattle(Difficulty.Normal);
        // Index counts from 0 and players from 1, hence the + 1. Null means that no kills are
        // added.
        foreach (var (index, count) in (kills ?? []).Index())
            Battle.Player(index + 1).IncCounter(Counters.KilledUnits_All, count);
        Battle.humanPlayer.IncCounter(Counters.CapturedBuildings_All, 1);
        // Counters and timer are set before the battle is ended, because the result is worked out
        // from them.
        Battle.levelTimer = 40.9f;
        if (victory)
            Battle.CheatWonBattle();
        else
            Battle.CheatLostBattle();
        Game.Wait(CountSeconds);
    }
}
