namespace Tarnwick.Keldrun;

/// <summary>
/// Wears old stains away, so that a long battle shows where the fighting is and not a map soaked from end to end.
/// </summary>
internal sealed class StainWash : Component
{
    // In steps, because the picture has 256 shades and would round a gentler wash away.
    private const float Interval = 2f;
    private const float Strength = 0.05f;

    private float washedAt;

    protected override void Draw(DrawList list)
    {
        float now = Model_LevelHost.instance.levelTimer;
        if (now - washedAt < Interval)
            return;
        washedAt = now;
        list.AddQuad(null, GameLayer.MaskArea, Rect.Unit, Color.Black.WithAlpha(Strength), Blend.Erase);
    }
}
