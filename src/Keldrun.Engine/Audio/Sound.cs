namespace Keldrun.Engine;

/// <summary>Sound that needs no <see cref="AudioSource"/>.</summary>
public static class Sound
{
    /// <summary>0 to 1: scales everything but the sources that ignore it.</summary>
    public static float ListenerVolume
    {
        get => Mixer.Current.ListenerVolume;
        set => Mixer.Current.ListenerVolume = value;
    }

    /// <summary>Plays a clip once, to its end, even across a change of scene. A missing clip is skipped.</summary>
    /// <param name="pan">From -1, left, to 1, right.</param>
    public static void Play(AudioClip? clip, float volume = 1f, float pan = 0f, float pitch = 1f) =>
        Play(clip, new Playback(volume, pan, pitch));

    /// <summary>Plays the clip at a path such as "Audio/Button_Click" once. A missing clip is skipped.</summary>
    public static void Play(string path, float volume = 1f, float pan = 0f, float pitch = 1f) =>
        Play(AudioClip.Load(path), volume, pan, pitch);

    internal static void Play(AudioClip? clip, Playback playback)
    {
        if (clip is not null)
            Mixer.Current.Start(new Voice(clip, playback));
    }
}
