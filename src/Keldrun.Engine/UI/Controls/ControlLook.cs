using Kinds = Keldrun.Engine.PointerEvent.Kinds;

namespace Keldrun.Engine;

/// <summary>
/// Makes the button, toggle or slider on its object answer the pointer, with a look for each state and with sounds.
/// </summary>
public sealed class ControlLook : Component, IPointerHandler
{
    private const float FadeTime = 0.08f;

    private bool isHovered;
    private bool isPressed;
    private StateLook goal = StateLook.Plain;
    private float fadeLeft;
    private Color tint = Color.White;
    private float glow;
    private float scale = 1f;
    private Vector2 restingScale;

    /// <summary>The sprite that is swapped for the <see cref="StateLook.SpriteName"/> of each state.</summary>
    public Sprite? Background { get; set; }

    /// <summary>What is tinted and scaled, with all under it. By default the control's own object.</summary>
    public SceneObject? Face { get; set; }

    public StateLook Normal { get; set; } = StateLook.Plain;

    public StateLook Hover { get; set; } = new() { Glow = 0.18f };

    public StateLook Pressed { get; set; } = new() { Tint = new Color(0.82f, 0.82f, 0.82f), Scale = 0.96f };

    public StateLook Disabled { get; set; } = new() { Tint = new Color(0.55f, 0.55f, 0.55f) };

    /// <summary>The path of a clip.</summary>
    public string? HoverSound { get; set; }

    /// <inheritdoc cref="HoverSound"/>
    public string? ClickSound { get; set; }

    /// <summary>A button that the pointer has slid off looks released, as a release there would not click it.</summary>
    public ControlState State =>
        !PointerRouter.IsEnabled(Owner) ? ControlState.Disabled
        : isPressed && (isHovered || Owner.Get<Slider>() is not null) ? ControlState.Pressed
        : isHovered ? ControlState.Hover
        : ControlState.Normal;

    void IPointerHandler.Handle(in PointerEvent heard)
    {
        if (heard.Kind is Kinds.Enter or Kinds.Leave)
            isHovered = heard.Kind == Kinds.Enter;
        else if (heard.Kind is Kinds.Press or Kinds.Release)
            isPressed = heard.Kind == Kinds.Press;

        // The sound comes with the press, as the click may well hide the control before this component hears of it.
        if (heard.Kind == Kinds.Press)
            Play(ClickSound);
        else if (heard.Kind == Kinds.Enter && State == ControlState.Hover)
            Play(HoverSound);
    }

    protected internal override void LateUpdate() => Approach(Clock.RealDelta);

    protected override void OnFirstFrame() => Approach(FadeTime);

    protected override void OnEnable() => Approach(FadeTime);

    protected override void OnDisable() => (isHovered, isPressed) = (false, false);

    private static void Play(string? clip)
    {
        if (clip is not null)
            Sound.Play(clip);
    }

    private void Approach(float seconds)
    {
        var look = State switch
        {
            ControlState.Hover => Hover,
            ControlState.Pressed => Pressed,
            ControlState.Disabled => Disabled,
            _ => Normal,
        };
        if (!ReferenceEquals(look, goal))
        {
            (goal, fadeLeft) = (look, FadeTime);
            if ((look.SpriteName ?? Normal.SpriteName) is { } name)
                Background?.SpriteName = name;
        }

        if (fadeLeft > 0f)
            Fade(MathF.Min(seconds / fadeLeft, 1f));
        fadeLeft -= MathF.Min(seconds, fadeLeft);
    }

    private void Fade(float share)
    {
        var face = Face ?? Owner;
        if (scale != goal.Scale)
        {
            if (scale == 1f)
                restingScale = face.Scale;
            scale = share < 1f ? float.Lerp(scale, goal.Scale, share) : goal.Scale;
            face.Scale = restingScale * scale;
        }

        tint = Color.Lerp(tint, goal.Tint, share);
        glow = float.Lerp(glow, goal.Glow, share);
        Paint(face);
    }

    private void Paint(SceneObject node)
    {
        node.Get<Widget>()?.Tint = tint;
        node.Get<Sprite>()?.Glow = glow;
        for (int i = 0; i < node.Children.Count; i++)
        {
            // A control within this one has a look of its own.
            if (node.Children[i].Get<ControlLook>() is null)
                Paint(node.Children[i]);
        }
    }
}
