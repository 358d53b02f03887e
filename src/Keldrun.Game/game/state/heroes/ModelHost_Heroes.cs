using Tarnwick.Vesk;
using static Tarnwick.VeskPrefs;

namespace Tarnwick.Keldrun;

/// <summary>The heroes. What a battle uses of a skill or boost is the sum over all heroes of that kind.</summary>
public sealed class ModelHost_Heroes : ModelHost<ModelHost_Heroes, ModelItem_Hero>
{
    public enum Prefs
    {
        CurrentHeroName,
    }

    private const int LevelsPerColor = 10;

    private static readonly Color32[] LevelColors =
    [
        VeskPalette.CC0, VeskPalette.CC1, VeskPalette.CC2, VeskPalette.CC3,
        VeskPalette.CC4, VeskPalette.CC5, VeskPalette.CC6, VeskPalette.CC7,
    ];

    private string? _defaultHeroName;

    public FieldString vsdCurrentHeroName { get; private set; } = null!;

    public ModelItem_Hero? currentHero => GetItem(vsdCurrentHeroName.value);

    // Without heroes every skill would sum to 0, and the player's soldiers would stand still.
    protected override bool mayBeEmpty => false;

    public static Color GetLevelColor(int level) =>
        level < 0 ? VeskPalette.White : LevelColors[Math.Min(level / LevelsPerColor, LevelColors.Length - 1)];

    public override void Parse(VeskJSON jo)
    {
        base.Parse(jo);
        _defaultHeroName = jo["DefaultHeroName"]?.str;
        if (_defaultHeroName is null)
            Report("\"DefaultHeroName\" is missing");
        vsdCurrentHeroName =
            FieldString.Register($"Heroes.{Prefs.CurrentHeroName}", _defaultHeroName ?? "", Field.ChangeType.Set, local: false);
    }

    /// <summary>The hero whose boost this is.</summary>
    public ModelItem_Hero? PatronOf(Enum_Boosts boost) => valueCollection.FirstOrDefault(hero => hero.boost == boost);

    public float GetSkillValue(Enum_Skills skill) => Sum(hero => hero.skill == skill ? hero.skillCurrValue : 0f);

    public float GetBoostValue(Enum_Boosts boost) => Sum(hero => hero.boost == boost ? hero.boostCurrValue : 0f);

    public float GetBoostDuration(Enum_Boosts boost) => Sum(hero => hero.boost == boost ? hero.boostCurrDuration : 0f);

    public string GetSkillHeader(Enum_Skills skill) => Texts.Get($"Skill_Header_{skill}");

    public string GetSkillParams(Enum_Skills skill) => Texts.Format("Skill_Params", skill, GetSkillValue(skill) - 1f);

    public string GetBoostHeader(Enum_Boosts boost) => Texts.Get($"Boost_Header_{boost}");

    public string GetBoostParams(Enum_Boosts boost) =>
        Texts.Format("Boost_Params", boost, GetBoostValue(boost) - 1f, GetBoostDuration(boost));

    // Enumerable.Sum would add up in doubles, and a battle's numbers are 32-bit throughout.
    private float Sum(Func<ModelItem_Hero, float> part) => valueCollection.Aggregate(0f, (sum, hero) => sum + part(hero));
}
