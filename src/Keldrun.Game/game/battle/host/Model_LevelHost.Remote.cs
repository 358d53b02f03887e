namespace Tarnwick.Keldrun;

// What a copy of the battle would be told by the host that runs its rules. The single-player game uses none of it.
public sealed partial class Model_LevelHost
{
    public void StartMultiplayerBattle() => battleIsPaused = false;

    /// <summary>Runs one tick on a client, which has no tick timer of its own.</summary>
    public void ProcessUpdate()
    {
        if (isClient && !IsDecided)
            Tick();
    }

    public bool ProcessAttack(int homeID, int targetID) => Attack(listOfBuildings[homeID], listOfBuildings[targetID]);

    public bool ProcessAttack(Model_LevelItem_Building.Route route, float survivalRate) => Attack(route, survivalRate);

    public void ProcessBuildingUpgrade(int buildingID, int newLevel) => listOfBuildings[buildingID].ProcessUpgrade(newLevel);

    /// <param name="unitsID">Places in <see cref="listOfUnits"/>.</param>
    public void ProcessKillUnits(int[] unitsID) => Kill([.. unitsID.Distinct().Select(id => listOfUnits[id])]);

    /// <param name="armiesID">Places in <see cref="listOfArmies"/>.</param>
    public void ProcessKillArmies(int[] armiesID)
    {
        foreach (var army in armiesID.Distinct().Select(id => listOfArmies[id]).ToList())
        {
            Kill(listOfUnits.FindAll(unit => unit.army == army));
            army.home.reservePopulation -= army.reserved;
            RemoveArmy(army);
        }
    }

    private void Kill(List<Model_LevelItem_Unit> units)
    {
        foreach (var unit in units)
        {
            unit.army.population--;
            RemoveUnit(unit, Model_LevelItem_Unit.CauseDeath.OnCrusade);
        }
    }
}
