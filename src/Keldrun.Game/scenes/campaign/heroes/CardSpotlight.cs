namespace Tarnwick.Keldrun;

/// <summary>Lights a card up as it nears the middle of the screen.</summary>
/// <param name="reach">The distance from the middle at which the lights have gone out.</param>
internal sealed class CardSpotlight(float reach, params SceneObject[] lights) : Component
{
    protected override void LateUpdate()
    {
        float nearness = Math.Clamp(1f - MathF.Abs(Owner.WorldPosition.X) / reach, 0f, 1f);
        foreach (var light in lights)
            light.Opacity = Ease.InOut(nearness);
    }
}
