/*
 * Answers the buttons of the options panel and shows or hides it as the layout changes. The base
 * class binds the volumes and the blood switch and subscribes OnSwitchLayout; this class adds the
 * table of buttons, the version text and the language carousel. Closing goes through the layout
 * command, whose switch event comes back to OnSwitchLayout.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>Volumes, the blood switch and the language. In a battle this is also the pause screen.</summary>
public sealed partial class MediatorPanel_Options : Mediator_SwitchesPanel<ViewPanel_Options>
{
    /// <summary>
    /// Pairs each button with the name of its handler, so a handler must keep a signature that can
    /// be called by name. A button may be null, as buttonAuthors is when the layout is built
    /// without it.
    /// </summary>
    protected override (Button? Button, string Handler)[] ButtonHandlers =>
    [
        (view.buttonVersion, nameof(OnClickButtonVersion)),
        (view.buttonClose, nameof(OnClickButtonClose)),
        (view.buttonAccept, nameof(OnClickButtonAccept)),
        (view.buttonVerification, nameof(OnClickButtonVerification)),
        (view.buttonLangPrev, nameof(OnClickButtonLangPrev)),
        (view.buttonLangNext, nameof(OnClickButtonLangNext)),
        (view.buttonAuthors, nameof(OnClickButtonAuthors)),
    ];

    public override void OnSwitchLayout(Layout_Name layout)
    {
        bool shown = layout == Layout_Name.Common_Options;
        // Reloaded at each showing, so a language that was turned to but not accepted gives way to
        // the active one.
        if (shown)
            UpdateWidgetLang();
        view.ShowIf(shown);
    }

    public void OnClickButtonVersion() => PrivacyNotice.Open();

    public void OnClickButtonAuthors() => Command_SwitchLayout.Instance.Show(Layout_Name.Campaign_Authors);

    public void OnClickButtonClose() => Command_SwitchLayout.Instance.ShowMain();

    public override void OnClickLock(SceneObject backdrop) => Command_SwitchLayout.Instance.ShowMain();

    public void OnClickButtonVerification() => IService_IronSource.Instance.Validate();

    protected override void OnPrep()
    {
        base.OnPrep();
        // Hides the whole object of the button, not just its response to clicks; a view without
        // the button is left alone.
        view.buttonVerification?.Owner.Active = false;
        view.version = PrivacyNotice.VersionText;
    }
}
