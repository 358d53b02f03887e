using Keldrun.Tools.Driving;

namespace Keldrun.Tests.Engine;

/// <summary>A log that cannot be written to its file.</summary>
public sealed class FileLogTests : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>What takes the log's place, and why it cannot be written.</summary>
    private static readonly Dictionary<string, (Func<string, IDisposable?> Make, string Told)> NoLogs = new()
    {
        ["a folder"] = (StandIn.Made(NoFile.Folder), "it is a folder, not a file"),
        ["a pipe"] = (StandIn.Made(NoFile.Pipe), "it is a pipe, not a file"),

        // A lease for reading forbids the log's open for writing.
        ["a file under a lease"] = (StandIn.Leased(write: false), "another program holds a lease on it"),
    };

    public static TheoryData<string> EveryNoLog => [.. NoLogs.Keys];

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(EveryNoLog))]
    public void Its_lines_go_to_the_error_stream_at_once_and_the_reason_is_told_once(string kind)
    {
        var errors = new StringWriter();
        var log = new FileLog(folder.Path, errors);
        using var standIn = NoLogs[kind].Make(log.Path);

        log.Write(LogLevel.Info, "first");
        log.Write(LogLevel.Warning, "second");

        string[] lines = errors.ToString().Split(Environment.NewLine);
        Assert.Equal($"keldrun.log cannot be written, so its lines follow here: {NoLogs[kind].Told}", lines[0]);
        Assert.Equal(["Info: first", "Warning: second", ""], lines[1..].Select(line => line.Split(' ', 3).Last()));
    }
}
