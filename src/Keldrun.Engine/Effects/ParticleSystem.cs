namespace Keldrun.Engine;

/// <summary>Short-lived sprites, emitted singly or, while it plays, in a burst and at a rate.</summary>
public sealed partial class ParticleSystem : Component
{
    // Particles draw from a source of their own, so that an effect can never change how a battle goes.
    private readonly IRandomSource random = Run.Singleton(static () => new SeededRandom(0));
    private Particle[] particles = [];
    private float playedFor;
    private float owed;

    public int MaxParticles { get; set; } = 256;

    public bool PlaysOnEnable { get; set; }

    /// <summary>How long it emits once played; infinite for one that goes on until it is stopped.</summary>
    public float Duration { get; set; }

    /// <summary>Particles emitted at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>The size of the ellipse, around the origin, within which particles are born.</summary>
    public Vector2 Area { get; set; }

    public Spread Lifetime { get; set; } = 1f;

    public Spread StartSize { get; set; } = 16f;

    public Color StartColor { get; set; } = Color.White;

    public Spread StartRotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    public Spread Speed { get; set; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public Spread Direction { get; set; } = (0f, 360f);

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly particles lose their speed: 1 takes about two thirds of it in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Whether it is emitting. Its particles outlive that.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsAlive => IsPlaying || Count > 0;

    public int Count { get; private set; }

    /// <summary>The live particles, oldest first. They may be changed in place.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, Count);

    /// <summary>Starts emitting, unless it already is.</summary>
    public void Play(bool withChildren = true)
    {
        if (!IsPlaying)
        {
            IsPlaying = true;
            playedFor = 0f;
            owed = 0f;
            Emit(Burst);
        }

        if (withChildren)
            ForSystemsUnder(Owner, static system => system.Play(withChildren: false));
    }

    public void Stop(bool withChildren = true)
    {
        IsPlaying = false;
        if (withChildren)
            ForSystemsUnder(Owner, static system => system.Stop(withChildren: false));
    }

    public void Emit(int count) => Emit(default, count);

    /// <summary>Emits whether or not it is playing. Particles beyond <see cref="MaxParticles"/> are dropped.</summary>
    public void Emit(in Emission emission, int count = 1)
    {
        for (int i = 0; i < count && Count < MaxParticles; i++)
        {
            if (Count == particles.Length)
                Array.Resize(ref particles, Math.Max(8, 2 * Count));
            particles[Count++] = Born(emission);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play(withChildren: false);
    }

    protected override void OnDisable()
    {
        Count = 0;
        IsPlaying &= !PlaysOnEnable && float.IsInfinity(Duration);
    }

    protected internal override void Animate()
    {
        if (!IsAlive)
            return;
        float delta = Clock.Delta;
        Move(delta);
        if (!IsPlaying)
            return;

        owed += Rate * Math.Min(delta, Duration - playedFor);
        Emit((int)owed);
        owed %= 1f;
        playedFor += delta;
        IsPlaying = playedFor < Duration;
    }

    private static void ForSystemsUnder(SceneObject parent, Action<ParticleSystem> action)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Get<ParticleSystem>() is { } system)
                action(system);
            ForSystemsUnder(parent.Children[i], action);
        }
    }

    private Particle Born(in Emission emission)
    {
        float lifetime = Math.Max(emission.Lifetime ?? Lifetime.Draw(random), float.Epsilon);
        var place = Heading(random.NextFraction() * 360f) * MathF.Sqrt(random.NextFraction()) * Area / 2f;
        return new Particle
        {
            Position = (emission.Position ?? Vector2.Zero) + place,
            Velocity = emission.Velocity ?? Heading(Direction.Draw(random)) * Speed.Draw(random),
            Size = emission.Size ?? StartSize.Draw(random),
            Color = emission.Color ?? StartColor,
            Rotation = emission.Rotation ?? new Vector3(0f, 0f, StartRotation.Draw(random)),
            Spin = Spin.Draw(random),
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
            Variant = (int)(random.NextFraction() * ushort.MaxValue),
        };
    }

    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180f), float.SinPi(degrees / 180f));

    private void Move(float delta)
    {
        float kept = MathF.Exp(-Drag * delta);
        int alive = 0;
        foreach (ref var particle in Particles)
        {
            particle.RemainingLifetime -= delta;
            if (particle.RemainingLifetime <= 0f)
                continue;
            particle.Velocity = (particle.Velocity + Gravity * delta) * kept;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += new Vector3(0f, 0f, particle.Spin * delta);
            particles[alive++] = particle;
        }

        Count = alive;
    }
}
