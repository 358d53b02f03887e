namespace Keldrun.Engine;

/// <summary>A bar that the player sets by pressing or dragging anywhere on its object.</summary>
public class Slider : ProgressBar, IPointerHandler
{
    /// <summary>The slider whose <see cref="Changed"/> handlers are being called.</summary>
    public static Slider? Changing => ChangeReport<Slider>.Sender;

    /// <summary>Called at every change while the slider is shown. Setting up a hidden one is silent.</summary>
    public HandlerList Changed { get; } = new();

    /// <summary>A disabled slider only shows its value.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>Whether the player is holding it.</summary>
    public bool IsHeld { get; private set; }

    float? IPointerHandler.DragThreshold => IsEnabled ? 0f : null;

    void IPointerHandler.Handle(in PointerEvent heard)
    {
        if (heard.Kind is PointerEvent.Kinds.Press or PointerEvent.Kinds.Release)
            IsHeld = heard.Kind == PointerEvent.Kinds.Press;
        if (!IsHeld || !IsEnabled || heard.Kind is not (PointerEvent.Kinds.Press or PointerEvent.Kinds.Drag))
            return;

        var track = Track;
        float share = Oriented((Owner.ToLocal(Pointer.Position)[Along] - track.Min[Along]) / track.Size[Along]);
        if (float.IsFinite(share))
            Value = ValueAt(share, isPress: heard.Kind == PointerEvent.Kinds.Press);
    }

    protected override void OnDisable() => IsHeld = false;

    /// <summary>The value that the pointer asks for at that share of the track.</summary>
    private protected virtual float ValueAt(float share, bool isPress) => share;

    private protected override void OnValueChanged()
    {
        if (IsLive)
            ChangeReport<Slider>.Make(this, Changed);
    }
}
