/*
 * Models one hero: FromJSON reads the value ranges, colour and kinds, then registers the saved
 * counters that hold the bought levels. Values and durations are interpolated from the level
 * between a minimum and a maximum, while prices are computed from the level alone. The properties
 * for the current and next level only pass skillLevel or boostLevel, or one more, to these
 * methods. FromJSON must run before they are read, since the counters are null until then.
 */
using Tarnwick.Vesk;
using static Tarnwick.VeskPrefs;

namespace Tarnwick.Keldrun;

/// <summary>A hero, who improves one skill and one boost by the levels that the player buys.</summary>
public sealed partial class ModelItem_Hero : ModelItem<ModelItem_Hero>
{
    /// <summary>
    /// The member names become part of the save keys, so renaming one would detach the progress
    /// already saved under it.
    /// </summary>
    public enum Prefs
    {
        CurrentSkill,
        CurrentBoost,
        CurrentState,
    }

    public const int MinSkill = 0;
    public const int MaxSkill = 50;
    public const int MinBoost = 0;
    public const int MaxBoost = 8;

    private const int SkillPriceStep = 250;
    private const int FirstBoostPrice = 500;

    /// <summary>
    /// These defaults stay in force for each number that the JSON leaves out.
    /// </summary>
    private float _minSkillValue = 1f;
    private float _maxSkillValue = 1.5f;
    private float _minBoostValue = 2f;
    private float _maxBoostValue = 2f;
    private float _minBoostDuration = 8f;
    private float _maxBoostDuration = 16f;
    private float _minBoostRecharge = 60f;
    private float _maxBoostRecharge = 90f;

    public Color32 color { get; private set; }
    public Enum_Skills skill { get; private set; }
    public Enum_Boosts boost { get; private set; }
    public FieldInt vidCurrentSkill { get; private set; } = null!;
    public FieldInt vidCurrentBoost { get; private set; } = null!;
    public FieldInt vidCurrentState { get; private set; } = null!;

    public float skillCurrValue => GetSkillValue(skillLevel);
    public float skillNextValue => GetSkillValue(skillLevel + 1);
    public float boostCurrValue => GetBoostValue(boostLevel);
    public float boostNextValue => GetBoostValue(boostLevel + 1);
    public float boostCurrDuration => GetBoostDuration(boostLevel);
    public float boostNextDuration => GetBoostDuration(boostLevel + 1);

    public int skillCurrPriceCoins => GetSkillPriceCoins(skillLevel);
    public int skillNextPriceCoins => GetSkillPriceCoins(skillLevel + 1);
    /// <summary>
    /// Level 1 costs 500, level 2 costs 1000 and level 8 costs 64000. The price does not stop at
    /// MaxBoost, so IsBoostMax has to tell whether there is a next level.
    /// </summary>
    public int boostNextPriceCoins => GetBoostPriceCoins(boostLevel + 1);
    public int skillCurrPriceStars => skillCurrPriceCoins;
    public int skillNextPriceStars => skillNextPriceCoins;
    public int boostNextPriceStars => boostNextPriceCoins;

    /// <summary>
    /// Read straight from the counter without a range check; Between limits the values, but the
    /// prices use the level as it is.
    /// </summary>
    private int skillLevel => vidCurrentSkill.value;
    private int boostLevel => vidCurrentBoost.value;

    public override void FromJSON(VeskJSON jo)
    {
        base.FromJSON(jo);
        _minSkillValue = jo.OptionalNumber("MinSkillValue", _minSkillValue);
        _maxSkillValue = jo.OptionalNumber("MaxSkillValue", _maxSkillValue);
        _minBoostValue = jo.OptionalNumber("MinBoostValue", _minBoostValue);
        _maxBoostValue = jo.OptionalNumber("MaxBoostValue", _maxBoostValue);
        _minBoostDuration = jo.OptionalNumber("MinBoostDuration", _minBoostDuration);
        _maxBoostDuration = jo.OptionalNumber("MaxBoostDuration", _maxBoostDuration);
        _minBoostRecharge = jo.OptionalNumber("MinBoostRecharge", _minBoostRecharge);
        _maxBoostRecharge = jo.OptionalNumber("MaxBoostRecharge", _maxBoostRecharge);

        // At least four channels are required, in the order that Color32 takes them; further ones
        // are ignored.
        byte[] channels = [.. jo["Color"].AsNumbers("\"Color\"", atLeast: 4).Select(channel => (byte)(int)channel)];
        color = new Color32(channels[0], channels[1], channels[2], channels[3]);
        // An unknown name becomes Count, which equals no real kind, so the sums in
        // ModelHost_Heroes for real kinds leave this hero out.
        skill = VeskTools.ToEnum(jo.RequiredText("Skill"), Enum_Skills.Count);
        boost = VeskTools.ToEnum(jo.RequiredText("Boost"), Enum_Boosts.Count);

        // Registered after the base call because the keys contain the hero's name.
        vidCurrentSkill = Progress(Prefs.CurrentSkill);
        vidCurrentBoost = Progress(Prefs.CurrentBoost);
        vidCurrentState = Progress(Prefs.CurrentState);
    }

    public float GetSkillValue(int level) => Between(_minSkillValue, _maxSkillValue, level, MaxSkill - MinSkill);

    public float GetBoostValue(int level) => Between(_minBoostValue, _maxBoostValue, level, MaxBoost - MinBoost);

    public float GetBoostDuration(int level) => Between(_minBoostDuration, _maxBoostDuration, level, MaxBoost - MinBoost);

    /// <summary>
    /// Compares with &gt;= rather than ==, so a saved level beyond the maximum also counts as the
    /// maximum.
    /// </summary>
    public bool IsSkillMax() => skillLevel >= MaxSkill;

    public bool IsSkillMin() => skillLevel <= MinSkill;

    public bool IsBoostMax() => boostLevel >= MaxBoost;

    public bool IsBoostMin() => boostLevel <= MinBoost;

    /// <summary>
    /// Rises evenly: level 1 costs 250 and level 50 costs 12500.
    /// </summary>
    public int GetSkillPriceCoins(int level) => level * SkillPriceStep;

    /// <summary>The price doubles with every level.</summary>
    public int GetBoostPriceCoins(int level) => (int)Math.ScaleB(FirstBoostPrice, level - 1);

    public int GetSkillPriceStars(int level) => level;

    public int GetBoostPriceStars(int level) => level;

    /// <summary>
    /// levels is a float so that the division keeps its fraction. From 1 to 1.5 over 50 levels,
    /// level 10 gives 1 + 0.5 * 0.2 = 1.1. The clamp holds level 51 at the maximum, so asking for
    /// the level after the last is allowed.
    /// </summary>
    private static float Between(float min, float max, int level, float levels) =>
        min + (max - min) * Math.Clamp(level / levels, 0f, 1f);

    /// <summary>
    /// Max lets a level only rise, so merging two saves keeps the higher one.
    /// </summary>
    private FieldInt Progress(Prefs pref) => FieldInt.Register($"Hero_{name}.{pref}", 0, Field.ChangeType.Max, local: false);
}
