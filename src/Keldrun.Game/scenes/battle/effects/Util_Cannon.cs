/*
 * Creates a copy of the laser template under its own object's parent whenever the timer has
 * reached the delay, and sends it to a point 150 to the right and up to 100 above or below.
 */
namespace Tarnwick.Keldrun;

/// <summary>Fires shots to the right without end, for trying out their looks.</summary>
public sealed class Util_Cannon : Component
{
    private const float Range = 150f, Scatter = 100f;

    public float shotDelay = 0.5f;
    public ObjectTemplate? fireBallTemplate;
    public ObjectTemplate? laserTemplate;
    public float timer;

    protected override void Update()
    {
        if (timer >= shotDelay)
        {
            // Subtracting the delay, not zeroing the timer, carries the surplus over to the next
            // shot.
            timer -= shotDelay;
            Fire();
        }

        timer += Clock.Delta;
    }

    private void Fire()
    {
        if (laserTemplate?.Create(Owner.Parent).Get<VFX_Laser>() is not { } shot)
            return;
        shot.Owner.Name = "FireBall";
        shot.Owner.Position = shot.from = Owner.Position;
        shot.to = Owner.Position + new Vector2(Range, Chance.Range(-Scatter, Scatter));
    }
}
