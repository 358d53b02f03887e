namespace Tarnwick.Keldrun;

/// <summary>Flies to its target in a set time.</summary>
public sealed class VFX_FireBall : VFX
{
    public Vector2 from, to;
    public float time = 1f;

    /// <summary>How far it has come, from 0 to 1.</summary>
    public float t;

    protected override void Update()
    {
        if (!destroy)
        {
            Owner.Position = t < 1f ? Vector2.Lerp(from, to, t) : to;
            t = MathF.Min(1f, t + Clock.Delta / time);
        }

        base.Update();
    }
}
