/*
 * Keeps the cache of the player's score challenges, keyed by id. A list request refills it through
 * NewChallenge, and pushed messages add, change or drop single records; events then tell the
 * listeners. Accepting or declining by id only sends a durable request and leaves the cache alone.
 */
using Keldrun.Online;
using Keldrun.Online.Backend;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public sealed partial class Service_GameSparks
{
    /// <summary>
    /// Marks a side of a challenge for which the backend sent no number.
    /// </summary>
    private const int MissingChallengeValue = -1;

    /// <summary>
    /// The lambda joins the handlers of both events when it is called, so it also finds those that
    /// subscribed after the request was made.
    /// </summary>
    public override void ChallengesGetList() => Refill(
        _challenges, new BackendRequest(RequestKind.ListChallenges).With("state", "RUNNING"), "challengeInstances", NewChallenge,
        () => onReceivedChallengeList + onChangedChallengeList);

    public override void ChallengesAcceptByID(string challengeID, Action? onSuccessed, Action? onFailed) =>
        Send(ChallengeAnswer(RequestKind.AcceptChallenge, challengeID), onSuccessed, onFailed);

    public override void ChallengesDeclineByID(string challengeID, Action? onSuccessed, Action? onFailed) =>
        Send(ChallengeAnswer(RequestKind.DeclineChallenge, challengeID), onSuccessed, onFailed);

    /// <summary>
    /// Malformed data is logged, while another kind of challenge or an id already cached is passed
    /// over quietly. With silent set, the record is stored but no event is raised.
    /// </summary>
    public void NewChallenge(ServiceData data, bool silent)
    {
        if (!IsWholeChallenge(data))
        {
            WarnOfMalformed("challenge");
            return;
        }

        if (!IsScoreChallenge(data) || _challenges.ContainsKey(ChallengeID(data)))
            return;

        var challenge = new ModelItem_Challenge();
        challenge.FromJSON(data.Json);

        // The game's reader keeps escapes as they are, but the id must go back to the backend as it was meant.
        challenge.challengeID = ChallengeID(data);
        // Stored before the events, so that their handlers find it in the cache.
        _challenges.Add(challenge.challengeID, challenge);
        if (silent)
            return;
        onReceivedChallenge?.Invoke(challenge);
        onChangedChallengeList?.Invoke();
    }

    /// <summary>
    /// Changes only a challenge that is already cached. If the data holds ChallengerValue 40 but no
    /// ChallengedValue, the record gets 40 and -1, not its former second value.
    /// </summary>
    public void SetChallenge(ServiceData data)
    {
        if (!_challenges.TryGetValue(ChallengeID(data), out var challenge))
            return;

        if (IsScoreChallenge(data))
        {
            // Without the values the record keeps its old ones, and onChange is not raised.
            if (data.Object("scriptData") is not { } values)
            {
                WarnOfMalformed("change of a challenge");
                return;
            }

            challenge.challengerValue = values.Int("ChallengerValue") ?? MissingChallengeValue;
            challenge.challengedValue = values.Int("ChallengedValue") ?? MissingChallengeValue;
        }

        challenge.onChange?.Invoke();
    }

    /// <summary>
    /// An unknown id, or a second removal of the same one, raises no event.
    /// </summary>
    public void DelChallenge(ServiceData data)
    {
        if (Drop(_challenges, ChallengeID(data)))
            onChangedChallengeList?.Invoke();
    }

    private static BackendRequest ChallengeAnswer(RequestKind kind, string challengeID) =>
        new BackendRequest(kind).With("challengeInstanceId", challengeID).Durable();

    private static string ChallengeID(ServiceData data) => data.Text("challengeId") ?? "";

    private static bool IsScoreChallenge(ServiceData data) =>
        data.Text("shortCode") is Leaderboards.CampaignScore or Leaderboards.MissionScore;

    /// <summary>
    /// The id must not be empty, and a list of challenged players that is there but empty is
    /// refused.
    /// </summary>
    private static bool IsWholeChallenge(ServiceData? data) =>
        data != null && ChallengeID(data).Length > 0 && data.List("challenged") is not [];

    /// <summary>The record's rows hear of it first, and remove themselves.</summary>
    private static bool Drop<TItem>(OrderedDictionary<string, TItem> cache, string id) where TItem : ModelItem<TItem>
    {
        // The handlers run while the record is still cached; an unknown id has none, and Remove
        // then returns false.
        cache.GetValueOrDefault(id)?.onRemove?.Invoke();
        return cache.Remove(id);
    }
}
