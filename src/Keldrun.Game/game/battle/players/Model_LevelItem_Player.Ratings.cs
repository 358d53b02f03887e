using static Tarnwick.Keldrun.Model_LevelItem_Building;

namespace Tarnwick.Keldrun;

public sealed partial class Model_LevelItem_Player
{
    public static void SortByIndexForTarget(List<IndexTargetRaiting> list) =>
        Ranking.SortDescending(list, rating => (rating.viableTarget, rating.Index));

    public static void SortByIndexForSource(List<IndexSourceRaiting> list) =>
        Ranking.SortDescending(list, rating => rating.Index);

    public static void SortByIndexForSupport(List<IndexSupportRating> list) =>
        Ranking.SortDescending(list, rating => rating.Index);

    /// <summary>The garrison that a building will have once the armies heading there have arrived.</summary>
    public float GetSumPopulation(Model_LevelItem_Building building, bool withSupport) =>
        building.currentPopulation + (withSupport ? building.supportPower : 0f)
            - building.attackPower / building.curBuildingArmor;

    /// <summary>The garrison that the player wants to keep: less where it grows back fast, and less behind the front.</summary>
    public float GetMinPopulation(Model_LevelItem_Building building, bool checkUnderAttack) =>
        checkUnderAttack && !building.isUnderAttack
            ? building.maxPopulation / (2f * building.curBuildingSpeed + 0.5f)
            : building.maxPopulation * 4f / (3f * building.curBuildingSpeed + 2f);

    /// <summary>The whole soldiers that a building holds above what the player wants to keep there.</summary>
    private int Surplus(Model_LevelItem_Building building) =>
        (int)GetSumPopulation(building, false) - (int)GetMinPopulation(building, true);

    private void CollectOwn(
        List<Model_LevelItem_Building> into, Func<Model_LevelItem_Player, Model_LevelItem_Building, bool> fits)
    {
        foreach (var building in _level.listOfBuildings)
        {
            if (building.playerID == ID && fits(this, building))
                into.Add(building);
        }
    }

    /// <summary>One possible army against a target.</summary>
    /// <param name="localProjDamage">The damage that it would bring.</param>
    /// <param name="localCasualties">The damage that it would lose to fire on the way.</param>
    public readonly record struct IndexSourceRaiting(
        Model_LevelItem_Building source, Route route, float survivalRate, float localProjDamage,
        float localCasualties, float index)
    {
        public float Index => index;
    }

    /// <summary>One possible army to a building of the player's own.</summary>
    public readonly record struct IndexSupportRating(Route route, float survivalRate, float profitSupport)
    {
        public float Index => profitSupport;
    }

    /// <summary>One possible assault.</summary>
    public sealed class IndexTargetRaiting(Model_LevelItem_Building target)
    {
        public readonly Model_LevelItem_Building target = target;

        /// <summary>The armies chosen for it, in order.</summary>
        public readonly List<IndexSourceRaiting> sources = [];

        /// <summary>The armies are expected to take it.</summary>
        public bool viableTarget;

        public float finalProfit;
        public float sumProjDamage;
        public float sumCasualites;

        /// <summary>Stays 0: an assault waits for its slowest army, not for all of them in turn.</summary>
        public float sumArmiesTime;

        /// <summary>The damage that would arrive, over the damage needed.</summary>
        public float profitDamage;

        public int armiesNeededToCapture => sources.Count;

        public float Index => finalProfit;

        internal void Clear()
        {
            sources.Clear();
            viableTarget = false;
            finalProfit = sumProjDamage = sumCasualites = profitDamage = 0f;
        }
    }
}
