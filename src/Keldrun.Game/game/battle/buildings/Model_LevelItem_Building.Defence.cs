namespace Tarnwick.Keldrun;

public sealed partial class Model_LevelItem_Building
{
    private const float SecondsBetweenFightSignals = 2f;

    /// <summary>Receives a soldier: one of the owner's joins the garrison, any other fights it and dies.</summary>
    public void Defence(Model_LevelItem_Unit unit)
    {
        var army = unit.army;
        if (army.playerID == playerID)
        {
            currentPopulation++;
            return;
        }

        float damage = army.power / curBuildingArmor;
        TakeDamage(damage);
        army.home.hateFactor[playerID] += damage;
        stupFactor[army.playerID]++;
        _level.UpdateStatsUnits_Capture(unit, curArmyType, army.playerID, 1);
        _level.UpdateStatsUnits_Defense(unit, curArmyType, playerID, 1);

        if (timerBattle <= 0f)
        {
            timerBattle = SecondsBetweenFightSignals;
            fight.Dispatch();
        }

        if (currentPopulation + reservePopulation <= 0f)
            FallTo(army.playerID);
    }

    private void TakeDamage(float damage)
    {
        if (currentPopulation > 0f)
            currentPopulation -= damage;
        else if (reservePopulation > 0f)
            reservePopulation -= damage;

        // The garrison stays negative, so the reserve pays its debt again at every blow: a broken garrison falls fast.
        if (currentPopulation < 0f)
            reservePopulation += currentPopulation;
    }

    private void FallTo(int captorID)
    {
        _level.UpdateStatsLostBuildings(playerID, this);
        _level.UpdateStatsCapturedBuildings(captorID, this);
        level = MinLevel;
        currentPopulation = Math.Abs(currentPopulation + reservePopulation);

        // The soldiers who waited to leave have fallen with the building, so that the reserve belongs to the new owner alone.
        reservePopulation = 0f;
        foreach (var army in _level.listOfArmies)
        {
            if (army.home == this)
                army.LoseHome();
        }

        playerID = captorID;
        Array.Clear(hateFactor);
        UpdateSpriteset();
        _level.RemoveSelectedBuilding(this);
    }
}
