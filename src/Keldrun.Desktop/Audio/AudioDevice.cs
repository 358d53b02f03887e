using SDL;
using static SDL.SDL3;

namespace Keldrun.Desktop;

/// <summary>
/// Feeds a mixer to the system's default output. A thread of ours keeps SDL's queue a little ahead, rather than SDL calling
/// back for each block, so that the sound plays on through a garbage collection.
/// </summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockFrames = 256;
    private const double LeadSeconds = 0.035;
    private const int RestMilliseconds = 4;

    private readonly Mixer mixer;
    private readonly SDL_AudioStream* stream;
    private readonly Thread feeder;
    private volatile bool closing;

    private AudioDevice(Mixer mixer, SDL_AudioStream* stream)
    {
        this.mixer = mixer;
        this.stream = stream;
        mixer.Connect();
        feeder = new Thread(Feed) { Name = "Audio", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Starts playing the mixer. On a machine with no sound it returns null, and the game goes on silently.</summary>
    public static AudioDevice? Open(Mixer mixer)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        SoundLibraryMessages.Silence();
        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var stream = started ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : null;
        if (stream is not null)
            return new AudioDevice(mixer, stream);

        Log.Info($"No sound device, so the game plays silently: {SDL_GetError()}");
        if (started)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    public void Dispose()
    {
        if (closing)
            return;
        closing = true;

        // A feeder that has crashed never ends, and its stream must not be taken from under it.
        if (!feeder.Join(TimeSpan.FromSeconds(2)))
            return;
        mixer.Disconnect();
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Feed()
    {
        var block = stackalloc Vector2[BlockFrames];
        while (!closing)
        {
            // Negative on an error, which must not be taken for an empty queue.
            int queued = SDL_GetAudioStreamQueued(stream);
            if (queued < 0 || queued >= WantedFrames() * sizeof(Vector2))
            {
                Thread.Sleep(RestMilliseconds);
                continue;
            }

            mixer.Pull(new Span<Vector2>(block, BlockFrames));
            if (!SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * sizeof(Vector2)))
                Thread.Sleep(RestMilliseconds);
        }
    }

    // The device takes a whole buffer at a time, and its size changes when the player switches to another output.
    private double WantedFrames()
    {
        SDL_AudioSpec format;
        int buffer;
        bool known = SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &buffer) && format.freq > 0;
        return (LeadSeconds + (known ? buffer / (double)format.freq : 0)) * Mixer.SampleRate;
    }
}
