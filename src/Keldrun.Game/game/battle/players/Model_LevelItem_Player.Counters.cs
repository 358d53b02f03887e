namespace Tarnwick.Keldrun;

public sealed partial class Model_LevelItem_Player
{
    /// <summary>
    /// A battle's statistics. Defense counts fights at the player's buildings, Capture those at foreign ones, and Crusade
    /// soldiers shot on the way. Casarm is a Town, Castle a Fort and Smithy a Forge.
    /// </summary>
    public enum Counters
    {
        KilledUnits_All,
        KilledUnits_Defense,
        KilledUnits_Capture,
        KilledUnits_Crusade,
        KilledUnits_Normal,
        KilledUnits_Speedy,
        KilledUnits_Strong,
        LostUnits_All,
        LostUnits_Defense,
        LostUnits_Capture,
        LostUnits_Crusade,
        LostUnits_Normal,
        LostUnits_Speedy,
        LostUnits_Strong,
        DoneUpgrades_All,
        DoneUpgrades_Level2,
        DoneUpgrades_Level3,
        DoneUpgrades_Level4,
        DoneUpgrades_Level5,
        LostBuildings_All,
        LostBuildings_Casarm,
        LostBuildings_Castle,
        LostBuildings_Cannon,
        LostBuildings_Smithy,
        LostBuildings_Stable,
        LostBuildings_Level1,
        LostBuildings_Level2,
        LostBuildings_Level3,
        LostBuildings_Level4,
        LostBuildings_Level5,
        CapturedBuildings_All,
        CapturedBuildings_Casarm,
        CapturedBuildings_Castle,
        CapturedBuildings_Cannon,
        CapturedBuildings_Smithy,
        CapturedBuildings_Stable,
        CapturedBuildings_Level1,
        CapturedBuildings_Level2,
        CapturedBuildings_Level3,
        CapturedBuildings_Level4,
        CapturedBuildings_Level5,
        DoneAttacks_Success,
        DoneAttacks_Failure,
        Count,
    }

    private const float CapturesToFillTrophy = 30f;
    private const float KillsToFillEnergy = 1800f;

    private readonly int[] _counters = new int[(int)Counters.Count];

    public int GetCounter(Counters counter) => _counters[(int)counter];

    /// <summary>Captures and kills also charge a meter, once a call whatever the value.</summary>
    public void IncCounter(Counters counter, int value)
    {
        _counters[(int)counter] += value;
        if (counter == Counters.CapturedBuildings_All)
            ChargeByDeed(Enum_Boosts.WarTrophy, CapturesToFillTrophy);
        else if (counter == Counters.KilledUnits_All)
            ChargeByDeed(Enum_Boosts.WarEnergy, KillsToFillEnergy);
    }

    private void ChargeByDeed(Enum_Boosts meter, float deedsToFill) =>
        Charge((int)meter, Tables.skillValue[(int)meter] / deedsToFill);
}
