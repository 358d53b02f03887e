/*
 * Checks the controls: buttons, toggles, sliders, bars, looks and the layouts that place children.
 * Tests build them with the fixture's helpers, act through Robot or by setting properties, and
 * then compare states, positions or what was drawn. Heard collects in order what the handlers
 * report: a button's handler adds its name, a toggle's adds its name and new state. Where layout
 * or drawing is deferred, a Step or a Wait must come before the check.
 */
namespace Keldrun.Tests.Engine;

public sealed class ControlTests : UiFixture
{
    [Fact]
    public void A_handler_is_bound_by_name_even_when_private_to_a_base_class_and_a_wrong_name_fails_at_once()
    {
        var button = AddButton("replaced", Vector2.Zero, new(100f));
        var screen = new DerivedScreen();
        // Set replaces the handler that AddButton bound, which is why Heard stays empty below. The
        // method is private to the base class, and reflection on the derived type alone would not
        // find it.
        button.Clicked.Set(screen, "OnClickButtonClose");

        Robot.Click(button);

        Assert.True(screen.IsClosed);
        Assert.Empty(Heard);
        var fault = Assert.Throws<ArgumentException>(() => button.Clicked.Add(screen, "OnClickButtonOpen"));
        Assert.Contains("OnClickButtonOpen", fault.Message);
    }

    [Fact]
    public void One_toggle_of_a_group_is_on_and_each_change_names_its_toggle()
    {
        var group = new ToggleGroup();
        var a = AddToggle("a", -200f, group);
        var b = AddToggle("b", 0f, group);
        var alone = AddToggle("alone", 200f, null);
        a.IsOn = true;

        foreach (var toggle in new[] { b, b, alone, alone })
            Robot.Click(toggle);

        // Choosing b first turns a off and then b on. The second click on b changes nothing, since
        // the group keeps one toggle on, whereas the toggle without a group goes on and off.
        Assert.Equal(["a True", "a False", "b True", "alone True", "alone False"], Heard);
        Assert.Same(b, group.Chosen);
        // Changing is set only while handlers run, so they must read it during the call.
        Assert.Null(Toggle.Changing);
    }

    /// <summary>
    /// The track reaches from -100 to 100, so x = 50 gives (50 + 100) / 200 = 0.75, or 0.25 from
    /// the other end. A pointer at 300 is held to the end: value 1, thumb at (0, 100).
    /// </summary>
    [Theory]
    [InlineData(BarDirection.LeftToRight, 50f, 0f, 0.75f)]
    [InlineData(BarDirection.RightToLeft, 50f, 0f, 0.25f)]
    [InlineData(BarDirection.TopToBottom, 0f, 50f, 0.25f)]
    [InlineData(BarDirection.BottomToTop, 300f, 300f, 1f)]
    public void A_slider_follows_the_pointer_with_its_value_and_its_thumb(BarDirection direction, float x, float y, float value)
    {
        var track = AddBox("slider", Vector2.Zero, new(200f));
        var slider = track.Add(new Slider { Direction = direction, Thumb = track.AddChild("thumb") });
        float reported = -1f;
        slider.Changed.Add(() => reported = Slider.Changing!.Value);

        Robot.Drag(Vector2.Zero, new Vector2(x, y));

        Assert.Equal(value, reported);
        Assert.Equal(value < 1f ? new Vector2(x, y) : new Vector2(0f, 100f), slider.Thumb!.Position);
    }

    /// <summary>
    /// The value is held between 0 and 1, so 7 fills all 200 units and NaN draws nothing. The left
    /// edge stays at -100.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 50f)]
    [InlineData(7f, 200f)]
    [InlineData(float.NaN, 0f)]
    public void A_progress_bar_draws_its_share_of_the_foreground(float value, float width)
    {
        var owner = AddBox("bar", Vector2.Zero, new(200f, 20f));
        owner.Add(new ProgressBar { Foreground = owner.Get<Widget>(), Value = value });

        Step();

        Assert.Equal(new Rect(-100f, -10f, width, 20f), DrawnArea());
    }

    [Fact]
    public void A_control_shows_each_state_and_returns_to_its_own_colour_and_scale()
    {
        var button = AddButton("button", Vector2.Zero, new(100f));
        button.Owner.Scale = new Vector2(2f);
        var look = button.Owner.Add(new ControlLook { Pressed = new() { Tint = Color.Black, Scale = 0.5f } });

        Robot.Hover(button);
        Assert.Equal(ControlState.Hover, look.State);

        Robot.Press(Vector2.Zero);
        Robot.Wait(0.2);
        // The look's scale multiplies the button's own: 2 × 0.5 = 1.
        Assert.Equal((Vector2.One, new Color32(0, 0, 0)), (button.Owner.Scale, Draw().Vertices[0].Color));

        // The release is off the button, so it goes back to its normal look and not to the hovered
        // one.
        Robot.Release(new(400f, 0f));
        Robot.Wait(0.2);
        Assert.Equal((new Vector2(2f), Color32.White), (button.Owner.Scale, Draw().Vertices[0].Color));

        button.IsEnabled = false;
        Assert.Equal(ControlState.Disabled, look.State);
    }

    [Fact]
    public void A_grid_sorts_its_rows_and_leaves_no_gap_for_a_hidden_or_a_departing_one()
    {
        var grid = Scenes.Root.AddChild("grid").Add(new Grid { CellSize = new(100f, 40f), Columns = 2 });
        // The operands are swapped to sort downwards: e, d, c, b, a. With e hidden and c
        // destroyed, d and b fill the first row and a starts the second, 40 lower.
        grid.Order = (a, b) => string.CompareOrdinal(b.Name, a.Name);
        var rows = "abcde".Select(name => AddBox($"{name}", Vector2.Zero, new(10f), grid.Owner)).ToArray();
        Step();

        rows[4].Active = false;
        grid.ArrangeLater();
        rows[2].Destroy();
        Step();

        Assert.Equal([new(0f, 0f), new(100f, 0f), new(0f, -40f)], new[] { rows[3].Position, rows[1].Position, rows[0].Position });
    }

    [Fact]
    public void A_table_gives_each_child_its_own_width()
    {
        var table = Scenes.Root.AddChild("table").Add(new Table { Spacing = 10f, Pivot = 0.5f });
        var narrow = AddBox("narrow", new(0f, 7f), new(30f), table.Owner);
        var wide = AddBox("wide", Vector2.Zero, new(160f), table.Owner);

        table.Arrange();

        // The widths and the gap add up to 30 + 10 + 160 = 200, so a middle pivot starts the row
        // at -100. The centres are then -100 + 15 = -85 and -100 + 40 + 80 = 20. The height of 7
        // is left alone.
        Assert.Equal((new Vector2(-85f, 7f), new Vector2(20f, 0f)), (narrow.Position, wide.Position));
    }

    private Toggle AddToggle(string name, float x, ToggleGroup? group)
    {
        var toggle = AddBox(name, new(x, 0f), new(100f)).Add(new Toggle { Group = group });
        toggle.Changed.Add(() => Heard.Add($"{Toggle.Changing!.Owner.Name} {Toggle.Changing.IsOn}"));
        return toggle;
    }

    private class BaseScreen
    {
        public bool IsClosed { get; private set; }

        private void OnClickButtonClose() => IsClosed = true;
    }

    private sealed class DerivedScreen : BaseScreen;
}
