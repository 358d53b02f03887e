using System.Text.RegularExpressions;
using Keldrun.Tools.Battles;
using Keldrun.Tools.Driving;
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
        var (close, glow, plate) = (View.buttonClose!.Owner, View.glowClose!.Owner, View.text!.Owner.Parent!);
        var rest = plate.WorldPosition;

        // A drag as a new player makes it, which takes about a second.
        var seen = new List<(float Scale, float Glow, float Shift)>();
        Robot.Press(BuildingAt(0).position);
        for (int frames = Clock.FrameCount + Clock.TargetFrameRate; Clock.FrameCount < frames; Game.Step())
        {
            seen.Add((close.Scale.X, glow.Opacity, MathF.Abs(plate.WorldPosition.X - rest.X)));
        }

        Robot.MoveTo(BuildingAt(2).position);
        Robot.Release(BuildingAt(2).position);
        Game.Wait(2f);

        Assert.True(seen.Max(frame => frame.Scale) > 1.15f, "the button beats");
        Assert.True(seen.Max(frame => frame.Shift) > 4f, "the panel shakes");
        Assert.True(seen.TakeLast(5).All(frame => frame.Glow > 0.5f), "the button still glows when the drag ends");
        Assert.Equal((1f, 0f, rest), (close.Scale.X, glow.Opacity, plate.WorldPosition));
        Assert.Equal((Layout_Name.Gameplay_Tutorial, 0, 0f), (Layout, Battle.listOfArmies.Count, Battle.levelTimer));

        Click(View.buttonClose);
        Assert.Equal(Layout_Name.Gameplay_Field, Layout);
    }

    [Theory]
    [MemberData(nameof(StepsInEitherDirection))]
    public void No_step_covers_the_Pause_button_or_a_boost_panel(string step, string language)
    {
        Start(new RunOptions { Host = new HeadlessHost { SystemLanguage = language } }).ReachStep(step);
        var field = Find<ViewPanel_LevelField>();
        var meters = new Widget_WarMeter[] { field.widgetWarEnergy!, field.widgetWarTrophy! };
        var cards = meters.SelectMany(meter => meter.Boosts).OfType<Button_Boost>().ToList();

        // As the player may have left them, unfolded, before the step came up.
        cards.ForEach(card => card.tweener!.JumpTo(end: true));
        var hud = meters.Select(meter => meter.buttonUse!.Owner.Parent!)
            .Concat(cards.Select(card => card.Owner))
            .Append(field.buttonPause!.Owner)
            .Select(part => (part.Name, part.Get<Widget>()!.WorldBounds));

        // Wide enough for the shake with which the panel answers a press beside it.
        var speech = new Component[] { View.text!.Owner.Parent!.Get<Widget>()!, View.head!, View.buttonClose!, View.glowClose! }
            .Select(part => part.Owner.Get<Widget>()!.WorldBounds.Inflate(10f));
        Assert.Empty(hud.Where(part => speech.Any(area => area.Overlaps(part.WorldBounds))).Select(part => part.Name));
    }

    [Fact]
    public void Every_step_in_every_language_names_its_button_before_the_order()
    {
        const string Order = "[FFD866]";
        var faults = new List<string>();
        foreach (string language in Localization.KnownLanguages)
        {
            Localization.Language = language;
            string caption = Regex.Escape(Unbroken(Localization.Get("Label_GotIt")));
            foreach (string step in TutorialSteps.All)
            {
                string text = Unbroken(ModelHost_Tutorials.instance.GetItem(step)!.stringText);
                var named = Regex.Match(text, $@"\[(?<colour>[0-9A-F]{{6}})\]{caption}\[-\]");
                if (!named.Success || "[" + named.Groups["colour"].Value + "]" == Order)
                    faults.Add($"{language} {step}: the button is not named in a colour of its own");
                else if (!text[(named.Index + named.Length)..].Contains(Order, StringComparison.Ordinal))
                    faults.Add($"{language} {step}: no order follows the button");
            }
        }

        Assert.Empty(faults);

        // A caption inside a sentence may be kept from breaking.
        static string Unbroken(string text) => text.Replace('\u00A0', ' ');
    }

    public static TheoryData<string, string> StepsInEitherDirection()
    {
        var data = new TheoryData<string, string>();
        foreach (string step in TutorialSteps.All)
        {
            data.Add(step, "English");
            data.Add(step, "Arabic");
        }

        return data;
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
