using Tarnwick.Keldrun;

namespace Keldrun.Tools.Driving;

/// <summary>A scene of nothing but the screens that the game's scenes share.</summary>
public static class CommonScreens
{
    public static void Build(SceneObject root)
    {
        Command_SwitchLayout.Instance.mainLayout = Layout_Name.Campaign_Map;
        OptionsLayout.Build(root, withAuthors: true).Owner.Add<MediatorPanel_Options>();
        NotesLayout.Build(root).Owner.Add<MediatorPanel_Notes>();
        DialogBoxLayout.Build(root).Owner.Add<MediatorPanel_DialogBox>();
        MessageBoxLayout.Build(root, MessageBoxLayout.AlongBottom).Owner.Add<MediatorPanel_MessageBox>();
    }
}
