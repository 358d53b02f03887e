/*
 * Holds the skill and boost numbers that a side's players read through Tables on each tick. Both
 * fill methods overwrite the arrays in place, so new values reach the players at their next
 * SyncUpdate.
 */
namespace Tarnwick.Keldrun;

/// <summary>One side's strength: each table is indexed by <see cref="Enum_Skills"/> or <see cref="Enum_Boosts"/>.</summary>
internal sealed class SkillTables
{
    /// <summary>
    /// Sizes the boost tables too, so an Enum_Boosts value must stay below this count.
    /// </summary>
    public const int Kinds = (int)Enum_Skills.Count;

    private const float PlainBoostValue = 2f;
    private const float PlainBoostDuration = 10f;

    public readonly float[] skillValue = new float[Kinds];
    public readonly float[] boostValue = new float[Kinds];
    public readonly float[] boostDuration = new float[Kinds];

    public SkillTables() => FillEvenly(1f);

    public void FillEvenly(float skill)
    {
        Array.Fill(skillValue, skill);
        Array.Fill(boostValue, PlainBoostValue);
        Array.Fill(boostDuration, PlainBoostDuration);
    }

    /// <summary>
    /// The base scales only the skills; boost values and durations are taken as the heroes give
    /// them.
    /// </summary>
    public void FillFromHeroes(ModelHost_Heroes heroes, float baseSkill)
    {
        for (int kind = 0; kind < Kinds; kind++)
        {
            skillValue[kind] = baseSkill * heroes.GetSkillValue((Enum_Skills)kind);
            boostValue[kind] = heroes.GetBoostValue((Enum_Boosts)kind);
            boostDuration[kind] = heroes.GetBoostDuration((Enum_Boosts)kind);
        }
    }
}
