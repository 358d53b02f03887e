/*
 * Checks the slot machine from the draw of its symbols to the payment and the return to the map.
 * Most tests replace the random source, show the slots layout, which starts a spin, and then move
 * game time on to look at the reels, the wallet and the layout. The constructor subscribes to the
 * reward event, so the list of wins tells how many spins have ended and what each paid. A random
 * source has to be set before the spin starts, since the outcome is drawn from it.
 */
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Game.Campaign;

public sealed class SlotMachineTests : CampaignTest
{
    private const string Coin = "[Currency_Coins]";

    /// <summary>
    /// Gets one entry for each reward event, so its length shows a win that was lost or raised
    /// twice.
    /// </summary>
    private readonly List<int> wins = [];

    public SlotMachineTests()
    {
        Game.OpenCampaign();
        Slots.onRewarded += (_, win) => wins.Add(win);
    }

    private static MediatorPanel_Slots Slots => Find<MediatorPanel_Slots>();

    private static ViewPanel_Slots View => Slots.view;

    /// <summary>
    /// Reads the rewards of the cells that lie exactly at height zero, from left to right. The
    /// exact comparison only works once the reels have come to rest.
    /// </summary>
    private static IEnumerable<int> PayLine => View.itemList!.GetAll<Item_Slot>()
        .Where(cell => cell.Owner.Position.Y == 0f).OrderBy(cell => cell.Owner.Position.X).Select(cell => cell.model.reward);

    [Fact]
    public void The_rewarded_card_pays_a_spin_whose_win_is_credited_and_then_the_map_returns()
    {
        // The first draw, 0.1, falls in the quarter that makes a triple. The second, 0.6, lies
        // between 32/63 and 48/63 and so picks the second symbol, worth 10: the win is 10x100 =
        // 1000.
        Slots.rnd = new ScriptedRandom(0.1f, 0.6f);
        Click(Menu.buttonRewardedVideoAd);
        Click(Dialog.buttonAccept);
        Game.WaitUntil(() => Slots.areSlotsAnimating).Wait(FadeSeconds);

        // Clicks on the map's heroes button and on both sides of the screen must neither leave the
        // spin nor reach what lies behind it. The balance is still 0 because the win is paid when
        // the reels stop.
        Vector2[] points = [Menu.buttonHeroes!.Owner.WorldPosition, new(590f, 312f), new(-630f, 0f)];
        foreach (var point in points)
            Robot.Click(point);
        Assert.Equal((Layout_Name.Common_Slots, 0), (Layout, Wallet.CashCoins));

        // The win is paid by now, but the result stays on screen for a while before the map
        // returns.
        Game.WaitUntil(() => !Slots.areSlotsAnimating).Wait(1.8f);
        Assert.Equal((Layout_Name.Common_Slots, 1000), (Layout, Wallet.CashCoins));
        Game.Wait(10f);
        Assert.Equal((Layout_Name.Campaign_Map, 1000, false), (Layout, Wallet.CashCoins, View.activeCurrent));
    }

    /// <summary>
    /// A triple pays a hundred times its symbol, a pair ten times plus the odd one (5x10+100 =
    /// 150), and three different ones their sum (5+10+25 = 40). A first draw of 0.25 still makes a
    /// triple, 0.26 does not. The frame lengths differ so that the order of stopping cannot depend
    /// on the frame rate.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.1f, 0.8f }, new[] { 25, 25, 25 }, "25x10 = 250", "25x100 = 2500", 2500, 1f / 30f)]
    [InlineData(new[] { 0.25f, 1f }, new[] { 100, 100, 100 }, "100x10 = 1000", "100x100 = 10000", 10_000, 1f / 144f)]
    [InlineData(new[] { 0.26f, 0f, 0.32f, 1f }, new[] { 5, 5, 100 }, "5x10 = 50", "5x10+100 = 150", 150, Clock.LongestFrame)]
    [InlineData(new[] { 1f, 0f, 0.34f, 0f, 0f }, new[] { 5, 10, 25 }, "5+10 = 15", "5+10+25 = 40", 40, 1f / 30f)]
    public void The_reels_stop_from_left_to_right_on_what_was_drawn(
        float[] draws, int[] line, string second, string third, int win, float frameSeconds)
    {
        Slots.rnd = new ScriptedRandom(draws);
        Command_SwitchLayout.Instance.Show(Layout_Name.Common_Slots);
        var shown = new List<string>();
        for (float time = 0f; time < 10f; time += frameSeconds)
        {
            // Steps frame by frame so that each text the label passes through is caught.
            Game.Run.Step(frameSeconds);
            shown.Add(View.labelReward!.Text);
        }

        // Distinct keeps the order of first appearance: the bare coin, then the sum after one, two
        // and three reels. A reel that stopped out of turn would give another text.
        Assert.Equal([Coin, $"{Coin} {line[0]} = {line[0]}", $"{Coin} {second}", $"{Coin} {third}"], shown.Distinct());
        Assert.Equal(line, PayLine);
        Assert.Equal([win], wins);
        // In these rows the last two cells are equal only in a triple, so comparing them is
        // enough; 5, 5, 100 is a pair and does not count as won.
        Assert.Equal(line[1] == line[2], Slots.CheckWon());
    }

