using Keldrun.Online.Backend;

namespace Tarnwick.Keldrun;

/// <summary>Starts the backend's client, once a run.</summary>
public sealed class Util_GameSparks(IBackendClient client) : Util_ServiceHost<Util_GameSparks>(ObjectName)
{
    public const string ObjectName = "GameSparksEvents";

    protected override void OnHosting() => client.Start();
}
