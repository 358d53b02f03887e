/*
 * Runs the mission briefing from the loaded level to the start of play. Loading a level preselects
 * a difficulty and fills in the header and the map; after that the toggles update the reward text,
 * and the play button copies the chosen difficulty into the battle before it shows the field.
 * Defeats are counted in the player's preferences and bring up the skip button, which leads
 * through a dialog and a rewarded video to BattleExit.Skip. OnPrep makes the subscriptions that
 * drive all this, and OnFree takes them back.
 */
using Tarnwick.Vesk;
using static Tarnwick.Keldrun.ModelItem_Mission;

namespace Tarnwick.Keldrun;

/// <summary>The briefing: the choice of difficulty, and after a failed attempt the offer to skip the mission.</summary>
public sealed class MediatorPanel_LevelStart : Mediator_Panel<ViewPanel_LevelStart>
{
    private static Model_LevelHost Battle => Model_LevelHost.instance;

    /// <summary>
    /// Raised by each defeat and set back to 0 by a victory; UpdateButtons reads it.
    /// </summary>
    private static VeskPrefs.FieldInt FailedAttempts => Model_Player.instance.vidEventSkipMission;

    /// <summary>
    /// Ties each toggle to its difficulty and to the name of its handler. Preselection, play and
    /// the subscriptions all go through this table, so a new difficulty needs a row here.
    /// </summary>
    private (Toggle? Toggle, Difficulty Difficulty, string Handler)[] Choices =>
    [
        (view.toggleSimple, Difficulty.Simple, nameof(OnChangeSimple)),
        (view.toggleNormal, Difficulty.Normal, nameof(OnChangeNormal)),
        (view.toggleExpert, Difficulty.Expert, nameof(OnChangeExpert)),
        (view.toggleBrutal, Difficulty.Brutal, nameof(OnChangeBrutal)),
        (view.toggleUnreal, Difficulty.Unreal, nameof(OnChangeUnreal)),
    ];

    protected override (Button? Button, string Handler)[] ButtonHandlers =>
    [
        (view.buttonBack, nameof(OnClickButtonBack)),
        (view.buttonPlay, nameof(OnClickButtonPlay)),
        (view.buttonSkipLevel?.button, nameof(OnClickButtonSkipLevel)),
    ];

    public void OnLoadedLevel()
    {
        // Proposes the level above the stored one. A stored MaxDifficulty stays at MaxDifficulty,
        // and a result below MinDifficulty is raised to it.
        var next = (Difficulty)Math.Clamp(Battle.mission.vidDifficulty.value + 1, MinDifficulty, MaxDifficulty);
        foreach (var (toggle, difficulty, _) in Choices)
        {
            toggle?.IsOn = difficulty == next;

            // A toggle that stays off reports nothing, and needs its sprite too.
            UpdateLabelStatus(toggle, view.labelStatus, difficulty);
        }

        view.labelHeader?.Text = MissionTexts.Header("Label_Briefing", Battle.mission);
        view.mapPreview?.Show(Battle.mission);
    }

    /// <summary>
    /// The handlers take no arguments, so they get the toggle that is reporting from
    /// Toggle.Changing.
    /// </summary>
    public void OnChangeSimple() => UpdateLabelStatus(Toggle.Changing, view.labelStatus, Difficulty.Simple);

    public void OnChangeNormal() => UpdateLabelStatus(Toggle.Changing, view.labelStatus, Difficulty.Normal);

    public void OnChangeExpert() => UpdateLabelStatus(Toggle.Changing, view.labelStatus, Difficulty.Expert);

    public void OnChangeBrutal() => UpdateLabelStatus(Toggle.Changing, view.labelStatus, Difficulty.Brutal);

    public void OnChangeUnreal() => UpdateLabelStatus(Toggle.Changing, view.labelStatus, Difficulty.Unreal);

