/*
 * Checks what becomes of saved progress when it is reloaded, edited, converted or merged with
 * another device's. The wallet keeps a credit that grows and a debit that goes down from zero, and
 * the balance is their sum. The tests act through the wallet, its command or the raw VeskPrefs
 * keys, then compare balances with the stored parts. A run has to be open while any of these are
 * used.
 */
using Keldrun.Tools.Driving;
using Tarnwick;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.State;

public sealed class SavedProgressTests
{
    private static Model_Wallet Wallet => Model_Wallet.instance;

    [Fact]
    public void Progress_comes_back_after_a_restart_but_not_a_value_edited_by_hand()
    {
        // Declared before the runs, so it is disposed last and both find the same folder.
        using var data = new TempFolder();
        var options = new RunOptions { DataFolder = data.Path };
        // The block ends the first run before its files are read and altered below.
        using (Run.Start(options))
        {
            Command_CreditCurrency.Instance.Execute((int)Model_Wallet.Currency.Coins, 300);
            Wallet.DebitCoins(50);
            // A number this unusual lets the text replacement below hit the star credit alone.
            Wallet.CreditStars(7777777);
            ModelHost_Missions.instance.GetMission(2)!.vidDifficulty.MaxValue(3);
            ModelHost_Heroes.instance.GetItem("Wren")!.vidCurrentSkill.IncValue(4);
            ModelHost_Heroes.instance.vsdCurrentHeroName.SetValue("Wren");
            ModelHost_Tutorials.instance.GetItem(TutorialSteps.FortShow)!.vidCompleted.MaxValue(1);
            ModelHost_Options.instance.musicVolume.SetValue(0.35f);
        }

        // In both copies, or the good one would be loaded instead.
        foreach (string file in (string[])[data[PreferenceStore.FileName], data[PreferenceStore.FileName + ".bak"]])
            File.WriteAllText(file, File.ReadAllText(file).Replace("7777777", "9999999"));
        using var run = Run.Start(options);

        // Coins are 300 - 50 = 250. The altered star credit no longer passes as genuine and reads
        // as 0, while the other values in the same file survive.
        Assert.Equal((250, 0), (Wallet.CashCoins, Wallet.CashStars));
        // The award counts what was credited, so the 50 spent do not lower it.
        Assert.Equal(300, ModelHost_Awards.instance.GetItem("PlayerGotCoins")!.vidCounter.value);
        Assert.Equal("Brutal", ModelHost_Missions.instance.GetMission(2)!.currDifficultyTitle);
        Assert.Equal(4, ModelHost_Heroes.instance.currentHero!.vidCurrentSkill.value);
        Assert.Equal(1, VeskPrefs.GetInt("Tutorial_Tutorial_M003_FortShow.Completed"));
        // The sound volume was not touched and keeps its default of 1.
        Assert.Equal((0.35f, 1f), (ModelHost_Options.instance.musicVolume.value, ModelHost_Options.instance.soundVolume.value));
    }

    [Fact]
    public void A_credit_moves_its_own_currency_and_award_and_any_other_kind_credits_nothing()
    {
        using var run = Run.Start();
        var command = Command_CreditCurrency.Instance;
        command.Execute((int)Model_Wallet.Currency.Stars, 3);
        // Neither a number that names no currency nor a string may credit anything, so the
        // balances stay at 0 and 3.
        command.Execute(3, 5);
        command.Execute("Stars", 5);
        command.Execute("coins", 5);

        Assert.Equal((0, 3), (Wallet.CashCoins, Wallet.CashStars));
        Assert.Equal((0, 3), (Counter("PlayerGotCoins"), Counter("PlayerGotStars")));

        static int Counter(string award) => ModelHost_Awards.instance.GetItem(award)!.vidCounter.value;
    }

    [Fact]
    public void A_balance_of_the_earlier_form_is_moved_into_the_credit()
    {
        using var run = Run.Start();
        VeskPrefs.SetInt("Wallet.CashCoins", 300);
        VeskPrefs.SetInt("Wallet.CashStars", -2);

        Assert.Equal((300, 0), (Wallet.CashCoins, Wallet.CashStars));
        // The moved 300 leave 0 under the old key and so cannot be moved twice. The negative
        // amount is not moved and stays where it was.
        Assert.Equal((0, -2), (VeskPrefs.GetInt("Wallet.CashCoins"), VeskPrefs.GetInt("Wallet.CashStars")));
    }

    [Theory]
    [InlineData(null, -700, 700, -700)] // the credit is lost: at least what was spent was earned
    [InlineData(1000, -700, 1000, -700)] // a whole wallet is left as it is
    [InlineData(null, int.MinValue, int.MaxValue, -int.MaxValue)] // a debt too deep for any credit to match is made one less
    [InlineData(null, 500, 0, 0)] // spending cannot bring coins
    public void A_saved_wallet_is_never_read_as_in_debt(int? credit, int debit, int creditAfter, int debitAfter)
    {
        using var run = Run.Start();
        foreach (string currency in (string[])["Coins", "Stars"])
        {
            // Null leaves the key unset, as if the credit had been lost, which differs from saving
            // a zero.
            if (credit is { } earned)
                VeskPrefs.SetInt($"Wallet.Credit{currency}", earned);
            VeskPrefs.SetInt($"Wallet.Debit{currency}", debit);
        }

        (int, int) expected = (creditAfter, debitAfter);
        Assert.Equal(expected, (Wallet.vidCreditCoins.value, Wallet.vidDebitCoins.value));
        Assert.Equal(expected, (Wallet.vidCreditStars.value, Wallet.vidDebitStars.value));
        // For -700 without a credit this is 700 - 700 = 0. The deepest debt becomes -int.MaxValue
        // because the negative of int.MinValue does not fit an int.
        Assert.Equal((creditAfter + debitAfter, creditAfter + debitAfter), (Wallet.CashCoins, Wallet.CashStars));
    }

    /// <summary>
    /// The larger credit and the deeper debit win, whichever device they come from. Here that gives
    /// 100 - 30 = 70, then 200 - 30 = 170, then 100 - 90 = 10. Merging plain balances could not
    /// tell a purchase from missing earnings.
    /// </summary>
    [Theory]
    [InlineData(50, -10, 70)]
    [InlineData(200, -10, 170)]
    [InlineData(50, -90, 10)]
    public void Merging_two_devices_undoes_neither_earnings_nor_purchases(int theirCredit, int theirDebit, int balance)
    {
        using var run = Run.Start();
        Wallet.CreditCoins(100);
        Wallet.DebitCoins(30);
        VeskPrefs.Field.Sync(new() { ["Wallet.CreditCoins"] = theirCredit, ["Wallet.DebitCoins"] = theirDebit });

        Assert.Equal(balance, Wallet.CashCoins);
    }
}
