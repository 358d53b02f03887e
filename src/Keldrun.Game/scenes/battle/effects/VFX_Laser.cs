namespace Tarnwick.Keldrun;

/// <summary>Flies to its target at a set speed.</summary>
public sealed class VFX_Laser : VFX
{
    public Vector2 from, to;
    public float speed = 100f;

    protected override void Update()
    {
        Owner.Position = from = MoveTowards(from, to, speed * Clock.Delta);
        base.Update();
    }
}
