/*
 * Books losses, kills, upgrades and changes of building ownership on the players' counters, and
 * announces all but the upgrades through the host's signals. The public methods choose the player
 * and the occasion, and the private helpers dispatch the signal and then raise a total along with
 * finer counters. Many counters are reached by adding an offset to a named one, so the order of
 * the Counters and ArmyType members matters here.
 */
using static Tarnwick.Keldrun.Model_LevelItem_Player;
using ArmyType = Tarnwick.Keldrun.Model_LevelItem_Army.Type;
using BuildingType = Tarnwick.Keldrun.Model_LevelItem_Building.Type;

namespace Tarnwick.Keldrun;

public sealed partial class Model_LevelHost
{
    /// <summary>The attacker's side of a fight at a building: the soldier dies and takes one of the garrison along.</summary>
    public void UpdateStatsUnits_Capture(Model_LevelItem_Unit unit, ArmyType buildingArmyType, int armyPlayerID, int count)
    {
        // Both calls book on the attacker: the loss under the soldier's own army type, the kill
        // under the garrison's.
        CountLoss(armyPlayerID, unit, Counters.LostUnits_Capture, unit.army.type, count);
        CountKill(armyPlayerID, unit, Counters.KilledUnits_Capture, buildingArmyType, count);
    }

    /// <summary>The defender's side of the same fight.</summary>
    public void UpdateStatsUnits_Defense(Model_LevelItem_Unit unit, ArmyType buildingArmyType, int buildingPlayerID, int count)
    {
        CountKill(buildingPlayerID, unit, Counters.KilledUnits_Defense, unit.army.type, count);
        // The signal carries the attacking soldier, although the loss is counted under the
        // garrison's type.
        CountLoss(buildingPlayerID, unit, Counters.LostUnits_Defense, buildingArmyType, count);
    }

    /// <summary>A soldier shot on the way.</summary>
    public void UpdateStatsUnits_Crusade(Model_LevelItem_Unit unit, int armyPlayerID, int buildingPlayerID, int count)
    {
        // A player's own building scores neither a loss nor a kill.
        if (armyPlayerID == buildingPlayerID)
            return;
        CountLoss(armyPlayerID, unit, Counters.LostUnits_Crusade, unit.army.type, count);
        CountKill(buildingPlayerID, unit, Counters.KilledUnits_Crusade, unit.army.type, count);
    }

    /// <summary>
    /// Level 2 lands on DoneUpgrades_Level2 and each higher level one counter further on. A level
    /// outside the range raises only the total.
    /// </summary>
    public void UpdateStatsDoneUpgrades(int playerID, int level)
    {
        players[playerID].IncCounter(Counters.DoneUpgrades_All, 1);
        if (level is > Model_LevelItem_Building.MinLevel and <= Model_LevelItem_Building.MaxLevel)
            players[playerID].IncCounter(Counters.DoneUpgrades_Level2 + (level - 2), 1);
    }

    public void UpdateStatsLostBuildings(int playerID, Model_LevelItem_Building building)
    {
        lostBuilding.Dispatch(playerID, building);
        CountBuilding(players[playerID], building, Counters.LostBuildings_All);
    }

    public void UpdateStatsCapturedBuildings(int playerID, Model_LevelItem_Building building)
    {
        grabBuilding.Dispatch(playerID, building);
        CountBuilding(players[playerID], building, Counters.CapturedBuildings_All);
    }

    // Lost and captured buildings have the same row of counters, which starts at `all`.
    private static void CountBuilding(Model_LevelItem_Player player, Model_LevelItem_Building building, Counters all)
    {
        // The row is 0 for losses; for captures it is the distance between the two totals, which
        // turns a LostBuildings counter into its captured counterpart. Both blocks must therefore
        // keep the same order.
        int row = all - Counters.LostBuildings_All;
        // A building of another type counts only in the total and by level.
        Counters? ofKind = building.type switch
        {
            BuildingType.Town => Counters.LostBuildings_Casarm,
            BuildingType.Fort => Counters.LostBuildings_Castle,
            BuildingType.Stable => Counters.LostBuildings_Stable,
            BuildingType.Forge => Counters.LostBuildings_Smithy,
            BuildingType.Cannon => Counters.LostBuildings_Cannon,
            _ => null,
        };

        player.IncCounter(all, 1);
        if (ofKind is { } counter)
            player.IncCounter(counter + row, 1);
        // Level 1 adds nothing to the offset, level 3 adds 2.
        player.IncCounter(Counters.LostBuildings_Level1 + (building.level - 1) + row, 1);
    }

    private void CountKill(int playerID, Model_LevelItem_Unit unit, Counters occasion, ArmyType kind, int count)
    {
        // One signal goes out per call, whatever the count.
        killUnit.Dispatch(playerID, unit);
        var player = players[playerID];
        player.IncCounter(occasion, count);
        player.IncCounter(Counters.KilledUnits_All, count);
        player.IncCounter(Counters.KilledUnits_Normal + (int)kind, count);
    }

    private void CountLoss(int playerID, Model_LevelItem_Unit unit, Counters occasion, ArmyType kind, int count)
    {
        lostUnit.Dispatch(playerID, unit);
        var player = players[playerID];
        player.IncCounter(occasion, count);
        player.IncCounter(Counters.LostUnits_All, count);
        // The army type's number is the offset, so these counters must follow the order of
        // ArmyType.
        player.IncCounter(Counters.LostUnits_Normal + (int)kind, count);
    }
}