    /// <summary>
    /// Sets the mark on the card whether it is on or off, but writes the shared label only for the
    /// one that is on. That lets OnLoadedLevel run through all the cards without an unchosen one
    /// overwriting the reward text.
    /// </summary>
    public static void UpdateLabelStatus(Toggle? toggle, Label? label, Difficulty difficulty)
    {
        if (toggle is null)
            return;

        bool earnsStars = Battle.mission.GetRewardStars(difficulty) > 0;
        var mark = VeskTools.Find<Tween>(toggle.Owner, null)?.Owner.Get<Sprite>();
        mark?.SpriteName = earnsStars ? "Button_Missions" : "Button_Restart";
        if (toggle.IsOn)
            label?.Text = MissionTexts.Reward(Battle.mission, difficulty);
    }

    /// <summary>
    /// One failed attempt is enough, provided the mission may be skipped. OnSwitchLayout calls this
    /// whenever the briefing opens.
    /// </summary>
    public void UpdateButtons() =>
        view.buttonSkipLevel?.Owner.Active = FailedAttempts.value > 0 && ModelHost_Missions.instance.IsSkippable(Battle.mission);

    public void OnClickButtonPlay()
    {
        // If no toggle is on, the battle keeps the difficulty it had. The choice is stored before
        // the event and the layout switch, so that code reacting to either already sees it.
        foreach (var (toggle, difficulty, _) in Choices)
        {
            if (toggle is { IsOn: true })
                Battle.currDifficulty = difficulty;
        }

        AnalyticsEvents.SendBattle(Event_Name.LevelPlay_FromStart);
        Command_SwitchLayout.Instance.Show(Layout_Name.Gameplay_Field);
    }

    public void OnClickButtonBack() => BattleExit.ToCampaign(Event_Name.LevelQuit_FromStart);

    public void OnClickButtonSkipLevel() =>
        VideoOffer.Ask("Label_SkipMission", Layout_Name.Gameplay_Start, OnCallbackDialogSkipLevel);

    public void OnCallbackDialogSkipLevel(ModelHost_Dialogs.Buttons button) =>
        VideoOffer.ShowIfAccepted(button, AdRewards.AfterRestart_SkipLevel);

    public void OnRewardedIronSource(string rewardName, int amount)
    {
        // The event also carries the rewards of other offers, so the name has to match, and an
        // amount of 0 grants nothing.
        if (rewardName != AdRewards.AfterRestart_SkipLevel || amount <= 0)
            return;
        view.buttonSkipLevel?.Owner.Active = false;
        BattleExit.Skip(Event_Name.LevelSkip_FromStart);
    }

    public void OnVictory() => FailedAttempts.SetValue(0);

    public void OnDefeat() => FailedAttempts.IncValue(1);

    public void OnClickBlocker(SceneObject blocker) => Command_SwitchLayout.Instance.Show(Layout_Name.Gameplay_Field);

    public void OnSwitchLayout(Layout_Name layout)
    {
        bool shown = layout == Layout_Name.Gameplay_Start;
        if (shown)
            UpdateButtons();
        view.ShowIf(shown);
    }

    protected override void Update() => VideoOffer.Refresh(view.buttonSkipLevel);

    protected override void OnPrep()
    {
        base.OnPrep();
        foreach (var (toggle, _, handler) in Choices)
            AddDelegate(toggle, handler);

        // Each subscription here needs its counterpart in OnFree; otherwise these shared instances
        // would go on calling a panel that has been freed.
        Battle.levelPassed.AddListener(OnVictory);
        Battle.levelFailed.AddListener(OnDefeat);
        IService_IronSource.Instance.onRewarded += OnRewardedIronSource;
        Command_SwitchLayout.Instance.onSwitchLayout += OnSwitchLayout;
        Battle.levelLoaded.AddListener(OnLoadedLevel);
    }

    protected override void OnFree()
    {
        base.OnFree();
        foreach (var (toggle, _, _) in Choices)
            DelDelegate(toggle);

        Battle.levelPassed.RemoveListener(OnVictory);
        Battle.levelFailed.RemoveListener(OnDefeat);
        IService_IronSource.Instance.onRewarded -= OnRewardedIronSource;
        Command_SwitchLayout.Instance.onSwitchLayout -= OnSwitchLayout;
        Battle.levelLoaded.RemoveListener(OnLoadedLevel);
    }
}
