using NVorbis;

namespace Keldrun.Engine;

/// <summary>Decodes one file from start to end. Damage is logged and ends the sound early: it never stops the game.</summary>
internal sealed class VorbisDecoder(string name, string file, ILog log) : IDisposable
{
    private VorbisReader? reader;
    private bool failed;

    /// <summary>Fills the buffer with interleaved samples, and returns how many: fewer only at the end.</summary>
    public int Read(Span<float> samples)
    {
        int filled = 0;
        try
        {
            while (!failed && filled < samples.Length)
            {
                reader ??= new VorbisReader(file);
                int count = reader.ReadSamples(samples[filled..]);
                if (count == 0)
                    break;
                filled += count;
            }
        }
        catch (Exception fault)
        {
            // Garbled packets surface as exceptions of nearly any type.
            failed = true;
            log.Write(LogLevel.Warning, $"{name}: the sound cannot be decoded: {fault.Message}");
        }

        return filled;
    }

    public void Dispose() => reader?.Dispose();
}
