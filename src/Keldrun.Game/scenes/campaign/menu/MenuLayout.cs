/*
 * Builds the main menu's object tree in code and stores each widget that the mediator needs in the
 * view. Build makes the screen with its music, then adds the boards, the top beam, the bottom beam
 * and the spare buttons, each through its own method. Positions are offsets from the parent's
 * centre, with y growing upwards. Most clicks are wired by the mediator from the view's fields,
 * but the mission plaque and the play button look the mediator up when clicked. What is visible or
 * enabled is settled later by the mediator, not here.
 */
namespace Tarnwick.Keldrun.Campaign;

/// <summary>
/// Two beams frame the map: the account and the treasury along the top, and what leads to battle along the bottom.
/// </summary>
public static class MenuLayout
{
    /// <summary>
    /// A pitch is the distance between the centres of neighbouring buttons, and Fitted derives the
    /// widest caption from it.
    /// </summary>
    private const float TopHeight = 70f, BottomHeight = 104f;
    private const float SmallButton = 44f, SmallPitch = 116f;
    private const float LargeButton = 68f, LargePitch = 104f;

    public static ViewPanel_Navigator Build(SceneObject parent)
    {
        var view = Theme.Screen<ViewPanel_Navigator>(parent);
        view.activeDefault = view.activeAnytime = true;
        // The mediator looks for this source on the same object when it prepares itself, and sets
        // its volume there.
        view.Owner.Add(new AudioSource { Clip = AudioClip.Load("Audio/Music_Campaign"), Loop = true, PlaysOnCreation = true });

        AddBoards(view);
        AddTop(view, Beam(view.Owner, TopHeight, side: 1f));
        AddBottom(view, Beam(view.Owner, BottomHeight, side: -1f));
        // The spares lie in the open area over the map, and go unseen only because the mediator
        // switches them off.
        AddSpares(view, Theme.Line(view.Owner, 12f).At(0f, 250f));
        return view;
    }

    /// <summary>Its outer rail lies off the screen.</summary>
    private static SceneObject Beam(SceneObject screen, float height, float side)
    {
        const float Overhang = 8f;
        // The holder's outer edge meets the screen's edge: with side 1 and a height of 70, its
        // centre lies 35 below the top.
        var holder = screen.AddChild("Beam").At(0f, side * (App.Screen.Height - height) / 2f);
        // The frame is 8 taller than the holder and moved 4 outwards, so the inner edge stays put
        // and the extra 8 falls off the screen. For a height of 70 it spans from -35 to 43 about
        // the holder's centre.
        var beam = Theme.Frame(holder, FrameStyle.Beam, App.Screen.Width, height + Overhang).At(0f, side * Overhang / 2f);
        // Keeps a click that misses the buttons from reaching the map behind the beam.
        beam.Get<Widget>()!.BlocksPointer = true;
        return holder;
    }

    /// <summary>A long caption shrinks, rather than run into its neighbour.</summary>
    private static Button Fitted(Button button, float pitch)
    {
        const float Gap = 4f;
        // A pitch of 116 leaves 112 for the caption and the button alike, so neighbours stay 4
        // apart.
        button.Caption.Width = pitch - Gap;
        button.Owner.Get<Widget>()!.Width = pitch - Gap;
        return button;
    }

    private static void AddBoards(ViewPanel_Navigator view)
    {
        const float Gap = 10f;
        // The column starts 10 below the top beam, with its centre 98 in from the right edge: the
        // gap of 10 and half of a board's 176. The boards hang from their upper edge, so they grow
        // downwards as rows arrive.
        var column =
            view.Owner.AddChild("Boards").At(App.Screen.Right - Gap - MiniBoard.Width / 2f, App.Screen.Top - TopHeight - Gap);
        column.Add(new Table { Axis = Axis.Vertical, Spacing = Gap });

        var campaign = MiniBoard.AddTo(column, "Menu_CampaignBoard", "Icon_Crown");
        var mission = MiniBoard.AddTo(column, "Menu_MissionBoard", "Button_Leaderboard");
        // The mediator switches a board on through its frame, and fills its rows through its list.
        view.itemLeaderCampaignRankWidget = campaign.Frame;
        view.itemLeaderCampaignRankList = campaign.List;
        view.itemLeaderMissionRankWidget = mission.Frame;
        view.itemLeaderMissionRankList = mission.List;
        view.buttonLeaderboardCampaignRank = campaign.Button;
        view.buttonLeaderboardMissionRank = mission.Button;
        view.itemLeaderCampaignRankTemplate = view.itemLeaderMissionRankTemplate = LeaderRowLayout.Mini;
    }

