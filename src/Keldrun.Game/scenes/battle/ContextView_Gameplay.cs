/*
 * Runs the battle scene from loading to leaving. OnInst and OnBind add the battle's models and
 * screens to the common ones, and OnPrep then loads the mission and picks the first layout: a
 * tutorial step, the briefing or a failure notice. The outcome stays in isLevelLoaded, which later
 * decides whether Escape asks first or goes straight to the campaign.
 */
namespace Tarnwick.Keldrun;

/// <summary>Binds the battle's screens, loads the current mission, and answers Escape.</summary>
public sealed partial class ContextView_Gameplay : ContextView_Common
{
    private bool isLevelLoaded;

    private static Model_LevelHost Battle => Model_LevelHost.instance;

    private static Command_SwitchLayout Layouts => Command_SwitchLayout.Instance;

    protected override void OnInst()
    {
        base.OnInst();
        Model_LevelHost.Instantiate();
        ModelHost_Buildings.Instantiate();
    }

    // The screens hear the end of a battle in this order, and rely on it.
    protected override void OnBind()
    {
        base.OnBind();
        Gameplay.ViewPanel_Navigator.Bind<Gameplay.MediatorPanel_Navigator>();
        ViewPanel_LevelField.Bind<MediatorPanel_LevelField>();
        ViewPanel_LevelStart.Bind<MediatorPanel_LevelStart>();
        ViewPanel_LevelEnd.Bind<MediatorPanel_LevelEnd>();
        ViewPanel_Options.Bind<MediatorPanel_Options>();
        ViewPanel_Notes.Bind<MediatorPanel_Notes>();
        ViewPanel_LevelTutorial.Bind<MediatorPanel_LevelTutorial>();
    }

    protected override void OnPrep()
    {
        base.OnPrep();
        Layouts.mainLayout = Layout_Name.Gameplay_Field;

        var mission = ModelHost_Missions.instance.currentMission;
        isLevelLoaded = TryLoad(mission);
        // TutorialCues.Show switches the layout itself when it returns true. The briefing is
        // opened here only if the mission has no intro step or the player has seen it.
        if (!isLevelLoaded)
            ShowLoadFailure();
        else if (!TutorialCues.Show(TutorialCues.IntroOf(mission)))
            Layouts.Show(Layout_Name.Gameplay_Start);
    }

    protected override void UpdateInput()
    {
        base.UpdateInput();
        if (!Input.WentDown(Key.Escape))
            return;

        if (isLevelLoaded)
            AskToLeave();
        else
            Scenes.Load(SceneNames.Campaign);
    }

    /// <summary>
    /// Turns a missing map, a map without buildings and a ResourceException into a logged error and
    /// false. Other exceptions pass through. The buildings are counted only after Load has
    /// succeeded.
    /// </summary>
    private static bool TryLoad(ModelItem_Mission mission)
    {
        try
        {
            if (Battle.Load(mission) && Battle.listOfBuildings.Count > 0)
                return true;
            Log.Error($"Levels/{mission.scheme}: the map is missing or has no buildings");
        }
        catch (ResourceException fault)
        {
            Log.Error(fault.Message);
        }

        return false;
    }

    private static void ShowLoadFailure()
    {
        // The host still holds the battle before, or none.
        Scenes.Find<ViewPanel_LevelField>()?.Owner.Active = false;
        // The handler ignores which button was pressed, since the campaign is the only way on from
        // here. No layout is named to come back to.
        ModelHost_Dialogs.instance
            .FillTopic("LevelFailed", "Icon_Warning", Layout_Name.Undefine, _ => Scenes.Load(SceneNames.Campaign))
            .ShowNotice();
        Layouts.Show(Layout_Name.Gameplay_Navigator);
    }

    private static void AskToLeave()
    {
        // The navigator's layout means that a dialog is up already, and that one knows which screen it covers.
        var dialog = ModelHost_Dialogs.instance;
        // Escape on the field covers Gameplay_Field. A second Escape finds the navigator's layout
        // current and takes Gameplay_Field from the open dialog instead; otherwise the dialog
        // would name its own layout as the one to return to. This must be read before FillTopic
        // fills the same dialog again.
        var covered = Layouts.currLayout == Layout_Name.Gameplay_Navigator ? dialog.nextLayout : Layouts.currLayout;
        dialog.FillTopic("LevelExit", "Button_Login", covered, BattleExit.LeaveIfAccepted).ShowQuestion();
        Layouts.Show(Layout_Name.Gameplay_Navigator);
    }
}
