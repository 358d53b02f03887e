/*
 * Exercises the message list: its order, scrolling, dismissal and clearing. Rows and View look
 * everything up at each use, so they show the present state and not an earlier one. Where a test
 * must see the time between a click and the backend's reply, it uses a PointerRobot directly,
 * because the game's own Click also settles.
 */
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;
using static Keldrun.Tests.Game.Screens.Online.ListsGame;

namespace Keldrun.Tests.Game.Screens.Online;

public sealed class MessagesScreenTests : IDisposable
{
    private readonly ListsGame game = new();

    private static ViewPanel_Messages View => Scenes.Find<ViewPanel_Messages>()!;

    private static Item_Message[] Rows => RowsOf<Item_Message>(View.itemList);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_message_that_came_while_hidden_is_on_top_and_the_wheel_reaches_the_oldest()
    {
        // A new best score makes the backend send a message, which joins the 21 that are already
        // there.
        Backend.LeaderboardsUpdateByName(Leaderboards.UpdateMissionScore, 5, "9");
        game.Open<ViewPanel_Messages>(Layout_Name.Common_Messages);
        Assert.Equal((22, "Mission 9: new best score"), (Rows.Length, Rows[0].labelHeader!.Text));
        Assert.All(View.itemList!.GetAll<Label>(), label => Assert.False(label.Overflows, label.Text));

        // Scrolls far enough down that the last row's dismiss button can be hit by the pointer.
        new PointerRobot().Wheel(View.scrollView!, -60f);
        game.Settle();
        var oldest = Rows[^1].model;
        game.Click(Rows[^1].buttonDismiss);

        Assert.Equal(21, Rows.Length);
        Assert.DoesNotContain(oldest, Backend.messageList);
    }

    [Fact]
    public void A_dismissed_row_stays_until_the_backend_confirms_and_then_the_rest_move_up()
    {
        game.Open<ViewPanel_Messages>(Layout_Name.Common_Messages);
        var (first, second, top) = (Rows[0], Rows[1], Rows[0].Owner.Position);

        new PointerRobot().Click(first.buttonDismiss!);
        // The reply has not been handled yet, so the dismissed row must still be first.
        Assert.Same(first, Rows[0]);
        game.Settle();

        Assert.Equal((second, top), (Rows[0], second.Owner.Position));
    }

    [Fact]
    public void Clearing_empties_the_list_at_once_and_the_backend_for_good()
    {
        game.Open<ViewPanel_Messages>(Layout_Name.Common_Messages);

        new PointerRobot().Click(View.buttonClear!);
        // The rows go with the click, while the backend's 21 messages remain until it has been
        // answered.
        Assert.Equal((0, 21), (Rows.Length, Backend.messageListCount));

        game.Click(View.buttonRefresh);
        Assert.Equal((0, 0, true), (Rows.Length, Backend.messageListCount, View.scrollNoticeActive));
    }
}
