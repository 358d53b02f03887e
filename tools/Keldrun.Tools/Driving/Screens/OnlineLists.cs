/*
 * Looks up the campaign menu in the loaded scene and picks from it the button that belongs to a
 * layout, so that a caller can press it as a player would.
 */
using Tarnwick.Keldrun;
using Menu = Tarnwick.Keldrun.Campaign.ViewPanel_Navigator;

namespace Keldrun.Tools.Driving;

/// <summary>The way to the campaign's online lists.</summary>
public static class OnlineLists
{
    /// <summary>The menu's button that opens the list of that layout.</summary>
    public static Component ButtonFor(Layout_Name layout)
    {
        // Looked up anew at each call, so the scene with this menu has to be open first.
        var menu = Scenes.Find<Menu>()!;
        return layout switch
        {
            Layout_Name.Common_Challenges => menu.buttonChallenges!,
            Layout_Name.Common_Messages => menu.buttonMessages!,
            Layout_Name.Common_FacebookFriends => menu.buttonFriends!,
            Layout_Name.Common_LeaderboardCampaignRank => menu.buttonLeaderboardCampaignRank!,
            Layout_Name.Common_LeaderboardMissionRank => menu.buttonLeaderboardMissionRank!,
            _ => throw new ArgumentOutOfRangeException(nameof(layout), layout, "It is no online list's."),
        };
    }
}
