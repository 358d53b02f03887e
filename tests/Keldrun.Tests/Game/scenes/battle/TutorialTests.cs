/*
 * Plays the battle's tutorial steps with a robot pointer and checks that what a step shows can be
 * followed, closed and read. The Orders table is the shared expectation: the copying test compares
 * real orders with it, and Lesson takes from it the roads that must stay in sight. WatchHand steps
 * the game while it records the shown hand, and Copy turns such a recording into presses, moves
 * and releases. A test must first bring the game to a step, through ReachStep or OpenMission with
 * tutorials on, before View and Hand can be used.
 */
using System.Text.RegularExpressions;
using Keldrun.Tools.Battles;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using static Keldrun.Tools.Battles.TutorialDriving;
using static Tarnwick.Keldrun.TutorialSteps;

namespace Keldrun.Tests.Game.BattleScreens;

public sealed class TutorialTests : BattleScreenTest
{
    /// <summary>The orders that each step's hand shows, in turn: from its homes to its target.</summary>
    private static readonly Dictionary<string, (int[] Homes, int Target)[]> Orders = new()
    {
        [SingleAttack] = [([0], 2)],
        [GroupAttack] = [([0, 2], 4)],
        [DoubleAttack] = [([4], 6)],
        [MassiveAttackA] = [([4, 6, 0], 8)],
        [MassiveAttackB] = [([4, 6, 2], 8)],
        [ForgeShow] = [([0], 1)],
        [FortShow] = [([4, 0], 2)],
        [StableShow] = [([0], 10)],
        [StableAccum] = [([2, 0], 10)],
        [CannonShow] = [([0, 2], 6), ([0, 2], 14)],
        [CannonAccum] = [([2], 6)],
    };

    /// <summary>What a step's text may hide because its map leaves no better room: no more than the edge of a picture.</summary>
    private static readonly Dictionary<string, string[]> Crowded = new() { [FortShow] = ["building 1", "building 6"] };

    private static ViewPanel_LevelTutorial View => Find<ViewPanel_LevelTutorial>();

    private static Item_Hand Hand => Find<Item_Hand>();

    private static List<Item_Building> Garrisons => Find<ViewPanel_LevelField>().itemBuildingList!.GetAll<Item_Building>();

    public static TheoryData<string> Steps() => [.. TutorialSteps.All];

    /// <summary>
    /// Recording comes before the close button is clicked, because the hand belongs to the open
    /// step, while the replay comes after it, because an open step accepts no orders. Just the
    /// first entry of Orders is compared, so the second order of CannonShow, to building 14, plays
    /// no part here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void A_mouse_that_copies_the_hand_gives_the_order(string step)
    {
        Game.ReachStep(step);
        Assert.Equal(ModelHost_Tutorials.instance.GetItem(step)!.stringText, View.text!.Text);
        Assert.False(View.text.Overflows);

        var gesture = WatchHand();
        var (homes, target) = Orders[step][0];
        Click(View.buttonClose);
        var orders = new List<(int Home, int Target)>();
        int lastTarget = -1;
        // Remembers the target for the attack listeners below, so the order of events matters:
        // attkBuilding has to be raised before the home's own attack. An order by another player
        // resets the target to -1, which matches no entry of Orders.
        Battle.attkBuilding.AddListener((player, building) => lastTarget = player == Battle.humanID ? building.nodeID : -1);
        foreach (var home in Battle.listOfBuildings.Where(building => building.isHumanBuilding))
        {
            // Gives each human building the same garrison to send, whatever the step's map had
            // left in it.
            home.currentPopulation = 10f;
            home.attack.AddListener(() => orders.Add((home.nodeID, lastTarget)));
        }

        Copy(gesture);
        // Compares the sequence as well as the content: GroupAttack must give (0, 4) and then (2,
        // 4).
        Assert.Equal(homes.Select(home => (home, target)), orders);
    }

    [Fact]
    public void A_step_holds_the_battle_outlasts_a_dialog_and_is_shown_only_once()
    {
        // The drag is tried while the step is still open; the zero timer and the empty army list
        // below prove that it had no effect.
        Game.ReachStep(SingleAttack);
        Robot.Drag(BuildingAt(4).position, BuildingAt(2).position);
        EscapeAndStay();

        // More than one distinct position means that the hand is still moving after the dialog,
        // not merely visible.
        Assert.True(WatchHand().DistinctBy(frame => frame.At).Count() > 1);
        Assert.Equal((Layout_Name.Gameplay_Tutorial, 0f, 0), (Layout, Battle.levelTimer, Battle.listOfArmies.Count));

        // The same mission is opened again with tutorials on, yet it must stop at the ordinary
        // start layout because the step has been seen.
        Game.OpenMission(1, tutorials: true);
        Assert.Equal(Layout_Name.Gameplay_Start, Layout);
    }

