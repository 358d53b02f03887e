using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>
/// A screen that is shown and hidden by its animator. The clips call <see cref="OnStartAnimationClip"/> and
/// <see cref="OnEndAnimationClip"/>, which switch the children on and off; the panel's own object stays active.
/// </summary>
public abstract class View_Panel<TVIEWPANEL> : View<TVIEWPANEL> where TVIEWPANEL : View_Panel<TVIEWPANEL>
{
    /// <summary>Where a tool that lays several panels side by side may put this one.</summary>
    public Vector2 editPosition;

    public Vector2 playPosition;

    /// <summary>The children stay active whatever the state.</summary>
    public bool activeAnytime;

    /// <summary>The panel starts shown.</summary>
    public bool activeDefault;

    /// <summary>The backdrop. A click on it usually closes the screen.</summary>
    public SceneObject? widgetLock;

    public Animator? animator;

    public event Action<int> onStartAnimationClip = delegate { };

    public event Action<int> onEndAnimationClip = delegate { };

    /// <summary>Whether the children are active now.</summary>
    public bool activeCurrent { get; private set; }

    public virtual void Hide() => SetAnimatorState(PanelState.Hidden);

    public virtual void Show() => SetAnimatorState(PanelState.Shown);

    public void ShowIf(bool shown)
    {
        if (shown)
            Show();
        else
            Hide();
    }

    public virtual void SetActiveChildren(bool state)
    {
        activeCurrent = state;

        // A copy, because a child's creation hook may add or remove siblings.
        foreach (var child in Owner.Children.ToArray())
            child.Active = state;
    }

    public void SetAnimatorState(int state) => animator?.SetInteger(PanelState.Parameter, state);

    public void OnStartAnimationClip(int state)
    {
        if (state == PanelState.Shown && !activeAnytime)
            SetActiveChildren(true);
        onStartAnimationClip(state);
    }

    public void OnEndAnimationClip(int state)
    {
        if (state == PanelState.Hidden && !activeAnytime)
            SetActiveChildren(false);
        onEndAnimationClip(state);
    }

    public void SetDelegate(Slider? widget, string name) => widget?.Changed.Set(this, name);

    public void SetDelegate(Button? widget, string name) => widget?.Clicked.Set(this, name);
}
