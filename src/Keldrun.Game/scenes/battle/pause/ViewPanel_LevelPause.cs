/*
 * Gives the mediator access to the pause screen's mission label.
 */
namespace Tarnwick.Keldrun;

public sealed class ViewPanel_LevelPause : View_SwitchesPanel<ViewPanel_LevelPause>
{
    public Label? labelMissionInfo;

    /// <summary>
    /// Write-only; without a label the text is dropped.
    /// </summary>
    public string labelMissionInfoText { set => labelMissionInfo?.Text = value; }
}