    [Fact]
    public void Only_its_button_ends_a_step_and_a_drag_beside_it_gives_no_order_but_points_the_button_out()
    {
        Game.OpenMission(1, tutorials: true).Wait(3f);
        var (close, glow, plate) = (View.buttonClose!.Owner, View.glowClose!.Owner, View.text!.Owner.Parent!);
        // Taken before the press, so that both the sideways shift in the loop and the final return
        // to rest are measured from an undisturbed panel.
        var rest = plate.WorldPosition;

        // A drag as a new player makes it, which takes about a second.
        var seen = new List<(float Scale, float Glow, float Shift, float Inset)>();
        Robot.Press(BuildingAt(0).position);
        // Runs for as many frames as the target rate has in a second. The game steps after each
        // sample, so the first sample shows the state right after the press.
        for (int frames = Clock.FrameCount + Clock.TargetFrameRate; Clock.FrameCount < frames; Game.Step())
        {
            var (button, frame) = (close.Get<Widget>()!.WorldBounds, plate.Get<Widget>()!.WorldBounds);
            // The smaller gap between the button's sides and the frame's: a button from 100 to 200
            // in a frame from 50 to 260 gives min(50, 60) = 50. It is sampled while the button
            // beats, as growing narrows the gap.
            float inset = MathF.Min(button.Left - frame.Left, frame.Right - button.Right);
            seen.Add((close.Scale.X, glow.Opacity, MathF.Abs(plate.WorldPosition.X - rest.X), inset));
        }

        // From 0 to 2 is the very order that Orders lists for SingleAttack, so a drag that got
        // through the open step would send an army.
        Robot.MoveTo(BuildingAt(2).position);
        Robot.Release(BuildingAt(2).position);
        // Leaves time for the beat, the glow and the shake to end, since the values at rest are
        // compared exactly.
        Game.Wait(2f);

        Assert.True(seen.Max(frame => frame.Scale) > 1.15f, "the button beats");
        Assert.True(seen.Max(frame => frame.Shift) > 4f, "the panel shakes");
        Assert.True(seen.Min(frame => frame.Inset) > 30f, "the button beats clear of the frame's corners");
        Assert.True(seen.TakeLast(5).All(frame => frame.Glow > 0.5f), "the button still glows when the drag ends");
        Assert.Equal((1f, 0f, rest), (close.Scale.X, glow.Opacity, plate.WorldPosition));
        Assert.Equal((Layout_Name.Gameplay_Tutorial, 0, 0f), (Layout, Battle.listOfArmies.Count, Battle.levelTimer));

        Click(View.buttonClose);
        Assert.Equal(Layout_Name.Gameplay_Field, Layout);
    }

    [Fact]
    public void A_step_closed_while_its_button_beats_leaves_the_next_step_at_rest()
    {
        Game.OpenMission(1, tutorials: true).Wait(3f);
        var (close, glow) = (View.buttonClose!.Owner, View.glowClose!.Owner);
        Robot.Press(BuildingAt(0).position);
        Robot.Release(BuildingAt(0).position);
        // Short enough that the answer to the press is still running when the step is closed; a
        // longer wait would let it finish and the test would prove nothing.
        Game.Wait(0.1f);
        Click(View.buttonClose);

        // This order, given once the first step is closed, leads the battle to the next step,
        // which uses the same close button and glow.
        Robot.Drag(BuildingAt(0).position, BuildingAt(2).position);
        Game.WaitUntil(() => Layout == Layout_Name.Gameplay_Tutorial);
        var seen = new List<(float Scale, float Glow)>();
        // Twenty frames are checked rather than one, because an animation left over from the
        // closed step might show only as time goes on.
        for (int frames = Clock.FrameCount + 20; Clock.FrameCount < frames; Game.Step())
            seen.Add((close.Scale.X, glow.Opacity));

        Assert.All(seen, frame => Assert.Equal((1f, 0f), frame));
    }

