using System.Collections.Concurrent;

namespace Keldrun.Engine;

/// <summary>Keeps the latest lines for a test or a tool to read.</summary>
public sealed class MemoryLog : ILog
{
    private const int Capacity = 2000;

    private readonly ConcurrentQueue<(LogLevel Level, string Message)> lines = new();

    public IReadOnlyCollection<(LogLevel Level, string Message)> Lines => lines;

    /// <summary>The lines, each of which is forgotten as it is read.</summary>
    public IEnumerable<(LogLevel Level, string Message)> Take()
    {
        while (lines.TryDequeue(out var line))
            yield return line;
    }

    public void Write(LogLevel level, string message)
    {
        lines.Enqueue((level, message));
        if (lines.Count > Capacity)
            lines.TryDequeue(out _);
    }
}
