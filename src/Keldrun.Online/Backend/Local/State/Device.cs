namespace Keldrun.Online.Backend.Local;

/// <summary>What one device's client remembers between runs.</summary>
internal sealed class Device
{
    /// <summary>The account that a device log-in reaches.</summary>
    public string? AccountId { get; set; }

    /// <summary>Who was signed in last: another account, after a switch.</summary>
    public string? StoredUserId { get; set; }

    public List<StoredRequest> Queue { get; set; } = [];
}
