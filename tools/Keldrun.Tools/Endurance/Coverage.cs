using System.Collections.Concurrent;

namespace Keldrun.Tools.Endurance;

/// <summary>How often random play did and met each thing, by topic. Games on several threads may share one.</summary>
public sealed class Coverage
{
    public const string Totals = "Totals";
    public const string Screens = "Screens shown";
    public const string Situations = "Situations met";
    public const string WaysOut = "Ways out taken";
    public const string Warnings = "Warnings logged";

    private readonly ConcurrentDictionary<(string Topic, string Name), long> counts = [];

    /// <param name="times">0 puts it on the list as something to be reached.</param>
    public void Count(string topic, string name, long times = 1) =>
        counts.AddOrUpdate((topic, name), times, (_, sum) => sum + times);

    public void Print(TextWriter output)
    {
        foreach (var topic in counts.OrderBy(count => count.Key).GroupBy(count => count.Key.Topic))
        {
            output.WriteLine($"{topic.Key} ({topic.Count(count => count.Value > 0)})");
            foreach (var (key, count) in topic)
                output.WriteLine($"{count,10}  {key.Name}");
        }
    }
}
