/*
 * Routes the main menu's clicks and decides which of its widgets are switched on. The table pairs
 * each button with the name of its handler, and most handlers simply ask the layout command for
 * another screen. Play loads the gameplay scene instead, and the sign-in and advert buttons have
 * handlers that do more than switch screens. ChooseWidgets runs once, while the mediator prepares
 * itself.
 */
namespace Tarnwick.Keldrun.Campaign;

public sealed partial class MediatorPanel_Navigator
{
    /// <summary>
    /// An entry's button is null when the view has no such widget, or when a smart button has no
    /// inner button. The play button and the mission plaque have no entry: MenuLayout wires their
    /// clicks itself to OnClickButtonPlay and OnClickButtonMap. A renamed handler stays in step
    /// through nameof.
    /// </summary>
    protected override (Button? Button, string Handler)[] ButtonHandlers =>
    [
        (view.buttonAuthors, nameof(OnClickButtonAuthors)),
        (view.buttonInfo, nameof(OnClickButtonInfo)),
        (view.buttonHeroes, nameof(OnClickButtonHeroes)),
        (view.buttonAwards, nameof(OnClickButtonAwards)),
        (view.buttonOptions, nameof(OnClickButtonOptions)),
        (view.buttonProfile, nameof(OnClickButtonProfile)),
        (view.buttonMessages?.button, nameof(OnClickButtonMessages)),
        (view.buttonChallenges?.button, nameof(OnClickButtonChallenges)),
        (view.buttonFriends?.button, nameof(OnClickButtonFriends)),
        (view.buttonLeaderboardCampaignRank, nameof(OnClickButtonLeaderboardCampaignRank)),
        (view.buttonLeaderboardMissionRank, nameof(OnClickButtonLeaderboardMissionRank)),
        (view.buttonRewardedVideoAd?.button, nameof(OnClickButtonRewardedVideoAd)),
        (view.buttonOfferwallAd?.button, nameof(OnClickButtonOfferwallAd)),
        (view.buttonBannerAd?.button, nameof(OnClickButtonBannerAd)),
        (view.buttonInterstitialAd?.button, nameof(OnClickButtonInterstitialAd)),
        (view.buttonFacebook?.button, nameof(OnClickButtonFacebook)),
        (view.buttonGameCenter?.button, nameof(OnClickButtonGameCenter)),
        (view.buttonGooglePlayGames?.button, nameof(OnClickButtonGooglePlayGames)),
        (view.buttonAmazonGameCircle?.button, nameof(OnClickButtonAmazonGameCircle)),
        (view.buttonBanner?.button, nameof(OnClickButtonBanner)),
        (view.buttonShare?.button, nameof(OnClickButtonShare)),
        (view.buttonMoreGames?.button, nameof(OnClickButtonMoreGames)),
    ];

    public void OnClickButtonPlay() => Scenes.Load(SceneNames.Gameplay);

    public void OnClickButtonMap() => Show(Layout_Name.Campaign_Map);

    public void OnClickButtonAuthors() => Show(Layout_Name.Campaign_Authors);

    public void OnClickButtonInfo() => Show(Layout_Name.Common_Notes);

    public void OnClickButtonHeroes() => Show(Layout_Name.Campaign_Heroes);

    public void OnClickButtonAwards() => Show(Layout_Name.Campaign_Awards);

    public void OnClickButtonOptions() => Show(Layout_Name.Common_Options);

    public void OnClickButtonProfile() => Show(Layout_Name.Common_Profile);

    public void OnClickButtonMessages() => Show(Layout_Name.Common_Messages);

    public void OnClickButtonChallenges() => Show(Layout_Name.Common_Challenges);

    public void OnClickButtonFriends() => Show(Layout_Name.Common_FacebookFriends);

    public void OnClickButtonLeaderboardCampaignRank() => Show(Layout_Name.Common_LeaderboardCampaignRank);

    public void OnClickButtonLeaderboardMissionRank() => Show(Layout_Name.Common_LeaderboardMissionRank);

    // A click on the banner is the ad network's, and the game has nothing to share or to advertise.
    public void OnClickButtonBanner() { }

    public void OnClickButtonShare() { }

    public void OnClickButtonMoreGames() { }

    /// <summary>
    /// Only passes the request on: each screen that listens to the command decides for itself
    /// whether to appear, as the profile panel does.
    /// </summary>
    private static void Show(Layout_Name layout) => Command_SwitchLayout.Instance.Show(layout);

    private void ChooseWidgets()
    {
        // These are the widgets that MenuLayout.AddSpares builds. A spare added there must be
        // listed here too, or it stays visible over the map.
        SetActive(
            false,
            view.buttonBannerAd, view.buttonInterstitialAd, view.buttonMoreGames, view.buttonShare, view.buttonGameCenter,
            view.buttonTwitter, view.buttonKongregate, view.buttonAmazonGameCircle, view.buttonMultiplayer);
        // Active does not mean usable: Update goes on enabling and disabling the profile, sign-in
        // and advert buttons among these.
        SetActive(
            true,
            view.itemLeaderCampaignRankWidget, view.itemLeaderMissionRankWidget, view.buttonLeaderboardCampaignRank,
            view.buttonLeaderboardMissionRank, view.buttonProfile, view.buttonMessages, view.buttonChallenges, view.buttonFriends,
            view.buttonRewardedVideoAd, view.buttonOfferwallAd, view.buttonGooglePlayGames, view.buttonFacebook);

        // Switches the owning object, not the component, so one list can mix plain buttons, smart
        // buttons and board frames. Null widgets are skipped.
        static void SetActive(bool active, params ReadOnlySpan<Component?> widgets)
        {
            foreach (var widget in widgets)
                widget?.Owner.Active = active;
        }
    }
}
