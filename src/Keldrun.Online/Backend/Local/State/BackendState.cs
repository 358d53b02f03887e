using System.Text.Json;
using System.Text.Json.Serialization;
using Keldrun.Engine;

namespace Keldrun.Online.Backend.Local;

/// <summary>
/// Everything in the backend's file. The devices' queues share it with the accounts, so a request leaves its queue in the
/// same write that stores its effect, and no crash can run it twice.
/// </summary>
internal sealed partial class BackendState
{
    [JsonRequired]
    public Dictionary<string, Account> Accounts { get; set; } = [];

    public Dictionary<string, Device> Devices { get; set; } = [];

    public Dictionary<string, Challenge> Challenges { get; set; } = [];

    /// <summary>The whole numbers of the "Settings" property.</summary>
    public Dictionary<string, int> Settings { get; set; } = [];

    /// <summary>The number in the id that was handed out last.</summary>
    public long LastId { get; set; }

    /// <returns>Null for a file that is damaged, or whose parts do not fit together.</returns>
    public static BackendState? Parse(string text)
    {
        // What is stored here overrules the player's save, so a number that damage has changed must not be believed.
        if (!Checksum.Holds(text))
            return null;

        try
        {
            var state = JsonSerializer.Deserialize(text, Format.Default.BackendState);

            // Preferences and messages are decoded only when used. Printing finds their faults now, not during a frame.
            return state != null && state.IsSound() && state.Print().Length > 0 ? state : null;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    public string Print() => Checksum.Add(JsonSerializer.Serialize(this, Format.Default.BackendState));

    private bool IsSound() =>
        Accounts.All(entry => entry.Value?.Id == entry.Key && IsSound(entry.Value))
        && Devices.Values.All(device => device != null && IsSound(device))
        && Challenges.All(entry => entry.Value?.Id == entry.Key && IsSound(entry.Value));

    private bool IsSound(Challenge challenge) => Knows(challenge.ChallengerId) && Knows(challenge.ChallengedId);

    private bool IsSound(Account account) =>
        account.Friends.All(Knows)
        && account.Messages.All(message => message != null)
        && account.Grants.All(grant => grant != null);

    private bool IsSound(Device device) =>
        (device.AccountId is null || Knows(device.AccountId))
        && (device.StoredUserId is null || Knows(device.StoredUserId))
        && device.Queue.All(request => request != null);

    private bool Knows(string? accountId) => accountId != null && Accounts.ContainsKey(accountId);

    [JsonSerializable(typeof(BackendState))]
    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        UseStringEnumConverter = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    private sealed partial class Format : JsonSerializerContext;
}
