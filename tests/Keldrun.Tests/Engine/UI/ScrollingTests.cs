/*
 * Checks a ScrollView that holds a Grid of buttons: dragging, throwing, the wheel, the bar and an
 * endless carousel. The constructor runs anew for each test and builds an empty list in a view
 * three cells high. A test sets the view up, calls Fill for the rows, moves the list through Robot
 * and waits for it to settle. Scrolled then gives the distance from the top, and Heard the numbers
 * of the clicked rows.
 */
using Keldrun.Tools.Driving;

namespace Keldrun.Tests.Engine;

public sealed class ScrollingTests : UiFixture
{
    private const float Cell = 100f;

    private readonly ScrollView view;
    private readonly Grid list;

    public ScrollingTests()
    {
        view = Scenes.Root.AddChild("view")
            .Add(new ScrollView { Size = new(3 * Cell), DragEffect = DragEffect.MomentumAndSpring });
        list = view.Content.AddChild("list").Add(new Grid { CellSize = new(Cell) });
    }

    /// <summary>How far the list has scrolled from its top.</summary>
    private float Scrolled => view.Offset.Y - Cell;

    [Fact]
    public void Dragging_scrolls_the_list_and_does_not_click_the_row_under_the_pointer()
    {
        var rows = Fill(10);

        Robot.Drag(rows[2], by: new(0f, 200f));
        Robot.Wait(1);
        Assert.Equal(200f, Scrolled, 0.01f);
        Assert.Empty(Heard);

        // Row i lies at 100 - 100 × i, plus the 200 scrolled, so row 3 is now in the middle.
        Robot.Click(Vector2.Zero);
        Assert.Equal(["3"], Heard);
    }

    [Fact]
    public void Rows_outside_the_view_are_neither_drawn_nor_hit()
    {
        var rows = Fill(10);

        // A click at a bare point is carried out unchecked, here at -300, below the view's edge at
        // -150. Clicking the button itself makes Robot refuse.
        Robot.Click(rows[4].Owner.WorldPosition);

        Assert.Empty(Heard);
        Assert.Equal(3 * 4, Draw().Vertices.Length);
        Assert.Contains("outside the clip", Assert.Throws<RobotException>(() => Robot.Click(rows[4])).Message);
    }

    /// <summary>
    /// The hand moves the list 200 units, and without momentum it stays there. Momentum adds
    /// between 100 and 250.
    /// </summary>
    [Theory]
    [InlineData(DragEffect.None, 200f, 200f)]
    [InlineData(DragEffect.Momentum, 300f, 450f)]
    public void A_thrown_list_coasts_to_a_stop(DragEffect effect, float least, float most)
    {
        Fill(30);
        view.DragEffect = effect;

        Robot.Fling(new(0f, -100f), new(0f, 100f));
        Robot.Wait(3);

        Assert.InRange(Scrolled, least - 0.01f, most + 0.01f);
        Assert.False(view.IsMoving);
    }

    [Theory]
    [InlineData(DragEffect.Momentum, false)]
    [InlineData(DragEffect.MomentumAndSpring, true)]
    public void Only_a_spring_lets_the_list_be_pulled_past_its_end_and_it_comes_back(DragEffect effect, bool gives)
    {
        Fill(10);
        view.DragEffect = effect;

        Robot.Press(Vector2.Zero);
        Robot.MoveTo(new(0f, -300f));
        // Pulling down at the top gives a negative distance only where a spring lets the list go
        // past its end.
        Assert.Equal(gives, Scrolled < 0f);

        Robot.Release(new(0f, -300f));
        Robot.Wait(1);
        Assert.Equal(0f, Scrolled);
    }

    /// <summary>
    /// A notch is 110 units, so two give 220. Ten rows end at 1000 - 300 = 700, however far the
    /// wheel turns.
    /// </summary>
    [Theory]
    [InlineData(10, -2f, 220f)]
    [InlineData(10, -50f, 700f)]
    [InlineData(10, 3f, 0f)]
    [InlineData(2, -3f, 0f)] // too short to scroll: it stays at the top
    public void The_wheel_scrolls_as_far_as_the_ends(int rows, float notches, float scrolled)
    {
        Fill(rows);

        Robot.Wheel(view, notches);
        Robot.Wait(1);

        Assert.Equal(scrolled, Scrolled);
    }

    [Fact]
    public void The_bar_and_the_view_follow_each_other_and_the_bar_goes_when_all_is_in_view()
    {
        var track = AddBox("bar", new(200f, 0f), new(20f, 300f));
        view.Bar = track.Add(new ScrollBar { Direction = BarDirection.TopToBottom, Foreground = track.Get<Widget>() });
        var rows = Fill(6);

        view.Progress = 1f;
        Step();
        Assert.Equal((1f, 0.5f), (view.Bar.Value, view.Bar.HandleShare));

        // The handle is half of the 300 long track and so has 150 units to travel for 300 of
        // scrolling. Moving it up by 75 takes the list back from 300 to 150.
        Robot.Drag(new Vector2(200f, -140f), new Vector2(200f, -65f));
        Assert.Equal(150f, Scrolled, 0.01f);

        // The handle now spans 75 to -75, so this press meets the bare track below it and sends
        // the list to its end.
        Input.Post(new PointerInput(PointerAction.Press, new(200f, -140f)));
        Robot.Release(new(200f, -140f));
        Assert.Equal(300f, Scrolled);

        rows[3..].ForEach(row => row.Owner.Destroy());
        Robot.Wait(1);
        Assert.Equal((0f, false), (Scrolled, track.Active));
    }

    [Fact]
    public void A_carousel_comes_to_rest_on_a_card_and_wraps_round_in_both_directions()
    {
        view.Axis = Axis.Horizontal;
        list.Columns = Grid.OneRow;
        list.Owner.Add(new EndlessList { ItemSize = Cell });
        var centring = list.Owner.Add<Centring>();
        var cards = Fill(5);
        // The fifth card has been wrapped round to the left of the first, which rests in the
        // middle.
        Assert.Equal(new Vector2(-Cell, 0f), cards[4].Owner.WorldPosition);

        Robot.Drag(view, by: new(170f, 0f));
        // Moved by 170, card 3 lies at -200 + 170 = -30 and card 4 at 70, so card 3 is nearer and
        // is drawn to the middle.
        AssertRestsOn(3);

        for (int i = 0; i < 8; i++)
            Robot.Wheel(Vector2.Zero, -1f);
        // Eight notches move one card each: 3 + 8 = 11, which is card 1 after two rounds of five.
        AssertRestsOn(1);

        centring.CenterOn(cards[0].Owner);
        AssertRestsOn(0);

        Robot.Fling(new(100f, 0f), new(-100f, 0f));
        AssertRestsOn(3); // two cards by hand and one by momentum

        void AssertRestsOn(int card)
        {
            Robot.Wait(2);
            Assert.Same(cards[card].Owner, centring.Centered);
            Assert.Equal(0f, cards[card].Owner.WorldPosition.X, 0.01f);
        }
    }

    private List<Button> Fill(int count)
    {
        var rows = Enumerable.Range(0, count).Select(i => AddButton($"{i}", Vector2.Zero, new(Cell), list.Owner)).ToList();
        // The buttons are all made at the origin, and the step lets the grid place them before a
        // test reads their positions.
        Step();
        return rows;
    }
}
