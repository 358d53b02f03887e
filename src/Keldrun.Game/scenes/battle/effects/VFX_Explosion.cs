namespace Tarnwick.Keldrun;

/// <summary>Goes off again and again, each time somewhere else on the screen.</summary>
public sealed class VFX_Explosion : VFX
{
    private const float ShortestPause = 3f, LongestPause = 8f;

    public float timer = ShortestPause;
    public AudioSource? explosion;

    protected override void OnCreate() => explosion = Owner.Get<AudioSource>();

    protected override void Update()
    {
        base.Update();
        if (timer < 0f && IsLive)
        {
            timer = Chance.Range(ShortestPause, LongestPause);
            Owner.Position = RandomPoint();

            // Its particle systems play each time they are switched on.
            Owner.Active = false;
            Owner.Active = true;
            SoundFrom(explosion, Owner.Position);
            explosion?.Play();
        }

        if (timer >= 0f)
            timer -= Clock.Delta;
    }
}
