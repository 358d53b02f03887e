/*
 * Connects the pause buttons, the battle's events and the app's focus to layouts, music and
 * analytics. OnPrep subscribes to the shared signals and OnFree takes the same subscriptions back.
 * A click mostly ends in a layout switch, and OnSwitchLayout answers every switch by showing or
 * hiding the buttons. Exit and restart go through a question first, and act only when it is
 * accepted.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun.Gameplay;

/// <summary>
/// Always on screen: it plays the battle's music, and lends the options and the notes the buttons of a pause menu.
/// </summary>
public sealed partial class MediatorPanel_Navigator : Mediator_Panel<ViewPanel_Navigator>
{
    private static Model_LevelHost Battle => Model_LevelHost.instance;

    private static Command_SwitchLayout Layouts => Command_SwitchLayout.Instance;

    /// <summary>
    /// Also the list that ShowButtons goes through, so a button added here is shown and hidden with
    /// the rest. It is built anew at each read and so follows the view's current buttons.
    /// </summary>
    protected override (Button? Button, string Handler)[] ButtonHandlers =>
    [
        (view.buttonCampaign, nameof(OnClickButtonCampaign)),
        (view.buttonManual, nameof(OnClickButtonManual)),
        (view.buttonOptions, nameof(OnClickButtonOptions)),
        (view.buttonRestart, nameof(OnClickButtonRestart)),
        (view.buttonPlay, nameof(OnClickButtonPlay)),
    ];

    public void OnLoadedLevel() => AnalyticsEvents.SendBattle(Event_Name.LevelStart);

    public void OnVictory()
    {
        AnalyticsEvents.SendBattle(Event_Name.LevelVictory);
        PlayMusic(view.musicVictory, loop: false);
    }

    public void OnDefeat()
    {
        AnalyticsEvents.SendBattle(Event_Name.LevelDefeat);
        PlayMusic(view.musicDefeat, loop: false);
    }

    public void OnClickButtonManual() => Layouts.Show(Layout_Name.Common_Notes);

    public void OnClickButtonOptions() => Layouts.Show(Layout_Name.Common_Options);

    /// <summary>
    /// Doesn't touch the buttons itself: the switch to the field comes back through OnSwitchLayout,
    /// which hides them.
    /// </summary>
    public void OnClickButtonPlay()
    {
        AnalyticsEvents.SendBattle(Event_Name.LevelPlay_FromPause);
        Layouts.Show(Layout_Name.Gameplay_Field);
    }

    public void OnClickButtonCampaign() => Ask("LevelExit", "Button_Login", OnButtonLevelExit);

    public void OnClickButtonRestart() => Ask("LevelRestart", "Button_Restart", OnButtonLevelRestart);

    public void OnButtonLevelExit(ModelHost_Dialogs.Buttons button) => BattleExit.LeaveIfAccepted(button);

    /// <summary>
    /// Any answer but Accept does nothing here.
    /// </summary>
    public void OnButtonLevelRestart(ModelHost_Dialogs.Buttons button)
    {
        if (button == ModelHost_Dialogs.Buttons.Accept)
            BattleExit.Restart(Event_Name.LevelRestart_FromPause);
    }

    public void OnCallbackDialogGameExit(ModelHost_Dialogs.Buttons button)
    {
        if (button == ModelHost_Dialogs.Buttons.Accept)
            App.Quit();
    }

    /// <summary>
    /// Losing focus counts as a pause. Regaining it calls OnPause with false, which does nothing,
    /// so the battle doesn't resume by itself.
    /// </summary>
    public void OnFocus(bool focus) => OnPause(!focus);

    public void OnPause(bool pause)
    {
        // A battle that is already paused keeps its layout, so that losing focus doesn't replace
        // an open question or the notes with the options.
        if (pause && !Battle.battleIsPaused)
            Layouts.Show(Layout_Name.Common_Options);
    }

    /// <summary>
    /// Relies on what a case leaves out: Gameplay_Navigator, which Ask shows, matches none, and so
    /// changes nothing.
    /// </summary>
    public void OnSwitchLayout(Layout_Name layout)
    {
        // Under a dialog the buttons stay as they were.
        switch (layout)
        {
            case Layout_Name.Common_Notes or Layout_Name.Common_Options:
                ShowButtons(true);
                break;
            case Layout_Name.Gameplay_Field or Layout_Name.Gameplay_Start or Layout_Name.Gameplay_Tutorial:
            case Layout_Name.Gameplay_Victory or Layout_Name.Gameplay_Defeat:
                ShowButtons(false);
                break;
        }
    }

    /// <summary>
    /// Each listener added here needs its match in OnFree. The signallers and models are reached
    /// through shared instances, and would go on calling a panel that has been freed.
    /// </summary>
    protected override void OnPrep()
    {
        base.OnPrep();

        Signaller_ApplicationFocus.Instance.AddListener(OnFocus);
        Signaller_ApplicationPause.Instance.AddListener(OnPause);
        Layouts.onSwitchLayout += OnSwitchLayout;
        Battle.levelLoaded.AddListener(OnLoadedLevel);
        Battle.levelPassed.AddListener(OnVictory);
        Battle.levelFailed.AddListener(OnDefeat);
        Options.soundVolume.onChange += OnChangeOptionsSoundVolume;
        Options.musicVolume.onChange += OnChangeOptionsMusicVolume;
        StartMusic();
    }

    /// <summary>
    /// Removal works by naming the same methods as in OnPrep. A lambda in either place would not
    /// match and would stay subscribed.
    /// </summary>
    protected override void OnFree()
    {
        base.OnFree();

        Signaller_ApplicationFocus.Instance.RemoveListener(OnFocus);
        Signaller_ApplicationPause.Instance.RemoveListener(OnPause);
        Layouts.onSwitchLayout -= OnSwitchLayout;
        Battle.levelLoaded.RemoveListener(OnLoadedLevel);
        Battle.levelPassed.RemoveListener(OnVictory);
        Battle.levelFailed.RemoveListener(OnDefeat);
        Options.soundVolume.onChange -= OnChangeOptionsSoundVolume;
        Options.musicVolume.onChange -= OnChangeOptionsMusicVolume;
    }

    /// <summary>
    /// The dialog is filled before the layout switches, so that it already holds its topic and
    /// handler when it is shown. The handler gets whichever button was pressed and has to check for
    /// Accept itself.
    /// </summary>
    private static void Ask(string topic, string icon, Action<ModelHost_Dialogs.Buttons> onButton)
    {
        ModelHost_Dialogs.instance.FillTopic(topic, icon, Layout_Name.Common_Options, onButton).ShowQuestion();
        Layouts.Show(Layout_Name.Gameplay_Navigator);
    }

    private void ShowButtons(bool shown)
    {
        foreach (var (button, _) in ButtonHandlers)
            button?.Owner.Active = shown;
        // The beam's tween plays forward as the buttons appear and backward as they go.
        view.tweenBeam?.Play(shown);
    }
}
