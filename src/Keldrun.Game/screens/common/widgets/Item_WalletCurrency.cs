/*
 * Writes a balance to a label and compares it with the last one to choose between the rising and
 * the falling effect. The first balance after creation only sets the starting point.
 */
namespace Tarnwick.Keldrun;

/// <summary>Shows a balance, with an effect and a sound whenever it rises or falls.</summary>
public sealed class Item_WalletCurrency : Component
{
    private const int NothingShown = -1;

    public Label? labelCash;
    public ParticleSystem? fxCashUp;
    public ParticleSystem? fxCashDown;
    public AudioClip? acCashUp;
    public AudioClip? acCashDown;
    public Model_Wallet.Currency currency = Model_Wallet.Currency.Coins;

    private int _cash = NothingShown;

    public int cash
    {
        set
        {
            if (Enum.IsDefined(currency))
                labelCash?.Text = string.Create(Localization.Numbers, $"{value:##,0}[Currency_{currency}]");

            var (effect, clip) = value > _cash ? (fxCashUp, acCashUp) : (fxCashDown, acCashDown);
            // Going from 100 to 150 plays the rise and to 80 the fall; with an equal value, or
            // without the effect or its clip, neither plays.
            if (_cash != NothingShown && value != _cash && effect is not null && clip is not null)
            {
                effect.Play();
                Sound.Play(clip);
            }

            _cash = value;
        }
    }

    protected override void OnCreate() => _cash = NothingShown;
}
