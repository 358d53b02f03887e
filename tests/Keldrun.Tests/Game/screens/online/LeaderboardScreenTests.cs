/*
 * Checks that the campaign and mission boards show the right entries, and that either the list or
 * the notice is visible as answers arrive. Scores are sent through the backend first, then the
 * view is opened or refreshed and its rows are read. Two tests avoid the usual click and settle at
 * the decisive step, because they depend on what happens within single frames.
 */
using Tarnwick.Keldrun;
using Tarnwick.Vesk;
using static Keldrun.Tests.Game.Screens.Online.ListsGame;

namespace Keldrun.Tests.Game.Screens.Online;

public class LeaderboardScreenTests
{
    [Fact]
    public void The_campaign_board_fills_when_shown_follows_a_refresh_and_empties_when_hidden()
    {
        using var game = new ListsGame();
        var view = game.Open<ViewPanel_LeaderboardCampaignScore>(Layout_Name.Common_LeaderboardCampaignRank);
        // The five rows start at rank 2 here; the score sent below moves the player, and with it
        // the window, to rank 1.
        Assert.Equal(["2", "3", "4", "5", "6"], RowsOf<Item_LeaderDetail>(view.itemList).Select(row => row.labelRank!.Text));

        Backend.LeaderboardsUpdateByName(Leaderboards.UpdateCampaignScore, 999999);
        game.Click(view.buttonRefresh);
        var rows = RowsOf<Item_LeaderDetail>(view.itemList);
        Assert.Equal((Backend.userName, "#1 - 999999 "), (rows[0].labelHeader!.Text, rows[0].labelDescription!.Text));
        // Exactly one row is marked as the player's own, and it is the first one after the new
        // score.
        Assert.Equal([true, false, false, false, false], rows.Select(row => row.widgetOwn!.Active));

        game.Click(view.buttonClose);
        Assert.Empty(view.itemList!.Children);
    }

    [Fact]
    public void The_mission_board_is_the_current_missions()
    {
        using var game = new ListsGame("local");
        // The score belongs to partition "12" only, so mission 12 has one row and mission 13 has
        // none.
        Backend.LeaderboardsUpdateByName(Leaderboards.UpdateMissionScore, 640, "12");
        ModelHost_Missions.instance.currMissionNum = 12;
        var view = game.Open<ViewPanel_LeaderboardMissionScore>(Layout_Name.Common_LeaderboardMissionRank);
        Assert.Equal(("Mission 12 leaderboard", false), (view.labelHeader!.Text, view.scrollNoticeActive));
        Assert.Equal(640, RowsOf<Item_LeaderDetail>(view.itemList).Single().model!.score);

        game.Click(view.buttonClose);
        // Changed while the view is hidden. The same view object is checked again below, so header
        // and rows must be renewed each time it is shown.
        ModelHost_Missions.instance.currMissionNum = 13;
        game.Open<ViewPanel_LeaderboardMissionScore>(Layout_Name.Common_LeaderboardMissionRank);

        Assert.Equal(("Mission 13 leaderboard", true), (view.labelHeader.Text, view.scrollNoticeActive));
    }

    [Fact]
    public void The_notice_gives_way_to_the_list_in_the_frame_that_fills_it()
    {
        using var game = new ListsGame();
        var view = Scenes.Find<ViewPanel_LeaderboardCampaignScore>()!;
        Command_SwitchLayout.Instance.Show(Layout_Name.Common_LeaderboardCampaignRank);

        // Steps frame by frame, because a settle would skip the moment of the change. Thirty
        // frames bound the wait, and the loop ends in the very frame that brings the first row.
        for (int frame = 0; frame < 30 && view.itemList!.Children.Count == 0; frame++)
        {
            game.Driver.Step();
            // Both visible or both hidden would fail here, in any frame before the list fills as
            // well as in the one that fills it.
            Assert.NotEqual(view.scrollViewSelfActive, view.scrollNoticeActive);
        }

        Assert.Equal((5, true, false), (view.itemList!.Children.Count, view.scrollViewSelfActive, view.scrollNoticeActive));
    }

    [Fact]
    public void A_failed_answer_empties_the_list_without_claiming_that_the_board_is_empty()
    {
        using var game = new ListsGame();
        var view = game.Open<ViewPanel_LeaderboardMissionScore>(Layout_Name.Common_LeaderboardMissionRank);

        // The request must leave before the game hears that the connection has gone.
        StandIns.Connection.IsReachable = false;
        // Invoking the event sends the request at once, whereas the robot's click may let frames
        // pass first.
        view.buttonRefresh!.Clicked.Invoke();
        game.Settle();

        // No rows and no notice: a failure must not look like a board without scores.
        Assert.Equal((0, false), (view.itemList!.Children.Count, view.scrollNoticeActive));
    }
}
