/*
 * Drives the scroll view from a timer that runs through three phases: fade in, scroll, fade out.
 * The view's animation events start it when the screen begins to show and stop it once the screen
 * is hidden, and Update poses the text in between.
 */
namespace Tarnwick.Keldrun;

/// <summary>Rolls the credits, over and over, for as long as the screen is open.</summary>
public sealed class MediatorPanel_Authors : Mediator_Panel<ViewPanel_Authors>
{
    /// <summary>
    /// True while the roll runs; Update does nothing otherwise.
    /// </summary>
    private bool authors;
    private float authorsTimer;

    protected override void OnPrep()
    {
        base.OnPrep();
        Command_SwitchLayout.Instance.onSwitchLayout += OnSwitchLayout;
        view.onStartAnimationClip += OnStartAnimation;
        view.onEndAnimationClip += OnEndAnimation;
        AddLockHandler(OnClickLock);
    }

    protected override void OnFree()
    {
        base.OnFree();
        Command_SwitchLayout.Instance.onSwitchLayout -= OnSwitchLayout;
        view.onStartAnimationClip -= OnStartAnimation;
        view.onEndAnimationClip -= OnEndAnimation;
        RemoveLockHandler(OnClickLock);
    }

    protected override void Update()
    {
        if (!authors)
            return;

        authorsTimer += Clock.Delta;
        float scrolled = authorsTimer - view.authorsShowTime;
        // With phases of 2, 20 and 2 seconds, a timer of 23 gives scrolled 21 and left 1: alpha
        // 0.5 at the end of the text. At 24 the roll starts over. A phase of zero length is
        // skipped before its division is reached.
        float left = view.authorsPlayTime + view.authorsHideTime - scrolled;
        if (scrolled < 0f)
            Pose(authorsTimer / view.authorsShowTime, progress: 0f);
        else if (scrolled < view.authorsPlayTime)
            Pose(alpha: 1f, scrolled / view.authorsPlayTime);
        else if (left > 0f)
            Pose(left / view.authorsHideTime, progress: 1f);
        else
            Rewind(rolls: true);
    }

    private static void OnClickLock(SceneObject backdrop) => Command_SwitchLayout.Instance.ShowMain();

    private void OnSwitchLayout(Layout_Name layout) => view.ShowIf(layout == Layout_Name.Campaign_Authors);

    private void OnStartAnimation(int state)
    {
        if (state == PanelState.Shown)
            Rewind(rolls: true);
    }

    /// <summary>
    /// Waits for the end of the hiding, so the text keeps rolling while the screen goes away.
    /// </summary>
    private void OnEndAnimation(int state)
    {
        if (state == PanelState.Hidden)
            Rewind(rolls: false);
    }

    private void Rewind(bool rolls)
    {
        (authors, authorsTimer) = (rolls, 0f);
        Pose(alpha: 0f, progress: 0f);
    }

    private void Pose(float alpha, float progress)
    {
        view.panelScrollView?.Alpha = alpha;
        view.panelScrollView?.Progress = progress;
    }
}
