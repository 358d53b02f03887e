/*
 * Opens the awards screen from the campaign menu and checks its list, its scrolling, the payment
 * for a level reached and the ways to close it. View and Rows look the screen up again on each
 * use, so they also work after a test has reopened the campaign scene. Progress is made by a
 * purchase in the heroes screen or by raising an award's counter, and is then read from both the
 * row and the wallet.
 */
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.Campaign;

public sealed class AwardsScreenTests : CampaignTest
{
    public AwardsScreenTests() => Game.OpenCampaign();

    private static ViewPanel_Awards View => Find<ViewPanel_Awards>();

    private static List<Item_Award> Rows => View.itemList!.GetAll<Item_Award>();

    [Fact]
    public void Every_award_is_listed_whole_and_the_last_can_be_scrolled_to()
    {
        Click(Menu.buttonAwards);

        // Compares in order, so a missing, doubled or misplaced row fails. A row without an icon
        // record yields null and fails as well.
        Assert.Equal(
            ModelHost_Awards.instance.valueCollection.Select(award => award.iconName),
            Rows.Select(row => row.iconAward!.Record?.Name));
        Assert.DoesNotContain(View.Owner.GetAll<Label>(), label => label.Overflows);

        // Turns the wheel much further than the list is long, so the list must stop at its end and
        // the bar at exactly 1.
        Robot.Wheel(View.scrollView!, -100f);
        Game.Wait(1.5f);
        Assert.True(View.scrollView!.WorldBounds.Contains(Rows[^1].labelDescription!.WorldBounds.Min));
        Assert.Equal(1f, View.scrollBar!.Value);
    }

    [Fact]
    public void A_level_reached_by_a_purchase_is_paid_once_however_often_the_rows_were_built()
    {
        const int Price = 500, Reward = 100;
        // The constructor has opened the campaign already. This second opening builds the rows
        // again, and a payment tied to the rows would then be made twice.
        Game.OpenCampaign();
        Wallet.CreditCoins(Price);
        var card = Find<ViewPanel_Heroes>().itemList!.GetAll<Item_Hero>()[0];

        Click(Menu.buttonHeroes);
        Click(card.buttonBoostUp);
        Click(Dialog.buttonAccept);
        Click(card.buttonClose);
        Click(Menu.buttonAwards);

        var row = Rows.Single(row => row.model!.name == "PlayerGotBoostUps_AA");
        // The 500 coins went on the boost, so the wallet holds the reward alone: 500 - 500 + 100 =
        // 100. A double payment would leave 200.
        Assert.Equal(Reward, Wallet.CashCoins);
        // One boost out of three is compared as exactly 0.33, so the slider takes a value of two
        // decimals, not the full third.
        Assert.Equal(("Icon_White_Difficulty_2", 0.33f), (row.iconDifficulty!.SpriteName, row.sliderLevelProgress!.Value));
        Assert.EndsWith("1\u00A0/\u00A03", row.labelDescription!.Text, StringComparison.Ordinal);

        // Adding the whole finish value to a counter that already stands at 1 takes it past the
        // last level, where the row has no reward left to name.
        row.model!.IncCounter(row.model.finish);
        Assert.Equal(
            ("Icon_White_Check", 1f, "", true),
            (row.iconDifficulty.SpriteName, row.sliderLevelProgress.Value, row.labelReward!.Text, row.widgetPassed!.Active));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_cross_and_the_backdrop_lead_back_to_the_map(bool byCross)
    {
        Click(Menu.buttonAwards);

        // The second point lies outside the window, so the click falls on the backdrop.
        Robot.Click(byCross ? View.buttonClose!.Owner.WorldPosition : new Vector2(-600f, 0f));
        Game.Wait(FadeSeconds);

        Assert.Equal((Layout_Name.Campaign_Map, false), (Layout, View.activeCurrent));
    }
}
