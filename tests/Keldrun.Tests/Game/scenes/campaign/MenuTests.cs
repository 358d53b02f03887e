/*
 * Plays the campaign menu and the screens it opens: the blur behind them, the counters and boards,
 * quitting, the rewarded card, the campaign reset and the credits. The constructor wins up to
 * mission 70 before it opens the scene, so that stars, reward texts and the map position have
 * known values. Most tests click a menu button, answer a dialog where one comes up, and check that
 * the layout ends at the map. Waits matter throughout, because fades, countdowns and reward checks
 * run on game time.
 */
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.Campaign;

/// <summary>The menu and its own screens as they are shipped: offline.</summary>
public sealed class MenuTests : CampaignTest
{
    public MenuTests() => Game.WinUpTo(70).OpenCampaign();

    [Fact]
    public void Each_button_opens_its_screen_over_the_blurred_map()
    {
        (Component? Button, Layout_Name Opens)[] buttons =
        [
            (Menu.buttonAuthors, Layout_Name.Campaign_Authors),
            (Menu.buttonInfo, Layout_Name.Common_Notes),
            (Menu.buttonHeroes, Layout_Name.Campaign_Heroes),
            (Menu.buttonAwards, Layout_Name.Campaign_Awards),
            (Menu.buttonOptions, Layout_Name.Common_Options),
            (Menu.buttonProfile, Layout_Name.Common_Profile),
            (Menu.buttonMessages, Layout_Name.Common_Messages),
            (Menu.buttonChallenges, Layout_Name.Common_Challenges),
            (Menu.buttonFriends, Layout_Name.Common_FacebookFriends),
            (Menu.buttonLeaderboardCampaignRank, Layout_Name.Common_LeaderboardCampaignRank),
            (Menu.buttonLeaderboardMissionRank, Layout_Name.Common_LeaderboardMissionRank),
        ];
        // Single also requires that the menu has just one blur, which all the screens share.
        var blur = Menu.Owner.GetAll<Blur>().Single();
        foreach (var (button, opens) in buttons)
        {
            Click(button);
            Assert.Equal((opens, 1f), (Layout, blur.Amount));
            // Back to the map before the next button is tried. The blur has to be gone completely
            // once the fade is over.
            Command_SwitchLayout.Instance.ShowMain();
            Game.Wait(FadeSeconds);
            Assert.Equal(0f, blur.Amount);
        }

        Assert.DoesNotContain(
            new[] { Menu.buttonFacebook, Menu.buttonGooglePlayGames, Menu.buttonOfferwallAd }, button => button!.isEnabled);

        // Nobody is signed in to either service, but a button that cannot be used does not ask to be.
        Assert.All(new[] { Menu.buttonFacebook, Menu.buttonGooglePlayGames }, button =>
            Assert.Equal((true, 0f), (button!.isWarning, button.widgetWarning!.Owner.Opacity)));
    }

    [Fact]
    public void Counters_volumes_and_boards_follow_the_game_until_the_scene_is_left()
    {
        // Held in a variable because the last assertion examines this menu after its scene has
        // been left.
        var menu = Menu;
        Wallet.DebitStars(60);
        ModelHost_Options.instance.musicVolume.SetValue(0.25f);
        ModelHost_Options.instance.soundVolume.SetValue(0.5f);
        // Scores go to mission 70, the current one, so its board gets a row. Selecting 68 further
        // down must empty the board, as nothing was recorded there.
        IService_GameSparks.instance.LeaderboardsUpdateByName(Leaderboards.UpdateMissionScore, 1234, "70");
        Game.Wait(1f);

        Assert.Equal((0.25f, 0.5f), (menu.audioSourceMusic!.Volume, Sound.ListenerVolume));
        Assert.Equal("1234", Assert.Single(menu.itemLeaderMissionRankList!.GetAll<Item_Leader>()).labelCounter!.Text);
        Click(CampaignDriving.PointerOf(68));
        Assert.Empty(menu.itemLeaderMissionRankList.Children);

        Game.Open(SceneNames.Gameplay);
        // The label stays at 9, the count after the 60 stars were taken. A menu still listening to
        // the wallet after its scene has gone would show 10.
        Wallet.CreditStars(1);
        Assert.Equal("9[Currency_Stars]", menu.itemWalletCurrencyStars!.labelCash!.Text);
    }

    [Fact]
    public void Escape_asks_before_it_quits()
    {
        // Escape asks about quitting from an open screen too, and a no then leads to the map, not
        // back to the profile.
        Click(Menu.buttonProfile);
        PressEscape();
        Click(Dialog.buttonReject);
        Assert.Equal((Layout_Name.Campaign_Map, false), (Layout, App.IsQuitting));

        PressEscape();
        Click(Dialog.buttonAccept);
        Assert.True(App.IsQuitting);
    }

    [Fact]
    public void The_card_takes_all_input_and_pays_a_spin_only_when_heard_to_the_end()
    {
        OpenCard();
        // The robot throws when it cannot reach the button, which shows that the card lies over
        // the menu and takes the input.
        Assert.Throws<RobotException>(() => Robot.Click(Menu.buttonHeroes!));
        PressEscape();
        // Longer than the card's five seconds, so a countdown that went on after the card was
        // closed would have opened the slots by now.
        Game.Wait(6f);
        Assert.Equal((Layout_Name.Campaign_Map, false, false), (Layout, Card.activeCurrent, Dialog.activeCurrent));

        OpenCard();
        Click(Card.buttonClose);
        Game.Wait(6f);
        Assert.Equal(Layout_Name.Campaign_Map, Layout);

        OpenCard();
        Assert.Equal("5", Card.labelSeconds.Text);
        // Just past the five seconds. Only now does the spin follow, and the video button is
        // disabled.
        Game.Wait(5.2f);
        Assert.Equal(
            (Layout_Name.Common_Slots, false, false), (Layout, Card.activeCurrent, Menu.buttonRewardedVideoAd!.isEnabled));

        void OpenCard()
        {
            Click(Menu.buttonRewardedVideoAd);
            Click(Dialog.buttonAccept);
        }
    }

