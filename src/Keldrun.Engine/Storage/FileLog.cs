using System.Text;

namespace Keldrun.Engine;

/// <summary>The log file. It stays small, and what it cannot write goes to the error stream instead.</summary>
/// <param name="errors">Where its lines go when the file cannot take them: the error stream, unless another is given.</param>
public sealed class FileLog(string folder, TextWriter? errors = null) : ILog
{
    private const long MostBytes = 512 * 1024;

    private readonly Lock gate = new();
    private readonly HashSet<string> toldFaults = [];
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
                    throw new IOException($"it is {kind}, not a file");
                if (new FileInfo(Path) is { Exists: true, Length: > MostBytes })
                    File.Move(Path, Path + ".old", overwrite: true);
                Append(Encoding.UTF8.GetBytes(line));
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                var stream = errors ?? Console.Error;

                // Once: in a folder that may not be written, every line would repeat it.
                if (toldFaults.Add(fault.Message))
                    stream.WriteLine($"{System.IO.Path.GetFileName(Path)} cannot be written, so its lines follow here: {fault.Message}");
                stream.Write(line);
            }
        }
    }

    // Whole or not at all: a full disk may take half of a line, and then loses that half again.
    private void Append(byte[] line)
    {
        using var stream = WaitlessFile.OpenOrCreate(Path, FileAccess.Write)
            ?? throw new IOException("another program holds a lease on it");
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
