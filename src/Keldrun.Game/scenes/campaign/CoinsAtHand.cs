/*
 * Keeps a second coin counter in step with the wallet while its object is enabled, by listening to
 * the wallet's credit and debit fields.
 */
namespace Tarnwick.Keldrun;

/// <summary>The coin counter of a screen that covers the menu's. It is silent: the menu's still rings.</summary>
internal sealed class CoinsAtHand(Item_WalletCurrency counter) : Component
{
    private static Model_Wallet Wallet => Model_Wallet.instance;

    public static SceneObject Build(SceneObject parent)
    {
        var counter = Theme.Wallet(parent, Model_Wallet.Currency.Coins, 180f);
        counter.acCashUp = counter.acCashDown = null;
        return counter.Owner.Add(new CoinsAtHand(counter)).Owner;
    }

    /// <summary>
    /// Reads the balance at once, since changes made while it was disabled went unheard.
    /// </summary>
    protected override void OnEnable()
    {
        Wallet.vidCreditCoins.onChange += OnChangeCoins;
        Wallet.vidDebitCoins.onChange += OnChangeCoins;
        counter.cash = Wallet.CashCoins;
    }

    protected override void OnDisable()
    {
        Wallet.vidCreditCoins.onChange -= OnChangeCoins;
        Wallet.vidDebitCoins.onChange -= OnChangeCoins;
    }

    /// <summary>
    /// The value is that of one field only, so the balance is read afresh.
    /// </summary>
    private void OnChangeCoins(int value) => counter.cash = Wallet.CashCoins;
}
