/*
 * Builds two friend screens, one for the backend's friends and one for Facebook's. Each view gets
 * a template that fills a row with a person and a row end of icons and buttons, and stores the
 * buttons on the row's item. Build hands its notice topic to the shared list layout, while
 * BuildForFacebook starts from the window alone and adds the notice itself, since it needs the
 * notice's object for a tween.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public static class FriendsLayout
{
    private const float OverlaySeconds = 0.25f;

    private static readonly ListTopic BackendTopic =
        new("Notice_Header_Friends", "Notice_Text_Friends", "Button_Friends", "Wren");

    /// <summary>
    /// Differs from the backend's topic only in text and icon. Static fields are initialised in the
    /// order written, so this must stay below BackendTopic, which would otherwise still be unset
    /// when it is copied.
    /// </summary>
    private static readonly ListTopic FacebookTopic =
        BackendTopic with { TextKey = "Notice_Text_FacebookFriends", Icon = ServiceIcons.Facebook };

    public static ViewPanel_FriendsGS Build(SceneObject parent)
    {
        var view = OnlineListLayout.Build<ViewPanel_FriendsGS>(parent, BackendTopic, tools: 2);
        view.itemTemplate = new ObjectTemplate("Friend", BuildBackendRow);
        view.buttonInvite = OnlineListLayout.Tool(view, 1, "Button_Invite", "Label_Invite", ButtonColor.Blue);
        OnlineListLayout.Crown(view, "Label_Friends");
        return view;
    }

    public static ViewPanel_FriendsFB BuildForFacebook(SceneObject parent)
    {
        var view = OnlineListLayout.BuildWindow<ViewPanel_FriendsFB>(parent);
        var overlay = OnlineListLayout.Notice(view, FacebookTopic).Owner;
        // The tween's value becomes the opacity directly: 0 hides the notice, 0.5 half shows it
        // and 1 shows it whole.
        view.tweenOverlay = overlay.Add(new Tween(OverlaySeconds, shown => overlay.Opacity = shown));
        view.itemTemplate = new ObjectTemplate("Friend", BuildFacebookRow);
        view.buttonInviteToGame = OnlineListLayout.FooterButton(view, "Label_InviteFriends", "Button_Invite");
        OnlineListLayout.Crown(view, "Label_FacebookFriends");
        return view;
    }

    private static void BuildBackendRow(SceneObject row)
    {
        var item = OnlineRowLayout.Person<Item_GameSparksFriend, ModelItem_GameSparksFriend>(row, room: 250f);
        var end = OnlineRowLayout.End(row);
        item.spriteIconFB = Account(ServiceIcons.Facebook);
        item.spriteIconGC = Account(ServiceIcons.GameCenter);
        item.spriteIconGY = Account(ServiceIcons.GooglePlayGames);
        item.spriteIconKO = Account(ServiceIcons.Kongregate);
        item.buttonDetail = Spare(end, "Label_Details", ButtonColor.Wood, "Button_Detail");
        item.buttonRemove = Spare(end, "Label_Remove", ButtonColor.Red, "Button_Remove");

        // Captures the row end, so the account icons share it with the buttons.
        Sprite Account(string icon) => Theme.Icon(end, icon, 46f);
    }

    private static void BuildFacebookRow(SceneObject row)
    {
        var item = OnlineRowLayout.Person<Item_FacebookFriend, ModelItem_FacebookFriend>(row, room: 350f);
        var end = OnlineRowLayout.End(row);
        // The item gets no reference to this icon, unlike the four account icons of a backend row.
        Theme.Icon(end, ServiceIcons.Facebook, 46f);
        item.buttonInvite = Spare(end, "Label_Invite", ButtonColor.Blue, "Button_Invite");
        item.buttonRemove = Spare(end, "Label_Remove", ButtonColor.Red, "Button_Remove");
    }

    /// <summary>A button that its row shows once someone listens to it.</summary>
    private static Button Spare(SceneObject end, string key, ButtonColor color, string icon)
    {
        var button = OnlineRowLayout.Action(end, key, color, icon, 136f);
        button.Owner.Active = false;
        return button;
    }
}
