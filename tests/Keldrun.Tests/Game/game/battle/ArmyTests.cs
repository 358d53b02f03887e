/*
 * Follows armies from the order to the capture on small maps drawn by each test. Attack takes half
 * the garrison, puts the leader on the road and keeps the rest in the reserve of the building,
 * from which squads of up to five follow. The tests move the battle on frame by frame and check
 * positions, populations and owners, some of them in every frame. Several expected numbers depend
 * on the order in which the battle handles soldiers, so a change to that order shows up here.
 */
using Keldrun.Tools.Battles;
using Tarnwick.Keldrun;
using Kind = Tarnwick.Keldrun.Model_LevelItem_Building.Type;

namespace Keldrun.Tests.Game.Battle;

public sealed class ArmyTests : BattleTest
{
    [Theory]
    [InlineData(7f, 4, 3f)]
    [InlineData(2f, 1, 1f)]
    [InlineData(1.9f, 0, 1.9f)]
    public void An_order_sends_half_the_garrison_rounded_up(float garrison, int sent, float left)
    {
        var host = Start(Road(300));
        Buildings[0].currentPopulation = garrison;

        // Seven soldiers send 4 and keep 3. With fewer than two nobody leaves, and the order
        // reports false.
        Assert.Equal(sent > 0, host.Attack(Buildings[0], Buildings[1]));

        Assert.Equal((left, Math.Min(sent, 1)), (Buildings[0].currentPopulation, host.listOfUnits.Count));
        // Only the leader is on the map at first; the others sent wait in the reserve, here 1 + 3.
        Assert.Equal(sent, host.listOfUnits.Count + Buildings[0].reservePopulation);
    }

    [Theory]
    [InlineData(Kind.Town, 21, 2f)]
    [InlineData(Kind.Stable, 11, 4f)]
    public void Squads_of_five_follow_the_leader_at_the_pace_of_their_home(Kind kind, int framesApart, float step)
    {
        var host = Start(Road(900, kind, garrison: 18));
        host.Attack(Buildings[0], Buildings[1]);

        // Of 18 soldiers 9 are sent: the leader, then five, which makes 6, then the last three.
        Assert.Equal(framesApart, FramesUntil(() => host.listOfUnits.Count == 6));
        Assert.Equal(framesApart, FramesUntil(() => host.listOfUnits.Count == 9));
        // The leader has walked for both intervals, so a town's stands at 2 * 21 * 2 = 84.
        Assert.Equal(2 * framesApart * step, host.listOfArmies[0].listOfSquads[0].position.X, 0.01f);
    }

    [Fact]
    public void A_squad_goes_in_over_three_frames_because_each_removal_skips_the_next_soldier()
    {
        var host = Start(Road(301, garrison: 12));
        host.Attack(Buildings[0], Buildings[1]);
        var arrivals = new List<int>();
        // Six are sent, and the leader goes in alone before the squad of five that is watched
        // here.
        FramesUntil(() => host.listOfArmies[0].reached == 1);
        host.onRemoveUnit += (unit, _) => arrivals.Add(unit.ID);

        FramesUntil(() => arrivals.Count > 0);
        // Soldiers 1 and 3 are passed over in this frame. The next one takes 1 and passes over 3,
        // and the third takes 3, hence two more frames below.
        Assert.Equal([0, 2, 4], arrivals);
        Assert.Equal(2, FramesUntil(() => host.listOfUnits.Count == 0));
        // The empty army is cleared away one frame after its last soldier.
        Assert.Equal(1, FramesUntil(() => host.listOfArmies.Count == 0));
    }

    [Theory]
    [InlineData(false)] // the captor sends from it before the old army's next squad is due
    [InlineData(true)] // the old owner takes it back before then
    public void Soldiers_waiting_to_leave_fall_with_their_home(bool retaken)
    {
        var map = new MapDraft().Building(0, 0, Human, level: 5, garrison: 20).Building(900, 0, Neutral, garrison: 10)
            .Building(0, 300, Rival, garrison: 4).Building(0, -300, Human, garrison: 4).Road(1, 0, 2).Road(0, 3);
        var host = Start(Undecided(map));
        var home = Buildings[0];
        host.Attack(home, Buildings[1]);
        var sent = host.listOfArmies[0];
        host.Play(0.3f);
        // Half of the 20 stayed at home. Without them the blow meets only the nine in the reserve.
        home.currentPopulation = 0f;

        Blow(Buildings[2], home, power: 12f); // the last 9 of the reserve, and 3 to spare
        Assert.Equal((Rival, 3f, 0f, 0), (home.playerID, home.currentPopulation, home.reservePopulation, sent.reserved));
        if (retaken)
            Blow(Buildings[3], home, power: 12f);
        else
            host.Attack(home, Buildings[2]);

        float end = host.levelTimer + 2f;
        FramesUntil(() =>
        {
            // The reserve belongs to the building but is counted by army. The two have to agree in
            // every frame, or soldiers of a fallen army could still march out.
            int waiting = host.listOfArmies.Where(army => army.home == home).Sum(army => army.reserved);
            Assert.Equal(waiting, home.reservePopulation);
            return host.levelTimer > end;
        });
        Assert.Equal((retaken ? Human : Rival, 0f), (home.playerID, home.reservePopulation));
        // Only the leader's squad ever left, even if the old owner holds the building again.
        Assert.Single(sent.listOfSquads);
    }

