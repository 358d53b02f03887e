/*
 * Takes a named event with optional data, where null means none.
 */
namespace Keldrun.Online.Analytics;

public interface IAnalyticsSink
{
    void Send(string eventName, IEnumerable<KeyValuePair<string, object>>? data);
}
