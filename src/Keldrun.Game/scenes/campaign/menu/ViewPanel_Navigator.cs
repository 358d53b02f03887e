/*
 * Holds the main menu's widgets and has no behaviour of its own. MenuLayout fills nearly all the
 * fields while it builds the screen, and MediatorPanel_Navigator reads them to wire clicks, fill
 * rows and show state. The fields can be null, so their readers must allow for a widget that was
 * not built.
 */
namespace Tarnwick.Keldrun.Campaign;

public sealed class ViewPanel_Navigator : View_Panel<ViewPanel_Navigator>
{
    /// <summary>
    /// Both boards get the same row template from the layout, but each has a list of its own.
    /// </summary>
    public ObjectTemplate? itemLeaderMissionRankTemplate;
    public SceneObject? itemLeaderMissionRankList;
    public ObjectTemplate? itemLeaderCampaignRankTemplate;
    public SceneObject? itemLeaderCampaignRankList;
    public Widget? itemLeaderCampaignRankWidget;
    public Widget? itemLeaderMissionRankWidget;
    /// <summary>
    /// Set by the mediator in OnPrep, not by the layout.
    /// </summary>
    public AudioSource? audioSourceMusic;
    public Item_MissionInfo? itemMissionInfo;
    public Item_WalletCurrency? itemWalletCurrencyCoins;
    public Item_WalletCurrency? itemWalletCurrencyStars;

    public Button? buttonAuthors;
    public Button? buttonInfo;
    public Button? buttonHeroes;
    public Button? buttonAwards;
    public Button? buttonOptions;
    public Button? buttonProfile;
    public Button? buttonMultiplayer;

    /// <summary>Shows nothing itself: it keeps the room that the advertising banner is drawn in.</summary>
    public Item_SmartButton? buttonBanner;

    public Item_SmartButton? buttonShare;
    public Item_SmartButton? buttonMoreGames;
    public Item_SmartButton? buttonBannerAd;
    public Item_SmartButton? buttonInterstitialAd;
    public Item_SmartButton? buttonRewardedVideoAd;
    public Item_SmartButton? buttonOfferwallAd;
    public Item_SmartButton? buttonMessages;
    public Item_SmartButton? buttonChallenges;
    public Item_SmartButton? buttonFriends;
    public Item_SmartButton? buttonFacebook;
    public Item_SmartButton? buttonGameCenter;
    public Item_SmartButton? buttonTwitter;
    public Item_SmartButton? buttonGooglePlayGames;
    public Item_SmartButton? buttonKongregate;
    public Item_SmartButton? buttonAmazonGameCircle;

    public Button? buttonLeaderboardCampaignRank;
    public Button? buttonLeaderboardMissionRank;
    /// <summary>
    /// Shares the sparkles of the rewarded video button, so stopping or moving one affects the
    /// other.
    /// </summary>
    public ParticleSystem? vfxShowAd;
}
