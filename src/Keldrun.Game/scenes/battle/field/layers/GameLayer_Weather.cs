/*
 * Emits particles at a rate, size and wind that follow one timer through three phases. Play sets
 * the phase ends and restarts the timer; Update advances it and emits what has fallen due. Past
 * closeTime the system is stopped, and the object switches itself off once the system is no longer
 * alive. Now gives the value of each setting for the current moment.
 */
namespace Tarnwick.Keldrun;

/// <summary>
/// Rain, snow or wind over the field. It gathers, holds and dies away; each value has a setting for each phase.
/// </summary>
public sealed class GameLayer_Weather : Component
{
    /// <summary>The area in which particles are born.</summary>
    public float width = 1280f, height = 1280f;

    /// <summary>When each phase ends, in seconds.</summary>
    public float startTime = 10f, workTime = 50f, closeTime = 60f;

    /// <summary>Seconds between two particles.</summary>
    public float startEmitTime = 0.1f, workEmitTime = 0.01f, closeEmitTime = 0.1f;

    public float startLifeTime = 1f, workLifeTime = 1f, closeLifeTime = 1f;

    /// <summary>Degrees from straight down.</summary>
    public float startWindDirection = -10f, workWindDirection = -45f, closeWindDirection = -10f;

    public float startWindPower, workWindPower = 100f, closeWindPower;
    public float startMinSize = 12f, workMinSize = 16f, closeMinSize = 12f;
    public float startMaxSize = 16f, workMaxSize = 24f, closeMaxSize = 16f;

    public float timer, emitTimer;

    private ParticleSystem? particles;

    /// <summary>
    /// The three arguments are moments on the timer, not durations: 10, 50, 60 means a close of 10
    /// seconds. Without a particle system they are stored, but nothing starts.
    /// </summary>
    public void Play(float startTime, float workTime, float closeTime)
    {
        this.startTime = startTime;
        this.workTime = workTime;
        this.closeTime = closeTime;
        if (particles is null)
            return;
        Owner.Active = true;
        particles.Play();
        timer = emitTimer = 0f;
    }

    /// <param name="smooth">Lets it die away instead of vanishing.</param>
    public void Stop(bool smooth)
    {
        if (smooth)
        {
            // Jumps to the start of the closing phase. The maximum keeps weather that is already
            // closing from being wound back to full strength.
            timer = MathF.Max(timer, workTime);
            return;
        }

        particles?.Stop();
        Owner.Active = false;
    }

    protected override void OnCreate()
    {
        particles = Owner.Get<ParticleSystem>();
        particles?.Stop();
    }

    protected override void OnFirstFrame() => Owner.Active = false;

    protected override void Update()
    {
        if (particles is not { IsAlive: true })
        {
            Owner.Active = false;
            return;
        }

        timer += Clock.Delta;
        emitTimer += Clock.Delta;
        if (timer > closeTime)
            particles.Stop();
        else
            EmitWhatIsDue(particles);
    }

    private void EmitWhatIsDue(ParticleSystem system)
    {
        float interval = Now(startEmitTime, workEmitTime, closeEmitTime);
        // The remainder is carried over, so the rate doesn't depend on the frame rate: 0.035
        // seconds at an interval of 0.01 emit three and leave 0.005. An interval of zero emits
        // nothing, where it would otherwise loop forever.
        for (; interval > 0f && emitTimer >= interval; emitTimer -= interval)
        {
            // The velocity below points straight down, and turning the owner is what slants it
            // with the wind.
            Owner.Rotation = Now(startWindDirection, workWindDirection, closeWindDirection);
            system.Emit(new Emission
            {
                Position = new Vector2(VeskMath.RandomRange(-width, width), VeskMath.RandomRange(-height, height)) / 2f,
                Size = VeskMath.RandomRange(
                    Now(startMinSize, workMinSize, closeMinSize),
                    Now(startMaxSize, workMaxSize, closeMaxSize)),
                Lifetime = Now(startLifeTime, workLifeTime, closeLifeTime),
                Color = Color.White,
                Velocity = new Vector2(0f, -Now(startWindPower, workWindPower, closeWindPower)),
            });
        }
    }

    /// <summary>
    /// With phases ending at 10, 50 and 60, a wind of 0, 100, 0 is 50 at 5 seconds, 100 at 30 and
    /// 50 at 55. A startTime of zero skips the first branch, and Update emits nothing past
    /// closeTime, so neither division meets a zero.
    /// </summary>
    private float Now(float start, float work, float close) =>
        timer < startTime ? float.Lerp(start, work, timer / startTime)
        : timer > workTime ? float.Lerp(work, close, (timer - workTime) / (closeTime - workTime))
        : work;
}
