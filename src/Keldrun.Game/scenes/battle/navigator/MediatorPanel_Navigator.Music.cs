/*
 * Plays the battle's music through one audio source and applies the volume options. StartMusic,
 * called from OnPrep, picks one of three themes at random and loops it. Victory and defeat later
 * replace it through PlayMusic.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun.Gameplay;

public sealed partial class MediatorPanel_Navigator
{
    private const float MusicDelay = 0.5f;

    private static ModelHost_Options Options => ModelHost_Options.instance;

    public void OnChangeOptionsSoundVolume(float value) => Sound.ListenerVolume = value;

    public void OnChangeOptionsMusicVolume(float value) => view.audioSourceMusic?.Volume = value;

    private void StartMusic()
    {
        view.audioSourceMusic = Owner.Get<AudioSource>();
        if (view.audioSourceMusic is { } source)
        {
            AudioClip?[] themes = [view.musicMap1, view.musicMap2, view.musicMap3];
            PlayMusic(themes[Chance.Range(0, themes.Length)], loop: true);

            // The sound option works through the listener's volume, and must leave the music alone.
            source.IgnoresListenerVolume = true;
        }

        // The change events report only later changes, so the stored values are applied here by
        // hand. The music volume needs the source found above, or it would be dropped.
        OnChangeOptionsMusicVolume(Options.musicVolume.value);
        OnChangeOptionsSoundVolume(Options.soundVolume.value);
    }

    /// <summary>
    /// One source plays everything, so a new clip cuts off the old one. A missing source means
    /// silence, not an error.
    /// </summary>
    private void PlayMusic(AudioClip? clip, bool loop)
    {
        if (view.audioSourceMusic is not { } source)
            return;
        source.Stop();
        source.Clip = clip;
        source.Loop = loop;
        source.PlayDelayed(MusicDelay);
    }
}
