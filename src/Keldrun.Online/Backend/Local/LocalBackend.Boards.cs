/*
 * Ranks players by the scores kept in their accounts. No ranking is stored: Standings sorts anew
 * for each question, over all accounts or over a player's circle, which is their friends and
 * themselves. PostScore takes in a score, keeps it only if it is an improvement, and then sends
 * the messages that follow from it. Scores are filed under the short code, so each partition of a
 * board is ranked on its own.
 */
using System.Text.Json.Nodes;
using Keldrun.Online.Hosting;

namespace Keldrun.Online.Backend.Local;

public sealed partial class LocalBackend
{
    private const int DefaultEntryCount = 50;

    /// <summary>A message about a board, with the receiver's own entry and, when someone was overtaken, theirs.</summary>
    internal JsonObject BoardMessage(string board, string partition, Account you, Account? them = null)
    {
        string shortCode = Boards.ShortCode(board, partition);
        var standings = Standings(shortCode, Circle(you));
        // IndexOf gives -1 for an account without a score on this board, so its rank comes out as
        // 0.
        JsonObject Entry(Account account) => Row(account, shortCode, standings.IndexOf(account) + 1);

        var message = new JsonObject
        {
            ["leaderboardName"] = board,
            ["leaderboardShortCode"] = shortCode,
            ["you"] = Entry(you),
            ["rankDetails"] = new JsonObject { ["friendRank"] = standings.IndexOf(you) + 1 },
        };
        if (them != null)
            message["them"] = Entry(them);
        return message;
    }

    // Of two equal scores the older account's comes first, so that a rank never flickers.
    private static List<Account> Standings(string shortCode, IEnumerable<Account> accounts) =>
    [
        .. accounts
            .Where(account => account.Scores.ContainsKey(shortCode))
            .OrderByDescending(account => account.Scores[shortCode])
            .ThenBy(account => account.Id, StringComparer.Ordinal),
    ];

    private static JsonObject Row(Account account, string shortCode, int rank) => new()
    {
        ["userId"] = account.Id,
        ["userName"] = account.DisplayName,
        ["rank"] = rank,
        ["Value"] = account.Scores.GetValueOrDefault(shortCode),
        ["externalIds"] = account.ExternalIdsJson(),
    };

    private IEnumerable<Account> Circle(Account user) => FriendsOf(user).Append(user);

    private JsonObject PostScore(Account user, string board, string partition, long? score)
    {
        string shortCode = Boards.ShortCode(board, partition);
        if (score is null || !Boards.Exists(shortCode))
            return Error("no such board, or no score");
        // A missing score counts as 0 here, so a first score must be above 0 to be stored. A score
        // that is no improvement is answered as a success, without messages.
        if (score <= user.Scores.GetValueOrDefault(shortCode))
            return [];

        // This must be read before the new score is stored, and ToList fixes it, since Standings
        // would otherwise see the new order. A player without a score is not in the list, so the
        // whole circle counts as ahead.
        var wereAhead = Standings(shortCode, Circle(user)).TakeWhile(account => account != user).ToList();
        user.Scores[shortCode] = score.Value;
        changed = true;

        Tell(user, "NewHighScore", BoardMessage(board, partition, user));
        // The list runs from the highest score down, so the first match is the best friend
        // overtaken. Going from 400 to 800 past friends with 900, 700 and 500 reports the one with
        // 700. Drawing level is not overtaking.
        if (wereAhead.Find(friend => friend.Scores[shortCode] < score) is { } bestOvertaken)
            Tell(user, "SocialRankChanged", BoardMessage(board, partition, user, bestOvertaken));
        ReportChallengeScores(user, shortCode);
        return [];
    }

    private JsonObject ListBoard(Account user, RequestKind kind, ServiceData fields)
    {
        if (fields.Text("leaderboardShortCode") is not { } shortCode || !Boards.Exists(shortCode))
            return Error("no such board");

        bool social = kind == RequestKind.BoardSocial || fields.Flag("social");
        var standings = Standings(shortCode, social ? Circle(user) : state.Accounts.Values);
        // The count never exceeds the rows there are, and a negative one becomes 0, which keeps
        // the range below valid.
        int count = Math.Clamp(fields.Int("entryCount") ?? DefaultEntryCount, 0, standings.Count);

        // A player without a score would enter at the bottom, so the rivals to beat first are the ones shown.
        int own = standings.Contains(user) ? standings.IndexOf(user) : standings.Count;
        // The window is centred on the player and pushed back inside the list. With 10 rows, a
        // count of 4 and the player at index 8, 8 - 2 = 6 is also the last possible start, so
        // ranks 7 to 10 are shown.
        int first = kind == RequestKind.BoardAroundMe ? Math.Clamp(own - count / 2, 0, standings.Count - count) : 0;
        var rows = Enumerable.Range(first, count).Select(index => Row(standings[index], shortCode, index + 1));
        return new JsonObject { ["data"] = JsonText.Array(rows) };
    }
}
