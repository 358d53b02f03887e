using Tarnwick;
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Balance;

/// <summary>Gives the current run's heroes the levels that a player would have.</summary>
public static class HeroShopping
{
    /// <summary>What one Simple victory in each earlier mission has paid. Awards and bonuses are left out.</summary>
    public static int CoinsBefore(int missionNum) =>
        ModelHost_Missions.instance.list.Take(missionNum - 1)
            .Sum(mission => mission.GetRewardCoins(ModelItem_Mission.Difficulty.Simple));

    /// <summary>Buys the cheapest level on offer until the coins run out or there is nothing left to buy.</summary>
    public static void Spend(int coins)
    {
        var heroes = ModelHost_Heroes.instance.valueCollection;
        var skills = heroes.Where(hero => !hero.IsSkillMax()).Select(hero => (hero.skillNextPriceCoins, hero.vidCurrentSkill));
        var boosts = heroes.Where(hero => !hero.IsBoostMax()).Select(hero => (hero.boostNextPriceCoins, hero.vidCurrentBoost));
        var cheapestFirst = skills.Concat<(int Price, VeskPrefs.FieldInt Level)>(boosts).OrderBy(offer => offer.Price);
        while (cheapestFirst.FirstOrDefault() is (var price, { } level) && price <= coins)
        {
            coins -= price;
            level.IncValue(1);
        }
    }
}
