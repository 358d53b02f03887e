/*
 * Fills the menu's two small leaderboards, one for the current mission and one for the campaign.
 * Both are requested at the start, after a successful sign-in and once newly received progress has
 * been applied, while a leaderboard message renews just the board it names. A successful answer
 * fills that board's rows, and a failed one clears them.
 */
using System.Globalization;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun.Campaign;

public sealed partial class MediatorPanel_Navigator
{
    private RowList<Item_Leader, ModelItem_Leader> MissionRows =>
        new(view.itemLeaderMissionRankList, view.itemLeaderMissionRankTemplate);

    private RowList<Item_Leader, ModelItem_Leader> CampaignRows =>
        new(view.itemLeaderCampaignRankList, view.itemLeaderCampaignRankTemplate);

    private void OnAuthenticated(bool result)
    {
        if (result)
            RequestBoards();
    }

    private void OnReceivedMessage(ModelItem_Message model)
    {
        // Messages of other kinds end here, and news of a board that the menu does not show leads
        // to no request below.
        if (model is not ModelItem_Message_Leaderboard news
            || news.messageType is not (".NewHighScoreMessage" or ".SocialRankChangedMessage"))
            return;

        if (news.leaderboardName == Leaderboards.MissionScore)
            RequestMissionBoard();
        else if (news.leaderboardName == Leaderboards.CampaignScore)
            RequestCampaignBoard();
    }

    private void RequestBoards()
    {
        RequestMissionBoard();
        RequestCampaignBoard();
    }

    /// <summary>
    /// The number is written culture-invariantly, so that the player's regional settings cannot
    /// alter the text sent to the backend.
    /// </summary>
    private void RequestMissionBoard() => Backend.LeaderboardsAroundMe(
        Leaderboards.MissionScore,
        Missions.currentMission.num.ToString(CultureInfo.InvariantCulture),
        OnSuccessedMissionRank,
        OnFailedMissionRank);

    private void RequestCampaignBoard() =>
        Backend.LeaderboardsAroundMe(Leaderboards.CampaignScore, "", OnSuccessedCampaignRank, OnFailedCampaignRank);

    private void OnSuccessedMissionRank(List<ModelItem_Leader> leaders) => MissionRows.Fill(leaders);

    private void OnFailedMissionRank() => MissionRows.Clear();

    private void OnSuccessedCampaignRank(List<ModelItem_Leader> leaders) => CampaignRows.Fill(leaders);

    private void OnFailedCampaignRank() => CampaignRows.Clear();
}
