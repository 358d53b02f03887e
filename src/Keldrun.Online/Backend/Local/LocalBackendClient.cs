using System.Text.Json.Nodes;
using Keldrun.Online.Hosting;

namespace Keldrun.Online.Backend.Local;

/// <summary>One device's connection to a <see cref="LocalBackend"/>.</summary>
public sealed class LocalBackendClient(LocalBackend backend, string deviceId, ReplyQueue replies) : IBackendClient, IDisposable
{
    private readonly Device device = backend.GetDevice(deviceId);

    // A request that outlived its run is still sent, but nobody is left to hear its answer.
    private readonly Dictionary<StoredRequest, Action<ServiceData>?> listeners = new(ReferenceEqualityComparer.Instance);

    private bool started;

    public event Action<bool>? AvailabilityChanged;

    public event Action<string?>? SignedIn;

    public event Action<ServiceData>? MessageReceived;

    public string? StoredUserId => device.StoredUserId;

    /// <summary>Clearing it cuts the connection, and setting it again restores it.</summary>
    public bool IsReachable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (started)
                ReportConnection();
        }
    } = true;

    private bool IsConnected => started && IsReachable;

    public void Start()
    {
        if (started)
            return;
        started = true;
        backend.Pushed += OnPushed;
        if (IsReachable)
            ReportConnection();
    }

    public void Send(BackendRequest request, Action<ServiceData>? onReply = null)
    {
        var stored = new StoredRequest(StoredUserId, request.Kind, request.EventKey, request.FieldsJson);
        if (!request.IsDurable)
        {
            Deliver(IsConnected ? backend.Answer(device, stored) : LocalBackend.Error("no connection"), onReply);
            return;
        }

        backend.Enqueue(device, stored);
        listeners.Add(stored, onReply);
        SendQueue();
    }

    public void Dispose() => backend.Pushed -= OnPushed;

    private static ServiceData Receive(JsonObject json) => ServiceData.Parse(JsonText.Write(json));

    private void ReportConnection()
    {
        bool available = IsReachable;
        replies.Post(() => AvailabilityChanged?.Invoke(available));

        // What waited goes first. A reset among it must reach the game before the sign-in sends the old progress again.
        SendQueue();
        if (available && StoredUserId is { } userId)
            replies.Post(() => SignedIn?.Invoke(userId));
    }

    private void SendQueue()
    {
        while (IsConnected && device.Queue is [var next, ..])
        {
            listeners.Remove(next, out var onReply);
            Deliver(backend.AnswerQueued(device), onReply);
        }
    }

    private void Deliver(JsonObject answer, Action<ServiceData>? onReply)
    {
        var reply = Receive(answer);
        if (onReply != null)
            replies.Post(() => onReply(reply));
        if (reply.Text(LocalBackend.SignedInMember) is { } userId)
            replies.Post(() => SignedIn?.Invoke(userId));
    }

    private void OnPushed(string accountId, JsonObject json)
    {
        if (!IsConnected || accountId != StoredUserId)
            return;
        var message = Receive(json);
        replies.Post(() => MessageReceived?.Invoke(message));
    }
}
