/*
 * Queues three messages at once and checks that they are shown one by one, in order, without
 * blocking the pointer.
 */
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.Screens.Common;

public sealed class MessageBoxTests : CommonScreenTest
{
    [Fact]
    public void Messages_that_arrive_together_are_shown_in_turn_for_four_seconds_and_let_clicks_through()
    {
        var view = Find<ViewPanel_MessageBox>();
        string[] ids = ["a", "b", "c"];
        foreach (string id in ids)
        {
            ModelHost_Messages.instance.EnqueueMessage(
                new ModelItem_Message { messageID = id, messageType = "Kind", summary = "News" });
        }

        foreach (string id in ids)
        {
            // Also limits the gap between two messages to 1.1 seconds.
            Game.WaitUntil(() => view.activeCurrent, mostSeconds: 1.1f);
            double shownAt = Clock.Time;
            Game.Wait(FadeSeconds);
            Assert.Equal($"Kind\nNews ({id})", view.labelText!.Text);
            Assert.Null(Pointer.HitTest(view.widgetMain!.WorldBounds.Center));

            Game.WaitUntil(() => !view.activeCurrent);
            // Measured in game time from appearing to being gone, so the range leaves room for
            // fading on top of the four seconds.
            Assert.InRange(Clock.Time - shownAt, 4.1, 4.4);
        }

        // Well over the longest gap allowed above, so a message shown again would be caught.
        Game.Wait(3f);
        Assert.False(view.activeCurrent);
    }
}
