using System.Text;

namespace Keldrun.Engine;

/// <summary>The log file. It stays small, and what it cannot write goes to the error stream instead.</summary>
public sealed class FileLog(string folder) : ILog
{
    private const long MostBytes = 512 * 1024;

    private readonly Lock gate = new();
    private string? lastMessage;

    public string Path { get; } = System.IO.Path.Combine(folder, "keldrun.log");

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            // Some warnings come with every frame.
            if (message == lastMessage)
                return;
            lastMessage = message;

            string line =
                FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}{Environment.NewLine}");
            try
            {
                if (DataFileReader.KindOf(Path) is { } kind)
                    throw new IOException($"The log is {kind}.");
                if (new FileInfo(Path) is { Exists: true, Length: > MostBytes })
                    File.Move(Path, Path + ".old", overwrite: true);
                Append(Encoding.UTF8.GetBytes(line));
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                Console.Error.Write(line);
            }
        }
    }

    // Whole or not at all: a full disk may take half of a line, and then loses that half again.
    private void Append(byte[] line)
    {
        using var stream = new FileStream(Path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite, bufferSize: 1);
        long end = stream.Seek(0, SeekOrigin.End);
        try
        {
            stream.Write(line);
        }
        catch (IOException)
        {
            stream.SetLength(end);
            throw;
        }
    }
}
