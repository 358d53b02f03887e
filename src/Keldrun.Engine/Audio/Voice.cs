namespace Keldrun.Engine;

/// <summary>One playing of a clip. The frame's thread steers it, and the mixer's thread does everything else.</summary>
internal sealed class Voice(AudioClip clip, Playback playback, float delay = 0f) : IDisposable
{
    /// <summary>A gain crosses its whole range in 15 ms: at once to the ear, yet with no click.</summary>
    private static readonly Vector2 LargestGainStep = new(1f / (0.015f * Mixer.SampleRate));

    private volatile Playback playback = playback;
    private volatile bool stopped;
    private long played = -(long)(delay * (double)Mixer.SampleRate);
    private ClipReader? reader;
    private Vector2 gains;
    private Vector2 before;
    private Vector2 after;

    // How far the output stands past `before`, in the clip's frames. Starting at 2 reads the first two.
    private double phase = 2;

    public AudioClip Clip => clip;

    public Playback Playback
    {
        get => playback;
        set => playback = value;
    }

    public bool IsStopped => stopped;

    /// <summary>Seconds since it began to sound; negative during its delay.</summary>
    public float Age => played / (float)Mixer.SampleRate;

    /// <summary>Fades it out.</summary>
    public void Stop() => stopped = true;

    /// <summary>Adds its next frames to the output. False once it has ended.</summary>
    public bool MixInto(Span<Vector2> output, float listenerVolume)
    {
        if (stopped && gains == Vector2.Zero)
            return false;
        int waiting = (int)Math.Clamp(-played, 0, output.Length);
        played += output.Length;
        if (waiting == output.Length)
            return true;

        var current = playback;
        var wanted = stopped ? Vector2.Zero : current.Gains(listenerVolume);
        if (reader is null)
        {
            // A loop opens in mid-sound and fades in. A fade would blunt any other clip's attack.
            gains = current.Loop ? Vector2.Zero : wanted;
            reader = new ClipReader(clip);
        }

        double step = current.Speed * (double)clip.SampleRate / Mixer.SampleRate;
        foreach (ref var frame in output[waiting..])
        {
            for (; phase >= 1; phase--)
            {
                before = after;
                if (!reader.TryRead(current.Loop, out after))
                    return false;
            }

            gains = Vector2.Clamp(wanted, gains - LargestGainStep, gains + LargestGainStep);
            frame += Vector2.Lerp(before, after, (float)phase) * gains;
            phase += step;
        }

        return true;
    }

    public void Dispose() => reader?.Dispose();
}
