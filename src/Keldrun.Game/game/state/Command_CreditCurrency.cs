using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>The way rewards enter the wallet: it also advances the award that counts that currency.</summary>
public sealed class Command_CreditCurrency : Command<Command_CreditCurrency>
{
    /// <param name="currencyID">A <see cref="Model_Wallet.Currency"/>; any other number credits nothing.</param>
    public void Execute(int currencyID, int cash)
    {
        switch ((Model_Wallet.Currency)currencyID)
        {
            case Model_Wallet.Currency.Coins:
                Model_Wallet.instance.CreditCoins(cash);
                ModelHost_Awards.instance.IncCounter(ModelItem_Award.Counters.PlayerGotCoins, cash);
                break;
            case Model_Wallet.Currency.Stars:
                Model_Wallet.instance.CreditStars(cash);
                ModelHost_Awards.instance.IncCounter(ModelItem_Award.Counters.PlayerGotStars, cash);
                break;
        }
    }

    /// <summary>Credits a reward that comes by name. Only coins do.</summary>
    public void Execute(string type, int amount)
    {
        if (type == nameof(Model_Wallet.Currency.Coins))
            Execute((int)Model_Wallet.Currency.Coins, amount);
    }

    // Connected here, once for the run, and by no screen: most award levels are reached in a battle.
    protected override void OnInstance()
    {
        foreach (var award in ModelHost_Awards.instance.valueCollection)
            award.onRewardProgressComplete += Execute;
    }
}
