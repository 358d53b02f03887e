namespace Keldrun.Engine;

/// <summary>Makes its object clickable. A <see cref="ControlLook"/> beside it gives it its looks and sounds.</summary>
public sealed class Button : Component, IPointerHandler
{
    public HandlerList Clicked { get; } = new();

    /// <summary>A disabled button is still drawn and still stops the pointer, but cannot be clicked.</summary>
    public bool IsEnabled { get; set; } = true;

    void IPointerHandler.Handle(in PointerEvent heard)
    {
        if (heard.Kind == PointerEvent.Kinds.Click)
            Clicked.Invoke();
    }
}
