/*
 * Passes custom events to the analytics sink; an event without data is sent with null, not with an
 * empty dictionary.
 */
using Keldrun.Online.Analytics;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public class Service_AppServices(IAnalyticsSink sink) : IService_AppServices
{
    public override void CustomEvent(string customEventName) => sink.Send(customEventName, null);

    public override void CustomEvent(string customEventName, IDictionary<string, object> eventData) =>
        sink.Send(customEventName, eventData);
}
