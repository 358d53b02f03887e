/*
 * Checks how routes between buildings are found, measured and chosen. Each test lays out nodes and
 * roads, starts the battle and reads the result through GetRoute, listOfRoutes or CountRoutes.
 * Ownership is looked at when a route is asked for, so changing a building's owner can open a way
 * in the middle of a battle.
 */
using Keldrun.Tools.Battles;
using Kind = Tarnwick.Keldrun.Model_LevelItem_Building.Type;

namespace Keldrun.Tests.Game.Battle;

public sealed class RouteTests : BattleTest
{
    [Fact]
    public void A_route_runs_back_from_its_target_and_passes_only_the_senders_buildings()
    {
        var map = new MapDraft().Building(0, 0, Human, garrison: 10).Bend(0, 100).Building(200, 100, Neutral)
            .Building(200, -50, Rival);
        var host = Start(map.Bend(-400, 0).Road(0, 4, 2).Road(0, 1, 2, 3));
        var (home, middle, target) = (Buildings[0], Buildings[1], Buildings[2]);
        // The only ways to the target lead through the neutral building in the middle, so there is
        // no route until the human owns it.
        Assert.False(host.Attack(home, target));
        Assert.False(host.Attack(home, home));

        middle.playerID = Human;
        var route = home.GetRoute(target)!;

        Assert.Equal([3, 2, 1, 0], route.trajectory.Select(node => node.ID));
        Assert.Equal([target, middle], route.way);
        // An entry describes the leg that leaves its node towards the target. The target itself
        // has length 0 and repeats the angle of the last leg.
        Assert.Equal([0f, 150f, 200f, 100f], route.lengths);
        Assert.Equal([270f, 270f, 0f, 90f], route.angles.Select(angle => MathF.Round(angle)));
        // The legs add up to 450, which at 60 units a second takes 7.5 seconds. The army needs
        // 0.667 more for its five soldiers to leave.
        Assert.Equal((450f, 7.5f, 7.5f + 0.667f), (route.length, route.unitTime, route.armyTime));
    }

    [Fact]
    public void No_route_takes_a_detour_round_a_direct_neighbour()
    {
        Start(new MapDraft().Building(0, 0, Human).Building(200, 0, Human).Building(100, 150, Rival).Road(0, 1, 2, 0));
        Assert.Single(Assert.Single(Buildings[0].listOfRoutes[2]).way);

        // Every self-avoiding path between two squares of a 3 by 3 board.
        Assert.Equal(644, Start(MapDraft.Grid(3, 3)).CountRoutes());
    }

    [Theory]
    [InlineData(Neutral, 1, 130, 4)] // out of range at this level, yet the time the army takes to leave still counts
    [InlineData(Rival, 5, 120, 21)] // 180 units in range: (1.334 + 3) / 0.2
    [InlineData(Rival, 5, 151, 0)]
    [InlineData(Human, 5, 120, 0)]
    public void A_gun_near_the_road_is_expected_to_cost_soldiers(int owner, int level, float distance, int casualties)
    {
        var map = new MapDraft().Building(-300, 0, Human, garrison: 20).Building(300, 0, Rival).Road(0, 1);
        var host = Start(map.Building(0, distance, owner, Kind.Cannon, level));

        Assert.Equal(casualties, Buildings[0].GetRoute(Buildings[1])!.casualties);
        host.Attack(Buildings[0], Buildings[1]);
        // Half of the garrison of 20 marches, so losses are set against 10 soldiers: 4 leave a
        // rate of 0.6, and 21 would fall below zero and are held at 0.
        Assert.Equal(MathF.Max(0f, 1f - casualties / 10f), host.listOfArmies[0].survivalRate);
    }

    /// <summary>
    /// By way of building 2 the road is about 632 long, by way of building 3 about 849. The gun
    /// stands 100 from building 2, so the short road wins only while the gun is the human's own.
    /// </summary>
    [Theory]
    [InlineData(Human, 2)]
    [InlineData(Rival, 3)]
    public void The_safest_route_wins_and_then_the_quickest(int gunOwner, int via)
    {
        var map = new MapDraft().Building(-300, 0, Human, garrison: 20).Building(300, 0, Rival).Building(0, 100, Human)
            .Building(0, -300, Human);
        Start(map.Building(0, 200, gunOwner, Kind.Cannon).Road(0, 3, 1).Road(0, 2, 1));
        Assert.Equal(via, Buildings[0].GetRoute(Buildings[1])!.way[1].ID);
    }
}
