/*
 * Plays the challenge list with the mouse and compares its rows with what the backend holds. Each
 * test builds its own ListsGame, changes the backend's challenges, and lets the game settle before
 * it looks. The local helpers read the list anew at each call, so an assertion sees the rows as
 * they are at that moment.
 */
using Tarnwick.Keldrun;
using Tarnwick.Vesk;
using static Keldrun.Tests.Game.Screens.Online.ListsGame;

namespace Keldrun.Tests.Game.Screens.Online;

public class ChallengesScreenTests
{
    [Fact]
    public void The_rows_follow_challenges_that_start_change_and_end()
    {
        using var game = new ListsGame();
        var view = game.Open<ViewPanel_Challenges>(Layout_Name.Common_Challenges);
        Assert.Equal(["Mission 2: challenge", "Mission 1: challenge", "Campaign: challenge"], Headers());
        Assert.Equal([true, true, false], Rows().Select(row => row.buttonAction!.Owner.Active));

        // The four seconds run out during the settle and the wait below, so the refresh finds
        // three rows again.
        string id = StandIns.Backend.IssueChallenge(Backend.friendList[0].playerID, Backend.userID, "7", TimeSpan.FromSeconds(4));
        Backend.ChallengesAcceptByID(id, null, null);
        game.Settle();
        Assert.Equal("Mission 7: challenge", Headers()[0]);

        Backend.LeaderboardsUpdateByName(Leaderboards.UpdateMissionScore, 4321, "7");
        game.Driver.Wait(4f);
        Assert.EndsWith(" (4,321).", Rows()[0].labelDescription!.Text);

        game.Click(view.buttonRefresh);
        Assert.Equal(3, Rows().Length);

        var top = Rows()[0].Owner.Position;
        End(Rows()[0]);
        Assert.Equal(("Mission 1: challenge", top), (Headers()[0], Rows()[0].Owner.Position));

        // Rows() is evaluated once here, so the array stays fixed while End takes rows out of the
        // list.
        Array.ForEach(Rows(), End);
        Assert.Equal((0, true, false), (Rows().Length, view.scrollNoticeActive, view.scrollViewSelfActive));

        Item_Challenge[] Rows() => RowsOf<Item_Challenge>(view.itemList);

        string[] Headers() => [.. Rows().Select(row => row.labelHeader!.Text)];

        // Reports the end as the backend would, by challenge id alone, then waits for the row to
        // go.
        void End(Item_Challenge row)
        {
            Backend.DelChallenge(QuotedJson.Data($"{{'challengeId':'{row.model!.challengeID}'}}"));
            game.Settle();
        }
    }

    /// <summary>
    /// Only "7" leads into play. The last case is 2^32 + 7, which would become 7 if it were cut to
    /// 32 bits. Every refused partition leaves the campaign scene and mission 1 current.
    /// </summary>
    [Theory]
    [InlineData("7", SceneNames.Gameplay, 7)]
    [InlineData("", SceneNames.Campaign, 1)]
    [InlineData("seven", SceneNames.Campaign, 1)]
    [InlineData("0", SceneNames.Campaign, 1)]
    [InlineData("121", SceneNames.Campaign, 1)]
    [InlineData("4294967303", SceneNames.Campaign, 1)]
    public void Play_starts_the_mission_only_if_the_partition_names_one(string partition, string scene, int mission)
    {
        using var game = new ListsGame("local");
        // Arrives before the screen is opened, so the row must come from the stored list and not
        // from the event.
        Backend.NewChallenge(
            QuotedJson.Data(
                $"{{'challengeId':'c','shortCode':'Player_MissionScore','scriptData':{{'Partition':'{partition}'}}}}"),
            silent: false);
        var view = game.Open<ViewPanel_Challenges>(Layout_Name.Common_Challenges);

        game.Click(RowsOf<Item_Challenge>(view.itemList).Single().buttonAction);

        Assert.Equal((scene, mission), (Scenes.CurrentName, ModelHost_Missions.instance.currMissionNum));
    }
}
