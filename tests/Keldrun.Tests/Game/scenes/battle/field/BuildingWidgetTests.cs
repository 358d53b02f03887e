/*
 * Checks what the widget on each building shows of its model: garrison, level, owner, shots,
 * boosts and the cry of a leaving army. The constructor begins a battle on the small map of
 * FieldTest, with the computer players switched off, so garrisons and owners change mainly through
 * what a test does. Tests write to the model or dispatch its signals, let the game step where the
 * display needs time, and then read the widget or the effects of the view.
 */
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Game.Field;

public sealed class BuildingWidgetTests : FieldTest
{
    public BuildingWidgetTests() => Begin();

    [Theory]
    [InlineData(Enemy, 9.9f, "9", false)]
    [InlineData(Enemy, 10f, "10", true)]
    [InlineData(Neutral, 10f, "10", false)]
    [InlineData(EmptyGun, 10.9f, "10", false)] // a gun upgrades only on what is beyond its cap
    [InlineData(EmptyGun, 11f, "11", true)]
    [InlineData(Front, 50f, "50", false)]      // at the highest level
    [InlineData(Front, -1.5f, "0", false)]
    public void It_shows_the_whole_garrison_and_whether_a_level_is_coming(int id, float garrison, string text, bool ready)
    {
        // Writing the garrison does not redraw the widget by itself; dispatching changedState
        // does, so no tick has to pass before the assertions.
        Building(id).currentPopulation = garrison;
        Building(id).changedState.Dispatch(Building(id));

        Assert.Equal((text, ready), (WidgetOf(id).labelPopulation!.Text, WidgetOf(id).particleSystemUpgradeReady!.IsPlaying));
        // Rounding down and the floor of 0 belong to the label alone: -1.5 is shown as "0" but
        // stays -1.5 in the model.
        Assert.Equal(garrison, Building(id).currentPopulation);
        Assert.Equal(id == Front, WidgetOf(id).progressBarUpgrade!.Value == 1f);
    }

    [Fact]
    public void The_garrison_is_shown_anew_after_each_tick_and_not_between_them()
    {
        // Picks a moment in the tick that leaves room for three more frames before the next one,
        // so the 20 written below is not yet on show.
        Game.WaitUntil(() => Battle.frameTimer > 0.3f);
        Building(Rear).currentPopulation = 20f;
        Game.Step(3);
        Assert.Equal("50", WidgetOf(Rear).labelPopulation!.Text);

        Game.Wait(0.5f);
        // The expected text is read from the model, because the tick may itself change the
        // garrison. The check against "50" then proves that the label moved at all.
        Assert.Equal($"{(int)Building(Rear).currentPopulation}", WidgetOf(Rear).labelPopulation!.Text);
        Assert.NotEqual("50", WidgetOf(Rear).labelPopulation!.Text);
    }

    [Fact]
    public void A_capture_shows_its_new_owner_and_garrison_though_the_battle_is_held_before_the_next_tick()
    {
        // As a step of the tutorial that opens on a capture does.
        Battle.grabBuilding.AddListener((_, _) => Battle.battleIsPaused = true);
        // The listener is added before the attack, so the battle is held at the moment of capture
        // and no later tick can refresh the widget.
        Battle.Attack(Building(Front), Building(Neutral));
        Game.WaitUntil(() => Building(Neutral).isHumanBuilding).Wait(1f);

        var widget = WidgetOf(Neutral);
        var side = Model_LevelItem_Player.ColorValues[Battle.humanID];
        Assert.Equal((Theme.Colors.Sides[Battle.humanID], side, $"{(int)Building(Neutral).currentPopulation}"),
            (widget.spritePlate!.Color, widget.progressBarPopulation!.Foreground!.Color, widget.labelPopulation!.Text));
    }

    [Fact]
    public void A_gun_shows_its_reach_and_one_pulse_for_each_shot()
    {
        // All three shots fall in one frame. At most one pulse may be out after two frames and all
        // three after a quarter of a second, so pulses are spread out but none is lost.
        for (int shot = 0; shot < 3; shot++)
            Building(EmptyGun).shot.Dispatch(At(Front));
        Game.Step(2);
        Assert.InRange(View.fxBuildingAttack!.Count, 0, 1);
        Game.Wait(0.25f);
        Assert.Equal(3, View.fxBuildingAttack.Count);

        Assert.NotEqual(0, View.fxBuildingRadius!.Count);
        Assert.All(View.fxBuildingRadius.Particles.ToArray(), ring =>
            Assert.Equal((At(EmptyGun), 275f), (ring.Position, ring.Size)));
    }

    [Fact]
    public void A_boost_shows_on_every_building_of_its_player_until_its_time_has_run_out()
    {
        // Two whole ticks: the timer comes down to exactly 0 and stays there.
        float[] timers = Battle.humanPlayer.boostTimers;
        timers[(int)Enum_Boosts.BuildingArmor] = 1f;
        Game.Step(2);
        Assert.Equal((true, true, false), (WidgetOf(Front).fxBuildingArmorInc!.IsPlaying,
            WidgetOf(Rear).fxBuildingArmorInc!.IsPlaying, WidgetOf(Enemy).fxBuildingArmorInc!.IsPlaying));

        Game.Wait(1.6f);
        Assert.Equal(0f, timers[(int)Enum_Boosts.BuildingArmor]);
        Assert.False(WidgetOf(Front).fxBuildingArmorInc!.IsPlaying);
        Assert.False(WidgetOf(Rear).fxBuildingArmorInc!.IsPlaying);
    }

    [Theory]
    [InlineData(-100.5f, false, "Audio/Cry_Near")]
    [InlineData(-100f, false, "Audio/Cry_Far")]
    [InlineData(100f, false, "Audio/Cry_Far")]
    [InlineData(100.5f, false, "Audio/Cry_Middle")] // the top of the field has the middle distance's cries
    [InlineData(0f, true, null)]                    // one of the three is missing
    public void An_army_leaves_with_a_cry_chosen_by_the_height_of_its_building(float y, bool lacksOne, string? cries)
    {
        // Init runs again after the move and after the clip is taken away, so the widget is set up
        // with both. Heights from -100 to 100, ends included, use the far cries, which is why the
        // row with a missing far clip has y = 0.
        var widget = WidgetOf(Front);
        widget.Free();
        Building(Front).position = new Vector2(-300f, y);
        if (lacksOne)
            widget.acArmyCryFar2 = null;
        widget.Init(Building(Front));
        // Sounds appear as new children of the root, so the difference from this snapshot is what
        // the attack played. Which of the three clips is heard is left open.
        var before = Scenes.Root.Children.ToArray();

        Building(Front).attack.Dispatch();

        var heard = Scenes.Root.Children.Except(before).Select(child => child.Get<AudioSource>()!.Clip!.Name).ToArray();
        if (cries is null)
        {
            Assert.Empty(heard);
        }
        else
        {
            string cry = Assert.Single(heard);
            Assert.Matches($"^{cries}[123]$", cry);
        }
    }
}
