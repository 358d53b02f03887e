using System.Text.RegularExpressions;
using Keldrun.Online;
using Keldrun.Tools.Driving;
using Tarnwick;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;
using static Keldrun.Tests.Online.OnlineGame;

namespace Keldrun.Tests.Online;

public class ProgressTests
{
    // Beyond what a float holds exactly.
    private const int Fortune = 16_777_217;

    [Fact]
    public void Two_devices_of_one_player_merge_their_progress_and_their_wallets()
    {
        // One backend object outlives all three games. The desk finds its own folder again,
        // whereas the laptop begins with no saved data and must get all from the backend.
        var backend = NewBackend();
        using var desk = new TempFolder();
        using (var game = new OnlineGame(backend, "desk", desk.Path, sandbox: true))
        {
            Win(1, score: 900, seconds: 70);
            Wallet.CreditCoins(300);
            Wallet.DebitCoins(50);
            game.Wait();
        }

        using (var game = new OnlineGame(backend, "laptop", sandbox: true))
        {
            Assert.Equal(250, Wallet.CashCoins);
            Win(1, score: 400, seconds: 45);
            Win(2, score: 600, seconds: 90);
            // 300 credited less 50 leaves 250 here, and this debit of 100 must bring the desk to
            // 150.
            Wallet.DebitCoins(100);
            game.Wait();
        }

        using (new OnlineGame(backend, "desk", desk.Path, sandbox: true))
        {
            Assert.Equal(150, Wallet.CashCoins);
            // Each field merges by its own rule: the higher score, 900 from the desk, goes with
            // the shorter time, 45 from the laptop.
            Assert.Equal((900, 45), (Mission(1).vidPlayerScore.value, Mission(1).vidPlayerTime.value));
            // 900 for mission 1 plus 600 for mission 2, although neither device earned both.
            Assert.Equal(1500, ModelHost_Missions.instance.GetCampaignScore());
        }
    }

    [Fact]
    public void A_lost_preference_file_is_restored_from_the_backend()
    {
        using var folder = new TempFolder();
        using (var game = new OnlineGame(folder.Path))
        {
            Win(3, score: 1200, seconds: 61);
            Wallet.CreditCoins(Fortune);
            game.Wait();
        }

        // The wildcard also removes files whose names extend the preference file's, so no copy is
        // left to read; the backend's file stays.
        Array.ForEach(Directory.GetFiles(folder.Path, PreferenceStore.FileName + "*"), File.Delete);

        using (new OnlineGame(folder.Path))
        {
            // A detour through float would turn this amount into 16,777,216.
            Assert.Equal(Fortune, Wallet.CashCoins);
            Assert.Equal((true, 61), (Mission(3).completed, Mission(3).vidPlayerTime.value));
            // A mission not yet played holds the largest time, so that MinValue accepts any real
            // one.
            Assert.Equal(int.MaxValue, Mission(4).vidPlayerTime.value);
        }
    }

