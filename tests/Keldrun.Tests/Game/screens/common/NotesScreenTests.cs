/*
 * Checks that the notes screen lists its data completely, scrolls to the end and closes by the
 * cross or the backdrop.
 */
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Game.Screens.Common;

public sealed class NotesScreenTests : CommonScreenTest
{
    private static ViewPanel_Notes View => Find<ViewPanel_Notes>();

    [Fact]
    public void Every_note_is_listed_whole_and_the_last_can_be_scrolled_to()
    {
        Show(Layout_Name.Common_Notes);
        var rows = View.itemList!.GetAll<Item_Note>();

        // Compares icon and text pairs in order, so a missing, extra or swapped row fails.
        Assert.Equal(
            ModelHost_Notes.instance.valueCollection.Select(note => ((string?)note.icon, note.descText)),
            rows.Select(row => (row.spriteIcon!.Record?.Name, row.labelText!.Text)));
        Assert.DoesNotContain(rows, row => row.labelText!.Overflows);

        // Wheels far more than needed, so that the list comes to rest at its end.
        Robot.Wheel(View.scrollView!, -100f);
        Game.Wait(1f);
        Assert.True(View.scrollView!.WorldBounds.Contains(rows[^1].labelText!.WorldBounds.Min));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_cross_and_the_backdrop_lead_back_to_the_main_layout(bool byCross)
    {
        Show(Layout_Name.Common_Notes);

        // The point at the far left lies outside the window, on the backdrop.
        Robot.Click(byCross ? View.buttonClose!.Owner.WorldPosition : new Vector2(-600f, 0f));
        Game.Wait(FadeSeconds);

        Assert.Equal([Layout_Name.Campaign_Map], Heard);
        // After the fade nothing may be left at the centre to catch clicks meant for the screen
        // below.
        Assert.Null(Pointer.HitTest(Vector2.Zero));
    }
}
