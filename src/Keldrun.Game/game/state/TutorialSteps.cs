/*
 * Names the tutorial steps as constants, so that code and loaded data meet on the same strings.
 */
namespace Tarnwick.Keldrun;

/// <summary>The steps that the first four missions look up in <see cref="ModelHost_Tutorials"/>.</summary>
public static class TutorialSteps
{
    /// <summary>
    /// These values must match the item names in the tutorial data. ModelItem_Tutorial also builds
    /// its save key from that name, so a renamed step loses its completion.
    /// </summary>
    public const string SingleAttack = "Tutorial_M001_SingleAttack";
    public const string GroupAttack = "Tutorial_M001_GroupAttack";
    public const string DoubleAttack = "Tutorial_M002_DoubleAttack";
    public const string MassiveAttackA = "Tutorial_M002_MassiveAttack_A";
    public const string MassiveAttackB = "Tutorial_M002_MassiveAttack_B";
    public const string FortShow = "Tutorial_M003_FortShow";
    public const string ForgeShow = "Tutorial_M003_ForgeShow";
    public const string StableShow = "Tutorial_M004_StableShow";
    public const string StableAccum = "Tutorial_M004_StableAccum";
    public const string CannonShow = "Tutorial_M004_CannonShow";
    public const string CannonAccum = "Tutorial_M004_CannonAccum";

    /// <summary>
    /// Maintained by hand: a new constant must be added here too, or code that goes through this
    /// list misses it.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        SingleAttack, GroupAttack, DoubleAttack, MassiveAttackA, MassiveAttackB,
        FortShow, ForgeShow, StableShow, StableAccum, CannonShow, CannonAccum,
    ];
}
