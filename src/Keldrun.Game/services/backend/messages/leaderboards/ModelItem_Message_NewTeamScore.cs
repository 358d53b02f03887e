/*
 * News of a team's score: the base reads board and standing, then Fill adds the team's id and
 * name.
 */
using Keldrun.Online;

namespace Tarnwick.Keldrun;

public sealed class ModelItem_Message_NewTeamScore() : ModelItem_Message_Leaderboard("NewTeamScore")
{
    public string youTeamID = "";
    public string youTeamName = "";

    internal override void Fill(ServiceData data)
    {
        base.Fill(data);
        (youTeamID, youTeamName) = Team(data.Object("you"));
    }
}