    [Theory]
    [MemberData(nameof(StepsInEitherDirection))]
    public void No_step_hides_a_building_its_lesson_the_Pause_button_or_a_boost_panel(string step, string language)
    {
        // The language is set on the host before the game starts, so the whole layout is built for
        // its reading direction.
        Start(new RunOptions { Host = new HeadlessHost { SystemLanguage = language } }).ReachStep(step);

        // Widened by the shake with which the panel answers a press beside it. The glow round the button hides nothing.
        const float Shake = 8f;
        // ToList measures the panel, the head and the button at once, before Lesson steps the
        // game. Each area grows sideways alone: one from 100 to 300 becomes 92 to 308.
        var speech = new Component[] { View.text!.Owner.Parent!.Get<Widget>()!, View.head!, View.buttonClose! }
            .Select(part => part.Owner.Get<Widget>()!.WorldBounds)
            .Select(area => Rect.Between(area.Min - new Vector2(Shake, 0f), area.Max + new Vector2(Shake, 0f)))
            .ToList();
        var hidden = Hud().Concat(Buildings()).Concat(Lesson(step))
            .Where(part => speech.Any(area => area.Overlaps(part.Area)))
            .Select(part => part.Name)
            .Distinct();
        // Steps missing from Crowded may hide nothing. The names are compared in order, so an
        // entry in Crowded must list its buildings as Buildings yields them.
        Assert.Equal(Crowded.GetValueOrDefault(step, []), hidden);
    }

    /// <summary>The Pause button and the boost panels, their cards unfolded as the player may have left them.</summary>
    private static IEnumerable<(string Name, Rect Area)> Hud()
    {
        var field = Find<ViewPanel_LevelField>();
        var meters = new Widget_WarMeter[] { field.widgetWarEnergy!, field.widgetWarTrophy! };
        var cards = meters.SelectMany(meter => meter.Boosts).OfType<Button_Boost>().ToList();
        // Puts the cards at the end of their unfolding without letting game time pass, so that the
        // areas are those of the open panel.
        cards.ForEach(card => card.tweener!.JumpTo(end: true));
        return meters.Select(meter => meter.buttonUse!.Owner.Parent!)
            .Concat(cards.Select(card => card.Owner))
            .Append(field.buttonPause!.Owner)
            .Select(part => (part.Name, part.Get<Widget>()!.WorldBounds));
    }

    /// <summary>Every building's picture and its garrison's badge, with a little room round them.</summary>
    private static IEnumerable<(string Name, Rect Area)> Buildings()
    {
        const float Room = 6f;
        foreach (var item in Garrisons)
        {
            var building = item._info!;
            yield return ($"building {building.nodeID}", GameLayer.AreaOf(building.sprite!, building.position).Inflate(Room));
            // The badge counts as one area spanning the plate and the upgrade bar, including any
            // gap between them.
            var badge = item.spritePlate!.WorldBounds.Union(item.progressBarUpgrade!.Owner.Get<Widget>()!.WorldBounds);
            yield return ($"badge {building.nodeID}", badge.Inflate(Room));
        }
    }

    /// <summary>The hand, frame by frame, and the chevrons down the roads of each order it gives.</summary>
    private IEnumerable<(string Name, Rect Area)> Lesson(string step)
    {
        // The chevrons fade out near a building, whose picture is kept clear anyway.
        const float ChevronSize = 38f, Faded = 62f;
        var parts = new List<(string, Rect)>();
        foreach (var (homes, target) in Orders[step])
        {
            // Each order needs its own recording: for CannonShow, the second call waits for the
            // press that follows the first gesture.
            parts.AddRange(WatchHand().Select(frame => ("hand", frame.Area)));
            foreach (int home in homes)
            {
                var road = BuildingAt(home).GetRoute(BuildingAt(target))!.trajectory.Select(node => node.position).ToArray();
                // Samples each stretch of road at tenths from 0 to 0.9. A stretch from x = 0 to
                // 100 gives 0, 10 and so on to 90; 100 is then the first point of the next
                // stretch.
                var along = road.Zip(road.Skip(1), (from, to) => Enumerable.Range(0, 10).Select(tenth => Vector2.Lerp(from, to, tenth / 10f)));
                parts.AddRange(along.SelectMany(points => points)
                    .Where(point => Battle.listOfBuildings.All(building => Vector2.Distance(point, building.position) > Faded))
                    .Select(point => ($"chevrons from {home} to {target}", Rect.Centered(point, new Vector2(ChevronSize)))));
            }
        }

        return parts;
    }

