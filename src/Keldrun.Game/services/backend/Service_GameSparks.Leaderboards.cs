/*
 * Posts scores as durable log events and asks for leaderboards. A partition narrows a board to a
 * part of it: a posted score carries it as a value of its own, while a request for a board has it
 * inside the board's name. Rows that come back pass through ReadLeader, which refuses incomplete
 * ones.
 */
using Keldrun.Online;
using Keldrun.Online.Backend;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public sealed partial class Service_GameSparks
{
    private const int AroundMeEntries = 5;

    /// <summary>
    /// The key is the name of the logged event. No callbacks are passed, so the caller does not
    /// learn the outcome.
    /// </summary>
    public override void LeaderboardsUpdateByName(string key, int ratingValue) =>
        Send(BackendRequest.LogEvent(key).With("Value", ratingValue).Durable());

    public override void LeaderboardsUpdateByName(string key, int ratingValue, string partitionValue) =>
        Send(BackendRequest.LogEvent(key).With("Value", ratingValue).With("Partition", partitionValue).Durable());

    /// <summary>
    /// ReadLeader gives null for a malformed row and OfType drops it: five rows with one bad among
    /// them reach the caller as four, in the same order.
    /// </summary>
    public override void LeaderboardsAroundMe(
        string key, string partitionValue, Action<List<ModelItem_Leader>>? onSuccessed, Action? onFailed) => Query(
        BoardRequest(RequestKind.BoardAroundMe, key, partitionValue).With("entryCount", AroundMeEntries).With("social", true),
        static reply => reply.List("data"),
        rows => onSuccessed?.Invoke([.. rows.Select(ReadLeader).OfType<ModelItem_Leader>()]),
        onFailed);

    public override void LeaderboardsSocialData(
        string key, string partitionValue, Action<List<ModelItem_Leader>>? onSuccessed, Action? onFailed) =>
        Send(BoardRequest(RequestKind.BoardSocial, key, partitionValue));

    /// <summary>
    /// Key "Score" with partition "12" asks for "Score.Partition.12"; with a null or empty
    /// partition it asks for "Score".
    /// </summary>
    private static BackendRequest BoardRequest(RequestKind kind, string key, string partitionValue) => new BackendRequest(kind)
        .With("leaderboardShortCode", string.IsNullOrEmpty(partitionValue) ? key : $"{key}.Partition.{partitionValue}");

    private static ModelItem_Leader? ReadLeader(ServiceData row)
    {
        // Id, rank and value are required, since a row cannot be placed without them. A missing
        // name becomes an empty text, and a missing Facebook link stays null.
        if (row.Text("userId") is not { Length: > 0 } id || row.Int("rank") is not { } rank || row.Int("Value") is not { } score)
        {
            WarnOfMalformed("leaderboard row");
            return null;
        }

        return new ModelItem_Leader
        {
            userID = id,
            userName = row.Text("userName") ?? "",
            rank = rank,
            score = score,
            FBID = row.Object("externalIds")?.Text(ExternalAccount.Facebook),
        };
    }

    /// <summary>A leaderboard entry with the player's whereabouts.</summary>
    public sealed record LeaderboardData(string userID, string userName, string when, string city, string country, string FBID);
}
