/*
 * Accepts custom events, with or without data, and drops them unrecorded.
 */
namespace Tarnwick.Vesk;

public sealed class Service_AppServicesFake : IService_AppServices
{
    public override void CustomEvent(string customEventName) { }
    public override void CustomEvent(string customEventName, IDictionary<string, object> eventData) { }
}