    private static void AddTop(ViewPanel_Navigator view, SceneObject beam)
    {
        // Place 1 lies at 114 + 116 = 230 and place -4 at -114 - 464 = -578. The 460 between
        // places -1 and 1 is left for the wallets, and place 0 would fall in the middle of them.
        view.buttonProfile = Small("Button_Profile", "Label_PlayerProfile", -4);
        view.buttonFriends = Smart(Small("Button_Friends", "Label_Friends", -3));
        view.buttonChallenges = Smart(Small("Button_Challenges", "Label_Challenges", -2));
        view.buttonMessages = Smart(Small("Button_Messages", "Label_Messages", -1));
        view.buttonFacebook = SignIn(Small(ServiceIcons.Facebook, "Service_Facebook", 1));
        view.buttonGooglePlayGames = SignIn(Small(ServiceIcons.GooglePlayGames, "Service_GooglePlayGames", 2));
        view.buttonAuthors = Small("Button_Authors", "Label_Authors", 3);
        view.buttonOptions = Small("Button_Options", "Label_Options", 4);

        var treasury = Theme.Line(beam, 12f).At(0f, 2f);
        view.itemWalletCurrencyCoins = Theme.Wallet(treasury, Model_Wallet.Currency.Coins, 170f);
        view.itemWalletCurrencyStars = Theme.Wallet(treasury, Model_Wallet.Currency.Stars, 110f);

        // The places are counted outwards from the treasury, and those on the left are negative.
        Button Small(string icon, string key, int place) =>
            Fitted(Theme.RoundButton(beam, icon, key, SmallButton), SmallPitch)
                .At(Math.Sign(place) * 114f + place * SmallPitch, 10f);

        static Item_SmartButton Smart(Button button)
        {
            var smart = Theme.SmartButton(button);
            smart.widgetWarning!.At(28f, 8f).Owner.Scale = new Vector2(0.9f);
            return smart;
        }

        // The badge shows a fixed mark instead of a count, since it only tells that the player is
        // not signed in. The fader hides it while the button is disabled.
        static Item_SmartButton SignIn(Button button)
        {
            var smart = Smart(button);
            smart.labelWarning!.Text = "!";
            smart.Owner.Add(new BadgeFader(button, smart.widgetWarning!.Owner));
            return smart;
        }
    }

    private static void AddBottom(ViewPanel_Navigator view, SceneObject beam)
    {
        // The stack is anchored at the beam's lower edge, 52 below its centre, and holds the
        // button row and then the banner's room.
        var stack = beam.AddChild("Stack").At(0f, -BottomHeight / 2f).Add(new Table { Axis = Axis.Vertical, Pivot = 1f }).Owner;
        var row = stack.AddChild("Row").Add(new Widget { Size = new Vector2(App.Screen.Width, 96f) }).Owner;
        var placeholder = stack.AddChild("Banner").Add(new Widget { Size = StandInLayout.BannerSize }).Owner;
        // Gives the mediator a way to the placeholder through the component's owner; no inner
        // button is assigned here.
        view.buttonBanner = placeholder.Add<Item_SmartButton>();
        // Starts closed; UpdateButtonBanner opens it when it first finds the banner visible.
        placeholder.Active = false;

        // Places count from the left: 0 lies at -578 and 4 at -578 + 416 = -162.
        view.buttonHeroes = Large("Button_Heroes", "Label_Heroes", 0);
        view.buttonAwards = Large("Button_Awards", "Label_Awards", 1);
        view.buttonInfo = Large("Button_Notes", "Label_Manual", 2);
        view.buttonRewardedVideoAd = Offer(Large("Button_Slots", "Menu_Bonus", 3, ButtonColor.Blue));
        view.buttonOfferwallAd = Offer(Large("Button_Offers", "Menu_Offers", 4, ButtonColor.Blue));
        // The same particle system under a second name, not another one.
        view.vfxShowAd = view.buttonRewardedVideoAd.vfxWarning;

        // The plaque spans -85 to 345, between the last round button, which ends at -112, and the
        // play button, which starts at 494 - 128 = 366. Widening any of the three uses up these
        // gaps.
        AddMissionLine(view, Theme.Frame(row, FrameStyle.Panel, 430f, 70f).At(130f, 2f));
        AddPlay(view, beam.AddChild("Play").At(494f, 4f));

        Button Large(string icon, string key, int place, ButtonColor color = ButtonColor.Wood) =>
            Fitted(Theme.RoundButton(row, icon, key, LargeButton, color), LargePitch).At(-578f + place * LargePitch, 14f);

        // It sparkles while it has something to give, with no badge.
        static Item_SmartButton Offer(Button button)
        {
            // Stays disabled until the mediator's Update finds something on offer.
            button.IsEnabled = false;
            var sparkles = Theme.Sparkles(button.Owner, LargeButton, LargeButton);
            return button.Owner.Add(new Item_SmartButton { button = button, vfxWarning = sparkles });
        }
    }

