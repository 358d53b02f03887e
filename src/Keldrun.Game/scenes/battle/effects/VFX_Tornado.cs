/*
 * Moves in straight legs between random points of the screen until its lifetime runs out.
 * PickTarget starts each leg and Wander follows it, while the base Update destroys the object once
 * its particles are dead.
 */
namespace Tarnwick.Keldrun;

/// <summary>Wanders over the screen for a while, howling.</summary>
public sealed class VFX_Tornado : VFX
{
    private const float ShortestLife = 20f, LongestLife = 30f;
    private const float Speed = 60f;
    private const float KillInterval = 0.1f;

    public ViewPanel_LevelField? level;
    public Vector2 position, target, direction;
    public float distance, distanceToTarget;
    public float timerKill;
    public float lifeTime;
    public ParticleSystem? debris;
    public AudioSource? wind;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        lifeTime = Chance.Range(ShortestLife, LongestLife);
        wind = Owner.Get<AudioSource>();
        wind?.Play();
        // PickTarget makes the old target the new starting point, so the target must hold the
        // birthplace before that call.
        Owner.Position = target = RandomPoint();
        PickTarget();
    }

    protected override void Update()
    {
        if (lifeTime >= 0f)
            Wander();
        base.Update();
    }

    private void Wander()
    {
        lifeTime -= Clock.Delta;
        // This happens on one frame only, since Update stops calling Wander once the lifetime is
        // negative.
        if (lifeTime < 0f)
            effects.ForEach(static effect => effect.Stop());

        distance += Speed * Clock.Delta;
        position += direction * Speed * Clock.Delta;
        // The step may have gone past the target; PickTarget puts the position back on it exactly.
        if (distance >= distanceToTarget)
            PickTarget();

        timerKill = timerKill > Clock.Delta ? timerKill - Clock.Delta : KillInterval;
        Owner.Position = position;
        SoundFrom(wind, position);
    }

    private void PickTarget()
    {
        (position, target) = (target, RandomPoint());
        direction = BattleMath.Direction(target - position);
        distance = 0f;
        distanceToTarget = Vector2.Distance(position, target);
    }
}
