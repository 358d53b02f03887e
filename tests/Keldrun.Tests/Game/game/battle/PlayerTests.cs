/*
 * Checks a player's skills and boosts and the decisions of the computer player. The first tests
 * run whole ticks, while the others take a rival from Ready, which sets up known factors, and then
 * call AIDoThink or a single check such as CheckAssault. Those checks return the timeout that
 * their move earns, or 0 if they make none, and the armies they send appear in the host's list.
 * Start switches the computer players off, so a rival acts only through these calls.
 */
using Keldrun.Tools.Battles;
using Tarnwick.Keldrun;
using static Tarnwick.Keldrun.Model_LevelItem_Player;
using static Tarnwick.Keldrun.ModelItem_Mission;
using Kind = Tarnwick.Keldrun.Model_LevelItem_Building.Type;

namespace Keldrun.Tests.Game.Battle;

public sealed class PlayerTests : BattleTest
{
    [Fact]
    public void Everyone_has_the_enemys_simple_skills_until_the_first_tick_has_run()
    {
        var host = Start(Undecided(new MapDraft()), Difficulty.Brutal, mission: 60);

        Ticks(1);

        // The human's town grew by 0.5 × 1.05 although the human's speed reads 1 afterwards:
        // growth runs before the tick sets the skills of the chosen difficulty.
        Assert.Equal(0.525f, Buildings[0].currentPopulation, Tolerance);
        Assert.Equal(1f, host.humanPlayer.buildingSpeed);
        Assert.Equal(1.35f, host.Player(Neutral).buildingSpeed, Tolerance);
    }

    [Fact]
    public void A_boost_lasts_through_the_tick_in_which_it_runs_out_while_the_meters_fill()
    {
        var rival = Start(Undecided(new MapDraft())).Player(Rival);
        // Ten seconds are 20 ticks of half a second. The speed must still be doubled after the
        // 20th and drop with the 21st. Meanwhile the meter gains 0.05 a tick, so it stands at 0.95
        // after 19 and stops at 1.
        rival.boostTimers[(int)Enum_Boosts.ArmySpeed] = 10f;

        Ticks(19);
        Assert.Equal(0.95f, rival.boostTimers[(int)Enum_Boosts.WarEnergy], Tolerance);
        Ticks(1);
        Assert.Equal(2f, rival.armySpeed);
        Ticks(1);
        Assert.Equal((1f, 1f), (rival.armySpeed, rival.boostTimers[(int)Enum_Boosts.WarEnergy]));
    }

    /// <summary>
    /// The strongest attacks and the one in the middle expands. For the weakest the average
    /// decides: 93 soldiers over four make 23.25, which 30 exceeds, while 55 over four make 13.75,
    /// which 5 does not, so the earlier policy stays.
    /// </summary>
    [Theory]
    [InlineData(40, 20, 30, Policy.Aggressive)]
    [InlineData(25, 20, 30, Policy.Expansive)]
    [InlineData(30, 31, 32, Policy.Defensive)] // the weakest, but above an average that counts one player too many
    [InlineData(5, 20, 30, null)]
    public void A_policy_follows_from_the_standing(int own, int human, int third, Policy? policy)
    {
        var map = new MapDraft().Building(0, 0, Rival, level: 5, garrison: own)
            .Building(200, 0, Human, level: 5, garrison: human);
        var rival = Ready(map.Building(400, 0, 3, level: 5, garrison: third));
        // The starting policy differs from the expected one, so a policy that was never set cannot
        // pass.
        var earlier = rival.currentPolicy = policy == Policy.Aggressive ? Policy.Defensive : Policy.Aggressive;

        rival.AIDoThink();

        Assert.Equal(policy ?? earlier, rival.currentPolicy);
    }

    [Fact]
    public void Where_nobody_holds_a_soldier_the_resources_count_in_full_towards_the_standing()
    {
        var rival = Ready(new MapDraft().Building(0, 0, Rival).Building(200, 0, Human).Road(0, 1));

        rival.AIDoThink();

        Assert.Equal(0f, Model_LevelItem_Player.allResources);
        // Ready had put 0.8 here, so this also shows that thinking works the standing out anew.
        Assert.Equal(0.33f, rival.factorPopulation, Tolerance);
    }

    /// <summary>
    /// Half a second is already gone from the timeout when the call returns: the 21 of an assault
    /// leaves 20.5, and the plain second leaves 0.5.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Simple, 1, 0.5f)] // nothing to do: it thinks again in a second
    [InlineData(Difficulty.Simple, 50, 20.5f)]
    [InlineData(Difficulty.Unreal, 50, 8.5f)]
    public void A_move_is_followed_by_its_timeout(Difficulty difficulty, int garrison, float timeOut)
    {
        var rival = Ready(
            new MapDraft().Building(0, 0, Rival, level: 5, garrison: garrison).Building(200, 0, Human).Road(0, 1), difficulty);
        rival.timeOut = 0f;

        rival.AIDoThink();

        Assert.Equal(timeOut, rival.timeOut);
    }

