/*
 * Carries its object in a straight line from start to end, then swaps the falling particles for
 * the burst. Play sets the path and rewinds the timer; Update advances it until Strike takes over.
 */
namespace Tarnwick.Keldrun;

/// <summary>Falls from one point to another, and bursts there.</summary>
public sealed class VFX_Meteor : VFX
{
    public ParticleSystem? meteor, trail, crack, flash, fire;
    public Vector2 start, end;
    public float time = 3f;
    public float timer;
    public AudioClip? sfxStart, sfxEnd;

    public void Play(Vector2 start, Vector2 end, float time, AudioClip? sfxStart, AudioClip? sfxEnd)
    {
        this.start = start;
        this.end = end;
        this.time = time;
        this.sfxStart = sfxStart;
        this.sfxEnd = sfxEnd;
        timer = 0f;
        Sound.Play(sfxStart);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        meteor?.Play();
        trail?.Play();
    }

    protected override void Update()
    {
        // Strike leaves the timer at or past the time, so this block is then skipped and the burst
        // comes once for each Play.
        if (timer < time)
        {
            timer += Clock.Delta;
            if (timer < time)
                Owner.Position = Vector2.Lerp(start, end, timer / time);
            else
                Strike();
        }

        base.Update();
    }

    private void Strike()
    {
        // The last Lerp stopped short of the end, so the exact point is set here.
        Owner.Position = end;
        meteor?.Stop();
        trail?.Stop();
        flash?.Play();
        fire?.Play();
        Sound.Play(sfxEnd);
    }
}