    [Theory]
    [InlineData(1f / 30f, false, 4f)]
    [InlineData(0.5f, false, 4f)] // long enough to step onto the bend behind the building
    [InlineData(0.5f, true, 3f)] // the last soldier is carried into the building behind it
    public void Soldiers_fight_for_a_building_that_was_lost_on_their_way(float frame, bool builtBehind, float garrison)
    {
        var map = new MapDraft().Building(0, 0, Human, garrison: 12).Building(300, 0, Human, Kind.Outpost);
        // The node behind the building is the only difference between the two maps.
        map = builtBehind ? map.Building(310, 0, Human) : map.Bend(310, 0);
        var host = Start(Undecided(map.Building(600, 0, Neutral).Road(0, 1, 2, 3)));
        // The target is node 3 on both maps, while its index among the buildings depends on what
        // stands at node 2.
        var target = host.listOfNodes[3].building!;
        host.Attack(Buildings[0], target);
        (Buildings[1].playerID, Buildings[1].currentPopulation) = (Rival, 2f);

        // The battle is updated directly here, since the length of the frame is what the cases
        // vary.
        while (host.levelTimer < 15f)
            host.Update(frame);

        // Six soldiers meet two defenders and leave 4. The target stays neutral because nobody
        // gets past the lost building.
        Assert.Equal((Human, garrison, Neutral), (Buildings[1].playerID, Buildings[1].currentPopulation, target.playerID));
    }

    [Fact]
    public void Soldiers_stay_on_the_map_where_two_nodes_of_their_road_lie_on_the_same_spot()
    {
        // The stretch between the two bends has no length, so it gives no direction to walk in.
        var map = new MapDraft().Building(0, 0, Human, garrison: 12).Bend(150, 0).Bend(150, 0)
            .Building(300, 0, Neutral).Road(0, 1, 2, 3);
        var host = Start(Undecided(map));
        host.Attack(Buildings[0], Buildings[1]);
        var army = host.listOfArmies[0];

        FramesUntil(() =>
        {
            // The sum is finite only if both coordinates are, so one check covers the two.
            Assert.All(host.listOfUnits, unit => Assert.True(float.IsFinite(unit.position.X + unit.position.Y)));
            return host.listOfArmies.Count == 0;
        });
        Assert.Equal((6, Human), (army.reached, Buildings[1].playerID));
    }

    [Fact]
    public void A_soldier_fades_in_turns_the_short_way_and_shows_its_owners_even_frames()
    {
        Start(Road(300));
        // There is room for 16 facings of 8 frames each. The places can stay empty, as only the
        // array itself is compared.
        var walk = new Spriteset("leader") { sprites = [.. Enumerable.Repeat<SpriteRecord?>(null, 128)] };
        Model_LevelItem_Army.spritesetUsualLeader = [new Spriteset("gray"), walk, new Spriteset("blue")];
        // The battle is started again so that it begins with the sprite sets set above.
        var host = Start(Road(300, garrison: 2));
        host.Attack(Buildings[0], Buildings[1]);
        var leader = host.listOfUnits[0];
        var facings = new List<int>();
        var alphas = new List<int>();

        FramesUntil(() =>
        {
            facings.Add(leader.currAngle);
            alphas.Add(leader.color.A);
            return leader.squad.goal;
        });

        Assert.Same(walk.sprites, leader.spriteset);
        // Going down from 0 by way of 15 takes four turns to reach 12; going up would take twelve.
        Assert.Equal([0, 15, 14, 13, 12], facings.Distinct());
        Assert.Equal(12, leader.currFrame / 8);
        // The walk takes 150 frames, 300 units at 2 a frame, so entries 12 and 138 are equally far
        // from its ends and equally faint. Opacity rises by a 24th of 255 each frame: 10.6 and
        // 127.5 are cut to 10 and 127.
        Assert.Equal((10, 127, 255, 127), (alphas[1], alphas[12], alphas[75], alphas[138]));
    }

    // A soldier from one building strikes another at once, as hard as it is told to.
    private static void Blow(Model_LevelItem_Building from, Model_LevelItem_Building at, float power)
    {
        Host.Attack(from, at);
        // The newest unit is the leader that the order has just sent out. This needs a road
        // between the two and at least two soldiers at home, or the last unit would be somebody
        // else's.
        var soldier = Host.listOfUnits[^1];
        soldier.army.power = power;
        at.Defence(soldier);
        // The soldier has struck without walking, so it is taken off the map before it can arrive
        // and strike again.
        Host.RemoveUnit(soldier, Model_LevelItem_Unit.CauseDeath.OnCapture);
    }

    /// <summary>
    /// The home has no garrison unless a test asks for one, and the neutral building at the other
    /// end holds 10.
    /// </summary>
    private static MapDraft Road(float length, Kind home = Kind.Town, int garrison = 0) =>
        Undecided(new MapDraft().Building(0, 0, Human, home, 5, garrison).Building(length, 0, Neutral, garrison: 10).Road(0, 1));
}
