using System.Collections.Concurrent;

namespace Keldrun.Engine;

/// <summary>
/// Adds up everything that the run plays. A device pulls from it on a thread of its own, which also does the decoding;
/// the frame's thread never waits for that one. Until a device connects, sounds are dropped and cost nothing.
/// </summary>
public sealed class Mixer : IDisposable
{
    /// <summary>Stereo frames a second.</summary>
    public const int SampleRate = 44100;

    /// <summary>The most playings of one clip at a time, loops aside. A further one takes the oldest's place.</summary>
    public const int MostVoicesOfAClip = 4;

    /// <summary>Playings of one clip that start closer together are heard as one, only louder, so the later is dropped.</summary>
    private const float ShortestRepeat = 0.06f;

    private readonly ConcurrentQueue<Voice> arrivals = new();
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private readonly Lock mixing = new();
    private volatile bool isHeard;
    private volatile float listenerVolume = 1f;

    /// <summary>The mixer of this thread's run.</summary>
    public static Mixer Current => Run.Singleton<Mixer>();

    /// <summary>Whether a device is connected.</summary>
    public bool IsHeard => isHeard;

    internal float ListenerVolume
    {
        get => listenerVolume;
        set => listenerVolume = value;
    }

    /// <summary>Promises that <see cref="Pull"/> will be called from now on.</summary>
    public void Connect() => isHeard = true;

    /// <summary>Drops every sound, and all that follow.</summary>
    public void Disconnect()
    {
        lock (mixing)
        {
            isHeard = false;
            arrivals.Clear();
            voices.ForEach(voice => voice.Dispose());
            voices.Clear();
        }
    }

    /// <summary>Writes the next frames, with X left and Y right, each within -1..1. Any thread may call it.</summary>
    public void Pull(Span<Vector2> output)
    {
        output.Clear();
        lock (mixing)
        {
            while (arrivals.TryDequeue(out var arrival))
                Admit(arrival);
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].MixInto(output, listenerVolume))
                    continue;
                voices[i].Dispose();
                voices.RemoveAt(i);
            }

            limiter.Apply(output);
        }
    }

    void IDisposable.Dispose() => Disconnect();

    internal void Start(Voice voice)
    {
        if (isHeard)
            arrivals.Enqueue(voice);
    }

    private void Admit(Voice arrival)
    {
        if (!arrival.Playback.Loop)
        {
            var rivals = voices.FindAll(voice => voice.Clip == arrival.Clip && !voice.IsStopped && !voice.Playback.Loop);
            if (rivals.Exists(rival => Math.Abs(rival.Age - arrival.Age) < ShortestRepeat))
                return;
            if (rivals.Count >= MostVoicesOfAClip)
                rivals[0].Stop();
        }

        voices.Add(arrival);
    }
}
