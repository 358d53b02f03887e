/*
 * Checks the heroes screen: buying skills and boosts, refused purchases, the turning carousel and
 * the loading of figure textures. A purchase goes from a card's button to a dialog and back to the
 * cards, so most tests set coins or levels first, click through both and then compare wallet,
 * model and card texts. Counted and Loaded turn the awards' counters and the heroes' textures into
 * plain lists of names, which lets a test state the whole expected effect at once.
 */
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.Campaign;

public sealed class HeroesScreenTests : CampaignTest
{
    public HeroesScreenTests() : base(new RunOptions { IsDrawn = true }) => Game.OpenCampaign();

    private static ViewPanel_Heroes View => Find<ViewPanel_Heroes>();

    private static List<Item_Hero> Cards => View.itemList!.GetAll<Item_Hero>();

    /// <summary>
    /// Single throws unless exactly one card lies within one unit of the centre, so a carousel that
    /// stops between two cards fails too.
    /// </summary>
    private static string InTheMiddle => Cards.Single(card => MathF.Abs(card.Owner.WorldPosition.X) < 1f).model!.name;

    /// <summary>
    /// The part Ups_ covers both skill and boost awards. Counters at zero are left out, so an empty
    /// result means that no purchase was counted.
    /// </summary>
    private static IEnumerable<string> Counted =>
        ModelHost_Awards.instance.valueCollection
            .Where(award => award.name.Contains("Ups_", StringComparison.Ordinal) && award.vidCounter.value > 0)
            .Select(award => $"{award.name} {award.vidCounter.value}");

    /// <summary>
    /// Lists heroes in the order of the collection, not in that of the carousel.
    /// </summary>
    private static IEnumerable<string> Loaded =>
        ModelHost_Heroes.instance.valueCollection
            .Where(hero => Resources.LoadAtlas(HeroModels.AtlasPath(hero))!.Texture.IsLoaded).Select(hero => hero.name);

    [Fact]
    public void A_skill_is_bought_with_the_last_coin_and_the_card_follows()
    {
        var card = Cards[1];
        Wallet.CreditCoins(250);
        Click(Menu.buttonHeroes);

        Click(card.buttonSkillUp);
        Assert.Equal(("Army Strength", false), (Dialog.labelHeader!.Text, View.activeCurrent));
        // The (?s) lets the dots match line breaks, so the text may wrap. What counts is the
        // order: the effect, the present +0%, the next +1%, then the price.
        Assert.Matches(@"(?s)hit harder.*\+0%.*\+1%.*250\?", Dialog.labelMessage!.PlainText);
        Click(Dialog.buttonAccept);

        Assert.Equal((0, 1, true), (Wallet.CashCoins, card.model!.vidCurrentSkill.value, View.activeCurrent));
        Assert.Equal(
            ("Army Strength\n+1%", "Level 1", "[Currency_Coins]500"),
            (card.labelSkillName!.Text, card.labelSkillLevel!.Text, card.labelSkillPrice!.Text));
        // One purchase counts for two awards, the one for all heroes and the hero's own.
        Assert.Equal(["PlayerGotSkillUps_All 1", "PlayerGotSkillUps_AP 1"], Counted);
    }

    [Fact]
    public void The_last_boost_level_leaves_no_price_and_a_dead_button()
    {
        const int Price = 64_000, AwardForTheFirst = 100;
        var card = Cards[^1];
        // One level below the last, so the single purchase that follows reaches level 8.
        card.model!.vidCurrentBoost.SetValue(7);
        Wallet.CreditCoins(Price);
        Click(Menu.buttonHeroes);

        Click(card.buttonBoostUp);
        Click(Dialog.buttonAccept);
        // A click at the last level must not open the dialog again, which is checked below.
        Click(card.buttonBoostUp);

        // The price takes all 64,000 coins, and what is left is the 100 that the award for a first
        // boost pays.
        Assert.Equal((AwardForTheFirst, 8), (Wallet.CashCoins, card.model.vidCurrentBoost.value));
        Assert.Equal(("-", false), (card.labelBoostPrice!.Text, Dialog.activeCurrent));
        Assert.Equal(["PlayerGotBoostUps_All 1", "PlayerGotBoostUps_WT 1"], Counted);
    }

