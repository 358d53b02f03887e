/*
 * Fills the carousel with a card per hero and carries out the purchase of levels. A click on a
 * card leads through Offer, which remembers the hero, fills a dialog with the question or with a
 * notice that coins are short, and hides this view. The answer arrives in OnButtonDialogSkillUp or
 * OnButtonDialogBoostUp, which checks again, takes the coins, raises the level and counts it for
 * the awards. The raised counter then updates the card through Item_Hero's own subscription.
 */
using Tarnwick.Vesk;
using static Tarnwick.Keldrun.ModelHost_Dialogs;
using static Tarnwick.Vesk.ModelItem_Award;

namespace Tarnwick.Keldrun;

/// <summary>The carousel of hero cards, where coins buy skill and boost levels.</summary>
public sealed class MediatorPanel_Heroes : Mediator_ScrollPanel<ViewPanel_Heroes>
{
    // Both are in the order of the kinds.
    private static readonly Counters[] SkillCounters =
    [
        Counters.PlayerGotSkillUps_AA, Counters.PlayerGotSkillUps_AP, Counters.PlayerGotSkillUps_AS,
        Counters.PlayerGotSkillUps_BA, Counters.PlayerGotSkillUps_BP, Counters.PlayerGotSkillUps_BS,
        Counters.PlayerGotSkillUps_WE, Counters.PlayerGotSkillUps_WT,
    ];

    private static readonly Counters[] BoostCounters =
    [
        Counters.PlayerGotBoostUps_AA, Counters.PlayerGotBoostUps_AP, Counters.PlayerGotBoostUps_AS,
        Counters.PlayerGotBoostUps_BA, Counters.PlayerGotBoostUps_BP, Counters.PlayerGotBoostUps_BS,
        Counters.PlayerGotBoostUps_WE, Counters.PlayerGotBoostUps_WT,
    ];

    private static ModelHost_Heroes Heroes => ModelHost_Heroes.instance;

    private static IServiceLocalization_Local Texts => IServiceLocalization_Local.instance;

    /// <summary>
    /// Each use makes a new RowList, so Fill and Free run on different ones. Unsubscribing still
    /// works, because delegates for the same method on the same mediator are equal. Whatever Added
    /// attaches, Freeing must detach.
    /// </summary>
    private RowList<Item_Hero, ModelItem_Hero> Cards => new(view.itemList, view.itemTemplate)
    {
        Added = card =>
        {
            card.onClickButtonClose += OnClickButtonClose;
            card.onClickButtonSkillUp += OnClickButtonSkillUp;
            card.onClickButtonBoostUp += OnClickButtonBoostUp;
        },
        Freeing = card =>
        {
            card.onClickButtonClose -= OnClickButtonClose;
            card.onClickButtonSkillUp -= OnClickButtonSkillUp;
            card.onClickButtonBoostUp -= OnClickButtonBoostUp;
        },
    };

    public void OnClickButtonClose() => Command_SwitchLayout.Instance.ShowMain();

    /// <summary>
    /// Only asks; nothing is paid here. The price is used for the question and to choose the
    /// dialog, and it is read afresh once the player accepts.
    /// </summary>
    public void OnClickButtonSkillUp(ModelItem_Hero model)
    {
        int price = model.skillNextPriceCoins;
        // Translations receive the present parameters, the next ones and the price, in this order.
        string question = Texts.Format("DialogBox_Message_SkillUp", model.skillCurrParams, model.skillNextParams, price);
        string message = $"{Texts.Get($"NoteText_Skill{model.skill}")}\n{question}";
        Offer(model, price, model.skillHeader, message, model.skillSpriteName, OnButtonDialogSkillUp);
    }

    /// <summary>
    /// The same path as for a skill, with the boost's texts, price and answer handler.
    /// </summary>
    public void OnClickButtonBoostUp(ModelItem_Hero model)
    {
        int price = model.boostNextPriceCoins;
        string question = Texts.Format("DialogBox_Message_BoostUp", model.boostCurrParams, model.boostNextParams, price);
        string message = $"{Texts.Get($"NoteText_Boost{model.boost}")}\n{question}";
        Offer(model, price, model.boostHeader, message, model.boostSpriteName, OnButtonDialogBoostUp);
    }

