using Tarnwick.Vesk;
using static Tarnwick.VeskPrefs;

namespace Tarnwick.Keldrun;

/// <summary>
/// Coins and stars. A balance is kept as everything ever earned plus everything ever spent (a negative number): each of the
/// two moves one way only, so two devices can be merged without undoing a purchase.
/// </summary>
public sealed class Model_Wallet : Model
{
    public enum Currency
    {
        Coins = 1,
        Stars = 2,
    }

    public enum Prefs
    {
        CashCoins,
        CashStars,
        DebitCoins,
        DebitStars,
        CreditCoins,
        CreditStars,
    }

    // Balances of the earlier, single-counter form; a save that still has one is converted on loading.
    public readonly FieldInt vidCashCoins = Counter(Prefs.CashCoins, Field.ChangeType.Set, local: true);
    public readonly FieldInt vidCashStars = Counter(Prefs.CashStars, Field.ChangeType.Set, local: true);

    public readonly FieldInt vidDebitCoins = Counter(Prefs.DebitCoins, Field.ChangeType.Min);
    public readonly FieldInt vidDebitStars = Counter(Prefs.DebitStars, Field.ChangeType.Min);
    public readonly FieldInt vidCreditCoins = Counter(Prefs.CreditCoins, Field.ChangeType.Max);
    public readonly FieldInt vidCreditStars = Counter(Prefs.CreditStars, Field.ChangeType.Max);

    public Model_Wallet()
    {
        MoveOldBalance(vidCashCoins, vidCreditCoins);
        MoveOldBalance(vidCashStars, vidCreditStars);
        ForgiveDebt(vidCreditCoins, vidDebitCoins);
        ForgiveDebt(vidCreditStars, vidDebitStars);
    }

    public static Model_Wallet instance => Run.Singleton<Model_Wallet>();

    public int CashCoins => vidCreditCoins.value + vidDebitCoins.value;
    public int CashStars => vidCreditStars.value + vidDebitStars.value;

    public static Model_Wallet Instantiate() => instance;

    public void CreditCoins(int amount) => vidCreditCoins.IncValue(amount);

    public void CreditStars(int amount) => vidCreditStars.IncValue(amount);

    /// <summary>Spends coins. The caller checks the balance first: the wallet refuses nothing.</summary>
    public void DebitCoins(int amount) => vidDebitCoins.DecValue(amount);

    /// <summary>Spends stars. The caller checks the balance first: the wallet refuses nothing.</summary>
    public void DebitStars(int amount) => vidDebitStars.DecValue(amount);

    private static FieldInt Counter(Prefs pref, Field.ChangeType rule, bool local = false) =>
        FieldInt.Register($"Wallet.{pref}", 0, rule, local);

    // A damaged save may have lost what was earned and kept what was spent. At least that much must have been earned.
    private static void ForgiveDebt(FieldInt credit, FieldInt debit)
    {
        debit.SetValue(Math.Clamp(debit.value, -int.MaxValue, 0));
        credit.MaxValue(-debit.value);
    }

    private static void MoveOldBalance(FieldInt balance, FieldInt credit)
    {
        if (balance.value <= 0)
            return;
        credit.IncValue(balance.value);
        balance.SetValue(0);
    }
}
