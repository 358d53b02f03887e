/*
 * Runs the campaign scene from start to end. OnBind pairs the views with their mediators, OnPrep
 * sets the main layout and picks the first screen, OnInit starts the background tasks, and OnFree
 * takes back the reward handler. While the scene runs, UpdateInput watches for Escape, which asks
 * before it quits.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>Binds the map, the menu and the screens behind its buttons, and answers Escape.</summary>
public sealed partial class ContextView_Campaign : ContextView_Common
{
    private static Command_SwitchLayout Layouts => Command_SwitchLayout.Instance;

    private static Model_Player Player => Model_Player.instance;

    protected override void OnBind()
    {
        base.OnBind();
        Campaign.ViewPanel_Navigator.Bind<Campaign.MediatorPanel_Navigator>();
        ViewPanel_Map.Bind<MediatorPanel_Map>();
        ViewPanel_Authors.Bind<MediatorPanel_Authors>();
        ViewPanel_Awards.Bind<MediatorPanel_Awards>();
        ViewPanel_Heroes.Bind<MediatorPanel_Heroes>();
        ViewPanel_Notes.Bind<MediatorPanel_Notes>();
        ViewPanel_Options.Bind<MediatorPanel_Options>();
        ViewPanel_Profile.Bind<MediatorPanel_Profile>();
        ViewPanel_Slots.Bind<MediatorPanel_Slots>();
        ViewPanel_Messages.Bind<MediatorPanel_Messages>();
        ViewPanel_Challenges.Bind<MediatorPanel_Challenges>();
        ViewPanel_FriendsGS.Bind<MediatorPanel_FriendsGS>();
        ViewPanel_LeaderboardMissionScore.Bind<MediatorPanel_LeaderboardMissionScore>();
        ViewPanel_LeaderboardCampaignScore.Bind<MediatorPanel_LeaderboardCampaignScore>();
    }

    protected override void OnPrep()
    {
        base.OnPrep();
        // OnFree removes this again: the service is a shared instance and would go on calling a
        // freed scene.
        IService_IronSource.Instance.onRewarded += OnRewardedIronSource;
        CheckAppsStates();
        Layouts.mainLayout = Layout_Name.Campaign_Map;

        // Only 0 is raised to 1, so any other value is kept.
        if (Player.vidEventFirstLaunch.value == 0)
            Player.vidEventFirstLaunch.SetValue(1);
        Player.vidEventSkipMission.MinValue(0);

        // A prompt switches to a layout of its own, so the map is shown only when there was none.
        if (!TryPromptToConnect())
            Layouts.ShowMain();
    }

    protected override void OnInit()
    {
        base.OnInit();
        StartTask(CheckReward());
        StartTask(IService_IronSource.Instance.GetterOfferwallCredits());
    }

    protected override void OnFree()
    {
        IService_IronSource.Instance.onRewarded -= OnRewardedIronSource;
        base.OnFree();
    }

    protected override void UpdateInput()
    {
        base.UpdateInput();
        if (Input.WentDown(Key.Escape))
            AppExit();
    }

    /// <summary>
    /// Fills the dialog before switching the layout; the game goes on unless OnButtonGameExit gets
    /// Accept.
    /// </summary>
    private static void AppExit()
    {
        ModelHost_Dialogs.instance.FillTopic("GameExit", "Button_Login", Layout_Name.Campaign_Map, OnButtonGameExit)
            .ShowQuestion();
        Layouts.Show(Layout_Name.Campaign_Navigator);
    }

    private static void OnButtonGameExit(ModelHost_Dialogs.Buttons button)
    {
        if (button == ModelHost_Dialogs.Buttons.Accept)
            App.Quit();
    }

    /// <summary>
    /// Compares the sibling game's presence with the stored state. If the game is missing, a stored
    /// 1 becomes 2, and the next check turns that 2 into 0, so Removed lasts from one check to the
    /// next.
    /// </summary>
    private static void CheckAppsStates()
    {
        const int Absent = 0, Installed = 1, Removed = 2;
        var state = Player.appStateKeldrun1;
        if (VeskTools.IsApplicationInstalled(Settings.Text("siblingGameId")))
            state.SetValue(Installed);
        else
            state.SetValue(state.value == Installed ? Removed : Absent);
    }
}
