/*
 * Picks buildings by position, tracks which are selected, and sends armies out. Selection lives in
 * both the building's Selected flag and listOfSelectedBuildings, and the three selection methods
 * change the two together. An attack on a target first gets a route from the home building, then
 * goes through the overload that takes a route, where the garrison is checked.
 */
using static Tarnwick.Keldrun.Model_LevelItem_Building;

namespace Tarnwick.Keldrun;

public sealed partial class Model_LevelHost
{
    public const float PickRadius = 100f;

    /// <summary>A building with fewer soldiers sends nothing.</summary>
    public const float MinGarrisonToSend = 2f;

    public Model_LevelItem_Building? FindNearestBuilding(Vector2 point)
    {
        Model_LevelItem_Building? nearest = null;
        // Squared distances spare a square root. The strict comparison leaves out a building
        // exactly PickRadius away, and on a tie the earlier one in the list wins.
        float bound = PickRadius * PickRadius;
        foreach (var building in listOfBuildings)
        {
            float squaredDistance = (building.position - point).LengthSquared();
            if (squaredDistance < bound)
                (nearest, bound) = (building, squaredDistance);
        }

        return nearest;
    }

    public void AddSelectedBuilding(Model_LevelItem_Building building)
    {
        // Without this check a second call would list the building twice.
        if (building.Selected)
            return;
        building.Selected = true;
        listOfSelectedBuildings.Add(building);
    }

    public void RemoveSelectedBuilding(Model_LevelItem_Building building)
    {
        if (!building.Selected)
            return;
        building.Selected = false;
        listOfSelectedBuildings.Remove(building);
    }

    public void ClearSelectedBuildings()
    {
        // The flags go first, because the list tells which buildings to reset.
        foreach (var building in listOfSelectedBuildings)
            building.Selected = false;
        listOfSelectedBuildings.Clear();
    }

    /// <summary>Sends half of a garrison along its best route, to attack or to reinforce.</summary>
    /// <returns>Whether an army left.</returns>
    public bool Attack(Model_LevelItem_Building home, Model_LevelItem_Building target) =>
        home.GetRoute(target, false) is { length: > 0f } route && Attack(route, route.SurvivalRate);

    /// <returns>Whether an army left.</returns>
    public bool Attack(Route route, float survivalRate)
    {
        var home = route.Home;
        if (home.currentPopulation < MinGarrisonToSend)
            return false;

        // Both signals are dispatched before the army is created.
        attkBuilding.Dispatch(home.playerID, route.Target);
        home.attack.Dispatch();
        AddArmy(new Model_LevelItem_Army(this, route, survivalRate));
        return true;
    }
}
