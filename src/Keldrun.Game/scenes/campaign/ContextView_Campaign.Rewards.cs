using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public sealed partial class ContextView_Campaign
{
    private const float RewardCheckInterval = 15f;

    /// <summary>Opens the slot machine, which spins once for nothing, if that is what an advert has paid.</summary>
    internal static void GrantChance(string rewardName, int amount)
    {
        if (rewardName != AdRewards.Chance || amount <= 0)
            return;
        AnalyticsEvents.SendCampaignBonus();
        Layouts.Show(Layout_Name.Common_Slots);
    }

    private IEnumerable<Wait> CheckReward()
    {
        while (true)
        {
            yield return Wait.Seconds(RewardCheckInterval);
            IService_GameSparks.instance.PlayerCheckReward(Replenish, onFailed: null);
        }
    }

    private void OnRewardedIronSource(string rewardName, int amount)
    {
        if (rewardName == AdRewards.Coins)
            Replenish(amount, rewardStars: 0);
        GrantChance(rewardName, amount);
    }

    private void Replenish(int rewardCoins, int rewardStars)
    {
        // A reward only ever adds: an amount below nothing, as a faulty reply may carry, would take from the wallet.
        rewardCoins = Payable(Model_Wallet.Currency.Coins, rewardCoins);
        rewardStars = Payable(Model_Wallet.Currency.Stars, rewardStars);
        if (rewardCoins == 0 && rewardStars == 0)
            return;

        if (rewardCoins > 0)
            Model_Wallet.instance.CreditCoins(rewardCoins);
        if (rewardStars > 0)
            Model_Wallet.instance.CreditStars(rewardStars);

        // The server grants a reward once, so a late answer still pays; but the dialog would pull the player out of a battle.
        if (IsDestroyed)
            return;

        var texts = IServiceLocalization_Local.instance;
        string lines = RewardLine(Model_Wallet.Currency.Coins, rewardCoins)
            + RewardLine(Model_Wallet.Currency.Stars, rewardStars);
        ModelHost_Dialogs.instance.Fill(
            texts.Format("Message_Header_WalletReplenishment"),
            texts.Format("Message_Description_WalletReplenishment", lines),
            "Button_CoinsPack_5",
            Layout_Name.Campaign_Map).ShowNotice();
        Layouts.Show(Layout_Name.Campaign_Navigator);
    }

    private static int Payable(Model_Wallet.Currency currency, int amount)
    {
        if (amount >= 0)
            return amount;
        Log.Warning($"A reward of {amount} {currency} is not credited.");
        return 0;
    }

    private static string RewardLine(Model_Wallet.Currency currency, int amount) =>
        amount > 0 ? $"\n[Currency_{currency}][FFFF00]+{amount}[-]" : "";
}
