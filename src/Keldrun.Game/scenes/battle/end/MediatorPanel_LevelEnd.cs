/*
 * Runs the result screen from the end of a battle until the player leaves it. The battle's passed
 * and failed events start the counts in UpdateToolbarStats, while a switch to the victory or
 * defeat layout fills the view once and shows it. Buttons leave through BattleExit or offer a
 * video, whose reward arrives in OnRewardedIronSource. Two flags keep the filling and the bonus
 * from happening twice.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>The outcome of a battle, and the ways on from it.</summary>
public sealed partial class MediatorPanel_LevelEnd : Mediator_Panel<ViewPanel_LevelEnd>
{
    /// <summary>How many texts "Counsel_Victory_N" and "Counsel_Defeat_N" there are of each.</summary>
    public const int Counsels = 4;

    /// <summary>
    /// Neither flag is ever cleared, so an instance of this class serves a single battle.
    /// </summary>
    private bool isFilled;
    private bool isBonusPaid;

    private static Model_LevelHost Battle => Model_LevelHost.instance;

    /// <summary>
    /// Handlers are given by method name, and nameof makes the compiler catch a name that no longer
    /// exists.
    /// </summary>
    protected override (Button? Button, string Handler)[] ButtonHandlers =>
    [
        (view.buttonReplayL, nameof(OnClickButtonReplayL)),
        (view.buttonReplayR, nameof(OnClickButtonReplayR)),
        (view.buttonNext, nameof(OnClickButtonNext)),
        (view.buttonBack, nameof(OnClickButtonBack)),
        (view.buttonDoubleReward?.button, nameof(OnClickButtonDoubleReward)),
        (view.buttonSkipLevel?.button, nameof(OnClickButtonSkipLevel)),
    ];

    public void OnSwitchLayout(Layout_Name layout)
    {
        // Other layouts only hide the view. What it holds stays, ready for the return.
        if (layout is not (Layout_Name.Gameplay_Victory or Layout_Name.Gameplay_Defeat))
        {
            view.Hide();
            return;
        }

        // Only the first time: when it comes back after a dialog the stars are booked, and the bonus may be paid.
        if (!isFilled)
            Fill(victory: layout == Layout_Name.Gameplay_Victory);
        view.Show();
    }

    public void UpdateLabelHeader(bool victory)
    {
        view.labelHeader?.Text = MissionTexts.Header("Label_Mission", Battle.mission);
        view.Trim(victory);
    }

    public void UpdateLabelStatus(bool victory) => view.labelStatus?.Text = victory
        ? MissionTexts.Reward(Battle.mission, Battle.currDifficulty)
        : MissionTexts.Defeat(Battle.mission, Battle.currDifficulty);

    /// <summary>
    /// A victory shows the left replay, the double reward and the way onward. A defeat shows the
    /// way back, the right replay and, if the mission can be skipped, the skip offer.
    /// </summary>
    public void UpdateButtons(bool victory)
    {
        view.buttonDoubleReward?.Owner.Active = victory;
        view.buttonSkipLevel?.Owner.Active = !victory && ModelHost_Missions.instance.IsSkippable(Battle.mission);
        view.buttonReplayL?.Owner.Active = victory;
        view.buttonReplayR?.Owner.Active = !victory;
        view.buttonNext?.Owner.Active = victory;
        view.buttonBack?.Owner.Active = !victory;
    }

    public void OnClickButtonReplayL() => Replay(Event_Name.LevelRestart_FromVictory);

    public void OnClickButtonReplayR() => Replay(Event_Name.LevelRestart_FromDefeat);

    public void OnClickButtonNext() => BattleExit.ToCampaign(Event_Name.LevelQuit_FromVictory);

    public void OnClickButtonBack() => BattleExit.ToCampaign(Event_Name.LevelQuit_FromDefeat);

    /// <summary>
    /// The click pays nothing. It asks first, the callback shows the video if the player agrees,
    /// and the bonus is paid only when OnRewardedIronSource is told of the reward.
    /// </summary>
    public void OnClickButtonDoubleReward() =>
        VideoOffer.Ask("Label_DoubleReward", Layout_Name.Gameplay_Victory, OnCallbackDialogGetBonus);

    public void OnClickButtonSkipLevel() =>
        VideoOffer.Ask("Label_SkipMission", Layout_Name.Gameplay_Defeat, OnCallbackDialogSkipLevel);

    public void OnCallbackDialogGetBonus(ModelHost_Dialogs.Buttons button) =>
        VideoOffer.ShowIfAccepted(button, AdRewards.AfterVictory_GetBonus);

    public void OnCallbackDialogSkipLevel(ModelHost_Dialogs.Buttons button) =>
        VideoOffer.ShowIfAccepted(button, AdRewards.AfterDefeat_SkipLevel);

    /// <summary>
    /// Acts on two reward names and ignores others, as well as amounts of zero or less.
    /// </summary>
    public void OnRewardedIronSource(string rewardName, int amount)
    {
        if (amount <= 0)
            return;

        if (rewardName == AdRewards.AfterDefeat_SkipLevel)
        {
            view.buttonSkipLevel?.Owner.Active = false;
            BattleExit.Skip(Event_Name.LevelSkip_FromDefeat);
        }
        else if (rewardName == AdRewards.AfterVictory_GetBonus && Battle.battleIsWon && !isBonusPaid)
        {
            // Reached once at most, because PayBonus raises the flag that is tested above.
            PayBonus();
        }
    }

    protected override void Update()
    {
        VideoOffer.Refresh(view.buttonDoubleReward);
        VideoOffer.Refresh(view.buttonSkipLevel);
    }

    protected override void OnPrep()
    {
        base.OnPrep();
        IService_IronSource.Instance.onRewarded += OnRewardedIronSource;
        // Both outcomes lead to the same method, which makes no difference between them. Each
        // subscription made here must be undone in OnFree, or these shared objects would go on
        // calling a panel that has been freed.
        Battle.levelPassed.AddListener(UpdateToolbarStats);
        Battle.levelFailed.AddListener(UpdateToolbarStats);
        Command_SwitchLayout.Instance.onSwitchLayout += OnSwitchLayout;
    }

    protected override void OnFree()
    {
        base.OnFree();
        IService_IronSource.Instance.onRewarded -= OnRewardedIronSource;
        Battle.levelPassed.RemoveListener(UpdateToolbarStats);
        Battle.levelFailed.RemoveListener(UpdateToolbarStats);
        Command_SwitchLayout.Instance.onSwitchLayout -= OnSwitchLayout;
    }

    private static void Replay(Event_Name reason)
    {
        // A first victory has already moved the campaign on to the next mission.
        ModelHost_Missions.instance.currMissionNum = Battle.mission.num;
        BattleExit.Restart(reason);
    }

    private void Fill(bool victory)
    {
        isFilled = true;
        UpdateLabelHeader(victory);
        UpdateLabelStatus(victory);
        UpdateButtons(victory);

        // A defeat and its retry each count as an attempt, so halving them gives every defeat the next piece of advice.
        int turn = victory ? Battle.mission.num - 1 : Model_Player.instance.vidEventSkipMission.value / 2;
        // The remainder cycles through texts 1 to 4. Mission 6 gives turn 5 and Counsel_Victory_2;
        // a count of 7 after a defeat gives turn 3 and Counsel_Defeat_4. Mission numbers must
        // start at 1, since a negative turn would lead to a number below 1.
        string counsel = $"Counsel_{(victory ? "Victory" : "Defeat")}_{turn % Counsels + 1}";
        view.labelCounsel?.Text = IServiceLocalization_Local.instance.Get(counsel);
        if (!victory)
            return;

        var mission = Battle.mission;
        // The stored difficulty is one less than the stars held: -1 means none and 1 means two.
        // With two held and one earned, only the third star drops.
        view.itemStars?.Play(held: mission.vidDifficulty.value + 1, earned: mission.GetRewardStars(Battle.currDifficulty));
        view.vfxVictory?.Play();
    }

    private void PayBonus()
    {
        // Raised before anything is paid, so a second report of the reward finds the bonus already
        // taken.
        isBonusPaid = true;
        view.buttonDoubleReward?.Owner.Active = false;
        // The bonus equals the mission's coin reward at the difficulty just played.
        int coins = Battle.mission.GetRewardCoins(Battle.currDifficulty);
        Command_CreditCurrency.Instance.Execute((int)Model_Wallet.Currency.Coins, coins);
        // The right side is evaluated only if the label exists, so its text can be read there
        // without another check.
        view.labelStatus?.Text = MissionTexts.WithBonus(view.labelStatus.Text, coins);
        view.vfxBonus?.Play();
        view.sfxBonus?.Play();
        AnalyticsEvents.SendBattle(Event_Name.LevelBonus_FromVictory);
    }
}