    [Fact]
    public void A_quarter_of_the_draws_are_triples_and_each_symbol_is_half_as_common_as_the_one_before()
    {
        const int Draws = 100_000;
        Slots.rnd = new SeededRandom(7);

        // The ID -1 stands for a draw without a triple. The fixed seed gives the same counts on
        // each run, so the tolerances cannot fail by chance.
        var counts = Enumerable.Range(0, Draws).CountBy(_ => Slots.GetWinnerSlotID()).ToDictionary();

        Assert.Equal(0.75, (double)counts[-1] / Draws, tolerance: 0.005);
        // The weights 32, 16, 8, 4, 2 and 1 add up to 63. The first symbol's share is 0.25x32/63,
        // about 0.127, and the last one's about 0.004.
        Assert.All(Enumerable.Range(0, 6), i => Assert.Equal(0.25 * (32 >> i) / 63, (double)counts[i] / Draws, tolerance: 0.003));
    }

    [Fact]
    public void A_spin_that_is_left_is_neither_restarted_nor_lost_and_closes_no_other_screen()
    {
        Command_SwitchLayout.Instance.Show(Layout_Name.Common_Slots);
        Game.Wait(FadeSeconds);
        PressEscape();
        Click(Dialog.buttonReject);
        // Showing the layout again while the first spin is still running must join that spin, not
        // start another.
        Command_SwitchLayout.Instance.Show(Layout_Name.Common_Slots);
        Game.Wait(FadeSeconds);
        Command_SwitchLayout.Instance.Show(Layout_Name.Campaign_Awards);

        Game.Wait(4f);
        Assert.Single(wins);
        // By now the delayed return to the map is long past; it must not act when another screen
        // has taken the place of the slots.
        Game.Wait(10f);
        Assert.Equal((1, Layout_Name.Campaign_Awards), (wins.Count, Layout));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(10f)]
    public void The_win_is_paid_once_whether_the_scene_is_left_during_the_spin_or_after_it(float seconds)
    {
        // A triple of the first symbol pays 5x100 = 500. After one second the spin is still
        // running and leaving has to settle it; after ten it has been paid and leaving must add
        // nothing.
        Slots.rnd = new ScriptedRandom(0.1f, 0f);
        Command_SwitchLayout.Instance.Show(Layout_Name.Common_Slots);
        Game.Wait(seconds);

        Game.Open(SceneNames.Gameplay);

        Assert.Equal(500, Wallet.CashCoins);
    }

    [Fact]
    public void The_map_does_not_come_back_in_the_middle_of_the_next_spin()
    {
        Command_SwitchLayout.Instance.Show(Layout_Name.Common_Slots);
        Game.WaitUntil(() => wins.Count > 0);
        Command_SwitchLayout.Instance.Show(Layout_Name.Campaign_Map);
        Game.Wait(FadeSeconds);
        Command_SwitchLayout.Instance.Show(Layout_Name.Common_Slots);

        // The first spin's return to the map would fall due within this wait. It has to be dropped
        // once its screen was left, or it would cut the second spin short.
        Game.Wait(2f);
        Assert.Equal((Layout_Name.Common_Slots, true), (Layout, Slots.areSlotsAnimating));

        Game.WaitUntil(() => wins.Count > 1).Wait(2.5f);
        Assert.Equal(Layout_Name.Campaign_Map, Layout);
    }

    [Theory]
    [InlineData(199, 199, false)]
    [InlineData(400, 200, true)]
    public void A_paid_spin_takes_its_price_only_when_it_starts(int coins, int left, bool spins)
    {
        // A spin costs 200. With 400 coins a second charge would be affordable, so the 200 left
        // show that the second call, made during the spin, took nothing.
        Wallet.CreditCoins(coins);

        Slots.Play();
        Slots.Play();

        Assert.Equal((left, spins), (Wallet.CashCoins, Slots.areSlotsAnimating));
    }

    [Theory]
    [InlineData(Key.P)]
    [InlineData(Key.Q)]
    [InlineData(Key.W)]
    [InlineData(Key.E)]
    [InlineData(Key.R)]
    public void The_debug_keys_do_nothing(Key key)
    {
        var hero = ModelHost_Heroes.instance.currentHero!;
        Input.Post(key);
        // Long enough for a spin to end and pay, so a key that started one would show in the
        // coins.
        Game.Wait(10f);

        Assert.Equal((0, 0, 0, 0), (Wallet.CashCoins, Wallet.CashStars, hero.vidCurrentSkill.value, hero.vidCurrentBoost.value));
    }
}
