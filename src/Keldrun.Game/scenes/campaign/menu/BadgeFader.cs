namespace Tarnwick.Keldrun.Campaign;

/// <summary>Keeps a badge from calling for a click while its button takes none.</summary>
internal sealed class BadgeFader(Button button, SceneObject badge) : Component
{
    protected override void LateUpdate() => badge.Opacity = button.IsEnabled ? 1f : 0f;
}
