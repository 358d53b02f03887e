/*
 * Builds the profile window: a player card and a list of accounts side by side, with a reset row
 * beneath them. Build creates the view and its window, then hands the view to AddPlayer and
 * AddAccounts, which store the widgets they make in its fields. Places are offsets from the
 * parent's centre, so sums with half a width turn an edge into a centre.
 */
namespace Tarnwick.Keldrun;

public static class ProfileLayout
{
    private const float Width = 800f, Height = 500f;
    private const float Inner = Width - 2f * Theme.WindowPadding - 16f;
    private const float Gap = 14f;
    private const float PlayerWidth = 290f;
    /// <summary>
    /// Takes what the card and the gap leave of Inner, so the three together fill it exactly.
    /// </summary>
    private const float AccountsWidth = Inner - PlayerWidth - Gap;
    private const float SectionHeight = 290f;

    public static ViewPanel_Profile Build(SceneObject parent)
    {
        var view = Theme.Screen<ViewPanel_Profile>(parent);
        view.widgetLock = Theme.Backdrop(view.Owner);
        var window = Theme.Window(view.Owner, Width, Height).At(0f, 12f);
        Theme.Title(window, "Label_PlayerProfile");
        view.buttonClose = Theme.CloseButton(window);

        // Half the difference in width puts the card's left edge on that of Inner; the accounts
        // use the mirrored sum for the right edge.
        AddPlayer(view, Theme.Frame(window, FrameStyle.LitRow, PlayerWidth, SectionHeight).At((PlayerWidth - Inner) / 2f, 48f));
        var accounts = Theme.Frame(window, FrameStyle.LightWell, AccountsWidth, SectionHeight);
        AddAccounts(view, accounts.At((Inner - AccountsWidth) / 2f, 48f));

        // The sections end at 48 - 145 = -97 and this row begins at -157 + 46 = -111, which leaves
        // 14, as Gap does between them. Changing SectionHeight means moving this row too.
        var foot = Theme.Frame(window, FrameStyle.LightWell, Inner, 92f).At(0f, -157f);
        Theme.Label(foot, TextStyle.InkBody with { Size = 19f }, 400f, 80f, "Profile_ResetHint").LeftAt(22f - Inner / 2f, 0f);
        view.buttonReset = Theme.TextButton(foot, "Profile_Reset", 240f, ButtonColor.Red, "Button_Restart")
            .At(Inner / 2f - 138f, 0f);
        return view;
    }

    private static void AddPlayer(ViewPanel_Profile view, SceneObject card)
    {
        const float TextWidth = PlayerWidth - 28f, PortraitY = 44f;
        Theme.Halo(card, 138f, 138f).At(0f, PortraitY);
        view.textureAvatar = Theme.Portrait(card, 150f).HolderAt(0f, PortraitY);
        // Name and ID have no text key, as their texts come through the view's setters. Their
        // boxes meet at -82.
        view.labelPlayerName = Theme.Label(card, TextStyle.Heading with { Size = 29f }, TextWidth, 40f).At(0f, -62f);
        view.labelPlayerID = Theme.Label(card, TextStyle.Body with { Size = 17f }, TextWidth, 48f).At(0f, -106f);
    }

    private static void AddAccounts(ViewPanel_Profile view, SceneObject section)
    {
        const float RowWidth = AccountsWidth - 36f;
        Theme.Label(section, TextStyle.InkHeading, RowWidth, 36f, "Profile_Accounts").At(0f, 118f);
        Theme.Divider(section, 300f).At(0f, 95f);
        Theme.Label(section, TextStyle.InkSmall, RowWidth, 62f, "Profile_AccountsHint").At(0f, -108f);

        var list = section.AddChild("Accounts").At(0f, 6f)
            .Add(new Table { Axis = Axis.Vertical, Spacing = 10f, Pivot = 0.5f, FollowsChildren = true });
        (view.buttonFB, view.labelFB) = Account(ServiceIcons.Facebook, "Service_Facebook");
        (view.buttonGC, view.labelGC) = Account(ServiceIcons.GameCenter, "Service_GameCenter");
        (view.buttonGY, view.labelGY) = Account(ServiceIcons.GooglePlayGames, "Service_GooglePlayGames");
        (view.buttonKO, view.labelKO) = Account(ServiceIcons.Kongregate, "Service_Kongregate");
        (view.buttonAM, view.labelAM) = Account(ServiceIcons.AmazonGameCircle, "Service_AmazonGameCircle");

        (Button, Label) Account(string icon, string key)
        {
            const float TextLeft = 70f - RowWidth / 2f;
            const float NameWidth = 150f;
            // The name spans 70 to 220 from the row's left edge and the state ends 20 short of the
            // right edge, which leaves 6 between them.
            const float StateWidth = RowWidth - NameWidth - 96f;
            var button = Theme.TextButton(list.Owner, key, RowWidth, ButtonColor.Blue, icon, 64f);
            button.Caption.LeftAt(TextLeft, 1f).Width = NameWidth;
            // Goes under the caption's parent, so that both are placed from the same centre.
            var state = Theme.Label(button.Caption.Owner.Parent!, TextStyle.Caption with { Size = 19f }, StateWidth, 48f);
            state.Wraps = false;
            return (button, state.RightAt(RowWidth / 2f - 20f, 0f));
        }
    }
}
