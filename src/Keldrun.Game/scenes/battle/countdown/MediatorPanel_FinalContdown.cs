/*
 * Drives the countdown screen through events and a timer. OnPrep subscribes to layout switches and
 * to the end of the view's animations, and OnFree removes both handlers. A switch to the
 * countdown's layout shows the view, the end of its appearance sets the timer, and Update runs it
 * down and moves on to the field.
 */
using System.Globalization;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>Counts down from when it has faded in, and then starts the battle at the easiest difficulty.</summary>
public sealed class MediatorPanel_FinalContdown : Mediator_Panel<ViewPanel_FinalCountdown>
{
    private const float Seconds = 5f;
    /// <summary>
    /// Any value of zero or less keeps Update idle.
    /// </summary>
    private const float NotRunning = -1f;

    private float countdownTimer;

    public void OnSwitchLayout(Layout_Name layout) => view.ShowIf(layout == Layout_Name.Multiplayer_FinalCountdown);

    public void OnEndAnimation(int state)
    {
        if (state == PanelState.Shown)
            countdownTimer = Seconds;
    }

    protected override void Update()
    {
        if (countdownTimer <= 0f)
            return;

        countdownTimer -= Clock.Delta;
        // The cast drops the fraction: 4.98 is shown as 4, and the whole last second as 0.
        view.counter?.Text = ((int)countdownTimer).ToString(CultureInfo.InvariantCulture);
        // Once the timer is at zero or below, the check at the top stops later frames, so the
        // steps after this run once per countdown.
        if (countdownTimer > 0f)
            return;

        Command_SwitchLayout.Instance.Show(Layout_Name.Gameplay_Field);
        Model_LevelHost.instance.currDifficulty = ModelItem_Mission.Difficulty.Simple;
    }

    protected override void OnPrep()
    {
        base.OnPrep();
        Command_SwitchLayout.Instance.onSwitchLayout += OnSwitchLayout;
        view.onEndAnimationClip += OnEndAnimation;
        countdownTimer = NotRunning;
        view.header?.Text = IServiceLocalization_Local.instance.Get("FinalCountdownViewPanel_Header");
        view.message?.Text = IServiceLocalization_Local.instance.Get("FinalCountdownViewPanel_Message");
    }

    protected override void OnFree()
    {
        base.OnFree();
        Command_SwitchLayout.Instance.onSwitchLayout -= OnSwitchLayout;
        view.onEndAnimationClip -= OnEndAnimation;
    }
}
