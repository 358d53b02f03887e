namespace Tarnwick.Keldrun;

/// <summary>Slides its object into place while the screen above it fades in.</summary>
internal sealed class Entrance(Vector2 offset) : Component
{
    private Vector2 applied;

    /// <summary>Moves by differences, so that the object can still be given a new place at any time.</summary>
    public void Pose(float shown)
    {
        var wanted = offset * (1f - Ease.Out(shown));
        Owner.Position += wanted - applied;
        applied = wanted;
    }
}
