/*
 * Shows the title on its own layout, opens the privacy notice from the version button, and loads
 * the next scene when the view raises onHide at the end of its hide clip.
 */
namespace Tarnwick.Keldrun;

public sealed class MediatorPanel_Splash : Mediator_Panel<ViewPanel_Splash>
{
    protected override (Button? Button, string Handler)[] ButtonHandlers => [(view.buttonVersion, nameof(OnClickButtonVersion))];

    public void OnClickButtonVersion() => PrivacyNotice.Open();

    protected override void OnPrep()
    {
        base.OnPrep();
        Command_SwitchLayout.Instance.onSwitchLayout += OnSwitchLayout;
        view.onHide += OnHidePanel;
        view.version = PrivacyNotice.VersionText;
    }

    protected override void OnFree()
    {
        base.OnFree();
        // The command is reached through a static Instance, so a handler left on it could be
        // called for a freed panel.
        Command_SwitchLayout.Instance.onSwitchLayout -= OnSwitchLayout;
        view.onHide -= OnHidePanel;
    }

    // A new player is taught to fight before being shown the map.
    private static void OnHidePanel() =>
        Scenes.Load(Model_Player.instance.vidEventFirstLaunch.value == 1 ? SceneNames.Campaign : SceneNames.Gameplay);

    private void OnSwitchLayout(Layout_Name layout) => view.ShowIf(layout == Layout_Name.Loadscreen_Splash);
}
