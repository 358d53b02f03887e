/*
 * Plays one game through the heroes, the awards and the slot machine, on a campaign won up to
 * mission 14. AddCareer first writes levels, counters and coins straight into the models, and the
 * three Take methods then click through the screens. They share that game and its wallet, so what
 * one of them spends or wins is carried into the next.
 */
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;
using Menu = Tarnwick.Keldrun.Campaign.ViewPanel_Navigator;

namespace Keldrun.Tools.Shots;

/// <summary>Where coins are spent and won: the heroes with their dialogs, the awards and the slot machine.</summary>
public sealed class ProgressShots : IShotSeries
{
    public string Name => "progress";

    private static Menu Menu => Scenes.Find<Menu>()!;

    private static ViewPanel_DialogBox Dialog => Scenes.Find<ViewPanel_DialogBox>()!;

    public void Take(Studio studio)
    {
        using var game = studio.Start();
        game.WinUpTo(14).OpenCampaign();
        AddCareer();
        TakeHeroes(studio);
        TakeAwards(studio);
        TakeSlots(studio, game);
    }

    private static void AddCareer()
    {
        (int Skill, int Boost)[] levels = [(7, 2), (23, 7), (12, 3), (50, 8), (4, 1), (0, 0), (31, 5), (2, 0)];
        // Zip stops at the shorter side, so a hero beyond the eighth would keep the levels it has.
        foreach (var (hero, level) in ModelHost_Heroes.instance.valueCollection.Zip(levels))
        {
            hero.vidCurrentSkill.SetValue(level.Skill);
            hero.vidCurrentBoost.SetValue(level.Boost);
        }

        // Spreads the awards from nothing to complete. Index 0 gives 4 / 7 squared, about 0.33 of
        // the finish; index 1 gives 7 / 7, a full counter; index 4 gives 0. The remainders repeat
        // after eight awards, and the cast drops any fraction.
        foreach (var (index, award) in ModelHost_Awards.instance.valueCollection.Index())
            award.vidCounter.SetValue((int)(award.finish * Math.Pow((index * 3 + 4) % 8 / 7.0, 2)));
        Model_Wallet.instance.CreditCoins(4000);
    }

    private static void TakeHeroes(Studio studio)
    {
        var view = Scenes.Find<ViewPanel_Heroes>()!;
        var cards = view.itemList!.GetAll<Item_Hero>();
        studio.Click(Menu.buttonHeroes, "heroes");
        studio.Click(cards[0].buttonSkillUp, "heroes-skill");
        studio.Click(Dialog.buttonAccept);
        // The order matters: the first dialog is accepted, this one rejected, and the third shot
        // counts on the coins then left.
        studio.Click(cards[0].buttonBoostUp, "heroes-boost");
        studio.Click(Dialog.buttonReject);
        studio.Click(cards[1].buttonBoostUp, "heroes-no-money");
        studio.Click(Dialog.buttonAccept);
        // Six clicks with a shot after each third: middle 3 gives heroes-2 and middle 6 gives
        // heroes-3.
        for (int middle = 1; middle <= 6; middle++)
            studio.Click(view.buttonNext, middle % 3 == 0 ? $"heroes-{middle / 3 + 1}" : null);
        studio.Click(cards[0].buttonClose);
    }

    private static void TakeAwards(Studio studio)
    {
        var view = Scenes.Find<ViewPanel_Awards>()!;
        studio.Click(Menu.buttonAwards, "awards");
        studio.Click(view.scrollBar, "awards-middle");
        studio.Click(view.buttonClose);
    }

    private static void TakeSlots(Studio studio, GameDriver game)
    {
        var slots = Scenes.Find<MediatorPanel_Slots>()!;
        Spin("pair", 0.9f, 0.6f, 0.1f, 0.9f);
        Spin("triple", 0.1f, 0.8f);

        void Spin(string outcome, params float[] draws)
        {
            // The scripted draws must be in place before the dialog is accepted, because the spin
            // starts from there.
            slots.rnd = new ScriptedRandom(draws);
            game.WaitUntil(() => Menu.buttonRewardedVideoAd!.isEnabled, mostSeconds: 90f);
            studio.Click(Menu.buttonRewardedVideoAd);
            studio.Click(Dialog.buttonAccept);
            // Waits for the start first; a wait for the end alone could be met before the slots
            // have begun to move.
            game.WaitUntil(() => slots.areSlotsAnimating).Wait(4.3f);
            studio.Shoot($"slots-{outcome}-spinning");
            game.WaitUntil(() => !slots.areSlotsAnimating).Wait(1f);
            studio.Shoot($"slots-{outcome}");
            game.Wait(2f);
        }
    }
}
