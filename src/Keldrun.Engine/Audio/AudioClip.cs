namespace Keldrun.Engine;

/// <summary>A sound of the Assets folder. It is decoded only if it can be heard, and never on the frame's thread.</summary>
public sealed class AudioClip
{
    private const float LongestKeptInMemory = 13f;

    private readonly string file;
    private readonly ILog log;
    private readonly Lazy<float[]> samples;

    private AudioClip(string name, string file)
    {
        Name = name;
        this.file = file;
        log = Run.Current.Options.Log;
        (Channels, SampleRate, Frames) = OggHeader.Read(file);
        samples = new Lazy<float[]>(Decode);
    }

    /// <summary>Its path, such as "Audio/Button_Click".</summary>
    public string Name { get; }

    /// <summary>1 or 2.</summary>
    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The samples of each channel.</summary>
    public long Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => Frames / (float)SampleRate;

    /// <summary>A long clip is decoded bit by bit as it plays; a short one once, for all its playings.</summary>
    internal bool IsStreamed => Length > LongestKeptInMemory;

    internal float[] Samples => samples.Value;

    /// <summary>The clip at a path such as "Audio/Button_Click". Null if it is missing, or damaged, which is logged.</summary>
    public static AudioClip? Load(string path)
    {
        var clips = Run.Singleton<Cache>();
        if (!clips.TryGetValue(path, out var clip))
            clips[path] = clip = Open(path);
        return clip;
    }

    /// <summary>Decodes all of it now, on this thread, into interleaved samples. Damage cuts it short.</summary>
    public float[] Decode()
    {
        using var decoder = OpenDecoder();
        float[] decoded = new float[Frames * Channels];
        Array.Resize(ref decoded, decoder.Read(decoded));
        return decoded;
    }

    public override string ToString() => Name;

    internal VorbisDecoder OpenDecoder() => new(Name, file, log);

    private static AudioClip? Open(string path)
    {
        if (Resources.Locate(path, ".ogg") is not { } file)
            return null;
        try
        {
            var clip = new AudioClip(path, file);
            if (Mixer.Current.IsHeard && !clip.IsStreamed)
                Task.Run(() => clip.Samples);
            return clip;
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path}: {fault.Message}");
            return null;
        }
    }

    private sealed class Cache : Dictionary<string, AudioClip?>;
}
