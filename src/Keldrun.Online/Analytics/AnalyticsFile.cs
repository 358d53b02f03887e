using System.Text;
using System.Text.Json.Nodes;
using Keldrun.Online.Hosting;

namespace Keldrun.Online.Analytics;

/// <summary>Keeps the newest events in a file, one JSON object a line. They are sent nowhere.</summary>
public sealed class AnalyticsFile(IDataFile file, Func<DateTimeOffset> now) : IAnalyticsSink
{
    /// <summary>Small enough that building the text never takes an allocation on the large object heap.</summary>
    public const int MaxBytes = 32 * 1024;

    private readonly Queue<string> lines = file.Read(Parse) ?? [];

    public void Send(string eventName, IEnumerable<KeyValuePair<string, object>>? data)
    {
        var entry = new JsonObject { ["time"] = now(), ["event"] = eventName, ["data"] = JsonText.Object(data ?? []) };
        lines.Enqueue(JsonText.Write(entry) + "\n");

        int bytes = lines.Sum(Encoding.UTF8.GetByteCount);
        while (bytes > MaxBytes)
            bytes -= Encoding.UTF8.GetByteCount(lines.Dequeue());
        file.Write(string.Concat(lines));
    }

    private static Queue<string>? Parse(string text) =>
        text.Split('\n') is [_, .., ""] and [.. var events, _] && events.All(line => line is ['{', .., '}'])
            ? new(events.Select(line => line + "\n"))
            : null;
}
