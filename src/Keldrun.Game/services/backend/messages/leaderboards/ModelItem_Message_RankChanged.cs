/*
 * Common part of the messages that compare two players on a board: the base Fill reads the board
 * and the player's own standing, then this one adds both users and the other's standing.
 */
using Keldrun.Online;

namespace Tarnwick.Keldrun;

/// <summary>The player ("you") has overtaken another ("them").</summary>
public abstract class ModelItem_Message_RankChanged(string kind) : ModelItem_Message_Leaderboard(kind)
{
    public string youUserID = "";
    public string youUserName = "";
    public string youUserShortName = "";
    public string themUserID = "";
    public string themUserName = "";
    public string themUserShortName = "";
    public long themValue = Missing;
    public long themRank = Missing;

    /// <summary>
    /// The description's placeholders go by position, so this order must match the texts: both
    /// names, then both values.
    /// </summary>
    protected override object[] details => [youUserShortName, themUserShortName, youValue, themValue];

    internal override void Fill(ServiceData data)
    {
        base.Fill(data);
        (youUserID, youUserName, youUserShortName) = User(data.Object("you"));
        (themUserID, themUserName, themUserShortName) = User(data.Object("them"));
        (themValue, themRank) = Standing(data.Object("them"));
    }
}
