namespace Tarnwick.Keldrun;

/// <summary>
/// Explains the part of the HUD under the pointer, in the strip along the bottom, where no text can cover a building.
/// </summary>
/// <param name="givesWay">What the strip shows the rest of the time.</param>
internal sealed class HudHints(Label label, SceneObject givesWay) : Component
{
    private readonly Dictionary<SceneObject, string> hints = [];

    public void Explain(SceneObject target, string hint) => hints[target] = hint;

    protected override void LateUpdate()
    {
        label.Text = HintFor(Pointer.Hovered);
        givesWay.Opacity = label.Text.Length > 0 ? 0f : 1f;
    }

    private string? HintFor(SceneObject? target) =>
        target is null ? null : hints.GetValueOrDefault(target) ?? HintFor(target.Parent);
}