    /// <summary>
    /// Each building sends half of its 20, so an army is 10 strong. Against 40, the limit of 2 plus
    /// one gives 30 soldiers and odds of 30 / 40 = 0.75, which just meets the factorRisky set by
    /// Ready.
    /// </summary>
    [Theory]
    [InlineData(1, 0.8f, 2)] // 10 needed: 10 soldiers are not more than that, 20 are
    [InlineData(4, 0.8f, 3)] // 40 needed: the limit of armies, plus one, at odds of 0.75
    [InlineData(4, 0.7f, 0)] // a lower standing wants odds of 0.98
    [InlineData(1, 0.2f, 0)]
    public void An_assault_combines_as_many_armies_as_it_needs_and_dares(int targetLevel, float standing, int armies)
    {
        var map = new MapDraft().Building(0, 0, Human, level: targetLevel, garrison: targetLevel * 10);
        for (int i = 1; i <= 5; i++)
            map.Building(i * 120 - 360, 200, Rival, level: 2, garrison: 20).Road(0, i);
        var rival = Ready(map, standing: standing);

        Assert.Equal(armies > 0 ? 21f : 0f, rival.CheckAssault());
        Assert.Equal(armies, Host.listOfArmies.Count);
    }

    [Fact]
    public void An_owner_of_nothing_but_an_empty_gun_is_rated_last()
    {
        var map = new MapDraft().Building(0, 0, Rival, level: 5, garrison: 50).Building(400, 0, Neutral, Kind.Outpost);
        // The Outpost and the human's town are both direct neighbours of the rival, so distance
        // does not rule either out.
        var rival = Ready(map.Building(-400, 0, Human, garrison: 10).Road(1, 0, 2));

        rival.CheckAssault();

        // 25 against the 10 needed, for a level-1 Town whose owner is full and has one hostile neighbour.
        Assert.Equal(Buildings[2], rival.bestTarget!.target);
        // Half of the garrison of 50 makes the 25, and the profit comes to 1.5.
        Assert.Equal(1.2f * 2.5f / 2f, rival.bestTarget.finalProfit, Tolerance);
    }

    [Theory]
    [InlineData(Human, false, 14f)]
    [InlineData(Neutral, false, 0f)] // a neutral neighbour is no threat
    [InlineData(Human, true, 0f)] // too few would survive the road
    public void Support_goes_to_a_weak_building_at_the_front(int neighbour, bool underFire, float timeout)
    {
        // The second building holds 3 soldiers and borders on the neighbour under test. The gun
        // stands beside the middle of the road, either 20 away or, at 900, far out of range.
        var map = new MapDraft().Building(0, 0, Rival, level: 3, garrison: 30).Building(400, 0, Rival, level: 2, garrison: 3);
        map.Building(600, 0, neighbour).Building(200, underFire ? 20 : 900, Neutral, Kind.Cannon, garrison: 5).Road(0, 1, 2);

        Assert.Equal(timeout, Ready(Undecided(map), Difficulty.Brutal).CheckSupport());
        Assert.Equal(timeout > 0f ? [Buildings[1]] : [], Host.listOfArmies.Select(army => army.target));
    }

    /// <summary>
    /// A level-1 town is full at 10, so 8 is too few. A gun needs no garrison to be fed, only a
    /// level below the top one of 5.
    /// </summary>
    [Theory]
    [InlineData(Kind.Town, 1, 10, true)]
    [InlineData(Kind.Town, 1, 8, false)] // not full enough to profit
    [InlineData(Kind.Cannon, 4, 0, true)]
    [InlineData(Kind.Cannon, 5, 0, false)]
    public void Upgrades_feed_a_full_building_that_lags_or_a_gun(Kind kind, int level, int garrison, bool fed)
    {
        var map = new MapDraft().Building(0, 0, Rival, level: 5, garrison: 50).Building(300, 0, Rival, kind, level, garrison)
            .Road(0, 1);

        Assert.Equal(fed ? 11.5f : 0f, Ready(Undecided(map)).CheckUpgrade());
        Assert.Equal(fed ? 1 : 0, Host.listOfArmies.Count);
    }

    /// <summary>
    /// The rival after one tick, with the garrisons put back as the map gave them and an expansive move's bounds.
    /// </summary>
    private Model_LevelItem_Player Ready(MapDraft map, Difficulty difficulty = default, float standing = 0.8f)
    {
        var rival = Start(map, difficulty).Player(Rival);
        foreach (var building in Buildings)
        {
            // The update is wanted for its other effects, but it also makes garrisons grow or
            // drain, which would upset the exact numbers of the tests.
            float garrison = building.currentPopulation;
            building.SyncUpdate();
            building.currentPopulation = garrison;
        }

        // The statistics are gathered only now, so that they count the restored garrisons.
        Host.StatUpdate();
        // This limit is static and shared by the players, whereas the factors below belong to this
        // rival alone.
        maxArmiesAttack = 2;
        rival.factorSuccessfulAttack = 0.25f;
        rival.factorUseful = 0.66f;
        rival.factorRisky = 0.75f;
        rival.factorPopulation = standing;
        return rival;
    }
}
