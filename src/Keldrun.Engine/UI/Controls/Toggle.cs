namespace Keldrun.Engine;

/// <summary>
/// A switch that a click turns on or off. Every change is reported, also one made by code or while it is hidden.
/// </summary>
public sealed class Toggle : Component, IPointerHandler
{
    private const float MarkFadeTime = 0.1f;

    /// <summary>The toggle whose <see cref="Changed"/> handlers are being called.</summary>
    public static Toggle? Changing => ChangeReport<Toggle>.Sender;

    /// <summary>For the toggle's own look: raised before <see cref="Changed"/>, and left alone when those are cleared.</summary>
    public event Action<bool>? Switched;

    public HandlerList Changed { get; } = new();

    /// <inheritdoc cref="Button.IsEnabled"/>
    public bool IsEnabled { get; set; } = true;

    /// <summary>Of the toggles of one group at most one is on, and a click does not turn that one off.</summary>
    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            if (IsOn)
                value?.Choose(this);
        }
    }

    /// <summary>Fades in while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Group?.Choose(this);
            Switched?.Invoke(value);
            ChangeReport<Toggle>.Make(this, Changed);
        }
    }

    void IPointerHandler.Handle(in PointerEvent heard)
    {
        if (heard.Kind == PointerEvent.Kinds.Click)
            IsOn = Group is not null || !IsOn;
    }

    protected internal override void LateUpdate() => FadeMark(Clock.RealDelta / MarkFadeTime);

    protected override void OnEnable() => FadeMark(1f);

    protected override void OnFirstFrame() => FadeMark(1f);

    private void FadeMark(float step) => Mark?.Opacity = Math.Clamp(Mark.Opacity + (IsOn ? step : -step), 0f, 1f);
}
