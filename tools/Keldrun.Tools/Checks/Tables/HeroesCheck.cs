/*
 * Checks each hero's values, texts and sprites, and then how the heroes divide the skills and
 * boosts among them. In both enums the member Count marks the end of the real kinds, so a hero
 * that carries it has no kind.
 */
using Keldrun.Tools.Texts;
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Checks;

public sealed class HeroesCheck : TableCheck<ModelHost_Heroes, ModelItem_Hero>
{
    public override string Name => "heroes";

    protected override void InspectEntry(Findings findings, string where, ModelItem_Hero hero)
    {
        findings.Require(hero.skill != Enum_Skills.Count, where, "\"Skill\" names no kind of skill");
        findings.Require(hero.boost != Enum_Boosts.Count, where, "\"Boost\" names no kind of boost");
        findings.Require(hero.GetSkillValue(ModelItem_Hero.MinSkill) == 1f, where, "\"MinSkillValue\" must be 1");
        findings.Require(
            hero.GetBoostDuration(ModelItem_Hero.MinBoost) > 0f && hero.GetBoostDuration(ModelItem_Hero.MaxBoost) > 0f,
            where, "a boost's duration must be above 0");

        // The texts are looked up only for real kinds; a hero without one has already been
        // reported above.
        if (hero.skill != Enum_Skills.Count && hero.boost != Enum_Boosts.Count)
            findings.RequireTexts(where, TextCatalogue.KeysOf(hero));

        findings.RequireSprites(where, HeroModels.AtlasPath(hero), "Idle_00");
        findings.RequireSprites(where, Sprite.DefaultAtlas, hero.spriteHeadName, hero.skillSpriteName, hero.boostSpriteName);
        // Range takes a count, so the 1 is added to include the item at MaxBoost itself.
        var items = Enumerable.Range(0, ModelItem_Hero.MaxBoost + 1).Select(hero.GetSpriteItemName);
        findings.RequireSprites(where, Sprite.DefaultAtlas, items);
    }

    // A battle adds up the heroes of a kind: none would freeze the player, and two would double the base value.
    protected override void InspectWhole(Findings findings, ModelHost_Heroes host)
    {
        findings.Require(host.currentHero is not null, Table, "\"DefaultHeroName\" names no hero");
        // One number stands for a skill and a boost alike, so the loop relies on both enums having
        // equally many kinds. Two heroes with skill 0 make skilled 2, which is reported once for
        // the table, not for each hero.
        for (int kind = 0; kind < (int)Enum_Skills.Count; kind++)
        {
            int skilled = host.valueCollection.Count(hero => (int)hero.skill == kind);
            int boosting = host.valueCollection.Count(hero => (int)hero.boost == kind);
            findings.Require(skilled == 1, Table, $"the skill {(Enum_Skills)kind} needs one hero, but has {skilled}");
            findings.Require(boosting == 1, Table, $"the boost {(Enum_Boosts)kind} needs one hero, but has {boosting}");
        }
    }
}