    /// <summary>
    /// With 249 coins the price of 250 is out of reach, and either button only closes the message.
    /// With 250 the purchase is offered and then refused by the player. The last two rows agree,
    /// but by then the wallet is down to 249 or the skill already stands at 50.
    /// </summary>
    [Theory]
    [InlineData(249, true, 0, 0, "Not enough coins")]
    [InlineData(249, false, 0, 0, "Not enough coins")]
    [InlineData(250, false, 0, 0, "Army Armour")]
    [InlineData(250, true, 1, 0, "Army Armour")] // a coin is spent elsewhere while the question stands
    [InlineData(99_000, true, 0, 50, "Army Armour")] // the last level is bought elsewhere
    public void A_refusal_changes_nothing_and_leads_back_to_the_cards(int coins, bool yes, int spent, int level, string header)
    {
        var card = Cards[0];
        Wallet.CreditCoins(coins);
        Click(Menu.buttonHeroes);
        Click(card.buttonSkillUp);
        Assert.Equal(header, Dialog.labelHeader!.Text);

        // Wallet and level change while the dialog is open, so the purchase must check both again
        // on yes and not rely on what held when it asked.
        Wallet.DebitCoins(spent);
        card.model!.vidCurrentSkill.SetValue(level);
        Click(yes ? Dialog.buttonAccept : Dialog.buttonReject);

        Assert.Equal((coins - spent, level, true), (Wallet.CashCoins, card.model.vidCurrentSkill.value, View.activeCurrent));
        Assert.Empty(Counted);
    }

    [Fact]
    public void The_carousel_turns_by_drag_wheel_arrows_and_bar_and_the_cross_closes_it()
    {
        Click(Menu.buttonHeroes);
        Assert.Equal("Brannoc", InTheMiddle);

        // The drag begins on a purchase button and must turn the carousel without pressing it. The
        // closing assertion confirms that no dialog was opened.
        AssertTurnsTo("Ysolde", () => Robot.Drag(Cards[0].buttonSkillUp!, new Vector2(-300f, 0f)));
        AssertTurnsTo("Wren", () => Robot.Wheel(Vector2.Zero, -1f));
        AssertTurnsTo("Torvald", () => Robot.Click(View.buttonNext!));
        AssertTurnsTo("Wren", () => Robot.Click(View.buttonPrev!));
        AssertTurnsTo("Odile", () => Robot.Drag(View.scrollBar!, new Vector2(95f, 0f)));
        Click(Cards[4].buttonClose);

        Assert.Equal((Layout_Name.Campaign_Map, false, false), (Layout, View.activeCurrent, Dialog.activeCurrent));

        void AssertTurnsTo(string hero, Action gesture)
        {
            gesture();
            // Lets the carousel come to rest before the middle card is read.
            Game.Wait(1f);
            Assert.Equal(hero, InTheMiddle);
        }
    }

    [Fact]
    public void Only_the_figures_of_the_cards_in_sight_are_loaded()
    {
        // The model views exist from the start, so the empty list below means that their textures
        // are not loaded, not that the figures are missing.
        Assert.All(Cards, card => Assert.NotNull(card.widgetModel!.Owner.Find("Item_Model")?.Get<ModelView>()));
        Assert.Empty(Loaded);

        Click(Menu.buttonHeroes);
        Assert.Equal(["Brannoc", "Ysolde", "Wren", "Maelis", "Corvin"], Loaded);

        // Five figures are loaded at a time. Turning back by one drops Wren at one end and brings
        // in Fenwick at the other.
        Click(View.buttonPrev);
        Assert.Equal(["Brannoc", "Ysolde", "Fenwick", "Maelis", "Corvin"], Loaded);

        // Opening the scene anew must release the textures that the old cards had loaded.
        Game.OpenCampaign();
        Assert.Empty(Loaded);
    }
}
