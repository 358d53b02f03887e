/*
 * Common part of the leaderboard messages: Fill reads the board and the "you" entry, and the kind
 * and the board's code together choose the texts. Subclasses call this Fill first, then add their
 * own fields with the static readers User, Team and Standing, and may override details to change
 * what the description is given.
 */
using Keldrun.Online;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>News of the entry that the player, or the player's team, has on a board.</summary>
public abstract class ModelItem_Message_Leaderboard(string kind) : ModelItem_Message_Typed
{
    public string leaderboardName = "";
    public long youValue = Missing;
    public long youRank = Missing;
    public string partition = "";

    private string _leaderboardShortCode = "";

    /// <summary>Setting the code of a partitioned board splits the partition off.</summary>
    public string leaderboardShortCode
    {
        get => _leaderboardShortCode;
        // Only a code of exactly three parts is split: "Race.country.NO" gives board "Race" and
        // partition "NO". Others, such as "Race" or "Race.NO", stay whole and clear the partition.
        set => (_leaderboardShortCode, partition) = value.Split('.') is [var board, _, var part] ? (board, part) : (value, "");
    }

    public override string headerText => Leaderboards.Title($"Message_Header_{kind}_{leaderboardShortCode}", partition);

    public override string descriptionText => Texts.Format($"Message_Description_{kind}_{leaderboardShortCode}", details);

    /// <summary>The description's arguments.</summary>
    protected virtual object[] details => [youRank, youValue];

    /// <summary>
    /// The code is set through the property, so the partition is worked out here too.
    /// </summary>
    internal override void Fill(ServiceData data)
    {
        leaderboardName = data.Text("leaderboardName") ?? "";
        leaderboardShortCode = data.Text("leaderboardShortCode") ?? "";
        (youValue, youRank) = Standing(data.Object("you"));
    }

    /// <summary>
    /// A missing entry gives -1 for both numbers. The two keys differ in case, and the value comes
    /// first in the result.
    /// </summary>
    protected static (long Value, long Rank) Standing(ServiceData? entry) =>
        (entry?.Long("Value") ?? Missing, entry?.Long("rank") ?? Missing);

    /// <summary>
    /// The short name is derived from the full one, which is empty rather than null when the entry
    /// lacks it.
    /// </summary>
    protected static (string ID, string Name, string ShortName) User(ServiceData? entry)
    {
        string userName = entry?.Text("userName") ?? "";
        return (entry?.Text("userId") ?? "", userName, VeskTools.PlayerFullNameToShortName(userName));
    }

    protected static (string ID, string Name) Team(ServiceData? entry) =>
        (entry?.Text("teamId") ?? "", entry?.Text("teamName") ?? "");
}
