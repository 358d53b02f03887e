namespace Keldrun.Engine;

/// <summary>Hands out a clip's frames in order, whether it is in memory or streamed. It lives on the mixer's thread.</summary>
internal sealed class ClipReader : IDisposable
{
    private const int StreamedSamples = 2048;

    private readonly AudioClip clip;
    private readonly float[] buffer;
    private VorbisDecoder? stream;
    private int next;
    private int count;

    public ClipReader(AudioClip clip)
    {
        this.clip = clip;
        buffer = clip.IsStreamed ? new float[StreamedSamples] : clip.Samples;
        Rewind();
    }

    /// <summary>The next frame, with X left and Y right; false at the end.</summary>
    public bool TryRead(bool loop, out Vector2 frame)
    {
        if (next >= count && !Refill() && loop)
            Rewind();
        if (next >= count)
        {
            frame = default;
            return false;
        }

        frame = new Vector2(buffer[next], buffer[next + clip.Channels - 1]);
        next += clip.Channels;
        return true;
    }

    public void Dispose() => stream?.Dispose();

    private void Rewind()
    {
        stream?.Dispose();
        stream = clip.IsStreamed ? clip.OpenDecoder() : null;
        (next, count) = (0, stream?.Read(buffer) ?? buffer.Length);
    }

    private bool Refill()
    {
        (next, count) = (0, stream?.Read(buffer) ?? 0);
        return count > 0;
    }
}
