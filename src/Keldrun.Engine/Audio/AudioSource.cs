namespace Keldrun.Engine;

/// <summary>
/// Plays a clip, and steers it while it sounds. It stops when it is disabled or destroyed. Sound runs in real time,
/// whatever the <see cref="Clock.Scale"/>.
/// </summary>
public sealed class AudioSource : Component
{
    private Playback playback = new();
    private Voice? voice;

    // The clip stood at `secondsIn` when the run's clock read `since`, which lies ahead during a delay.
    private double secondsIn;
    private double since;

    /// <summary>Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loop
    {
        get => playback.Loop;
        set => Steer(playback with { Loop = value });
    }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => playback.Volume;
        set => Steer(playback with { Volume = value });
    }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan
    {
        get => playback.Pan;
        set => Steer(playback with { Pan = value });
    }

    /// <summary>2 plays it twice as fast and an octave higher.</summary>
    public float Pitch
    {
        get => playback.Pitch;
        set => Steer(playback with { Pitch = value });
    }

    /// <summary>Exempts it from <see cref="Sound.ListenerVolume"/>, as music is.</summary>
    public bool IgnoresListenerVolume
    {
        get => playback.IgnoresListener;
        set => Steer(playback with { IgnoresListener = value });
    }

    /// <summary>
    /// Whether it starts by itself each time it becomes live. Set it before the source is added to a live object.
    /// </summary>
    public bool PlaysOnCreation { get; set; }

    /// <summary>
    /// True from the call that starts it, through any delay, to the clip's end. The same with a device as without.
    /// </summary>
    public bool IsPlaying => voice is not null && (Loop || Position < voice.Clip.Length);

    private double Position => secondsIn + Math.Max(0, Clock.RealTime - since) * playback.Speed;

    // Not IsLive: another component's creation hook may start it just before its own has run.
    private bool CanSound => Enabled && !IsDestroyed && Owner is { IsActiveInScene: true };

    /// <summary>Starts the clip from its beginning. With no clip, or on an inactive object, nothing plays.</summary>
    public void Play() => PlayDelayed(0f);

    /// <summary>Like <see cref="Play"/>, after so many seconds of silence.</summary>
    public void PlayDelayed(float seconds)
    {
        Stop();
        if (Clip is null || !CanSound)
            return;
        float delay = seconds > 0f ? seconds : 0f;
        (secondsIn, since) = (0, Clock.RealTime + delay);
        voice = new Voice(Clip, playback, delay);
        Mixer.Current.Start(voice);
    }

    /// <summary>
    /// Plays another clip once, with the source's present settings. It rings out even if the source is stopped.
    /// </summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        if (CanSound)
            Sound.Play(clip, playback with { Volume = Volume * volume, Loop = false });
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnEnable()
    {
        if (PlaysOnCreation && !IsPlaying)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void Steer(Playback changed)
    {
        if (voice is not null && IsPlaying)
        {
            secondsIn = Position % voice.Clip.Length;
            since = Math.Max(since, Clock.RealTime);
            voice.Playback = changed;
        }
        else
        {
            // A finished clip must not come back to life by being set to loop.
            Stop();
        }

        playback = changed;
    }
}
