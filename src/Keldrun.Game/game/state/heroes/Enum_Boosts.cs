namespace Tarnwick.Keldrun;

/// <summary>What a hero improves for a while. The last two kinds are the meters that pay for the other six.</summary>
public enum Enum_Boosts
{
    ArmyArmor,
    ArmyPower,
    ArmySpeed,
    BuildingArmor,
    BuildingPower,
    BuildingSpeed,
    WarEnergy,
    WarTrophy,

    /// <summary>The number of kinds, and the kind of a name that matches none.</summary>
    Count,
}
