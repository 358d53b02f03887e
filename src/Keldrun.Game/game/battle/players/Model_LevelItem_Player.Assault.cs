namespace Tarnwick.Keldrun;

public sealed partial class Model_LevelItem_Player
{
    // The share of the needed damage that a player settles for, by its standing.
    private const float RiskyOdds = 0.24f;
    private const float UsefulOdds = 0.49f;
    private const float SureOdds = 0.99f;

    /// <summary>The target that the last move chose, if it chose one.</summary>
    public IndexTargetRaiting? bestTarget;

    // Kept between moves, so that thinking allocates nothing.
    private readonly List<Model_LevelItem_Building> givers = [];
    private readonly List<IndexSourceRaiting> sourceRatings = [];
    private readonly List<IndexTargetRaiting> targetRatings = [];
    private IndexTargetRaiting[]? ratingOfBuilding;

    /// <summary>Sends several armies against the best foreign building, if one is worth it.</summary>
    /// <returns>The timeout, or 0 when nothing was tried.</returns>
    public float CheckAssault()
    {
        RateTargets();
        if (targetRatings.Count == 0 || OddsWanted() is not { } odds)
            return 0f;

        SortByIndexForTarget(targetRatings);
        foreach (var rating in targetRatings)
        {
            if (rating.profitDamage >= odds * (rating.target.curBuildingSpeed + 1f))
            {
                bestTarget = rating;
                foreach (var army in rating.sources)
                    _level.Attack(army.route, army.survivalRate);
                return assaultTimeout;
            }
        }

        bool regroups = factorRegrouping <= factorPopulation;
        bestTarget = regroups ? targetRatings[0] : null;
        return regroups ? CheckRegroup() : 0f;
    }

    /// <summary>With no target worth an assault, a computer player holds its soldiers where they are.</summary>
    public float CheckRegroup() => 0f;

    private float? OddsWanted() =>
        factorPopulation >= factorRisky ? RiskyOdds
        : factorPopulation >= factorUseful ? UsefulOdds
        : factorPopulation >= factorSuccessfulAttack ? SureOdds
        : null;

    private void RateTargets()
    {
        ratingOfBuilding ??= [.. _level.listOfBuildings.Select(building => new IndexTargetRaiting(building))];
        givers.Clear();
        CollectOwn(givers, (player, building) => player.Surplus(building) >= 0);

        targetRatings.Clear();
        foreach (var rating in ratingOfBuilding)
        {
            var target = rating.target;
            if (target.playerID == ID || !target.isUnderAttack)
                continue;

            // Halfway between the garrison it has and a full one, less what is already on its way.
            float armor = target.curBuildingArmor;
            float need = target.NeedDamageToCapture * 0.5f + target.maxPopulation * 0.5f * armor - target.ExistsDamageToCapture;
            if (need <= 0f || !RateSources(target))
                continue;

            CombineArmies(rating, need);
            rating.finalProfit = Profit(target, rating.profitDamage);
            targetRatings.Add(rating);
        }
    }

    /// <returns>Whether any army can reach the target.</returns>
    private bool RateSources(Model_LevelItem_Building target)
    {
        sourceRatings.Clear();
        foreach (var source in givers)
        {
            if (source.GetRoute(target, false) is not { } route)
                continue;
            float damage = source.ProjectedArmyDamage;
            float casualties = source.curArmyPower * route.casualties;
            float index = damage - casualties - target.curBuildingArmor * target.ProjectedGrowth(route.armyTime);
            sourceRatings.Add(new IndexSourceRaiting(source, route, route.SurvivalRate, damage, casualties, index));
        }

        SortByIndexForSource(sourceRatings);
        return sourceRatings.Count > 0;
    }

    // Takes the best armies until they are enough. Armies that cross the fire together share their losses.
    private void CombineArmies(IndexTargetRaiting rating, float need)
    {
        rating.Clear();
        var target = rating.target;
        int underFire = 0;
        float sharing = 1f;
        float columnSeconds = 0f;
        float earliestUnderFire = float.MaxValue;
        float latestUnderFire = float.MinValue;
        float lastArrival = float.MinValue;
        for (int i = 0; i <= Shared.maxArmiesAttack && i < sourceRatings.Count && !rating.viableTarget; i++)
        {
            var army = sourceRatings[i];
            float arrival = army.route.armyTime;
            rating.sumProjDamage += army.localProjDamage;
            rating.sumCasualites += army.localCasualties;
            if (army.localCasualties > 0f)
            {
                latestUnderFire = MathF.Max(latestUnderFire, arrival);
                earliestUnderFire = MathF.Min(earliestUnderFire, arrival);
                columnSeconds += arrival - army.route.unitTime;
                sharing = underFire * MathF.Max(0f, 1f - (latestUnderFire - earliestUnderFire) / columnSeconds) + 1f;
                underFire++;
            }

            lastArrival = MathF.Max(lastArrival, arrival);
            float needed = need + target.curBuildingArmor * target.ProjectedGrowth(lastArrival);
            rating.profitDamage = MathF.Max(0f, (rating.sumProjDamage - rating.sumCasualites / sharing) / needed);
            rating.sources.Add(army);
            rating.viableTarget = rating.profitDamage > 1f;
        }
    }

    // Not a number when the owner holds only empty guns; such a rating sorts last.
    private float Profit(Model_LevelItem_Building target, float profitDamage)
    {
        var owner = target.currentPlayer;
        float weakness = 2f - owner.curPopulation / owner.maxPopulation;
        float worth = target.RatingForCapture + (float)target.level / Model_LevelItem_Building.MaxLevel;
        float grudge = (target.hateFactor[ID] / maxPopulation + 1f) / (target.stupFactor[ID] / maxPopulation + 1f);
        return weakness * weakness * worth * profitDamage * grudge / (target._underAttack + 1);
    }
}
