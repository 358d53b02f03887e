using System.Globalization;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun.Campaign;

public sealed partial class MediatorPanel_Navigator
{
    private void OnAuthenticated(bool result)
    {
        if (result)
            RequestBoards();
    }

    private void OnReceivedMessage(ModelItem_Message model)
    {
        if (model is not ModelItem_Message_Leaderboard { messageType: ".NewHighScoreMessage" or ".SocialRankChangedMessage" } news)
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

    private void RequestMissionBoard() => Backend.LeaderboardsAroundMe(
        Leaderboards.MissionScore,
        Missions.currentMission.num.ToString(CultureInfo.InvariantCulture),
        OnSuccessedMissionRank,
        OnFailedMissionRank);

    private void RequestCampaignBoard() =>
        Backend.LeaderboardsAroundMe(Leaderboards.CampaignScore, "", OnSuccessedCampaignRank, OnFailedCampaignRank);

    private void OnSuccessedMissionRank(List<ModelItem_Leader> leaders) =>
        FillBoard(view.itemLeaderMissionRankList, view.itemLeaderMissionRankTemplate, leaders);

    private void OnFailedMissionRank() => OnSuccessedMissionRank([]);

    private void OnSuccessedCampaignRank(List<ModelItem_Leader> leaders) =>
        FillBoard(view.itemLeaderCampaignRankList, view.itemLeaderCampaignRankTemplate, leaders);

    private void OnFailedCampaignRank() => OnSuccessedCampaignRank([]);

    private void FillBoard(SceneObject? list, ObjectTemplate? template, List<ModelItem_Leader> leaders)
    {
        // An answer can arrive after the player has left for a battle.
        if (IsDestroyed || list is null || template is null)
            return;

        foreach (var row in list.GetAll<Item_Leader>())
            row.Free();
        VeskTools.DestroyAllChildren(list);
        foreach (var leader in leaders)
            template.Create(list).Get<Item_Leader>()!.Bind(leader);
        list.Get<Grid>()?.Arrange();
    }
}
