/*
 * Compares two teams on a board: after the base has read the board and the own standing, Fill adds
 * both teams and the other's standing.
 */
using Keldrun.Online;

namespace Tarnwick.Keldrun;

public sealed class ModelItem_Message_TeamRankChanged() : ModelItem_Message_Leaderboard("TeamRankChanged")
{
    public string youTeamID = "";
    public string youTeamName = "";
    public string themTeamID = "";
    public string themTeamName = "";
    public long themValue = Missing;
    public long themRank = Missing;

    /// <summary>
    /// The order must match the placeholders in the texts.
    /// </summary>
    protected override object[] details => [youTeamName, themTeamName, youValue, themValue];

    internal override void Fill(ServiceData data)
    {
        base.Fill(data);
        (youTeamID, youTeamName) = Team(data.Object("you"));
        (themTeamID, themTeamName) = Team(data.Object("them"));
        (themValue, themRank) = Standing(data.Object("them"));
    }
}
