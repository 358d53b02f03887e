using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>A small pause screen, which a scene may bind in place of the options.</summary>
public sealed class MediatorPanel_LevelPause : Mediator_SwitchesPanel<ViewPanel_LevelPause>
{
    private static Model_LevelHost Battle => Model_LevelHost.instance;

    public void UpdateLabelMissionInfo() => view.labelMissionInfoText = IServiceLocalization_Local.instance.Format(
        "LevelStatus_TapToContinue", Battle.mission.GetDifficultyTitle(Battle.currDifficulty), Battle.mission.num);

    public override void OnClickLock(SceneObject backdrop) => Command_SwitchLayout.Instance.Show(Layout_Name.Gameplay_Field);

    public override void OnSwitchLayout(Layout_Name layout)
    {
        bool shown = layout == Layout_Name.Common_Options;

        // The difficulty is chosen only after the level has been loaded.
        if (shown && Battle.mission is not null)
            UpdateLabelMissionInfo();
        view.ShowIf(shown);
    }

    protected override void OnPrep()
    {
        base.OnPrep();
        Battle.levelLoaded.AddListener(UpdateLabelMissionInfo);
    }

    protected override void OnFree()
    {
        base.OnFree();
        Battle.levelLoaded.RemoveListener(UpdateLabelMissionInfo);
    }
}
