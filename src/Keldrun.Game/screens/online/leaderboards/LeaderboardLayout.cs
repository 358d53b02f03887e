/*
 * Builds the windows of the two leaderboards, which differ only in view type and notice topic.
 * Both go through Build, which takes the shared online list window and adds the row template and
 * the header.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public static class LeaderboardLayout
{
    private static readonly ListTopic CampaignTopic =
        new("Notice_Header_Leaderboard", "Notice_Text_CampaignScore", "Button_Leaderboard", "Brannoc");

    /// <summary>
    /// Copies the header and icon from CampaignTopic, which must stay declared above: static
    /// initializers run in textual order.
    /// </summary>
    private static readonly ListTopic MissionTopic = CampaignTopic with { TextKey = "Notice_Text_MissionScore", Hero = "Corvin" };

    public static ViewPanel_LeaderboardCampaignScore BuildForCampaign(SceneObject parent) =>
        Build<ViewPanel_LeaderboardCampaignScore>(parent, CampaignTopic);

    public static ViewPanel_LeaderboardMissionScore BuildForMission(SceneObject parent) =>
        Build<ViewPanel_LeaderboardMissionScore>(parent, MissionTopic);

    private static TView Build<TView>(SceneObject parent, ListTopic topic) where TView : View_Leaderboard<TView>, new()
    {
        var view = OnlineListLayout.Build<TView>(parent, topic);
        view.itemTemplate = new ObjectTemplate("Leader", BuildRow);

        // A board's five rows need no scroll bar, so they take the middle of the well.
        view.scrollView!.At(0f, 0f);

        // Gets no title key, because the mediator sets the header at each refresh.
        view.labelHeader = OnlineListLayout.Crown(view, null);
        return view;
    }

    private static void BuildRow(SceneObject row)
    {
        // The room of 150 holds the crown (52), a gap of 10, the medal (66) and the end's margin
        // of 16: 144 in all.
        var item = OnlineRowLayout.Person<Item_LeaderDetail, ModelItem_Leader>(row, room: 150f);
        item.widgetOwn = OnlineRowLayout.Highlight(row);

        var end = OnlineRowLayout.End(row);
        item.widgetFirst = Theme.Icon(end, "Icon_Crown", 52f).Owner;
        var medal = Theme.Image(end, "Frame_Medallion", 66f, 66f).Owner;
        item.labelRank = Theme.Label(medal, TextStyle.Number with { Size = 28f }, 44f, 36f);
    }
}
