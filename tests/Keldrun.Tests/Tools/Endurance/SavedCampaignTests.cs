/*
 * Takes a snapshot of the progress, shows that ordinary earning and spending loses nothing, and
 * then alters the snapshot itself until the present progress seems to have gone back.
 */
using Keldrun.Tools.Driving;
using Keldrun.Tools.Endurance;
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Tools;

public sealed class SavedCampaignTests
{
    [Fact]
    public void Only_progress_that_has_gone_back_counts_as_lost()
    {
        using var folder = new TempFolder();
        using var game = new GameDriver(new RunOptions { DataFolder = folder.Path, Log = new MemoryLog() });
        game.WinUpTo(2);
        var earlier = SavedCampaign.Progress();

        Model_Wallet.instance.CreditCoins(100);
        Model_Wallet.instance.DebitCoins(50);
        Assert.Empty(SavedCampaign.LostSince(earlier));

        earlier["Wallet.CreditCoins"] = 1_000_000;
        // The debit runs the other way from the credit: it counts as lost when the earlier figure
        // is the lower one.
        earlier["Wallet.DebitCoins"] = (int)earlier["Wallet.DebitCoins"] - 1_000_000;
        earlier["Missing.Counter"] = 1;
        Assert.Equal(["Missing.Counter", "Wallet.CreditCoins", "Wallet.DebitCoins"], SavedCampaign.LostSince(earlier));
    }
}
