/*
 * Checks the panels over the battlefield: the two boost meters, the share bar, the clock, the
 * effects that fly to the meters, and the room the panels leave for buildings. Most tests call
 * Begin for the small map of FieldTest and set charges straight into the human player's timers;
 * the last one starts the game with its own missions instead. Meters are worked either by pointer
 * or by calling their click handlers, and results are read from the timers, the wallet and the
 * view.
 */
using Keldrun.Tools.Battles;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Game.Field;

public sealed class HudTests : FieldTest
{
    /// <summary>
    /// One array serves two purposes, indexed by Enum_Boosts: the time left of each boost, and the
    /// charge of the WarEnergy and WarTrophy meters, where 1 is full.
    /// </summary>
    private static float[] Timers => Battle.humanPlayer.boostTimers;

    private static Widget_WarEnergy Energy => View.widgetWarEnergy;

    [Theory]
    [InlineData(Enum_Boosts.ArmyArmor, 1f, 2)]
    [InlineData(Enum_Boosts.ArmyPower, 0.5f, 1)]
    [InlineData(Enum_Boosts.ArmySpeed, 1f, 2)]
    [InlineData(Enum_Boosts.BuildingArmor, 0.5f, 1)]
    [InlineData(Enum_Boosts.BuildingPower, 1f, 2)]
    [InlineData(Enum_Boosts.BuildingSpeed, 0.5f, 1)]
    public void A_boost_costs_a_full_meter_or_else_a_star_and_shows_until_it_ends(Enum_Boosts boost, float charge, int starsLeft)
    {
        Begin();
        // Relies on the order of the enum: the army boosts come before BuildingArmor and are paid
        // from WarEnergy, the building boosts from WarTrophy.
        bool isArmy = boost < Enum_Boosts.BuildingArmor;
        Widget_WarMeter meter = isArmy ? Energy : View.widgetWarTrophy;
        int paying = (int)(isArmy ? Enum_Boosts.WarEnergy : Enum_Boosts.WarTrophy);
        Wallet.CreditStars(2);
        Timers[paying] = charge;
        // Lets the panel take in the new charge before its button is clicked.
        Game.Step();

        Click(meter.buttonUse);
        Robot.DoubleClick(meter.Boosts.Single(button => button!.boost == boost)!);
        Assert.Equal(starsLeft, Wallet.CashStars);
        Assert.StartsWith($"{starsLeft}[", View.itemWalletCurrencyStars!.labelCash!.Text, StringComparison.Ordinal);
        // A full meter is emptied, 1 % 1 = 0, and both stars stay. A meter at 0.5 keeps its charge
        // and one of the two stars is spent.
        Assert.Equal(charge % 1f, Timers[paying], tolerance: 0.1f);
        float duration = ModelHost_Heroes.instance.GetBoostDuration(boost);
        Assert.Equal(duration, Timers[(int)boost], tolerance: Model_LevelHost.DeltaFrameTime);

        var own = WidgetOf(Rear).fxBoosts[(int)boost]!;
        var foreign = WidgetOf(Enemy).fxBoosts[(int)boost]!;
        Assert.Equal((true, false), (own.IsPlaying, foreign.IsPlaying));
        Game.WaitUntil(() => Timers[(int)boost] == 0f).Step();
        Assert.False(own.IsPlaying);
    }

    [Fact]
    public void A_boost_without_a_full_meter_or_a_star_is_refused_and_one_taken_again_adds_its_time()
    {
        Begin();
        var armor = Energy.buttonBoostArmyArmor!;
        // These refs point into the timer array, so writing to them changes the game and the
        // assertions read the current values.
        ref float meter = ref Timers[(int)Enum_Boosts.WarEnergy];
        ref float left = ref Timers[(int)Enum_Boosts.ArmyArmor];
        float duration = ModelHost_Heroes.instance.GetBoostDuration(Enum_Boosts.ArmyArmor);

        meter = 0.99f;
        armor.OnClickButtonUse();
        Assert.Equal((0f, 0.99f), (left, meter));

        // The first use takes the star, as 0.99 is not a full meter; the second takes the meter,
        // now set to 1. No frame passes in between, so the time left is exactly twice the
        // duration.
        Wallet.CreditStars(1);
        armor.OnClickButtonUse();
        meter = 1f;
        armor.OnClickButtonUse();
        Assert.Equal((2 * duration, 0f, 0), (left, meter, Wallet.CashStars));
    }

