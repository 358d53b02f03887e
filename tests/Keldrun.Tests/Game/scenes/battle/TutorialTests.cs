using Keldrun.Tools.Battles;
using Tarnwick.Keldrun;
using static Keldrun.Tools.Battles.TutorialDriving;
using static Tarnwick.Keldrun.TutorialSteps;

namespace Keldrun.Tests.Game.BattleScreens;

public sealed class TutorialTests : BattleScreenTest
{
    private static ViewPanel_LevelTutorial View => Find<ViewPanel_LevelTutorial>();

    private static Item_Hand Hand => Find<Item_Hand>();

    private static List<Item_Building> Garrisons => Find<ViewPanel_LevelField>().itemBuildingList!.GetAll<Item_Building>();

    [Theory]
    [InlineData(SingleAttack, new[] { 0 }, 2)]
    [InlineData(GroupAttack, new[] { 0, 2 }, 4)]
    [InlineData(DoubleAttack, new[] { 4 }, 6)]
    [InlineData(MassiveAttackA, new[] { 4, 6, 0 }, 8)]
    [InlineData(MassiveAttackB, new[] { 4, 6, 2 }, 8)]
    [InlineData(ForgeShow, new[] { 0 }, 1)]
    [InlineData(FortShow, new[] { 4, 0 }, 2, false)] // its map has no room that leaves both the hand and every garrison clear
    [InlineData(StableShow, new[] { 0 }, 10)]
    [InlineData(StableAccum, new[] { 2, 0 }, 10)]
    [InlineData(CannonShow, new[] { 0, 2 }, 6)]
    [InlineData(CannonAccum, new[] { 2 }, 6)]
    public void A_mouse_that_copies_the_hand_gives_the_order_and_the_text_hides_none_of_it(
        string step, int[] homes, int target, bool everyGarrisonShows = true)
    {
        Game.ReachStep(step);
        Assert.Equal(ModelHost_Tutorials.instance.GetItem(step)!.stringText, View.text!.Text);
        Assert.False(View.text.Overflows);

        var gesture = WatchHand();
        var plate = View.text.Owner.Parent!;
        var covered = new[] { plate.Get<Widget>()!, View.head!, View.buttonClose!.Owner.Get<Widget>()! }
            .Select(part => part.WorldBounds);
        var shown = gesture.Select(frame => new Rect(frame.At.X - 10f, frame.At.Y - 90f, 90f, 95f))
            .Concat(homes.Append(target).Select(node => Rect.Centered(BuildingAt(node).position, new Vector2(116f))))
            .Concat(Garrisons.Where(_ => everyGarrisonShows).Select(item => item.spritePlate!.WorldBounds));
        Assert.DoesNotContain(shown, area => covered.Any(part => part.Overlaps(area)));

        Click(View.buttonClose);
        var orders = new List<(int Home, int Target)>();
        int lastTarget = -1;
        Battle.attkBuilding.AddListener((player, building) => lastTarget = player == Battle.humanID ? building.nodeID : -1);
        foreach (var home in Battle.listOfBuildings.Where(building => building.isHumanBuilding))
        {
            home.currentPopulation = 10f;
            home.attack.AddListener(() => orders.Add((home.nodeID, lastTarget)));
        }

        Copy(gesture);
        Assert.Equal(homes.Select(home => (home, target)), orders);
    }

    [Fact]
    public void A_step_holds_the_battle_outlasts_a_dialog_and_is_shown_only_once()
    {
        Game.ReachStep(SingleAttack);
        Robot.Drag(BuildingAt(4).position, BuildingAt(2).position);
        EscapeAndStay();

        Assert.True(WatchHand().DistinctBy(frame => frame.At).Count() > 1);
        Assert.Equal((Layout_Name.Gameplay_Tutorial, 0f, 0), (Layout, Battle.levelTimer, Battle.listOfArmies.Count));

        Game.OpenMission(1, tutorials: true);
        Assert.Equal(Layout_Name.Gameplay_Start, Layout);
    }

    [Fact]
    public void Only_its_button_ends_a_step_and_a_drag_beside_it_gives_no_order_but_points_the_button_out()
    {
        Game.OpenMission(1, tutorials: true).Wait(3f);
        var close = View.buttonClose!.Owner;

        Robot.Press(BuildingAt(0).position);
        Game.Wait(0.15f);
        float nudged = close.Scale.X;
        Robot.MoveTo(BuildingAt(2).position);
        Robot.Release(BuildingAt(2).position);
        Game.Wait(1f);

        Assert.True(nudged > 1f);
        Assert.Equal((Layout_Name.Gameplay_Tutorial, 0, 0f), (Layout, Battle.listOfArmies.Count, Battle.levelTimer));

        Click(View.buttonClose);
        Assert.Equal(Layout_Name.Gameplay_Field, Layout);
    }

    [Fact]
    public void A_step_for_another_map_replaces_the_text_and_shows_no_hand()
    {
        Game.OpenMission(1, tutorials: true);
        var step = ModelHost_Tutorials.instance.GetItem(CannonShow)!;

        Signal_ShowTutorial.instance.Dispatch(step);
        Game.Wait(1f);

        Assert.Equal((step.stringText, false), (View.text!.Text, View.hand!.IsLive));
    }

    /// <summary>Frame by frame, from the next press until the hand fades.</summary>
    private List<(Vector2 At, bool Pressed)> WatchHand()
    {
        var frames = new List<(Vector2, bool)>();
        for (Game.WaitUntil(() => Hand.IsPressed); Hand.Owner.Opacity == 1f; Game.Step())
            frames.Add((Hand.Owner.WorldPosition, Hand.IsPressed));
        return frames;
    }

    private void Copy(List<(Vector2 At, bool Pressed)> gesture)
    {
        bool held = false;
        foreach (var (at, pressed) in gesture)
        {
            if (pressed == held)
                Robot.MoveTo(at);
            else if (pressed)
                Robot.Press(at);
            else
                Robot.Release(at);
            held = pressed;
        }
    }
}
