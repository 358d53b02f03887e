/*
 * Connects the menu to the sign-in services and the advert networks. Update polls their state each
 * frame and sets which buttons can be used and which carry a warning. A click on a sign-in button
 * goes through Visit, which either opens a question, whose answer returns to the same
 * SignInService, or opens the service's own screen. Advert clicks go to the networks, the rewarded
 * video only after a question, and a separate task keeps the banner's placeholder in step with the
 * banner.
 */
using Tarnwick.Vesk;
using Answer = Tarnwick.Keldrun.ModelHost_Dialogs.Buttons;

namespace Tarnwick.Keldrun.Campaign;

public sealed partial class MediatorPanel_Navigator
{
    private const float BannerCheckInterval = 1f;

    private static IService_IronSource Ads => IService_IronSource.Instance;

    public void OnClickButtonFacebook() => Visit(SignInService.Facebook, OnCallbackDialogFacebookAuthenticate);

    public void OnClickButtonGameCenter() => Visit(SignInService.GameCenter, OnCallbackDialogGameCenterAuthenticate);

    public void OnClickButtonGooglePlayGames() =>
        Visit(SignInService.GooglePlayGames, OnCallbackDialogGooglePlayGamesAuthenticate);

    public void OnClickButtonAmazonGameCircle() =>
        Visit(SignInService.AmazonGameCircle, OnCallbackDialogAmazonGameCircleAuthenticate);

    public void OnClickButtonOfferwallAd() => ShowAd(IService_Fyber.AdType.OfferwallAd, IService_IronSource.AdType.OfferwallAd);

    public void OnClickButtonBannerAd() => ShowAd(IService_Fyber.AdType.BannerAd, IService_IronSource.AdType.BannerAd);

    public void OnClickButtonInterstitialAd() =>
        ShowAd(IService_Fyber.AdType.InterstitialAd, IService_IronSource.AdType.InterstitialAd);

    /// <summary>
    /// The layout changes whatever the player answers, but the video is started only by
    /// OnCallbackDialogRewardedVideoAd, on Accept.
    /// </summary>
    public void OnClickButtonRewardedVideoAd()
    {
        ModelHost_Dialogs.instance
            .FillTopic("RewardedVideoAd", "Button_CoinsPack_2", Layout_Name.Campaign_Map, OnCallbackDialogRewardedVideoAd)
            .ShowQuestion();
        Show(Layout_Name.Gameplay_Navigator);
    }

    /// <summary>Not subscribed: the scene's context hears the ad network, and one video must pay one spin.</summary>
    public void OnRewardedIronSource(string rewardName, int amount) => ContextView_Campaign.GrantChance(rewardName, amount);

    /// <summary>
    /// State is read afresh each frame, so a lost connection or a finished sign-in shows without
    /// any event. The warning on a sign-in button means that the player is not signed in to that
    /// service.
    /// </summary>
    protected override void Update()
    {
        bool online = ContextView_Common.internetPossiblyAvailable;
        var facebook = IService_Facebook.instance;
        var playGames = IService_GooglePlayGames.instance;

        view.buttonProfile?.IsEnabled = Backend.isAuthenticated;
        view.buttonFacebook?.isEnabled = facebook.isInitialized && Backend.isAuthenticated && online;
        view.buttonFacebook?.isWarning = !facebook.isAuthenticated;
        view.buttonGooglePlayGames?.isEnabled = playGames.isInitialized && Backend.isAuthenticated;
        view.buttonGooglePlayGames?.isWarning = !playGames.isAuthenticated;
        Offer(view.buttonRewardedVideoAd, Ads.IsRewardedVideoAvailable && online);
        Offer(view.buttonOfferwallAd, Ads.IsOfferwallAvailable && online);
    }

    /// <summary>
    /// Writes only when the availability differs from the button's state. If a video becomes
    /// available while the button is disabled, both flags turn true in that frame; while it stays
    /// available, later frames write nothing.
    /// </summary>
    private static void Offer(Item_SmartButton? button, bool available)
    {
        if (button is not null && button.isEnabled != available)
            button.warningVFX = button.isEnabled = available;
    }

    /// <summary>
    /// A click does nothing if the service can neither sign in nor is signed in, or if it is signed
    /// in but has no screen of its own.
    /// </summary>
    private static void Visit(SignInService service, Action<Answer> onButton)
    {
        if (service.CanSignIn)
            service.Prompt(onButton);
        else if (service.IsSignedIn)
            service.OpenOwnScreen?.Invoke();
    }

    /// <summary>
    /// Both networks are asked in turn, whatever the first one does.
    /// </summary>
    private static void ShowAd(IService_Fyber.AdType second, IService_IronSource.AdType main)
    {
        IService_Fyber.instance.Show(second);
        Ads.Show(main);
    }

    private static void OnCallbackDialogRewardedVideoAd(Answer button)
    {
        if (button == Answer.Accept)
            Ads.Show(IService_IronSource.AdType.RewardedVideoAd);
    }

    private static void OnCallbackDialogFacebookAuthenticate(Answer button) => SignInService.Facebook.Answer(button);

    private static void OnCallbackDialogGameCenterAuthenticate(Answer button) => SignInService.GameCenter.Answer(button);

    private static void OnCallbackDialogGooglePlayGamesAuthenticate(Answer button) =>
        SignInService.GooglePlayGames.Answer(button);

    private static void OnCallbackDialogAmazonGameCircleAuthenticate(Answer button) =>
        SignInService.AmazonGameCircle.Answer(button);

    /// <summary>
    /// Ends by itself if the view has no banner button; otherwise it looks once per interval, the
    /// first time one second after it starts.
    /// </summary>
    private IEnumerable<Wait> UpdateButtonBanner()
    {
        while (view.buttonBanner?.Owner is { } placeholder)
        {
            yield return Wait.Seconds(BannerCheckInterval);
            // Nothing is laid out again unless the banner has appeared or gone since the last
            // look.
            if (placeholder.Active == Ads.IsBannerVisible)
                continue;

            placeholder.Active = Ads.IsBannerVisible;
            // The width is taken from the network only when the banner appears; the height stays
            // as MenuLayout set it.
            if (placeholder.Active)
                placeholder.Get<Widget>()?.Width = Ads.GetBannerSize().X;
            // The table also holds the row of buttons, so it must be arranged anew when the
            // placeholder comes or goes.
            placeholder.Parent?.Get<Table>()?.Arrange();
        }
    }
}
