/*
 * Merges the progress that a device sends into the account: preferences, achievements and rewards
 * set aside. Preferences arrive in maps whose names choose the rule, so that the larger, the
 * smaller or the sent value wins, and they go back through ResultPrefs grouped by the first part
 * of their key. Achievements only move upwards until ResetProgress clears them.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Keldrun.Online.Backend.Local;

public sealed partial class LocalBackend
{
    private const int Complete = 100;

    /// <summary>
    /// A missing map yields nothing, and members whose value is null are left out, so they cannot
    /// wipe a stored preference.
    /// </summary>
    private static IEnumerable<(string Key, JsonElement Value)> Preferences(ServiceData fields, string map) =>
        from member in fields.Object(map)?.Members ?? []
        where member.Data.Value != null
        select (member.Name, JsonElement.Parse(member.Data.Json));

    private static JsonObject ResultPrefs(IEnumerable<(string Key, JsonElement Value)> preferences)
    {
        var groups = new JsonObject();
        foreach (var (key, value) in preferences)
        {
            // Splits at the first dot only: "Stats.Best.Run" becomes the field "Best.Run" in the
            // group "Stats". A key without a dot is left out of the reply, though it is still
            // stored.
            if (key.Split('.', 2) is [var group, var field])
                (groups[group] ??= new JsonObject())[field] = JsonValue.Create(value);
        }

        return ScriptData(new JsonObject { ["ResultPrefs"] = groups });
    }

    /// <summary>
    /// A number too large for a double can be read as infinity, so being finite is checked as well.
    /// </summary>
    private static bool IsNumber(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out double number) && double.IsFinite(number);

    /// <summary>
    /// Answers only with the values that beat the device's. An echo would arrive frames later, and could undo what the
    /// player has changed in between.
    /// </summary>
    private JsonObject SyncPreferences(Account user, ServiceData fields)
    {
        var better = new List<(string, JsonElement)>();
        void Merge(string map, Func<double, double, bool> storedWins)
        {
            foreach (var (key, sent) in Preferences(fields, map))
            {
                // When the key is new or either value is no finite number, there is nothing to
                // compare and the sent value is stored.
                bool comparable = user.Preferences.TryGetValue(key, out var stored) && IsNumber(stored) && IsNumber(sent);
                if (comparable && storedWins(stored.GetDouble(), sent.GetDouble()))
                    better.Add((key, stored));
                else
                    user.Preferences[key] = sent;
            }
        }

        // With 50 stored, a sent 40 changes nothing and 50 goes into the reply; a sent 60 is
        // stored and not sent back.
        Merge("MaxValues", static (stored, sent) => stored > sent);
        Merge("MinValues", static (stored, sent) => stored < sent);
        // The stored value never wins here, so this map adds nothing to the reply.
        Merge("SetValues", static (_, _) => false);
        changed = true;
        return ResultPrefs(better);
    }

    /// <summary>Overwriting is how a game starts over, so the scores and awards of the old campaign go with it.</summary>
    private JsonObject ResetProgress(Account user, ServiceData fields)
    {
        // The query would parse the fields again on each pass, and it is needed twice: to store
        // and to answer.
        var sent = Preferences(fields, "SetValues").ToList();
        foreach (var (key, value) in sent)
            user.Preferences[key] = value;

        user.Scores.Clear();
        user.Achievements.Clear();
        changed = true;
        return ResultPrefs(sent);
    }

    private JsonObject CollectRewards(Account user)
    {
        var reply = new JsonObject
        {
            ["RewardCoins"] = user.Grants.Sum(grant => (long)grant.Coins),
            ["RewardStars"] = user.Grants.Sum(grant => (long)grant.Stars),
        };
        // Has to be read before the list is cleared. Clearing makes sure that a grant is paid out
        // once.
        changed |= user.Grants.Count > 0;
        user.Grants.Clear();
        return ScriptData(reply);
    }

    private JsonObject ReportProgress(Account user, ServiceData fields)
    {
        if (fields.Text("AchievementID") is not { Length: > 0 } achievement || fields.Int("Progress") is not { } reported)
            return Error("an achievement and its progress are required");

        // A report of 130 counts as 100. As only a rise gets past the next check, the message for
        // a finished achievement is not repeated by later reports.
        int progress = Math.Min(reported, Complete);
        if (progress <= user.Achievements.GetValueOrDefault(achievement))
            return [];

        user.Achievements[achievement] = progress;
        changed = true;
        if (progress == Complete)
            Tell(user, "AchievementEarned", new JsonObject { ["achievementShortCode"] = achievement });
        return [];
    }
}