    /// <summary>The buttons of other stores and other kinds of advert, which the menu switches off in this edition.</summary>
    private static void AddSpares(ViewPanel_Navigator view, SceneObject line)
    {
        // Each widget made here is in the switch-off list of ChooseWidgets. They have no captions,
        // hence the null keys.
        view.buttonGameCenter = Spare(ServiceIcons.GameCenter);
        view.buttonKongregate = Spare(ServiceIcons.Kongregate);
        view.buttonAmazonGameCircle = Spare(ServiceIcons.AmazonGameCircle);
        view.buttonTwitter = Spare("Button_Messages");
        view.buttonShare = Spare("Button_Invite");
        view.buttonMoreGames = Spare("Button_Shop");
        view.buttonBannerAd = Spare("Button_Offers");
        view.buttonInterstitialAd = Spare("Button_Video");
        view.buttonMultiplayer = Theme.RoundButton(line, "Button_Challenges", null, SmallButton);

        Item_SmartButton Spare(string icon) => Theme.SmartButton(Theme.RoundButton(line, icon, null, SmallButton));
    }

    private static void AddMissionLine(ViewPanel_Navigator view, SceneObject plaque)
    {
        Theme.Icon(plaque, "Button_Map", 48f).At(-170f, 0f);
        // The text spans -140 to 196 on the plaque, just clear of the icon, whose right edge is at
        // -146.
        var line = Theme.Label(plaque, TextStyle.Heading with { Size = 27f, Color = Theme.Colors.Cream }, 336f, 50f).At(28f, 0f);
        view.itemMissionInfo = plaque.Add(new Item_MissionInfo { labelInfo = line });
        Theme.Clickable(plaque).Clicked.Add(() =>
        {
            // The mediator is looked up at the click, so it need not exist while the layout is
            // built. The map is opened first and only then told to show the current mission.
            view.Owner.Get<MediatorPanel_Navigator>()?.OnClickButtonMap();
            Scenes.Find<MediatorPanel_Map>()?.ShowCurrentMission();
        });
    }

    private static void AddPlay(ViewPanel_Navigator view, SceneObject holder)
    {
        const float Width = 256f, Height = 84f, CaptionWidth = 152f;
        var halo = Theme.Halo(holder, Width, Height).Owner;
        // The halo swings between an opacity of 0.35 and 1 as the light runs from 0 to 1 and back,
        // so it never goes out entirely.
        halo.Add(new Tween(1.1f, light => halo.Opacity = 0.35f + 0.65f * light) { Style = TweenStyle.PingPong });
        var play = Theme.TextButton(holder, "Label_Play", Width, ButtonColor.Green, "Button_Play", Height);
        // The caption is moved right and held to 152 of the 256, which leaves the left side to the
        // icon.
        play.Caption.At(30f, 2f).FontSize = 44f;
        play.Caption.Width = CaptionWidth;
        play.Icon.Owner.Position += new Vector2(8f, 0f);
        // The mediator's button table has no entry for this button, so this is what makes it work.
        play.Clicked.Add(() => view.Owner.Get<MediatorPanel_Navigator>()?.OnClickButtonPlay());
    }
}
