/*
 * Checks how a building grows, upgrades, shoots, takes blows and changes hands. Each test drafts a
 * small map, starts it through the inherited Start and then drives one mechanism, either with
 * Ticks for the battle as a whole or by calling SyncUpdate, KillNearestUnit or Defence directly.
 * Buildings are addressed by their order in the draft, so an inserted one shifts the indices used
 * below. An army has to be sent with Attack before there is a soldier to shoot at or to strike a
 * garrison.
 */
using Keldrun.Tools.Battles;
using Tarnwick.Keldrun;
using Kind = Tarnwick.Keldrun.Model_LevelItem_Building.Type;

namespace Keldrun.Tests.Game.Battle;

public sealed class BuildingTests : BattleTest
{
    /// <summary>
    /// A town below its cap gains 0.5 a tick, so 20 ticks fill the 10 places of level 1. Charging
    /// starts in that same tick, so after 30 ticks the charge is 11 × 0.5 = 5.5; the 31st makes it
    /// 6, pays the 5 and leaves 1. The neutral town with 30 is above its cap, and the 2 soldiers it
    /// loses reappear as charge.
    /// </summary>
    [Theory]
    [InlineData(Human, Kind.Town, 1, 0, 20, 1, 10f, 0.5f)] // the tick that fills it already charges
    [InlineData(Human, Kind.Town, 1, 0, 30, 1, 10f, 5.5f)] // past the cost of 5, but not by a whole point
    [InlineData(Human, Kind.Town, 1, 0, 31, 2, 10f, 1f)]
    [InlineData(Neutral, Kind.Town, 1, 10, 99, 1, 10f, 0f)]
    [InlineData(Neutral, Kind.Town, 1, 30, 1, 1, 28f, 2f)]
    [InlineData(Human, Kind.Cannon, 1, 5, 99, 1, 5f, 0f)]
    [InlineData(Human, Kind.Cannon, 1, 310, 1, 3, 294f, 1f)] // 16 drained pay for two levels at once
    [InlineData(Human, Kind.Fort, 5, 50, 52, 5, 50f, 1f)] // the top level spends its charge for nothing
    public void Buildings_grow_drain_and_upgrade_by_the_tick(
        int owner, Kind kind, int level, int garrison, int ticks, int newLevel, float newGarrison, float charge)
    {
        // Undecided appends its two towns after the drafted building, which therefore stays
        // Buildings[0].
        Start(Undecided(new MapDraft().Building(0, 0, owner, kind, level, garrison)));
        int levelUps = 0;
        Buildings[0].changedLevel.AddListener(_ => levelUps++);

        Ticks(ticks);

        Assert.Equal(
            (newLevel, newGarrison, charge), (Buildings[0].level, Buildings[0].currentPopulation, Buildings[0].chargeUpgrade));
        // The event comes once per level, even when a single tick raises two: the cannon that goes
        // from 1 to 3 must be heard twice.
        Assert.Equal(newLevel - level, levelUps);
    }

    [Theory]
    [InlineData(Kind.Cannon, 2, 1f, 20, 33)] // 10 of charge, spent down to just below 1
    [InlineData(Kind.Cannon, 2, 2f, 20, 17)] // armour makes each hit cost more
    [InlineData(Kind.Outpost, 1, 1f, 129, 0)]
    [InlineData(Kind.Outpost, 1, 1f, 130, 1)]
    public void Guns_fire_as_fast_as_their_charge_allows(Kind kind, int level, float armor, int ticks, int kills)
    {
        var map = new MapDraft().Building(0, 0, Human, garrison: 200).Building(500, 0, Rival).Building(0, 60, Rival, kind, level);
        var host = Start(map.Road(0, 1));
        host.Attack(Buildings[0], Buildings[1]);
        var army = host.listOfArmies[0];
        army.armor = armor;
        // Squads are added by hand until 50 soldiers stand near the gun, more than the 33 it kills
        // at best, so that it never runs out of targets.
        while (army.population < 50)
            army.SpawnSquad(1, false);

        // Only the gun is updated, because a full tick would also march the army along its road.
        for (int i = 0; i < ticks; i++)
            Buildings[2].SyncUpdate();

        // One kill shows in three places: a soldier fewer in the army, a body among the decors and
        // a point of the gun's hate for the army's owner.
        Assert.Equal(
            (50 - kills, kills, (float)kills), (army.population, host.listOfDecors.Count, Buildings[2].hateFactor[Human]));
        Assert.Equal(kills, host.Player(Rival).GetCounter(Model_LevelItem_Player.Counters.KilledUnits_Crusade));
    }

    [Fact]
    public void A_shot_soldier_is_thrown_away_from_the_gun_for_a_second()
    {
        var map = new MapDraft().Building(0, 0, Human, garrison: 2).Building(0, 500, Rival)
            .Building(-26, 8, Neutral, Kind.Cannon);
        var host = Start(map.Road(0, 1));
        host.Attack(Buildings[0], Buildings[1]);
        // The soldier stands at (24, 8), exactly 50 from the gun at (-26, 8), and a radius of 50
        // misses it: the bound itself is out of reach.
        Assert.Null(host.KillNearestUnit(Buildings[2], 50f));

        host.KillNearestUnit(Buildings[2], 100f);
        var body = Assert.Single(host.listOfDecors);
        Ticks(2);

        // At half the radius the top speed is 62.5, and the draw gives three quarters of it.
        Assert.True(Vector2.Distance(new Vector2(24 + 46.875f / 2, 8 + 50), body.position) < 0.01f);
        Ticks(1);
        Assert.Empty(host.listOfDecors);
        Assert.Empty(host.listOfArmies);
    }

