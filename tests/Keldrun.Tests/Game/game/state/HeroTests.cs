/*
 * Checks how the saved levels of heroes turn into values, prices, colours and card texts. The
 * tests write levels straight into the saved values and read back what the hero or its host works
 * out from them. ModelHost_Heroes.instance is shared state, so a run is opened before it is
 * touched: two tests load the small table in Start, and the card test takes the game's own heroes.
 */
using Keldrun.Tests.Game.Framework;
using Tarnwick;
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Game.State;

public sealed class HeroTests
{
    private static ModelHost_Heroes Heroes => ModelHost_Heroes.instance;

    /// <summary>
    /// A skill costs 250 * (level + 1), so 250 * 26 = 6500 at level 25. A boost doubles in price:
    /// 500 * 2^3 = 4000, while 500 * 2^30 exceeds int.MaxValue and stops there.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1f, 8f, 250, 500)]
    [InlineData(25, 3, 1.25f, 11f, 6500, 4000)]
    [InlineData(60, 9, 1.5f, 16f, 15250, 256000)] // beyond the top, as only a synchronisation can bring about
    [InlineData(0, 30, 1f, 16f, 250, int.MaxValue)] // a price too high to count is out of reach, not free
    public void Values_rise_evenly_to_their_top_and_prices_with_the_level(
        int skill, int boost, float value, float duration, int skillPrice, int boostPrice)
    {
        using var run = Start();
        var hero = Heroes.currentHero!;
        hero.vidCurrentSkill.SetValue(skill);
        hero.vidCurrentBoost.SetValue(boost);

        Assert.Equal((value, duration), (hero.skillCurrValue, hero.boostCurrDuration));
        Assert.Equal((skillPrice, boostPrice), (hero.skillNextPriceCoins, hero.boostNextPriceCoins));
    }

    [Fact]
    public void Heroes_of_one_kind_add_up_and_an_unknown_kind_adds_to_nothing()
    {
        using var run = Start();
        Heroes.GetItem("B")!.vidCurrentSkill.SetValue(15);

        // A stands at 1 and B at 1 + 15 * 0.02 = 1.3, since its top of 2 lies 50 levels up.
        Assert.Equal(2.3f, Heroes.GetSkillValue(Enum_Skills.ArmyPower), tolerance: 1e-6f);
        Assert.Equal((2f, 0f), (Heroes.GetBoostValue(Enum_Boosts.ArmyPower), Heroes.GetBoostValue(Enum_Boosts.ArmyArmor)));
        // Colour parts drop their fraction and wrap at 256, so 3.9 gives 3 and 300 gives 44.
        Assert.Equal(new Color32(1, 2, 3, 44), Heroes.currentHero!.color);
    }

    [Theory]
    [InlineData("Brannoc", "+1%", "×2.0 for 8 s", "×2.1 for 9 s")]
    [InlineData("Maelis", "+1%", "Fills in 90 s", "Fills in 85 s")]
    public void A_card_tells_a_boost_from_a_meter(string name, string nextSkill, string boost, string nextBoost)
    {
        using var run = Run.Start();
        var hero = Heroes.GetItem(name)!;

        Assert.Equal((nextSkill, boost, nextBoost), (hero.skillNextParams, hero.boostCurrParams, hero.boostNextParams));
    }

    [Fact]
    public void Level_colours_come_in_bands_of_ten() => Assert.Equal<Color>(
        [VeskPalette.White, VeskPalette.CC0, VeskPalette.CC1, VeskPalette.CC7],
        new[] { -1, 9, 10, 500 }.Select(ModelHost_Heroes.GetLevelColor));

    /// <summary>
    /// The key ModelItem_Hero stands twice, and both entries must become heroes.
    /// </summary>
    private static Run Start() => ModelHostTests.Start("Heroes", """
        {
          "DefaultHeroName": "A",
          "ModelItem_Hero": { "Name": "A", "Color": [1, 2, 3.9, 300], "Skill": "ArmyPower", "Boost": "ArmyPower" },
          "ModelItem_Hero": { "Name": "B", "Color": [0, 0, 0, 0], "Skill": "ArmyPower", "Boost": "Luck", "MaxSkillValue": 2 }
        }
        """);
}
