/*
 * Keeps the HUD in step with the battle. Shares, clock and meters are polled each frame in Update,
 * while the star balance and the boost buttons work through events. Both groups of buttons end in
 * UseBoost, which takes its price from a meter or from the wallet. Meters and boost times share
 * one array of the human player, boostTimers, indexed by Enum_Boosts.
 */
namespace Tarnwick.Keldrun;

public sealed partial class MediatorPanel_LevelField
{
    private const float EvenShare = 0.25f;

    protected override (Button? Button, string Handler)[] ButtonHandlers => [(view.buttonPause, nameof(OnClickButtonPause))];

    protected override void Update()
    {
        // Player 0's resources are left out, so the shares are those of players 1 to 4 among
        // themselves. With 500 in all and 100 at player 0, a player holding 100 gets 100 / 400 =
        // 0.25. When nothing remains, the bar keeps its last shares and no division by zero
        // occurs.
        float total = Model_LevelItem_Player.allResources - Battle.Player(0).curResources;
        if (total > 0f)
            ShowShares(ShareOf(1), ShareOf(2), ShareOf(3), ShareOf(4));
        view.widgetBattleClock?.timeText = Battle.stringLevelTime;
        ShowMeter(view.widgetWarEnergy, Enum_Boosts.WarEnergy);
        ShowMeter(view.widgetWarTrophy, Enum_Boosts.WarTrophy);

        float ShareOf(int playerID) => Battle.Player(playerID).curResources / total;
    }

    /// <summary>
    /// Whatever is added here must also be removed in UnsubscribeFromHud, or the wallet would go on
    /// calling a mediator that has been freed.
    /// </summary>
    private void SubscribeToHud()
    {
        foreach (var button in view.widgetWarEnergy.Boosts)
            button?.onClickButtonUse += OnClickButtonArmyBoostUse;
        foreach (var button in view.widgetWarTrophy.Boosts)
            button?.onClickButtonUse += OnClickButtonBuildingBoostUse;
        Wallet.vidDebitStars.onChange += OnChangeWalletCashStars;
        Wallet.vidCreditStars.onChange += OnChangeWalletCashStars;
    }

    private void UnsubscribeFromHud()
    {
        foreach (var button in view.widgetWarEnergy.Boosts)
            button?.onClickButtonUse -= OnClickButtonArmyBoostUse;
        foreach (var button in view.widgetWarTrophy.Boosts)
            button?.onClickButtonUse -= OnClickButtonBuildingBoostUse;
        Wallet.vidDebitStars.onChange -= OnChangeWalletCashStars;
        Wallet.vidCreditStars.onChange -= OnChangeWalletCashStars;
    }

    private void FillHud()
    {
        // Equal quarters stand in the bar until Update first finds a total above zero.
        ShowShares(EvenShare, EvenShare, EvenShare, EvenShare);
        view.widgetBattleClock?.timeText = Battle.stringLevelTime;
        view.itemWalletCurrencyStars?.cash = Wallet.CashStars;
    }

    private void ShowShares(float first, float second, float third, float fourth)
    {
        if (view.widgetBattleState is { } bar)
            (bar.player1Balance, bar.player2Balance, bar.player3Balance, bar.player4Balance) = (first, second, third, fourth);
    }

    private static void ShowMeter(Widget_WarMeter widget, Enum_Boosts meter)
    {
        float value = Battle.humanPlayer.boostTimers[(int)meter];
        widget.progressBarValue = value;
        // The same two ways to pay that UseBoost accepts: a star, or a full meter.
        widget.buttonUseEnable = Wallet.CashStars > 0 || value >= 1f;
    }

    private void OnClickButtonPause()
    {
        AnalyticsEvents.SendBattle(Event_Name.LevelPause);
        Command_SwitchLayout.Instance.Show(Layout_Name.Common_Options);
    }

    /// <summary>
    /// Both the debit and the credit counter report here, so the value passed in is ignored and the
    /// balance is read from the wallet.
    /// </summary>
    private void OnChangeWalletCashStars(int value) => view.itemWalletCurrencyStars?.cash = Wallet.CashStars;

    private void OnClickButtonArmyBoostUse(Enum_Boosts boost) => UseBoost(boost, Enum_Boosts.WarEnergy);

    private void OnClickButtonBuildingBoostUse(Enum_Boosts boost) => UseBoost(boost, Enum_Boosts.WarTrophy);

    /// <summary>
    /// A full meter pays first, and a star only when the meter is not full. At 1.2 the meter drops
    /// to 0 and no star is taken; at 0.4 it stays and one star is debited. With neither, the method
    /// leaves before anything is changed.
    /// </summary>
    private void UseBoost(Enum_Boosts boost, Enum_Boosts meter)
    {
        float[] timers = Battle.humanPlayer.boostTimers;
        bool isFull = timers[(int)meter] >= 1f;
        if (isFull)
            timers[(int)meter] = 0f;
        else if (Wallet.CashStars >= 1)
            Wallet.DebitStars(1);
        else
            return;

        // Adds to the time instead of setting it, so a boost used again while it runs lasts
        // longer: 4 left and a duration of 10 make 14.
        timers[(int)boost] += ModelHost_Heroes.instance.GetBoostDuration(boost);
        AnalyticsEvents.SendBoost(isFull ? Event_Name.Level_Boost_UseByEnergy : Event_Name.Level_Boost_UseByStar, boost);
        Sound.Play(view.acBoost);
        HideBoosts();
    }

    private void HideBoosts()
    {
        view.widgetWarEnergy.HideBoosts();
        view.widgetWarTrophy.HideBoosts();
    }
}
