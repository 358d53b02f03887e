namespace Keldrun.Online.Backend;

/// <summary>The connection to the backend. It keeps the signed-in user and the durable requests between runs.</summary>
public interface IBackendClient
{
    /// <summary>The connection came up (true) or was lost (false).</summary>
    event Action<bool>? AvailabilityChanged;

    /// <summary>
    /// A user, named by id, was signed in: after a log-in or a link, and unasked when a stored user's connection comes up.
    /// </summary>
    event Action<string?>? SignedIn;

    /// <summary>The server pushed a message. Its member "@class" tells the kind.</summary>
    event Action<ServiceData>? MessageReceived;

    string? StoredUserId { get; }

    void Start();

    /// <summary>Without a connection a durable request waits for one, and any other is answered with an error.</summary>
    void Send(BackendRequest request, Action<ServiceData>? onReply = null);
}
