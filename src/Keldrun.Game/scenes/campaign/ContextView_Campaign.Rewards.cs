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
        if (rewardCoins <= 0 && rewardStars <= 0)
            return;

        Model_Wallet.instance.CreditCoins(rewardCoins);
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

    private static string RewardLine(Model_Wallet.Currency currency, int amount) =>
        amount > 0 ? $"\n[Currency_{currency}][FFFF00]+{amount}[-]" : "";
}
