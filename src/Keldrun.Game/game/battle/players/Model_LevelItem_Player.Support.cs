/*
 * Moves soldiers between a player's own buildings, to hold the front or to help a building
 * upgrade. CheckSupport and CheckUpgrade each refill givers and receivers, then SendBest rates the
 * pairs that have a route with enough survivors and launches the one best army. The lists are
 * reused, and givers is also filled by RateTargets, so each check must clear them before
 * collecting. A result of 0 tells Move to try its next check.
 */
namespace Tarnwick.Keldrun;

public sealed partial class Model_LevelItem_Player
{
    private const float MinSurvivalForSupport = 0.33f;
    private const float MinSurvivalForUpgrade = 0.67f;
    private const float NeedyShareOfMinimum = 0.5f;
    private const float SlowestRealGrowth = 0.1f;

    private readonly List<Model_LevelItem_Building> receivers = [];
    private readonly List<IndexSupportRating> supportRatings = [];

    /// <summary>
    /// The player comes in as a parameter so that the lambdas capture nothing and need no new
    /// delegate for each call.
    /// </summary>
    private delegate float ArmyProfit(
        Model_LevelItem_Player player, Model_LevelItem_Building giver, Model_LevelItem_Building receiver, float arriving);

    /// <summary>Sends one army to a building at the front that is running out of soldiers.</summary>
    /// <returns>The timeout, or 0 when nothing was tried.</returns>
    public float CheckSupport()
    {
        givers.Clear();
        CollectOwn(givers, (player, building) => player.Surplus(building) > 0);
        receivers.Clear();
        // Support already on its way counts, so a building that it will lift to the danger line is
        // not helped again.
        CollectOwn(receivers, (player, building) =>
            building.isUnderAttack && (int)player.GetSumPopulation(building, true) < (int)player.DangerLine(building));
        Model_LevelItem_Building.SortByIndexForProtect(receivers);

        // The score grows with the shortfall and with the army: a line of 16, a garrison of 10 and
        // 8 arriving give 14 times the rating.
        bool sent = SendBest(MinSurvivalForSupport, (player, _, needy, arriving) =>
            needy.RatingForProtect * (player.DangerLine(needy) - player.GetSumPopulation(needy, true) + arriving));
        return sent ? supportTimeout : 0f;
    }

    /// <summary>Sends one army to overfill a building that lags behind, or a gun, so that it upgrades.</summary>
    /// <returns>The timeout, or 0 when nothing was tried.</returns>
    public float CheckUpgrade()
    {
        givers.Clear();
        CollectOwn(givers, (player, building) => building.level > player.midBuildingLevel && player.Surplus(building) > 0);
        receivers.Clear();
        // A building behind the average must first hold its full front-line minimum, and is passed
        // over once the support heading there covers the upgrade cost.
        CollectOwn(receivers, (player, building) =>
            building.level < player.midBuildingLevel
            && (int)player.GetSumPopulation(building, true) > (int)player.GetMinPopulation(building, false)
            && building.supportPower < building.curCostUpgrade);
        // Adds to the same list: a building that hardly grows qualifies at any level below the
        // maximum, whatever its garrison.
        CollectOwn(receivers, (player, building) =>
            building.curBuildingSpeed < SlowestRealGrowth
            && building.level < player._level.maximumBuildingLevel
            && building.supportPower < building.curCostUpgrade);
        Model_LevelItem_Building.SortByIndexForUpgrade(receivers);

        bool sent = SendBest(MinSurvivalForUpgrade, (player, giver, receiver, arriving) =>
            receiver.RatingForUpgrade
            * (giver.curCostUpgrade + giver.maxPopulation - player.GetSumPopulation(receiver, true) + arriving));
        return sent ? upgradeTimeout : 0f;
    }

    private float DangerLine(Model_LevelItem_Building building) => GetMinPopulation(building, true) * NeedyShareOfMinimum;

    /// <summary>Launches the most profitable army from one of the givers to one of the receivers.</summary>
    /// <returns>Whether there was one to try.</returns>
    private bool SendBest(float minSurvival, ArmyProfit profit)
    {
        Model_LevelItem_Building.SortByIndexForSupport(givers);
        supportRatings.Clear();
        foreach (var receiver in receivers)
        {
            foreach (var giver in givers)
            {
                // An army of 10 that would lose 6 has a rate of 0.4, enough for support but not
                // for an upgrade.
                if (giver.GetRoute(receiver, false) is not { } route || route.SurvivalRate < minSurvival)
                    continue;
                float arriving = route.SurvivalRate * giver.ProjectedArmySize;
                supportRatings.Add(new IndexSupportRating(route, route.SurvivalRate, profit(this, giver, receiver, arriving)));
            }
        }

        if (supportRatings.Count == 0)
            return false;

        SortByIndexForSupport(supportRatings);
        _level.Attack(supportRatings[0].route, supportRatings[0].survivalRate);
        return true;
    }
}
