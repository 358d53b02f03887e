/*
 * Counts finished jobs and prints a line for each to standard output and, when that is redirected,
 * to the terminal as well. Begin is called before the workers start, Finished may come from
 * several threads at once, and Dispose wipes the terminal's line.
 */
namespace Keldrun.Baker.Pipeline;

/// <summary>Tells how far the bake has come.</summary>
internal sealed class Progress(int total) : IDisposable
{
    private const int LineWidth = 78;

    // `dotnet run` swallows what a build step prints, and a silent first start looks like a hang.
    private readonly StreamWriter? terminal = Console.IsOutputRedirected ? OpenTerminal() : null;
    private readonly Lock gate = new();
    private int finished;

    public void Begin() => Show($"0 of {total}");

    public void Finished(string job, TimeSpan took)
    {
        // Counting and printing share the lock, so the numbers appear in order.
        lock (gate)
            Show($"{++finished} of {total}, {job} ({took.TotalSeconds:0.0} s)");
    }

    public void Dispose()
    {
        terminal?.Write($"\r{"",-LineWidth}\r");
        terminal?.Dispose();
    }

    private void Show(string state)
    {
        string line = $"Painting Keldrun's art: {state}";
        Console.WriteLine(line);
        // The padding blots out what a longer line left behind, and the return lets the next one
        // overwrite this.
        terminal?.Write($"\r{line,-LineWidth}\r");
    }

    private static StreamWriter? OpenTerminal()
    {
        try
        {
            string device = OperatingSystem.IsWindows() ? @"\\.\CONOUT$" : "/dev/tty";
            var stream = new FileStream(device, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            return new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return null;
        }
    }
}
