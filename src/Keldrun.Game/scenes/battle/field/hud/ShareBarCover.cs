namespace Tarnwick.Keldrun;

/// <summary>
/// Keeps the share bar empty until the sides are first weighed. Before that it shows four, however many there are.
/// </summary>
internal sealed class ShareBarCover : Component
{
    private const float FadeSeconds = 0.4f;

    protected override void OnCreate() => Owner.Opacity = 0f;

    protected override void Update()
    {
        if (Model_LevelItem_Player.allResources > 0f)
            Owner.Opacity = MathF.Min(1f, Owner.Opacity + Clock.Delta / FadeSeconds);
    }
}
