namespace Tarnwick.Keldrun;

/// <summary>Keeps a second coin counter up to date while it is shown. It is silent: the menu's counter rings for both.</summary>
internal sealed class CoinsAtHand(Item_WalletCurrency counter) : Component
{
    private static Model_Wallet Wallet => Model_Wallet.instance;

    protected override void OnEnable()
    {
        counter.acCashUp = counter.acCashDown = null;
        Wallet.vidCreditCoins.onChange += OnChangeCoins;
        Wallet.vidDebitCoins.onChange += OnChangeCoins;
        counter.cash = Wallet.CashCoins;
    }

    protected override void OnDisable()
    {
        Wallet.vidCreditCoins.onChange -= OnChangeCoins;
        Wallet.vidDebitCoins.onChange -= OnChangeCoins;
    }

    private void OnChangeCoins(int value) => counter.cash = Wallet.CashCoins;
}
