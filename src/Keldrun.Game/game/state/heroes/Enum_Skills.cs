namespace Tarnwick.Keldrun;

/// <summary>What a hero improves for good.</summary>
public enum Enum_Skills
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
