/*
 * Checks which object hears a press, release, click or drag, and in what order. Events come either
 * straight from Input.Post, which a Step then handles, or from Robot, which acts as a player
 * would. AddField puts a listener over the whole screen that writes a word to Heard for each
 * event, while buttons write their names. What is added later lies on top, so the field must be
 * added before the buttons.
 */
using Keldrun.Tools.Driving;

namespace Keldrun.Tests.Engine;

public sealed class PointerTests : UiFixture
{
    private static readonly Vector2 Square = new(100f);

    [Theory]
    [InlineData(0.34, "press release click press release click double")]
    [InlineData(0.36, "press release click press release click")]
    public void A_click_follows_the_release_and_a_double_click_follows_a_quick_second_click(double gap, string expected)
    {
        AddField();
        // The times are set by hand, so all four events can be handled in one step and the gap
        // alone decides. The limit for a double click lies between 0.34 and 0.36 seconds.
        foreach (double time in new[] { 5, 5 + gap })
        {
            Input.Post(new PointerInput(PointerAction.Press, Vector2.Zero) { Time = time });
            Input.Post(new PointerInput(PointerAction.Release, Vector2.Zero) { Time = time });
        }

        Step();

        Assert.Equal(expected, string.Join(' ', Heard));
    }

    [Fact]
    public void A_button_that_is_covered_while_it_is_held_is_not_clicked()
    {
        AddButton("button", Vector2.Zero, Square);
        Robot.Press(Vector2.Zero);
        AddButton("dialog", Vector2.Zero, App.Screen.Size);
        Robot.Release(Vector2.Zero);

        // The dialog stays silent as well: it got the release but never the press.
        Assert.Empty(Heard);
    }

    [Fact]
    public void Clicks_on_buttons_within_one_frame_are_heard_a_frame_apart()
    {
        AddButton("button", Vector2.Zero, Square);
        foreach (var action in new[] { PointerAction.Press, PointerAction.Release, PointerAction.Press, PointerAction.Release })
            Input.Post(new PointerInput(action, Vector2.Zero));

        // Both clicks are already posted, yet this step lets out only the first and the next step
        // the second.
        Step();
        Assert.Single(Heard);
        Step();
        Assert.Equal(2, Heard.Count);
    }

    [Fact]
    public void A_drag_is_heard_from_the_point_of_the_press_and_is_no_click_even_when_it_ends_on_a_button()
    {
        AddField();
        AddButton("button", new(300f, 0f), Square);

        Robot.Press(Vector2.Zero);
        // Five units are too few to start a drag, so nothing is heard yet.
        Robot.MoveTo(new(5f, 0f));
        Robot.MoveTo(new(150f, 0f));
        Robot.Release(new(300f, 0f));

        // The drag starts at 150 but first reports 0, the point of the press, so the distance
        // covered before it began is not lost. No "click" follows the release.
        Assert.Equal("press start drag:0 drag:150 over drag:300 out end release", string.Join(' ', Heard));
    }

    [Fact]
    public void The_right_button_is_pointer_minus_two_to_a_listener_and_nothing_to_a_button()
    {
        var ids = new List<int>();
        AddField().Pressed += (_, _) => ids.Add(Pointer.Id);
        AddButton("button", new(300f, 0f), Square);

        Robot.Click(new Vector2(300f, 0f), PointerInput.RightButton);
        Robot.Click(Vector2.Zero, PointerInput.RightButton);

        // Pressed fires for both press and release, hence two ids from one click. The click on the
        // button adds none, since the button covers the field there.
        Assert.Equal([-2, -2], ids);
        Assert.Equal(["press", "release", "click"], Heard);
    }

    /// <summary>
    /// The button reaches 50 units from its centre, so 40 is still on it and 80 is not.
    /// </summary>
    [Theory]
    [InlineData(40f, 1)] // a slip within the button
    [InlineData(80f, 0)] // slid off it
    public void A_button_is_clicked_only_by_a_release_on_it(float slip, int clicks)
    {
        AddButton("button", Vector2.Zero, Square);

        Robot.Drag(Vector2.Zero, new Vector2(slip, 0f));

        Assert.Equal(clicks, Heard.Count);
    }

