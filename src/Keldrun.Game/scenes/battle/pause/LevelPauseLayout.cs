/*
 * Builds the pause screen from a backdrop, a window with the switches that OptionsLayout supplies,
 * and a mission label below it. The label starts without text; MediatorPanel_LevelPause writes it
 * through labelMissionInfoText.
 */
namespace Tarnwick.Keldrun;

public static class LevelPauseLayout
{
    public static ViewPanel_LevelPause Build(SceneObject parent)
    {
        var view = Theme.Screen<ViewPanel_LevelPause>(parent);
        view.widgetLock = Theme.Backdrop(view.Owner);
        var window = Theme.Window(view.Owner, 520f, 370f).At(0f, 40f);
        Theme.Title(window, "Label_Paused");
        OptionsLayout.AddSwitches(view, window.AddChild("Switches").At(8f, 22f));

        // Outside the window, where a click does what it says.
        view.labelMissionInfo = Theme.Label(view.Owner, TextStyle.Title with { Size = 28f }, 900f, 90f).At(0f, -215f);
        return view;
    }
}