    /// <summary>
    /// Besides broken JSON, the cases hold well-formed text with wrong content: an unknown player,
    /// nulls, a doubled name, half a surrogate pair and a number beyond the range of double.
    /// </summary>
    [Theory]
    [InlineData(@"(?s)(?<=^.{200}).*", "")] // cut off
    [InlineData(@"(?s)^.*$", "{}")]
    [InlineData(@"""storedUserId"":""[^""]*""", @"""storedUserId"":""nobody""")]
    [InlineData(@"""friends"":\[\]", @"""friends"":[null]")]
    [InlineData(@"""scores"":\{\}", @"""scores"":null")]
    [InlineData(@"""messages"":\[\]", @"""messages"":[{""messageId"":""a"",""messageId"":""b""}]")]
    [InlineData(@"""Wallet.CreditCoins"":40", @"""Wallet.CreditCoins"":""\ud800""")]
    [InlineData(@"""Wallet.CreditCoins"":40", @"""Wallet.CreditCoins"":1e999")]
    public void A_damaged_backend_file_costs_neither_the_sign_in_nor_any_progress(string pattern, string damage)
    {
        using var folder = new TempFolder();
        using (var game = new OnlineGame(folder.Path))
        {
            Wallet.CreditCoins(40);
            game.Wait();
        }

        // Every file with this name prefix is damaged, so no intact copy can rescue the read.
        foreach (string file in Directory.GetFiles(folder.Path, StandIns.BackendFileName + "*"))
        {
            // Guards the test itself: if the pattern matched nothing, the replacement would leave
            // the file sound and the test would pass without a cause.
            Assert.Matches(pattern, File.ReadAllText(file));
            File.WriteAllText(file, Regex.Replace(File.ReadAllText(file), pattern, damage));
        }

        using (new OnlineGame(folder.Path))
            Assert.Equal((true, 40), (Backend.isAuthenticated, Wallet.CashCoins));
        // The 40 coins came from the preferences, and the game must also have written them back
        // into the backend's file.
        Assert.Contains(@"""Wallet.CreditCoins"":40", File.ReadAllText(folder[StandIns.BackendFileName]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Durable_requests_wait_out_a_lost_connection_and_are_sent_once_and_in_order(bool restart)
    {
        using var folder = new TempFolder();
        // Not a using declaration, because the loop below disposes this game and puts a new one in
        // the variable.
        var game = new OnlineGame(folder.Path);
        game.StandIns.Connection.IsReachable = false;
        game.Wait();
        Assert.Equal((false, true), (Backend.isInitialized, Backend.isAuthenticated));

        // The reset clears the boards, so a request that ran twice or out of turn would leave other messages or scores.
        Backend.LeaderboardsUpdateByName(Leaderboards.UpdateCampaignScore, 300);
        // Receiving the starting values is the reset; it lies between the scores so that the order
        // of sending can be seen.
        Backend.PlayerPrefsSend(VeskPrefs.Field.nilValueList);
        Backend.LeaderboardsUpdateByName(Leaderboards.UpdateCampaignScore, 100);
        Backend.LeaderboardsUpdateByName(Leaderboards.UpdateCampaignScore, 200);
        // This request is not a durable one: it must report failure soon instead of waiting for
        // the connection.
        Assert.False(game.Outcome((ok, fail) => Backend.PlayerCheckReward((_, _) => ok(), fail)));
        Assert.Equal(0, Backend.messageListCount);

        // Without a restart the requests go out in this run. With one, the connection stays down
        // until the game is disposed, so they must be kept in the folder and sent by the next.
        game.StandIns.Connection.IsReachable = !restart;
        game.Wait();
        // The second opening shows that requests already sent are not sent again.
        for (int run = 0; run < 2; run++)
        {
            game.Dispose();
            game = new OnlineGame(folder.Path);
            // 300 was a best score before the reset, 100 is one on the emptied board, and 200
            // beats it. Without the reset in its place, 100 would have earned no message and the
            // board would show 300.
            Assert.Equal(
                [300, 100, 200], Backend.messageList.Cast<ModelItem_Message_NewHighScore>().Select(news => news.youValue));
            Assert.Equal(["1 Rowan 200"], game.Board(Leaderboards.CampaignScore));
        }

        game.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_reset_wipes_the_campaign_for_good(bool connected)
    {
        using var folder = new TempFolder();
        using (var game = new OnlineGame(folder.Path))
        {
            Win(1, score: 900, seconds: 70);
            Wallet.CreditCoins(300);
            Backend.LeaderboardsUpdateByName(Leaderboards.UpdateMissionScore, 900, "1");
            game.Wait();

            game.StandIns.Connection.IsReachable = connected;
            Backend.PlayerPrefsSend(VeskPrefs.Field.nilValueList);
            game.Wait();
            // Offline, the reset has not taken effect yet and the coins still stand; they go once
            // the connection is back.
            Assert.Equal(connected ? 0 : 300, Wallet.CashCoins);
            game.StandIns.Connection.IsReachable = true;
            game.Wait();
        }

        // A new run must not bring the old progress back from either the preferences or the
        // backend.
        using (var game = new OnlineGame(folder.Path))
        {
            Assert.Equal((0, false), (Wallet.CashCoins, Mission(1).completed));
            Assert.Empty(game.Board(Leaderboards.MissionScore, "1"));
        }
    }

    [Fact]
    public void The_answer_to_a_sync_does_not_undo_a_newer_choice()
    {
        using var game = new OnlineGame();
        var hero = ModelHost_Heroes.instance.vsdCurrentHeroName;
        hero.SetValue("Wren");
        // Sends Wren and empties the buffer at once, while the answer is still on its way.
        Backend.PlayerPrefsSync(
            VeskPrefs.Field.maxValueBuffer, VeskPrefs.Field.minValueBuffer, VeskPrefs.Field.setValueBuffer, true);
        Assert.Empty(VeskPrefs.Field.setValueBuffer);
        hero.SetValue("Odile");
        // Attached after the change to Odile, so it can hear nothing but the late answer putting
        // Wren back.
        hero.onChange += name => Assert.Fail($"The hero changed to {name}.");

        game.Wait();
    }

    [Fact]
    public void Each_grant_is_paid_once()
    {
        using var game = new OnlineGame();
        game.StandIns.Backend.GrantReward(Backend.userID, coins: 50, stars: 0);
        game.StandIns.Backend.GrantReward(Backend.userID, coins: 5, stars: 2);
        var paid = new List<(int, int)>();

        Backend.PlayerCheckReward((coins, stars) => paid.Add((coins, stars)), null);
        // Asked before the first answer arrives. The first takes both grants as one sum, 50 + 5
        // coins and 0 + 2 stars, and the second must still be answered, with zeros.
        Backend.PlayerCheckReward((coins, stars) => paid.Add((coins, stars)), null);
        game.Wait();

        Assert.Equal([(55, 2), (0, 0)], paid);
    }

    [Fact]
    public void Only_a_better_score_and_a_completed_award_earn_a_message()
    {
        using var game = new OnlineGame();
        var popUps = new List<string>();
        Backend.onReceivedMessage += message => popUps.Add($"{message.headerText} / {message.descriptionText}");

        // A score of 0 earns nothing, the first 340 does, and an equal or lower one does not.
        foreach (int score in (int[])[0, 340, 340, 100])
            Backend.LeaderboardsUpdateByName(Leaderboards.UpdateMissionScore, score, "12");
        // 99.9 is not yet complete, and the repeated 100 must not announce the award again.
        foreach (double progress in (double[])[99.9, 100, 100])
            Backend.AchievementsReportProgress("PlayerGotCoins", progress);
        game.Wait();

        string award = Localization.Get("Award_Header_PlayerGotCoins");
        Assert.Equal(
            [
                "Mission 12: new best score / Your best score is now 340. Rank: 1.",
                $"Award completed / You have reached the last level of \"{award}\".",
            ],
            popUps);
        // The scores went to the partition of mission 12, so the board of mission 1 must stay
        // empty.
        Assert.Empty(game.Board(Leaderboards.MissionScore, "1"));
    }
}