    /// <summary>
    /// Faults are gathered in a list and asserted at the end, so one run reports every language and
    /// step that fails. The checks on the button's name form a chain, in which a later one relies
    /// on the earlier ones having passed.
    /// </summary>
    [Fact]
    public void Every_step_in_every_language_fits_and_names_its_button_unbroken_before_the_order()
    {
        const string Order = "[FFD866]";
        const float SmallestText = 16f;
        Game.OpenMission(1, tutorials: true);
        var probe = Scenes.Root.AddChild("Probe").Add(new Label { FontSize = View.text!.FontSize, Wraps = true });
        var faults = new List<string>();
        foreach (string language in Localization.KnownLanguages)
        {
            Localization.Language = language;
            string caption = Unbroken(Localization.Get("Label_GotIt"));
            foreach (string step in TutorialSteps.All)
            {
                // The text goes into the real label of the open step, so that fit is judged with
                // the panel's own size and font.
                string text = View.text.Text = ModelHost_Tutorials.instance.GetItem(step)!.stringText;
                if (View.text.Overflows || View.text.FittedFontSize < SmallestText)
                    faults.Add($"{language} {step}: does not fit its panel");

                // Finds coloured spans such as "[FFD866]Go[-]", with colour FFD866 and caption Go.
                // Both captions pass through Unbroken, so no-break spaces and word joiners do not
                // prevent a match.
                var named = Regex.Matches(text, @"\[(?<colour>[0-9A-F]{6})\](?<caption>[^[]*)\[-\]")
                    .FirstOrDefault(tag => Unbroken(tag.Groups["caption"].Value) == caption);
                if (named is null || "[" + named.Groups["colour"].Value + "]" == Order)
                    faults.Add($"{language} {step}: the button is not named in a colour of its own");
                else if (!text[(named.Index + named.Length)..].Contains(Order, StringComparison.Ordinal))
                    faults.Add($"{language} {step}: no order follows the button");
                else if (CanBreak(named.Groups["caption"].Value))
                    faults.Add($"{language} {step}: the button's name can break across lines");
            }
        }

        Assert.Empty(faults);

        static string Unbroken(string text) => text.Replace('\u00A0', ' ').Replace("\u2060", "", StringComparison.Ordinal);

        // Given less room than it needs, a name that cannot break is set smaller, and one that can is wrapped. A word
        // follows it, as in a sentence, where Chinese may break between any two of its letters.
        bool CanBreak(string name)
        {
            probe.Text = name;
            // The width comes from the name alone, before the extra word is added: a name 200 wide
            // gets 140. An unchanged font size afterwards means that the label wrapped the name
            // instead of shrinking it.
            probe.Size = new Vector2(0.7f * probe.TextSize.X, 0f);
            probe.Text = name + " a";
            return probe.FittedFontSize == probe.FontSize;
        }
    }

    /// <summary>
    /// Pairs each step with a language read from left to right and one read from right to left, as
    /// the panel's layout may differ between them.
    /// </summary>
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

        // The signal is sent directly, which puts a step made for a cannon map on mission 1, where
        // its hand has no fitting buildings.
        Signal_ShowTutorial.instance.Dispatch(step);
        Game.Wait(1f);

        Assert.Equal((step.stringText, false), (View.text!.Text, View.hand!.IsLive));
    }

    /// <summary>Frame by frame, from the next press until the hand fades.</summary>
    private List<(Vector2 At, bool Pressed, Rect Area)> WatchHand()
    {
        var frames = new List<(Vector2, bool, Rect)>();
        // Full opacity is the condition for going on, so the first frame of fading is left out.
        // Copy needs a recorded frame with the hand lifted, or it would never release the pointer.
        for (Game.WaitUntil(() => Hand.IsPressed); Hand.Owner.Opacity == 1f; Game.Step())
        {
            // The drawn hand, which lies below and to the right of the fingertip in its picture.
            var at = Hand.Owner.WorldPosition;
            frames.Add((at, Hand.IsPressed, new Rect(at.X - 10f, at.Y - 90f, 90f, 95f)));
        }

        return frames;
    }

    /// <summary>
    /// Acts on changes of state: frames pressed, pressed, lifted become Press, MoveTo, Release.
    /// WatchHand starts on a pressed frame, so a recording begins with a press.
    /// </summary>
    private void Copy(List<(Vector2 At, bool Pressed, Rect Area)> gesture)
    {
        bool held = false;
        foreach (var (at, pressed, _) in gesture)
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
