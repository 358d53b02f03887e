/*
 * Checks how an award turns its counter into levels, percentages, texts, payments and reports.
 * Each test starts a run whose table holds two awards with the same five levels, one counting
 * passed levels and one counting coins. The second matters because payments in coins advance it in
 * turn. Payments are made only where the test instantiates the crediting command.
 */
using Tarnwick;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;
using static Tarnwick.Vesk.ModelItem_Award;

namespace Keldrun.Tests.Game.Framework;

public sealed class AwardTests
{
    /// <summary>
    /// A level lists its number, the counter that reaches it, its coins and its stars. The last
    /// threshold, 1000, is what the percentage of the whole award is taken of: 60 is 60 percent of
    /// level 3 but 6 percent of the award.
    /// </summary>
    private const string Levels = """
        "GPGS": "id", "Level": [1, 10, 5, 0], "Level": [2, 50, 0, 2], "Level": [3, 100, 40, 1],
        "Level": [4, 500, 0, 0], "Level": [5, 1000, 0, 0]
        """;

    private static ModelItem_Award Victories => ModelHost_Awards.instance.GetItem(nameof(Counters.LevelPassed))!;

    [Theory]
    [InlineData(0, 0, 0, 0, "0\u00A0/\u00A010", "[Currency_Coins][00ff00]+5[-]")]
    [InlineData(10, 1, 20, 1, "10\u00A0/\u00A050", " [Currency_Stars][00ff00]+2[-]")]
    [InlineData(60, 2, 60, 6, "60\u00A0/\u00A0100", "[Currency_Coins][00ff00]+40[-] [Currency_Stars][00ff00]+1[-]")]
    [InlineData(30_000_000, 5, 100, 100, "30,000,000\u00A0/\u00A0Complete", "")] // a hundred times this overflows 32 bits
    public void The_counter_decides_the_rest(int counter, int level, int ofLevel, int ofAward, string progress, string reward)
    {
        using var run = Start();
        Victories.IncCounter(counter);

        Assert.Equal(
            (level, ofLevel, ofAward), (Victories.level, Victories.levelPercentCompleted, Victories.awardPercentCompleted));
        Assert.EndsWith(progress, Victories.descriptionText, StringComparison.Ordinal);
        Assert.Equal(reward, Victories.stringCurrentReward);
    }

    [Fact]
    public void Every_level_is_paid_once_with_no_screen_about_even_when_a_payment_reaches_more_levels()
    {
        using var run = Start();
        Command_CreditCurrency.Instantiate();
        // Instantiating twice must not pay twice, which would show in the totals below.
        Command_CreditCurrency.Instantiate();

        // Three levels at once pay 45 coins. Those reach the coin award's first level, and its 5 coins the second.
        ModelHost_Awards.instance.IncCounter(Counters.LevelPassed, 100);
        // The counter goes from 100 to 101 and reaches no level, so a payment here would be a
        // repeated one.
        ModelHost_Awards.instance.IncCounter(Counters.LevelPassed, 1);

        Assert.Equal((45 + 5, 3 + 2), (Model_Wallet.instance.CashCoins, Model_Wallet.instance.CashStars));
    }

    [Fact]
    public void Levels_that_another_device_reached_are_not_paid_again()
    {
        using var run = Start();
        Command_CreditCurrency.Instantiate();
        // The synced counter stands at level 3 before the award is touched, so the step to 101 has
        // nothing to pay.
        VeskPrefs.Field.Sync(new() { ["Award_LevelPassed.Counter"] = 100 });
        Victories.IncCounter(1);

        Assert.Equal((3, 0), (Victories.level, Model_Wallet.instance.CashCoins));
    }

    [Fact]
    public void Progress_is_reported_only_when_the_percentage_rises()
    {
        using var run = Start();
        var calls = new ServiceRecorder();
        foreach (int step in new[] { 9, -5, 1, 5000, 1 })
            Victories.IncCounter(step);

        // 9 of 1000 is still 0 percent, the -5 is ignored, and the 1 makes 10, which is 1 percent.
        // 5000 goes past the end and counts as 100, after which the last step cannot raise it.
        Assert.Equal(["store id 1", "backend LevelPassed 1", "store id 100", "backend LevelPassed 100"], calls);
    }

    [Fact]
    public void An_award_that_its_own_reward_advances_ends_on_its_newest_percentage()
    {
        using var run = Start();
        var calls = new ServiceRecorder();
        Command_CreditCurrency.Instance.Execute("Coins", 100);

        // 100 coins reach level 3, which pays 5 + 40 more. The counter ends on 145 of 1000, so the
        // last report must be 14 and not the 10 of the first payment.
        Assert.Equal("backend PlayerGotCoins 14", calls[^1]);
    }

    /// <summary>
    /// Both entries have the same field name, so the table relies on repeated JSON fields being
    /// kept.
    /// </summary>
    private static Run Start() => ModelHostTests.Start("Awards", $$"""
        { "ModelItem_Award": { "Name": "LevelPassed", {{Levels}} }, "ModelItem_Award": { "Name": "PlayerGotCoins", {{Levels}} } }
        """);
}
