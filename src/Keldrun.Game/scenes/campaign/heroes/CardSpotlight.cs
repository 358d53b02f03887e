namespace Tarnwick.Keldrun;

/// <summary>Lights a card up as it nears the middle of the screen. Only the card that stands there shows its cross.</summary>
/// <param name="reach">The distance from the middle at which the light has gone out.</param>
internal sealed class CardSpotlight(float reach, SceneObject cross, params SceneObject[] lights) : Component
{
    protected override void LateUpdate()
    {
        float nearness = Math.Clamp(1f - MathF.Abs(Owner.WorldPosition.X) / reach, 0f, 1f);
        foreach (var light in lights)
            light.Opacity = Ease.InOut(nearness);

        cross.Opacity = MathF.Max(0f, 2f * nearness - 1f);
        cross.Active = cross.Opacity > 0f;
    }
}
