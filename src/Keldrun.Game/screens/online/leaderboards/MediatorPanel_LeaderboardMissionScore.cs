/*
 * Binds the shared leaderboard mediator to the mission score board, divided by mission.
 */
using System.Globalization;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public sealed class MediatorPanel_LeaderboardMissionScore : Mediator_Leaderboard<ViewPanel_LeaderboardMissionScore>
{
    protected override Layout_Name OwnLayout => Layout_Name.Common_LeaderboardMissionRank;

    protected override string BoardKey => Leaderboards.MissionScore;

    protected override string HeaderKey => "Label_LeaderboardMissionScore";

    /// <summary>
    /// Read at each refresh, so it follows the current mission: number 12 gives "12" in any
    /// culture.
    /// </summary>
    protected override string Partition => ModelHost_Missions.instance.currentMission.num.ToString(CultureInfo.InvariantCulture);
}
