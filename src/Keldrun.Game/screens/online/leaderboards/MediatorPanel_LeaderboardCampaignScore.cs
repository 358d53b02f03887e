/*
 * Binds the shared leaderboard mediator to the campaign score board, which has no partition.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public sealed class MediatorPanel_LeaderboardCampaignScore : Mediator_Leaderboard<ViewPanel_LeaderboardCampaignScore>
{
    protected override Layout_Name OwnLayout => Layout_Name.Common_LeaderboardCampaignRank;

    protected override string BoardKey => Leaderboards.CampaignScore;

    protected override string HeaderKey => "Label_LeaderboardCampaignScore";

    protected override string Partition => "";

    /// <summary>
    /// Passes the friends on to the backend and gives no callbacks, so neither outcome comes back
    /// here.
    /// </summary>
    public void OnGetFacebookFriends(Dictionary<string, ModelItem_FacebookFriend> friends) =>
        Backend.FriendsSyncByFacebookIDs(friends, onSuccessed: null, onFailed: null);
}
