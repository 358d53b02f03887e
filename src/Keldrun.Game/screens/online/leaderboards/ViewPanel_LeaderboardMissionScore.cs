/*
 * Gives the mission board its own view type, adding no members.
 */
namespace Tarnwick.Keldrun;

public sealed class ViewPanel_LeaderboardMissionScore : View_Leaderboard<ViewPanel_LeaderboardMissionScore>;