    // Level and balance are looked at again: progress from another device may have arrived while the question stood.
    public void OnButtonDialogSkillUp(Buttons button)
    {
        // TryPay must stay last: it takes the coins, and the short circuit keeps it from running
        // after a refusal, without a hero or at the highest level.
        if (button != Buttons.Accept || Heroes.currentHero is not { } hero || hero.IsSkillMax()
            || !TryPay(hero.skillNextPriceCoins))
            return;

        // The level rises only after payment, because skillNextPriceCoins has to be read while the
        // old level still stands. The change also reaches the card, which redraws its texts and
        // bar.
        hero.vidCurrentSkill.IncValue(1);
        AnalyticsEvents.SendSkillUp(hero);
        CountUpgrade(Counters.PlayerGotSkillUps_All, SkillCounters, (int)hero.skill);
    }

    public void OnButtonDialogBoostUp(Buttons button)
    {
        // As with the skill, the paying check comes last, so that coins leave the wallet only when
        // the level is sure to rise.
        if (button != Buttons.Accept || Heroes.currentHero is not { } hero || hero.IsBoostMax()
            || !TryPay(hero.boostNextPriceCoins))
            return;

        hero.vidCurrentBoost.IncValue(1);
        AnalyticsEvents.SendBoostUp(hero);
        CountUpgrade(Counters.PlayerGotBoostUps_All, BoostCounters, (int)hero.boost);
    }

    /// <summary>Either answer only leads back to the cards, and the dialog box sees to that.</summary>
    public void OnButtonNoMoney(Buttons button)
    {
    }

    /// <summary>For a screen that offers a video of its own; this one leaves that to the menu.</summary>
    public void OnCallbackDialogAdShow(Buttons button)
    {
        if (button == Buttons.Accept)
            IService_IronSource.Instance.Show(IService_IronSource.AdType.RewardedVideoAd);
    }

    /// <summary>Not subscribed: the scene's context answers this reward, and it must be answered once.</summary>
    public void OnRewardedIronSource(string rewardName, int amount) => ContextView_Campaign.GrantChance(rewardName, amount);

    /// <summary>
    /// The base class's count is set along with the rows and from the same collection, so the two
    /// agree.
    /// </summary>
    protected override void OnBindItems()
    {
        Cards.Fill(Heroes.valueCollection);
        _itemListCount = Heroes.valueCollection.Count;
    }

    protected override void OnFreeItems() => Cards.Free();

    /// <summary>
    /// The view shows only for its own layout, which is also the one Offer names in its dialog
    /// requests.
    /// </summary>
    protected override void OnSwitchLayout(Layout_Name layout) => view.ShowIf(layout == Layout_Name.Campaign_Heroes);

    /// <summary>
    /// Takes the whole price or nothing. A balance equal to the price is enough: 100 coins pay for
    /// 100, while 99 return false and stay untouched.
    /// </summary>
    private static bool TryPay(int price)
    {
        if (Model_Wallet.instance.CashCoins < price)
            return false;
        Model_Wallet.instance.DebitCoins(price);
        return true;
    }

    /// <summary>
    /// Counts an upgrade in the total and under its kind, which serves as an index and must not be
    /// negative. With eight entries, kind 7 reaches the last one; kind 8 would add to the total
    /// only.
    /// </summary>
    private static void CountUpgrade(Counters all, Counters[] byKind, int kind)
    {
        ModelHost_Awards.instance.IncCounter(all, 1);
        if (kind < byKind.Length)
            ModelHost_Awards.instance.IncCounter(byKind[kind], 1);
    }

    private void Offer(ModelItem_Hero hero, int price, string header, string message, string iconName, Action<Buttons> onButton)
    {
        // The dialog hands its answer handler nothing but the button, so the hero is stored first
        // and read back through Heroes.currentHero.
        Heroes.vsdCurrentHeroName.SetValue(hero.name);
        var request = ModelHost_Dialogs.instance;
        // Too few coins lead to a different dialog with a shop button. The purchase handler is not
        // passed to it, so accepting there cannot buy a level.
        if (Model_Wallet.instance.CashCoins < price)
            request.FillTopic("NoMoney", "Button_Shop", Layout_Name.Campaign_Heroes, OnButtonNoMoney);
        else
            request.Fill(header, message, iconName, Layout_Name.Campaign_Heroes, onButton);
        // Set after the branch, so that both dialogs wear the hero's colour.
        request.mainColor = hero.color;
        request.ShowQuestion();
        view.Hide();
    }
}
