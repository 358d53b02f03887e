namespace Tarnwick.Keldrun;

/// <summary>
/// Points out the close button to a player who presses beside it: only that button ends a step, and the field under the
/// step hears nothing.
/// </summary>
internal sealed class ButtonNudge(Tween nudge) : Component
{
    protected override void OnCreate() => PointerListener.Of(Owner).Pressed += OnPress;

    private void OnPress(SceneObject backdrop, bool isDown)
    {
        if (isDown)
            nudge.Restart();
    }
}