    [Fact]
    public void The_boosts_fold_out_only_when_they_can_be_paid_and_in_again_at_a_click_on_the_field()
    {
        Begin();
        var card = Energy.buttonBoostArmyArmor!.Owner;
        Click(Energy.buttonUse);
        // The click must have unfolded nothing, because the meter is not full and there are no
        // stars, so the robot cannot reach the card.
        Assert.Throws<RobotException>(() => PointerRobot.Reach(card));

        Timers[(int)Enum_Boosts.WarEnergy] = 1f;
        Game.Step();
        Click(Energy.buttonUse);
        Assert.Equal(card, Pointer.HitTest(card.WorldPosition));
        Assert.True(Energy.vfxGlow!.IsPlaying);

        Robot.Click(OpenGround);
        Game.Wait(FadeSeconds);
        // With the card folded away, a press at its old place lands on the field's input area.
        Assert.Equal(View.rootInput, Pointer.HitTest(card.WorldPosition));
    }

    [Fact]
    public void The_share_bar_and_the_clock_follow_the_battle()
    {
        Begin();
        Game.Wait(61f);
        var bar = View.widgetBattleState!;
        var own = bar.spritePlayer1!.Owner.Get<BarSegment>()!;
        var enemy = bar.spritePlayer2!.Owner.Get<BarSegment>()!;
        // Resources of 30 against 10 give 0.75: the player's segment ends there and the enemy's
        // runs on from it to 1. The map has two owners, so the other segments are off.
        float share = Battle.Player(1).curResources / (Battle.Player(1).curResources + Battle.Player(2).curResources);
        Assert.Equal(share, own.Right, precision: 4);
        Assert.Equal(own.Right, enemy.Left);
        Assert.Equal(1f, enemy.Right, precision: 4);
        Assert.False(bar.spritePlayer3!.Enabled || bar.spritePlayer4!.Enabled);
        Assert.Equal("01:01", View.widgetBattleClock!.labelTime!.Text);
    }

    [Fact]
    public void Kills_and_captures_fly_to_their_meters()
    {
        Begin();
        Robot.Drag(At(Front), At(Neutral));
        Game.WaitUntil(() => Building(Neutral).isHumanBuilding).Wait(1.5f);
        Assert.Equal(5, View.fxWarTrophy!.Count);
        Assert.InRange(Vector2.Distance(View.fxWarTrophy.Particles[0].Position, View.widgetWarTrophy.thumbPosition), 0f, 5f);
        Assert.InRange(Vector2.Distance(View.fxWarEnergy!.Particles[0].Position, Energy.thumbPosition), 0f, 5f);
    }

    [Fact]
    public void The_unfolded_hud_covers_no_building_of_any_mission()
    {
        // Starts without the small map, so that the missions looped over below are the game's own.
        Start().OpenMission().BeginBattle();
        Energy.OnClickButtonToggle();
        View.widgetWarTrophy.OnClickButtonToggle();
        Game.Wait(FadeSeconds);
        // Measured once, with both meters unfolded, and reused for each mission, since loading one
        // changes the buildings and not the panels. Plain sprites are left out.
        var hud = Scenes.Find("Hud")!.GetAll<Widget>()
            .Where(widget => widget is not Sprite).Select(widget => widget.WorldBounds).ToList();

        foreach (var mission in ModelHost_Missions.instance.list)
        {
            Battle.Load(mission);
            foreach (var building in Battle.listOfBuildings)
            {
                var widget = WidgetOf(building.ID).Owner;
                // Joins what the widget draws, brought into world space, with a square of 115
                // round the building's position.
                var area = Extent.Of(widget)!.Value.Transform(widget.WorldTransform)
                    .Union(Rect.Centered(building.position, new Vector2(115f)));
                Assert.False(hud.Exists(part => part.Overlaps(area)), $"mission {mission.num}, node {building.nodeID}");
            }
        }
    }
}
