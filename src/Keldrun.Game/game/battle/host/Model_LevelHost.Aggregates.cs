/*
 * Recomputes the totals of each player and the power heading for each building from the buildings
 * and armies as they stand. Buildings go before armies, because the building step zeroes
 * supportPower and attackPower and the army step adds to them. RankPlayers comes last, since it
 * needs the finished totals to tell who is dead, weakest or strongest.
 */
namespace Tarnwick.Keldrun;

public sealed partial class Model_LevelHost
{
    private void UpdateAggregates()
    {
        foreach (var player in players)
        {
            player.maxPopulation = player.limPopulation = player.curResources = player.curPopulation = 0f;
            player.midBuildingLevel = 1f;
            player.isUnderAttack = false;
        }

        foreach (var building in listOfBuildings)
            AddToAggregates(building);
        foreach (var army in listOfArmies)
            AddToAggregates(army);
        RankPlayers();
    }

    private void AddToAggregates(Model_LevelItem_Building building)
    {
        building.supportPower = 0f;
        building.attackPower = 0f;

        var owner = building.currentPlayer;
        float garrison = building.currentPopulation;
        owner.curResources += building.actResources + building.potResources;
        owner.curPopulation += garrison;

        // A building that does not grow counts only for what it holds, so empty guns keep nobody in the battle.
        bool countsInFull = building.curBuildingSpeed > 0f || garrison > building.maxPopulation;
        owner.maxPopulation += countsInFull ? building.maxPopulation : garrison;
        owner.limPopulation += countsInFull ? building.limPopulation : garrison;
        // The divisor is the number of buildings on the map, not the player's own: three at level
        // 2 out of ten give 1 + 0.6 = 1.6. Without the cast the integer division would drop the
        // fraction.
        owner.midBuildingLevel += (float)building.level / listOfBuildings.Count;
        owner.isUnderAttack |= building.isUnderAttack;
    }

    private void AddToAggregates(Model_LevelItem_Army army)
    {
        // Ownership is read afresh, so an army whose target has meanwhile fallen to its own player
        // counts as support.
        if (army.target.playerID == army.playerID)
            army.target.supportPower += army.survivalRate * army.population;
        else
            army.target.attackPower += army.survivalRate * army.Damage;

        var owner = players[army.playerID];
        // Soldiers on the march count here too, which keeps a player without buildings from being
        // marked dead in RankPlayers.
        owner.maxPopulation += army.population;
        owner.curPopulation += army.population;
    }

    private void RankPlayers()
    {
        shared.allResources = 0f;
        shared.activePlayers = 0;
        float lowest = float.MaxValue;
        float highest = float.MinValue;
        foreach (var player in players)
        {
            // A player once dead stays dead here, whatever the later totals say.
            player.dead |= player.maxPopulation <= 0f;
            if (player.dead)
                continue;

            shared.allResources += player.curResources;
            // The strict comparisons leave a tie to the player who comes first in the list.
            if (player.curResources < lowest)
                (lowest, shared.weakestID) = (player.curResources, player.ID);
            if (player.curResources > highest)
                (highest, shared.strongestID) = (player.curResources, player.ID);
            if (!player.sleep)
                shared.activePlayers++;
        }
    }
}
