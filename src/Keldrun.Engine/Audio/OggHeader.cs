using System.Buffers.Binary;

namespace Keldrun.Engine;

/// <summary>The shape of an Ogg Vorbis file, read from its two ends. A decoder would walk all of it for the length.</summary>
internal readonly record struct OggHeader(int Channels, int SampleRate, long Frames)
{
    private const int FirstPageBytes = 58;
    private const int LongestPageBytes = 65307;
    private const int SignatureOffset = 28;
    private const int ChannelsOffset = 39;
    private const int SampleRateOffset = 40;
    private const int GranuleOffset = 6;

    /// <summary>A page's mark, its version, and the flag that says it ends the stream, alone or with "continued".</summary>
    private static readonly byte[][] LastPageMarks = [[.. "OggS"u8, 0, 4], [.. "OggS"u8, 0, 5]];

    /// <exception cref="InvalidDataException">It is not a whole mono or stereo Ogg Vorbis file.</exception>
    public static OggHeader Read(string file)
    {
        using var handle = File.OpenHandle(file);
        Span<byte> head = stackalloc byte[FirstPageBytes];
        if (RandomAccess.Read(handle, head, 0) < FirstPageBytes || !head[SignatureOffset..].StartsWith("\u0001vorbis"u8))
            throw new InvalidDataException("it is not Ogg Vorbis");

        long length = RandomAccess.GetLength(handle);
        byte[] tail = new byte[Math.Min(length, LongestPageBytes)];
        RandomAccess.Read(handle, tail, length - tail.Length);
        int lastPage = LastPageMarks.Max(mark => tail.AsSpan(..^sizeof(long)).LastIndexOf(mark));
        if (lastPage < 0)
            throw new InvalidDataException("its end is missing");

        var header = new OggHeader(
            head[ChannelsOffset],
            BinaryPrimitives.ReadInt32LittleEndian(head[SampleRateOffset..]),
            BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + GranuleOffset)));
        return header is { Channels: 1 or 2, SampleRate: > 0, Frames: > 0 and < int.MaxValue / 2 }
            ? header
            : throw new InvalidDataException("it holds no mono or stereo sound");
    }
}
