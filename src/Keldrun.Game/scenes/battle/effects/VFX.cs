namespace Tarnwick.Keldrun;

/// <summary>Holds an effect's particle systems, and destroys its object when the last of them has died.</summary>
public class VFX : Component
{
    /// <summary>A sound is at one side this far from the middle of the screen.</summary>
    private const float PanReach = 512f;

    /// <summary>A sound would have no pitch left this far above the middle.</summary>
    private const float PitchReach = 1536f;

    public SceneObject? root;
    public SceneObject? temp;

    /// <summary>It outlives its particles, until <see cref="destroy"/> is set.</summary>
    public bool undying;

    public bool destroy;
    public List<ParticleSystem> effects = [];

    protected static Vector2 RandomPoint() =>
        App.Screen.Min + new Vector2(Chance.Range(0, (int)App.Screen.Width), Chance.Range(0, (int)App.Screen.Height));

    protected static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + Vector2.Normalize(to - from) * step;

    protected static void SoundFrom(AudioSource? source, Vector2 place)
    {
        source?.Pan = place.X / PanReach;
        source?.Pitch = 1f - place.Y / PitchReach;
    }

    protected virtual void OnBirth()
    {
    }

    protected virtual void OnDeath()
    {
    }

    protected override void OnFirstFrame() => effects = Owner.GetAll<ParticleSystem>();

    protected override void Update()
    {
        if (destroy)
        {
            Owner.DestroyNow();
        }
        else if (!undying && !effects.Exists(static effect => effect.IsAlive))
        {
            OnDeath();
            Owner.DestroyNow();
        }
    }
}
