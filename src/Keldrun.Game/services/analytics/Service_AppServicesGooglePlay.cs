using Keldrun.Online.Analytics;

namespace Tarnwick.Keldrun;

/// <summary>The application services of this build's store, whose analytics are the common ones.</summary>
public sealed class Service_AppServicesGooglePlay(IAnalyticsSink sink) : Service_AppServices(sink);
