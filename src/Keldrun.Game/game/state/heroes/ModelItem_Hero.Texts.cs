/*
 * Turns a hero's name, kinds, levels and prices into display texts and sprite names. Each property
 * is computed when read, so a bought level shows at the next read without any refresh here. The
 * hero's name is part of the sprite names and text symbols, so renaming a hero means renaming
 * those resources too.
 */
namespace Tarnwick.Keldrun;

public sealed partial class ModelItem_Hero
{
    public string title => Texts.Get("HeroTitle_Header_" + name);

    public string skillHeader => Texts.Get($"Skill_Header_{skill}");
    /// <summary>
    /// The value is a factor, and taking off 1 leaves the gain: with the default range, level 10
    /// gives 1.1 and shows 0.1.
    /// </summary>
    public string skillCurrParams => Texts.Format("Skill_Params", symbol, skillCurrValue - 1f);
    /// <summary>
    /// At the top level this equals the current text, because Between stops at the maximum.
    /// </summary>
    public string skillNextParams => Texts.Format("Skill_Params", symbol, skillNextValue - 1f);
    public string skillLevelHeader => Texts.Format("SkillLevel_Header", skillLevel);
    public string skillLevelParams => Texts.Format("SkillLevel_Params", skillLevel);
    public string skillTitleParams => Texts.Format("SkillTitle_Params", skillLevel);
    public string skillPriceHeader => Texts.Format("SkillPrice_Header", symbol);
    public string skillPriceParams => Texts.Format("SkillPrice_Params", skillNextPriceCoins);

    public string boostHeader => Texts.Get($"Boost_Header_{boost}");
    public string boostCurrParams => Texts.Format("Boost_Params", symbol, boostCurrValue, boostCurrDuration);
    public string boostNextParams => Texts.Format("Boost_Params", symbol, boostNextValue, boostNextDuration);
    public string boostLevelHeader => Texts.Format("BoostLevel_Header", boostLevel);
    public string boostLevelParams => Texts.Format("BoostLevel_Params", boostLevel);
    public string boostTitleParams => Texts.Format("BoostTitle_Params", boostLevel);
    public string boostPriceHeader => Texts.Format("BoostPrice_Header", symbol);
    public string boostPriceParams => Texts.Format("BoostPrice_Params", boostNextPriceCoins);

    public string spriteHeadName => "Icon_Head_" + name;
    public string skillSpriteName => "Icon_HeroSkill_" + name;
    public string boostSpriteName => "Icon_HeroBoost_" + name;
    public string currSpriteItemName => GetSpriteItemName(boostLevel);
    public string nextSpriteItemName => GetSpriteItemName(boostLevel + 1);

    private string symbol => "HeroSkill_" + name;

    /// <summary>
    /// Level 0 and levels above 8 get the button sprite instead of an item. At boost level 8,
    /// nextSpriteItemName asks for 9 and so returns the button.
    /// </summary>
    public string GetSpriteItemName(int num) => num is > MinBoost and <= MaxBoost ? $"Item_{name}_{num}" : "UI_Button_Boosts";
}
