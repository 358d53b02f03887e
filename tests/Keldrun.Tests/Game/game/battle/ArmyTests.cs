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

        Assert.Equal(sent > 0, host.Attack(Buildings[0], Buildings[1]));

        Assert.Equal((left, Math.Min(sent, 1)), (Buildings[0].currentPopulation, host.listOfUnits.Count));
        Assert.Equal(sent, host.listOfUnits.Count + Buildings[0].reservePopulation);
    }

    [Theory]
    [InlineData(Kind.Town, 21, 2f)]
    [InlineData(Kind.Stable, 11, 4f)]
    public void Squads_of_five_follow_the_leader_at_the_pace_of_their_home(Kind kind, int framesApart, float step)
    {
        var host = Start(Road(900, kind, garrison: 18));
        host.Attack(Buildings[0], Buildings[1]);

        Assert.Equal(framesApart, FramesUntil(() => host.listOfUnits.Count == 6));
        Assert.Equal(framesApart, FramesUntil(() => host.listOfUnits.Count == 9));
        Assert.Equal(2 * framesApart * step, host.listOfArmies[0].listOfSquads[0].position.X, 0.01f);
    }

    [Fact]
    public void A_squad_goes_in_over_three_frames_because_each_removal_skips_the_next_soldier()
    {
        var host = Start(Road(301, garrison: 12));
        host.Attack(Buildings[0], Buildings[1]);
        var arrivals = new List<int>();
        FramesUntil(() => host.listOfArmies[0].reached == 1);
        host.onRemoveUnit += (unit, _) => arrivals.Add(unit.ID);

        FramesUntil(() => arrivals.Count > 0);
        Assert.Equal([0, 2, 4], arrivals);
        Assert.Equal(2, FramesUntil(() => host.listOfUnits.Count == 0));
        Assert.Equal(1, FramesUntil(() => host.listOfArmies.Count == 0));
    }

    [Fact]
    public void No_squad_leaves_a_lost_home()
    {
        var host = Start(Road(900, garrison: 20));
        host.Attack(Buildings[0], Buildings[1]);
        Buildings[0].playerID = Rival;

        host.Play(2f);

        Assert.Equal((1, 0, 0f), (host.listOfUnits.Count, host.listOfArmies[0].reserved, Buildings[0].reservePopulation));
    }

    [Theory]
    [InlineData(1f / 30f, false, 4f)]
    [InlineData(0.5f, false, 4f)] // long enough to step onto the bend behind the building
    [InlineData(0.5f, true, 3f)] // the last soldier is carried into the building behind it
    public void Soldiers_fight_for_a_building_that_was_lost_on_their_way(float frame, bool builtBehind, float garrison)
    {
        var map = new MapDraft().Building(0, 0, Human, garrison: 12).Building(300, 0, Human, Kind.Outpost);
        map = builtBehind ? map.Building(310, 0, Human) : map.Bend(310, 0);
        var host = Start(Undecided(map.Building(600, 0, Neutral).Road(0, 1, 2, 3)));
        var target = host.listOfNodes[3].building!;
        host.Attack(Buildings[0], target);
        (Buildings[1].playerID, Buildings[1].currentPopulation) = (Rival, 2f);

        while (host.levelTimer < 15f)
            host.Update(frame);

        Assert.Equal((Human, garrison, Neutral), (Buildings[1].playerID, Buildings[1].currentPopulation, target.playerID));
    }

    [Fact]
    public void A_soldier_fades_in_turns_the_short_way_and_shows_its_owners_even_frames()
    {
        Start(Road(300));
        var walk = new Spriteset("leader") { sprites = [.. Enumerable.Repeat<SpriteRecord?>(null, 128)] };
        Model_LevelItem_Army.spritesetUsualLeader = [new Spriteset("gray"), walk, new Spriteset("blue")];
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
        Assert.Equal([0, 15, 14, 13, 12], facings.Distinct());
        Assert.Equal(12, leader.currFrame / 8);
        Assert.Equal((10, 127, 255, 127), (alphas[1], alphas[12], alphas[75], alphas[138]));
    }

    private static MapDraft Road(float length, Kind home = Kind.Town, int garrison = 0) =>
        Undecided(new MapDraft().Building(0, 0, Human, home, 5, garrison).Building(length, 0, Neutral, garrison: 10).Road(0, 1));
}