    /// <summary>
    /// A soldier of power 1 takes only 0.5 from a Fort: five leave 3 - 2.5 = 0.5, and the sixth
    /// brings it to zero, which already hands the building over. In the fourth case a blow of 1.1
    /// against 0.5 leaves 0.6 over, which becomes a garrison of 1.2.
    /// </summary>
    [Theory]
    [InlineData(Kind.Fort, 3f, 0f, 1f, 5, Rival, 0.5f, 0f)]
    [InlineData(Kind.Fort, 3f, 0f, 1f, 6, Human, 0f, 0f)]
    [InlineData(Kind.Town, 0f, 0f, 1f, 1, Human, 0f, 0f)]
    [InlineData(Kind.Town, 0.5f, 0f, 1.1f, 1, Human, 1.2f, 0f)] // the surplus counts twice
    [InlineData(Kind.Town, 0.5f, 10f, 1f, 2, Rival, -0.5f, 8f)] // the reserve pays the garrison's debt at every blow
    [InlineData(Kind.Town, 1f, 0f, 1f, 3, Human, 2f, 0f)] // those who come after the capture move in
    public void Arriving_soldiers_wear_a_garrison_down_and_take_the_building(
        Kind kind, float garrison, float reserve, float power, int soldiers, int owner, float garrisonLeft, float reserveLeft)
    {
        var host = Start(new MapDraft().Building(0, 0, Human, garrison: 2).Building(300, 0, Rival, kind, level: 3).Road(0, 1));
        var target = Buildings[1];
        // Set after the start, since a garrison read from a map is cut to a whole number.
        target.currentPopulation = garrison;
        target.reservePopulation = reserve;
        int fights = 0;
        target.fight.AddListener(() => fights++);
        host.Attack(Buildings[0], target);
        host.listOfArmies[0].power = power;

        // One soldier stands in for the whole column, as Defence leaves it in listOfUnits to
        // strike again.
        for (int i = 0; i < soldiers; i++)
            target.Defence(host.listOfUnits[0]);

        // A capture throws the building back from level 3 to level 1, and the fight is announced
        // once however many blows fall.
        Assert.Equal((owner, owner == Human ? 1 : 3, 1), (target.playerID, target.level, fights));
        Assert.Equal(garrisonLeft, target.currentPopulation, Tolerance);
        Assert.Equal(reserveLeft, target.reservePopulation, Tolerance);
    }

    /// <summary>
    /// A soldier's kind follows from the building it belongs to: Strong from the Forge, Speedy from
    /// the Stable, Normal from the Outpost. An Outpost adds no counter of its own kind, hence the
    /// empty strings.
    /// </summary>
    [Theory]
    [InlineData(Kind.Stable, "Speedy", " LostBuildings_Stable=1", " CapturedBuildings_Stable=1")]
    [InlineData(Kind.Outpost, "Normal", "", "")]
    public void A_capture_is_announced_and_booked_before_the_building_changes(
        Kind kind, string soldier, string lost, string taken)
    {
        var host = Start(
            new MapDraft().Building(0, 0, Rival, Kind.Forge, garrison: 2).Building(300, 0, Human, kind, level: 3).Road(0, 1));
        var heard = new List<string>();
        host.lostUnit.AddListener((id, _) => heard.Add($"lost {id}"));
        host.killUnit.AddListener((id, _) => heard.Add($"kill {id}"));
        // The listeners note the owner at the moment of the call. Both must read 1, the human,
        // which holds only if ownership changes after both events.
        host.lostBuilding.AddListener((id, building) => heard.Add($"fell {id} {building.playerID}"));
        host.grabBuilding.AddListener((id, building) => heard.Add($"grab {id} {building.playerID}"));
        host.AddSelectedBuilding(Buildings[1]);
        host.Attack(Buildings[0], Buildings[1]);

        Buildings[1].Defence(host.listOfUnits[0]);

        Assert.Equal(["lost 2", "kill 2", "kill 1", "lost 1", "fell 1 1", "grab 2 1"], heard);
        Assert.Equal(
            $"KilledUnits_All=1 KilledUnits_Defense=1 KilledUnits_Strong=1 LostUnits_All=1 LostUnits_Defense=1 "
            + $"LostUnits_{soldier}=1 LostBuildings_All=1{lost} LostBuildings_Level3=1",
            CountersOf(Human));
        Assert.Equal(
            $"KilledUnits_All=1 KilledUnits_Capture=1 KilledUnits_{soldier}=1 LostUnits_All=1 LostUnits_Capture=1 "
            + $"LostUnits_Strong=1 CapturedBuildings_All=1{taken} CapturedBuildings_Level3=1",
            CountersOf(Rival));
        Assert.Equal([1f / 1800f, 1f / 30f], host.Player(Rival).boostTimers[^2..]);
        Assert.Empty(host.listOfSelectedBuildings);
    }
}
