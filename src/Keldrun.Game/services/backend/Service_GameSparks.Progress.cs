/*
 * Sends achievement progress and preferences to the backend, and reads rewards, preferences and
 * promo settings from it. Calls that need content from the reply go through Query, which hands it
 * over only when there are no errors and the expected object is there. Both Query and Send drop
 * the request before the sign-in, and then no callback runs.
 */
using Keldrun.Online;
using Keldrun.Online.Backend;

namespace Tarnwick.Keldrun;

public sealed partial class Service_GameSparks
{
    /// <summary>
    /// The cast cuts the fraction off, so 99.9 is sent as 99.
    /// </summary>
    public override void AchievementsReportProgress(string achievementID, double progress) => Send(
        BackendRequest.LogEvent("Achievements_ReportProgress")
            .With("AchievementID", achievementID)
            .With("Progress", (int)progress)
            .Durable());

    /// <summary>
    /// A reward that lacks a count is read as 0 of it, while a reply with no scriptData at all ends
    /// in onFailed.
    /// </summary>
    public override void PlayerCheckReward(Action<int, int>? onSuccessed, Action? onFailed) => Query(
        BackendRequest.LogEvent("Player_CheckReward"),
        static reply => reply.Object("scriptData"),
        reward => onSuccessed?.Invoke(reward.Int("RewardCoins") ?? 0, reward.Int("RewardStars") ?? 0),
        onFailed);

    public override void PlayerPrefsSend(IDictionary<string, object> setValues)
    {
        if (setValues.Count == 0)
            return;
        var request = BackendRequest.LogEvent("PlayerPrefs_Send").WithMap("SetValues", setValues).Durable();
        Query(request, ReadPreferences, prefs => onRecvedPlayerPrefs?.Invoke(prefs));
    }

    public override void PlayerPrefsSync(
        IDictionary<string, object> maxValues,
        IDictionary<string, object> minValues,
        IDictionary<string, object> setValues,
        bool clear)
    {
        // Until the sign-in the maps are left alone, so that they go on collecting.
        if (!isAuthenticated || maxValues.Count + minValues.Count + setValues.Count == 0)
            return;

        var request = BackendRequest.LogEvent("PlayerPrefs_Sync")
            .WithMap("MaxValues", maxValues)
            .WithMap("MinValues", minValues)
            .WithMap("SetValues", setValues)
            .Durable();
        Query(request, ReadPreferences, prefs => onSyncedPlayerPrefs?.Invoke(prefs));

        // The caller's own maps are emptied here, once the request is handed over and without
        // waiting for the reply.
        if (clear)
        {
            maxValues.Clear();
            minValues.Clear();
            setValues.Clear();
        }
    }

    /// <summary>
    /// After a failed request the promo states keep their former values; a number missing from a
    /// good reply sets its state to 0.
    /// </summary>
    public override void PropertiesGetList() => Query(
        new BackendRequest(RequestKind.GetProperty).With("propertyShortCode", "Settings"),
        static reply => reply.Object("property"),
        property =>
        {
            promoStateKeldrun1 = property.Int("PromoKeldrun1") ?? 0;
            promoStateKeldrun2 = property.Int("PromoKeldrun2") ?? 0;
            promoStateKeldrun3 = property.Int("PromoKeldrun3") ?? 0;
        });

    /// <summary>The backend nests values in groups; the game's keys are "Group.Field".</summary>
    private static Dictionary<string, object>? ReadPreferences(ServiceData reply)
    {
        // Null makes Query fail the request with a warning. A ResultPrefs with no groups is still
        // a success and gives an empty dictionary.
        if (reply.Object("scriptData")?.Object("ResultPrefs") is not { } groups)
            return null;

        var prefs = new Dictionary<string, object>();
        foreach (var (group, fields) in groups.Members)
        {
            foreach (var (field, data) in fields.Members)
            {
                // A field "Volume" in a group "Sound" ends up under "Sound.Volume". One field
                // without a value is skipped with a warning and the others are kept.
                if (data.Value is { } value)
                    prefs[$"{group}.{field}"] = value;
                else
                    WarnOfMalformed("preference");
            }
        }

        return prefs;
    }
}
