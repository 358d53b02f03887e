/*
 * Gives the campaign board its own view type, adding no members.
 */
namespace Tarnwick.Keldrun;

public sealed class ViewPanel_LeaderboardCampaignScore : View_Leaderboard<ViewPanel_LeaderboardCampaignScore>;
