/*
 * Plays a running battle with a scripted pointer and checks which gestures select buildings and
 * which send armies. The constructor starts the battle, each test makes its clicks or drags, and
 * Selection and Marches then read the battle's own lists as pairs of building IDs. Later tests
 * show other layouts over the field to check that they pause, blur and silence it. A selection
 * carries over from one gesture to the next until an order or a clearing click ends it, so the
 * order of gestures within a test matters.
 */
using Keldrun.Tools.Battles;
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Game.Field;

public sealed class OrderTests : FieldTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case inherits a selection or an army
    /// from another.
    /// </summary>
    public OrderTests() => Begin();

    /// <summary>
    /// A lazy query over the live list: each use reads the selection of that moment, in the order
    /// in which the battle keeps it.
    /// </summary>
    private static IEnumerable<int> Selection => Battle.listOfSelectedBuildings.Select(building => building.ID);

    private static IEnumerable<(int, int)> Marches => Battle.listOfArmies.Select(army => (army.home.ID, army.target.ID));

    [Fact]
    public void A_drag_gathers_own_buildings_and_sends_them_where_it_is_let_go()
    {
        // The path crosses Neutral, which is not the player's and so is not gathered. Letting go
        // over open ground gives no order and keeps what was gathered.
        Robot.Drag(At(Rear), At(Front), At(Neutral), OpenGround);
        Assert.Equal([Rear, Front], Selection);
        Assert.Empty(Marches);

        // Rear is still selected from the first drag, so it marches too, although this drag
        // touches only Front and Neutral. The order uses the selection up.
        Robot.Drag(At(Front), At(Neutral));
        Assert.Equal([(Rear, Neutral), (Front, Neutral)], Marches);
        Assert.Empty(Selection);

        // The garrison's number follows at the building's next tick.
        Game.Wait(Model_LevelHost.DeltaFrameTime);
        Assert.InRange(Building(Front).currentPopulation, 25f, 26f);
        // The cast drops the fraction, so a population of 25.7 has to be shown as 25, not 26.
        Assert.Equal($"{(int)Building(Front).currentPopulation}", WidgetOf(Front).labelPopulation!.Text);
    }

    [Fact]
    public void Clicks_toggle_own_buildings_and_send_them_to_a_foreign_one()
    {
        // Front goes on, Rear goes on, and the second click on Front takes it off again, which
        // leaves Rear alone.
        foreach (int id in new[] { Front, Rear, Front })
            Robot.Click(At(id));
        Assert.Equal([Rear], Selection);
        Assert.Equal([false, true], new[] { Front, Rear }.Select(id => WidgetOf(id).selectionMark!.Active));

        // A click 95 units away from the building's centre along Y must still count as a click on
        // the building.
        Robot.Click(At(Neutral) + new Vector2(0f, 95f));
        Assert.Equal([(Rear, Neutral)], Marches);
        Assert.Empty(Selection);
    }

    [Theory]
    [InlineData(EmptyGun, Neutral)] // too few to send
    [InlineData(Front, Enemy)]      // no way there
    public void An_order_that_nobody_can_follow_keeps_the_selection(int home, int target)
    {
        Robot.Click(At(home));
        Robot.Click(At(target));
        // An order that is carried out empties the selection. One that sends nobody must leave it,
        // so the player can pick another target.
        Assert.Equal([home], Selection);
        Assert.Empty(Marches);
    }

    [Theory]
    [InlineData(PointerInput.LeftButton, 300f, 250f)]   // open ground
    [InlineData(PointerInput.RightButton, 0f, 0f)]      // a target
    [InlineData(PointerInput.RightButton, -300f, 220f)] // another of the player's own
    public void Open_ground_and_the_right_button_clear_the_selection(int button, float x, float y)
    {
        Robot.Click(At(Front));
        Robot.Click(new Vector2(x, y), button);
        Assert.Empty(Selection);
        Assert.Empty(Marches);
    }

    [Fact]
    public void A_double_click_reinforces_from_the_other_selected_buildings()
    {
        Robot.Click(At(Front));
        // Front is the only building selected, so there is no other to send from. The double click
        // leaves it selected instead of toggling it off.
        Robot.DoubleClick(At(Front));
        Assert.Equal([Front], Selection);
        Assert.Empty(Marches);

        // Front is still selected from the first half of the test, so this click makes two senders
        // for the double click on EmptyGun.
        Robot.Click(At(Rear));
        Robot.DoubleClick(At(EmptyGun));
        Assert.Equal([(Front, EmptyGun), (Rear, EmptyGun)], Marches);
        Assert.Empty(Selection);
    }

    [Theory]
    [InlineData(false)] // under the dialog that the escape key opens
    [InlineData(true)]  // after the end, under the result
    public void A_drag_that_is_let_go_under_another_screen_gives_no_order(bool won)
    {
        // Press, move and release are separate calls here, so that another screen can come up
        // while the button is held down.
        Robot.Press(At(Front));
        Robot.MoveTo(At(Neutral));
        if (won)
            Battle.CheatWonBattle();
        else
            Input.Post(Key.Escape);
        // One frame lets the posted key or the victory take effect before the button is let go.
        // Without it the release could still count as an order.
        Game.Step();
        Robot.Release(At(Neutral));
        Assert.Empty(Marches);
    }

    [Theory]
    [InlineData(Layout_Name.Gameplay_Tutorial, "Shown")]
    [InlineData(Layout_Name.Gameplay_Start, "Blurred")]
    [InlineData(Layout_Name.Gameplay_Victory, "Blurred")]
    [InlineData(Layout_Name.Gameplay_Defeat, "Blurred")]
    [InlineData(Layout_Name.Common_Options, "Blurred")]
    [InlineData(Layout_Name.Common_Notes, "Blurred")]
    public void Only_the_field_layout_runs_the_battle_and_only_a_tutorial_leaves_it_clear(Layout_Name layout, string look)
    {
        Command_SwitchLayout.Instance.Show(layout);
        Game.Step();
        Assert.Equal((look, true), (View.animator!.CurrentState, Battle.battleIsPaused));

        // Going back to the field must undo both effects, the blur and the pause, whichever layout
        // was shown before.
        Command_SwitchLayout.Instance.Show(Layout_Name.Gameplay_Field);
        Game.Step();
        Assert.Equal(("Shown", false), (View.animator!.CurrentState, Battle.battleIsPaused));
    }

    [Fact]
    public void Marching_is_heard_from_where_it_is_and_not_during_a_pause_or_after_the_end()
    {
        Robot.Drag(At(Front), At(Neutral));
        Game.Wait(2f);
        // The volumes depend on where the armies are, so the name of the loudest channel's owner
        // tells from which part of the field the marching is heard.
        var loudest = View.listOfDynamicAS.MaxBy(channel => channel!.Volume)!;
        Assert.Equal("SFX_MiddleLeft", loudest.Owner.Name);
        Assert.True(loudest is { IsPlaying: true, Volume: > 0.1f });

        Click(View.buttonPause);
        Assert.Equal(Layout_Name.Common_Options, Layout);
        Assert.All(View.listOfDynamicAS, channel => Assert.Equal(0f, channel!.Volume));

        // The soldiers stand where the end found them, whatever screen comes over the field.
        Click(Find<Tarnwick.Keldrun.Gameplay.ViewPanel_Navigator>().buttonPlay);
        Game.Step();
        // The sound has to return after the pause. Otherwise the silence checked below could be
        // left over from it and would prove nothing about the end of the battle.
        Assert.True(loudest.Volume > 0.1f);
        Battle.CheatWonBattle();
        // Shows the field again after the victory, so that neither a pause screen nor the result
        // can be the cause of the silence.
        Command_SwitchLayout.Instance.Show(Layout_Name.Gameplay_Field);
        Game.Step();
        Assert.All(View.listOfDynamicAS, channel => Assert.Equal(0f, channel!.Volume));
    }

    [Fact]
    public void The_next_battle_is_heard_by_its_own_field_alone()
    {
        // Keeps hold of the first battle's view, so that it can still be examined once the second
        // mission is open.
        var first = View;
        Game.OpenMission().BeginBattle();
        Battle.CheatWonBattle();
        Assert.Null(first.gameLayerGround.mesh);
        // Two fields have been opened but one battle won. A count of 2 would mean that the win was
        // booked twice.
        Assert.Equal(1, Counter(Tarnwick.Vesk.ModelItem_Award.Counters.LevelPassed));
    }
}
