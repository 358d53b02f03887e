/*
 * Stands in for the backend client and wires a real Service_GameSparks to it inside a fresh run.
 * The constructor provides the service, reports the backend as available and, unless told
 * otherwise, signs in the user 'me'. Requests pile up in Sent until a test calls Reply, and Push
 * delivers messages nobody asked for.
 */
using Keldrun.Online;
using Keldrun.Online.Backend;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.Services;

/// <summary>A run whose backend says what the test tells it to. JSON is given with ' for ".</summary>
internal sealed class ScriptedBackend : IBackendClient, IDisposable
{
    private readonly MemoryLog log = new();
    private readonly Run run;

    public ScriptedBackend(bool signIn = true)
    {
        run = Run.Start(new RunOptions { Log = log });
        // No Play Games service is given, so tests must keep to paths that do not need one.
        Service = Run.Provide<IService_GameSparks>(new Service_GameSparks(this, playGames: null!));
        AvailabilityChanged?.Invoke(true);
        if (signIn)
            SignIn("{'userId':'me'}");
    }

    public event Action<bool>? AvailabilityChanged;

    public event Action<string?>? SignedIn;

    public event Action<ServiceData>? MessageReceived;

    public IService_GameSparks Service { get; }

    public List<(BackendRequest Request, Action<ServiceData>? OnReply)> Sent { get; } = [];

    public int WarningCount => log.Lines.Count(line => line.Level == LogLevel.Warning);

    public string? StoredUserId => null;

    public void Start()
    {
    }

    public void Send(BackendRequest request, Action<ServiceData>? onReply = null) => Sent.Add((request, onReply));

    public void SignIn(string details)
    {
        SignedIn?.Invoke("me");
        // Answers the request that the service sends on hearing SignedIn.
        Reply(details);
    }

    /// <summary>Answers the latest request.</summary>
    public void Reply(string json) => Sent[^1].OnReply!(QuotedJson.Data(json));

    public void Push(string json) => MessageReceived?.Invoke(QuotedJson.Data(json));

    public void Dispose() => run.Dispose();
}
