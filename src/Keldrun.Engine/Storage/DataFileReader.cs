using System.Runtime.InteropServices;
using System.Text;

namespace Keldrun.Engine;

/// <summary>
/// Reads the files of the data folder. It never opens what is no file, where a pipe or a device could keep it waiting for ever,
/// and never takes in more than the game could have written.
/// </summary>
internal static class DataFileReader
{
    /// <summary>Far above anything the game writes: a campaign played to its end leaves files of a few hundred kilobytes.</summary>
    public const long MostBytes = 64L << 20;

    /// <exception cref="DamageException">It is no file, or it is too large.</exception>
    /// <exception cref="IOException">It could not be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[] ReadAllBytes(string path)
    {
        if (KindOf(path) is { } kind)
            throw new DamageException($"it is {kind}, not a file");
        var file = new FileInfo(path);
        if (file.Exists && file.Length > MostBytes)
            throw TooLarge(file.Length);

        // Whatever cannot be told from a file by the checks above claims to be empty, and is not opened.
        if (file.Exists && file.Length == 0)
            return [];

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        var content = new MemoryStream();
        var buffer = new byte[81920];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            // It may grow while it is read.
            if (content.Length + read > MostBytes)
                throw TooLarge(stream.Length);
            content.Write(buffer, 0, read);
        }

        return content.ToArray();
    }

    /// <summary>Decoded as UTF-8, or as another Unicode form that a byte order mark names.</summary>
    /// <inheritdoc cref="ReadAllBytes" path="/exception"/>
    public static string ReadAllText(string path)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// What stands at the path in place of a file, such as "a pipe", or null for a file, a link to one, or nothing at all.
    /// </summary>
    public static string? KindOf(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return Directory.Exists(path) ? "a folder"
                : File.Exists(path) && File.GetAttributes(path).HasFlag(FileAttributes.Device) ? "a device"
                : null;
        }

        try
        {
            if (Status.Of(path, out var status) != 0)
                return null;
            return (status.Mode & Status.TypeMask) switch
            {
                Status.RegularFile => null,
                Status.Folder => "a folder",
                Status.Pipe => "a pipe",
                Status.Socket => "a socket",
                _ => "a device",
            };
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            return Directory.Exists(path) ? "a folder" : null;
        }
    }

    /// <summary>Why a file of <paramref name="size"/> bytes, past <see cref="MostBytes"/>, is refused, in words.</summary>
    public static string DescribeTooLarge(long size) =>
        $"it is {Size(size)}, and a data file can be no more than {Size(MostBytes)}";

    private static DamageException TooLarge(long size) => new(DescribeTooLarge(size));

    // Rounded up, so that a size just past the limit does not read as the limit itself.
    private static string Size(long bytes) => bytes >= 1L << 30
        ? FormattableString.Invariant($"{bytes / (double)(1L << 30):0.#} GB")
        : FormattableString.Invariant($"{(bytes + (1L << 20) - 1) >> 20} MB");

    /// <summary>The runtime's own portable form of a file's status, the same on every system it runs on.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct Status
    {
        public const int TypeMask = 0xF000;
        public const int Pipe = 0x1000;
        public const int Folder = 0x4000;
        public const int RegularFile = 0x8000;
        public const int Socket = 0xC000;

        public int Flags;
        public int Mode;

        /// <summary>It follows links, as opening the file would.</summary>
        [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
        public static extern int Of([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);
    }
}
