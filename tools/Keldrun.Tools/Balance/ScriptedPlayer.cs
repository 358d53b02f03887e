using Tarnwick.Keldrun;
using Building = Tarnwick.Keldrun.Model_LevelItem_Building;

namespace Keldrun.Tools.Balance;

/// <summary>
/// A plain, attentive player with only what a person has: what is on the screen, one gesture every two seconds, and boosts
/// from full meters. A gesture is a boost, or an order from any of its buildings to one target.
/// </summary>
public sealed class ScriptedPlayer(Model_LevelHost host)
{
    public const float SecondsPerGesture = 2f;

    /// <summary>Two orders in a row send three quarters of a garrison, which is half as much again as one does.</summary>
    private const float TwoOrders = 1.5f;

    private const float SafetyMargin = 2f;
    private const float NearlyFull = 0.9f;
    private const float GunWorth = 0.5f;
    private const float SpecialWorth = 1.3f;
    private const float RivalWorth = 1.5f;

    /// <summary>With no sure gain in this many gestures, it attacks anyway whenever its buildings are full.</summary>
    private const int Patience = 15;

    private int gesturesWithoutGain;

    public void MakeGesture()
    {
        if (Boost() || Defend())
            return;

        var plans = host.listOfBuildings.Where(building => !building.isHumanBuilding).Select(PlanAttack)
            .Where(plan => plan.Need > 0f && plan.Sources.Count > 0).ToList();
        if (plans.Where(plan => plan.Strength * TwoOrders >= plan.Need).MaxBy(Appeal) is { } sure)
        {
            gesturesWithoutGain = 0;
            Order(sure);
        }
        else if (++gesturesWithoutGain > Patience && plans.MaxBy(plan => plan.Strength / plan.Need) is { } best)
        {
            if (best.Sources.Average(source => source.RatioPopulation) > NearlyFull)
                Order(best);
        }
    }

    private static float Appeal(Plan plan)
    {
        float worth = plan.Target.type switch
        {
            Building.Type.Cannon or Building.Type.Outpost => GunWorth,
            Building.Type.Town => 1f,
            _ => SpecialWorth,
        };
        return worth * (plan.Target.currentPlayer.sleep ? 1f : RivalWorth) / (plan.Need + plan.Seconds);
    }

    private bool Boost() =>
        Spend(Enum_Boosts.WarTrophy, Enum_Boosts.BuildingSpeed)
        || (host.listOfArmies.Any(IsAboutToStrike) && Spend(Enum_Boosts.WarEnergy, Enum_Boosts.ArmyPower));

    private bool IsAboutToStrike(Model_LevelItem_Army army) =>
        host.IsHuman(army.playerID) && !army.target.isHumanBuilding && army.reserved == 0;

    private bool Spend(Enum_Boosts meter, Enum_Boosts boost)
    {
        float[] timers = host.humanPlayer.boostTimers;
        if (timers[(int)meter] < 1f)
            return false;
        timers[(int)meter] = 0f;
        timers[(int)boost] += ModelHost_Heroes.instance.GetBoostDuration(boost);
        return true;
    }

    private bool Defend()
    {
        var rescue = host.listOfBuildings.Where(building => building.isHumanBuilding && Shortfall(building) > 0f)
            .Select(building => Gather(building, _ => Shortfall(building) + SafetyMargin, _ => 1f))
            .FirstOrDefault(plan => plan.Strength >= plan.Need);
        return rescue is not null && Order(rescue);
    }

    private Plan PlanAttack(Building target)
    {
        float defenders = target.currentPopulation + Heading(target, army => army.playerID == target.playerID ? 1f : 0f);
        float onItsWay = Heading(target, army => host.IsHuman(army.playerID) ? army.power * army.survivalRate : 0f);
        return Gather(
            target,
            seconds => (defenders + target.ProjectedGrowth(seconds) + SafetyMargin) * target.curBuildingArmor - onItsWay,
            source => source.curArmyPower);
    }

    /// <summary>
    /// Takes the nearest buildings that are not in danger themselves, until they are enough or there are no more.
    /// </summary>
    private Plan Gather(Building target, Func<float, float> needAfter, Func<Building, float> strengthOfSoldier)
    {
        var routes = host.listOfBuildings
            .Where(source => source.isHumanBuilding && source.currentPopulation >= Model_LevelHost.MinGarrisonToSend)
            .Where(source => Shortfall(source) + source.ProjectedArmySize <= 0f)
            .Select(source => source.GetRoute(target)).OfType<Building.Route>()
            .Where(route => route.SurvivalRate > 0f)
            .OrderBy(route => route.unitTime);

        var plan = new Plan(target);
        foreach (var route in routes)
        {
            plan.Sources.Add(route.Home);
            plan.Strength += route.Home.ProjectedArmySize * route.SurvivalRate * strengthOfSoldier(route.Home);
            plan.Seconds = MathF.Max(plan.Seconds, route.armyTime);
            plan.Need = needAfter(plan.Seconds);
            if (plan.Strength >= plan.Need)
                break;
        }

        return plan;
    }

    /// <summary>How many soldiers an own building lacks to outlast the armies heading for it.</summary>
    private float Shortfall(Building own) =>
        Heading(own, army => host.IsHuman(army.playerID) ? -1f : army.power / own.curBuildingArmor) - own.currentPopulation;

    private float Heading(Building target, Func<Model_LevelItem_Army, float> weight) =>
        host.listOfArmies.Where(army => army.target == target)
            .Sum(army => weight(army) * (army.reserved + army.population - army.reached));

    private bool Order(Plan plan) => plan.Sources.Count(source => host.Attack(source, plan.Target)) > 0;

    private sealed class Plan(Building target)
    {
        public Building Target { get; } = target;
        public List<Building> Sources { get; } = [];
        public float Strength { get; set; }
        public float Need { get; set; } = float.PositiveInfinity;
        public float Seconds { get; set; }
    }
}