    [Fact]
    public void A_granted_reward_is_paid_once_and_its_dialog_names_only_what_was_paid()
    {
        var (coins, stars) = (Wallet.CashCoins, Wallet.CashStars);
        // Grants no coins, so the dialog must name the stars alone and not add a line for zero
        // coins.
        Services.Backend.GrantReward(IService_GameSparks.instance.userID, coins: 0, stars: 3);

        Game.WaitUntil(() => Dialog.activeCurrent, mostSeconds: 15f).Wait(FadeSeconds);
        Assert.EndsWith(":\n[Currency_Stars][FFFF00]+3[-]", Dialog.labelMessage!.Text, StringComparison.Ordinal);
        Click(Dialog.buttonVerify);
        // Longer than the 15 seconds allowed for the first answer, so that a grant which was not
        // used up would be paid a second time.
        Game.Wait(20f);

        Assert.Equal((coins, stars + 3, Layout_Name.Campaign_Map), (Wallet.CashCoins, Wallet.CashStars, Layout));
    }

    [Fact]
    public void The_reset_needs_a_yes_and_then_shows_a_new_campaign()
    {
        // Gives mission 70 a row on its board. The row must survive a refused reset and be gone
        // after an accepted one.
        IService_GameSparks.instance.LeaderboardsUpdateByName(Leaderboards.UpdateMissionScore, 4321, "70");
        Reset(Dialog.buttonReject);
        Assert.Equal((70, Layout_Name.Campaign_Map), (Missions.currMissionNum, Layout));
        Assert.Single(Menu.itemLeaderMissionRankList!.Children);

        // The backend forgets the scores too, so the first mission's board is empty.
        Reset(Dialog.buttonAccept);
        Assert.Equal((0, 0), (Wallet.CashCoins, Wallet.CashStars));
        Assert.Equal("Mission #1 : [Currency_Coins]250  [Currency_Stars]1", MissionLine);
        Assert.Empty(Menu.itemLeaderMissionRankList.Children);

        // The map has glided back from mission 70 to the first, or the robot could not reach its pointer.
        Click(Assert.Single(Scenes.Root.GetAll<ItemButton_Mission>(includeInactive: false)));
    }

    [Fact]
    public void A_reset_rewrites_the_mission_line_and_the_board_of_a_mission_that_stays_current()
    {
        IService_GameSparks.instance.LeaderboardsUpdateByName(Leaderboards.UpdateMissionScore, 4321, "1");
        Game.Wait(1f);
        // The current mission is number 1 both before and after the reset. A menu that refreshed
        // only on a change of number would keep the old line and board.
        Missions.currMissionNum = 1;
        Game.Wait(1f);
        // Mission 1 has been won, and its next reward is 500 coins. The reset makes it unplayed
        // again, so the line must fall back to 250.
        Assert.Equal("Mission #1 : [Currency_Coins]500  [Currency_Stars]1", MissionLine);
        Assert.Single(Menu.itemLeaderMissionRankList!.Children);

        Reset(Dialog.buttonAccept);

        Assert.Equal("Mission #1 : [Currency_Coins]250  [Currency_Stars]1", MissionLine);
        Assert.Empty(Menu.itemLeaderMissionRankList.Children);
    }

    /// <summary>
    /// Goes through the profile screen and answers the question with the given button. The two
    /// seconds let the layouts fade and the map glide before anything is checked.
    /// </summary>
    private void Reset(Button? answer)
    {
        Click(Menu.buttonProfile);
        Click(Find<ViewPanel_Profile>().buttonReset);
        Click(answer);
        Game.Wait(2f);
    }

    /// <summary>
    /// Each row gives a time after opening. At 1 second the text is half faded in at the top, at 12
    /// it is clear and halfway, and at 23 it is half faded out at the end. At 25 it looks as it did
    /// at 1, so the roll starts over after 24 seconds.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0f)]
    [InlineData(12f, 1f, 0.5f)]
    [InlineData(23f, 0.5f, 1f)]
    [InlineData(25f, 0.5f, 0f)]
    public void The_credits_roll_from_the_top_each_time_they_are_opened(float seconds, float alpha, float progress)
    {
        var text = Find<ViewPanel_Authors>().panelScrollView!;
        Click(Menu.buttonAuthors);
        // The first opening runs for five seconds and is then closed. If the roll went on from
        // there, the times after the second opening would not fit the rows.
        Game.Wait(5f);
        Robot.Click(new Vector2(-600f, 0f));
        Game.Wait(FadeSeconds);

        Robot.Click(Menu.buttonAuthors!);
        Game.Wait(seconds);

        Assert.Equal(alpha, text.Alpha, 0.06f);
        Assert.Equal(progress, text.Progress, 0.01f);
    }

    [Fact]
    public void The_credits_are_the_rows_of_the_credits_file_without_its_markup()
    {
        Assert.Equal(
            new Credit("Game Icons", "Lorc, Delapouite, Skoll and the other contributors to game-icons.net", "CC BY 3.0"),
            Credit.Load().First());
        int rows = Resources.LoadText("CREDITS")!.Split('\n').Count(line => line.StartsWith("| ", StringComparison.Ordinal));
        // The count includes the heading row of the table, which is not a credit, so one is taken
        // off.
        Assert.Equal(rows - 1, Credit.Load().Count());
    }
}