    [Theory]
    [InlineData("plain", "top")]
    [InlineData("inactive", "under")]
    [InlineData("faded out", "under")]
    [InlineData("scaled away", "under")]
    [InlineData("drawn first", "under")]
    [InlineData("disabled", "")]
    [InlineData("behind a frame", "")]
    [InlineData("behind a decoration", "top")]
    public void A_click_goes_to_what_is_drawn_on_top(string topIs, string clicked)
    {
        var under = AddButton("under", Vector2.Zero, Square);
        var group = Scenes.Root.AddChild("group");
        var top = AddButton("top", Vector2.Zero, Square, group);
        // State is set on the group and not on the button, so it must reach the button from its
        // parent. A disabled button is different: it still takes the click, and the one under it
        // hears nothing.
        group.Active = topIs != "inactive";
        group.Opacity = topIs == "faded out" ? 0f : 1f;
        group.Scale = topIs == "scaled away" ? Vector2.Zero : Vector2.One;
        top.IsEnabled = topIs != "disabled";
        if (topIs == "drawn first")
            under.Owner.SetParent(Scenes.Root);
        // The cover is added last and lies over both buttons. It stops the click only if it blocks
        // the pointer.
        if (topIs.StartsWith("behind", StringComparison.Ordinal))
            AddBox("cover", Vector2.Zero, Square).Get<Widget>()!.BlocksPointer = topIs == "behind a frame";

        Robot.Click(Vector2.Zero);

        Assert.Equal(clicked, string.Concat(Heard));
    }

    [Fact]
    public void A_press_whose_release_was_lost_or_whose_button_is_gone_clicks_nothing()
    {
        AddButton("first", Vector2.Zero, Square);
        var second = AddButton("second", new(200f, 0f), Square);

        Robot.Press(Vector2.Zero);
        // A second press without a release stands for a lost one. It must drop the first button,
        // and destroying the second leaves the final release with nothing to click.
        Robot.Press(new(200f, 0f));
        second.Owner.DestroyNow();
        Robot.Release(new(200f, 0f));

        Assert.Empty(Heard);
    }

    [Fact]
    public void The_robot_refuses_what_a_player_could_not_reach()
    {
        var covered = AddButton("covered", Vector2.Zero, Square);
        AddButton("cover", Vector2.Zero, Square);
        var far = AddButton("far", new(900f, 0f), Square);
        var hidden = AddButton("hidden", new(200f, 0f), Square);
        hidden.Owner.Active = false;

        // Robot checks a button before it clicks, and its message names what is in the way.
        Assert.Equal("covered is covered by cover.", Assert.Throws<RobotException>(() => Robot.Click(covered)).Message);
        Assert.Contains("off the screen", Assert.Throws<RobotException>(() => Robot.Click(far)).Message);
        Assert.Contains("is hidden", Assert.Throws<RobotException>(() => Robot.Click(hidden)).Message);
    }

    private PointerListener AddField()
    {
        var field = PointerListener.Of(AddBox("field", Vector2.Zero, App.Screen.Size));
        field.Pressed += (_, down) => Heard.Add(down ? "press" : "release");
        field.Clicked += _ => Heard.Add("click");
        field.DoubleClicked += _ => Heard.Add("double");
        field.DragStarted += _ => Heard.Add("start");
        // The position is read from Pointer while the event runs, so the text shows what a handler
        // would see at that moment.
        field.Dragged += (_, _) => Heard.Add($"drag:{Pointer.Position.X}");
        field.DraggedOver += _ => Heard.Add("over");
        field.DraggedOut += _ => Heard.Add("out");
        field.DragEnded += _ => Heard.Add("end");
        return field;
    }
}
