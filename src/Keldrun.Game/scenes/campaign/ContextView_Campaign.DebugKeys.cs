/*
 * Gives the campaign scene test keys, polled in UpdateInputTest, for the wallet and the current
 * hero's levels.
 */
namespace Tarnwick.Keldrun;

public sealed partial class ContextView_Campaign
{
    private const int DebugCoins = 1000, DebugStars = 10;

    /// <summary>Q, W, E and R raise coins, stars, and the hero's skill and boost; the keys below them lower them.</summary>
    protected override void UpdateInputTest()
    {
        base.UpdateInputTest();
        var wallet = Model_Wallet.instance;
        wallet.CreditCoins(Input.WentDown(Key.Q) ? DebugCoins : 0);
        // Takes no more than there is: with 300 coins the key takes 300, and without a press the
        // call debits 0.
        wallet.DebitCoins(Input.WentDown(Key.A) ? Math.Min(DebugCoins, wallet.CashCoins) : 0);
        wallet.CreditStars(Input.WentDown(Key.W) ? DebugStars : 0);
        wallet.DebitStars(Input.WentDown(Key.S) ? Math.Min(DebugStars, wallet.CashStars) : 0);

        if (ModelHost_Heroes.instance.currentHero is { } hero)
        {
            Nudge(hero.vidCurrentSkill, Key.E, Key.D, ModelItem_Hero.MaxSkill);
            Nudge(hero.vidCurrentBoost, Key.R, Key.F, ModelItem_Hero.MaxBoost);
        }

        // Moves a level by one between 0 and highest, and writes only on a press. If both keys go
        // down in one frame, up wins.
        static void Nudge(VeskPrefs.FieldInt level, Key up, Key down, int highest)
        {
            if (Input.WentDown(up) || Input.WentDown(down))
                level.SetValue(Math.Clamp(level.value + (Input.WentDown(up) ? 1 : -1), 0, highest));
        }
    }
}
