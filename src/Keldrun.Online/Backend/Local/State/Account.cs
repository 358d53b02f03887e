using System.Text.Json;
using System.Text.Json.Nodes;
using Keldrun.Online.Hosting;

namespace Keldrun.Online.Backend.Local;

internal sealed class Account
{
    public string Id { get; set; } = "";

    public string DisplayName { get; set; } = "";

    public string? UserName { get; set; }

    public PasswordHash? Password { get; set; }

    /// <summary>By <see cref="ExternalAccount"/> code.</summary>
    public Dictionary<string, string> ExternalIds { get; set; } = [];

    /// <summary>Numbers and texts, by "Group.Field".</summary>
    public Dictionary<string, JsonElement> Preferences { get; set; } = [];

    /// <summary>The best score on each board, by the board's full short code.</summary>
    public Dictionary<string, long> Scores { get; set; } = [];

    /// <summary>In percent.</summary>
    public Dictionary<string, int> Achievements { get; set; } = [];

    /// <summary>Rewards that are not yet collected.</summary>
    public List<Grant> Grants { get; set; } = [];

    public HashSet<string> Friends { get; set; } = [];

    /// <summary>Oldest first.</summary>
    public List<JsonObject> Messages { get; set; } = [];

    public JsonObject ExternalIdsJson() => JsonText.Object(ExternalIds);
}
