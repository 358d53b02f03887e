/*
 * Runs the main menu's life cycle and keeps its figures up to date. OnPrep chooses the widgets,
 * subscribes to the options, wallet, missions and backend, then writes the present values once,
 * since the events tell only of later changes. After that each handler refreshes its own part of
 * the view, and a change of mission or progress also asks for leaderboards again. OnFree undoes
 * the subscriptions and hides the banner. All the state shown here belongs to the shared
 * instances, and the mediator keeps no copy.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun.Campaign;

/// <summary>The main menu. It takes no notice of layouts: it stays over the map while the other screens come and go.</summary>
public sealed partial class MediatorPanel_Navigator : Mediator_Panel<ViewPanel_Navigator>
{
    private static IService_GameSparks Backend => IService_GameSparks.instance;

    private static ModelHost_Missions Missions => ModelHost_Missions.instance;

    private static ModelHost_Options Options => ModelHost_Options.instance;

    private static Model_Wallet Wallet => Model_Wallet.instance;

    protected override void OnPrep()
    {
        base.OnPrep();
        ChooseWidgets();
        Subscribe();

        // MenuLayout puts the music source on this same object. It must be found before the music
        // volume is applied below, because a missing source is silently skipped.
        view.audioSourceMusic = Owner.Get<AudioSource>();
        // The sound option sets the listener's volume, which would otherwise turn the music down
        // as well; music follows its own option.
        view.audioSourceMusic?.IgnoresListenerVolume = true;
        OnChangeOptionsMusicVolume(Options.musicVolume.value);
        OnChangeOptionsSoundVolume(Options.soundVolume.value);

        // The handlers are called by hand here to give the badges and wallets their first values.
        OnChangedMessageList();
        OnChangedChallengeList();
        OnChangedFriendList();
        OnChangeWalletCashCoins(Wallet.CashCoins);
        OnChangeWalletCashStars(Wallet.CashStars);
        WriteMissionLine(Missions.currentMission);

        // The task must run for the placeholder to open when the banner, requested just below,
        // becomes visible.
        StartTask(UpdateButtonBanner());
        StartTask(Ads.LoaderBannerAd());
        Ads.Show(IService_IronSource.AdType.BannerAd);
    }

    /// <summary>
    /// Does not wait for a sign-in; OnAuthenticated repeats the request when one succeeds.
    /// </summary>
    protected override void OnInit() => RequestBoards();

    /// <summary>
    /// The publishers are shared instances that do not belong to the menu, so a handler left behind
    /// would go on being called for a freed view.
    /// </summary>
    protected override void OnFree()
    {
        base.OnFree();
        Unsubscribe();
        Ads.Hide(IService_IronSource.AdType.BannerAd);
    }

    /// <summary>
    /// This is the volume of the listener, so it acts on all sound that does not ignore it, not
    /// just on the menu's.
    /// </summary>
    private static void OnChangeOptionsSoundVolume(float value) => Sound.ListenerVolume = value;

    private static void OnSwitchLayout(Layout_Name layout) { }

    /// <summary>
    /// Each line here needs its counterpart in Unsubscribe, with the same event and the same
    /// handler.
    /// </summary>
    private void Subscribe()
    {
        Command_SwitchLayout.Instance.onSwitchLayout += OnSwitchLayout;
        Options.soundVolume.onChange += OnChangeOptionsSoundVolume;
        Options.musicVolume.onChange += OnChangeOptionsMusicVolume;
        // Debit and credit are separate fields, and a change of either one alters the balance, so
        // each currency needs two subscriptions.
        Wallet.vidDebitCoins.onChange += OnChangeWalletCashCoins;
        Wallet.vidCreditCoins.onChange += OnChangeWalletCashCoins;
        Wallet.vidDebitStars.onChange += OnChangeWalletCashStars;
        Wallet.vidCreditStars.onChange += OnChangeWalletCashStars;
        Missions.onChangeCurrentMission += OnChangeCurrentMission;
        Backend.onAuthenticated += OnAuthenticated;
        Backend.onSyncedPlayerPrefs += OnReceivedProgress;
        Backend.onRecvedPlayerPrefs += OnReceivedProgress;
        Backend.onReceivedMessage += OnReceivedMessage;
        Backend.onChangedMessageList += OnChangedMessageList;
        Backend.onChangedChallengeList += OnChangedChallengeList;
        Backend.onChangedFriendList += OnChangedFriendList;
    }

    private void Unsubscribe()
    {
        Command_SwitchLayout.Instance.onSwitchLayout -= OnSwitchLayout;
        Options.soundVolume.onChange -= OnChangeOptionsSoundVolume;
        Options.musicVolume.onChange -= OnChangeOptionsMusicVolume;
        Wallet.vidDebitCoins.onChange -= OnChangeWalletCashCoins;
        Wallet.vidCreditCoins.onChange -= OnChangeWalletCashCoins;
        Wallet.vidDebitStars.onChange -= OnChangeWalletCashStars;
        Wallet.vidCreditStars.onChange -= OnChangeWalletCashStars;
        Missions.onChangeCurrentMission -= OnChangeCurrentMission;
        Backend.onAuthenticated -= OnAuthenticated;
        Backend.onSyncedPlayerPrefs -= OnReceivedProgress;
        Backend.onRecvedPlayerPrefs -= OnReceivedProgress;
        Backend.onReceivedMessage -= OnReceivedMessage;
        Backend.onChangedMessageList -= OnChangedMessageList;
        Backend.onChangedChallengeList -= OnChangedChallengeList;
        Backend.onChangedFriendList -= OnChangedFriendList;
    }

    private void OnChangeOptionsMusicVolume(float value) => view.audioSourceMusic?.Volume = value;

    /// <summary>
    /// The value passed in is that of a single field, debit or credit, so it is ignored and the
    /// balance is read from the wallet. The same holds for the stars.
    /// </summary>
    private void OnChangeWalletCashCoins(int value) => view.itemWalletCurrencyCoins?.cash = Wallet.CashCoins;

    private void OnChangeWalletCashStars(int value) => view.itemWalletCurrencyStars?.cash = Wallet.CashStars;

    private void OnChangedMessageList() => view.buttonMessages?.warningNum = Backend.messageListCount;

    private void OnChangedChallengeList() => view.buttonChallenges?.warningNum = Backend.challengeListCount;

    private void OnChangedFriendList() => view.buttonFriends?.warningNum = Backend.friendListCount;

    /// <summary>
    /// Only the mission board depends on the mission, so the campaign board is not requested again.
    /// </summary>
    private void OnChangeCurrentMission(ModelItem_Mission model)
    {
        WriteMissionLine(model);
        RequestMissionBoard();
    }

    // A reset or a merge can change the current mission's reward without any change of mission.
    private void OnReceivedProgress(Dictionary<string, object> prefs)
    {
        if (prefs.Count > 0)
            StartTask(RefreshOnceApplied());
    }

    /// <summary>
    /// Started only when the received set holds at least one value.
    /// </summary>
    private IEnumerable<Wait> RefreshOnceApplied()
    {
        // The scene's context applies the values, and hears of them after the menu does.
        yield return Wait.NextFrame;
        WriteMissionLine(Missions.currentMission);
        RequestBoards();
    }

    /// <summary>
    /// For mission 3 this gives the localized label, then \"#3 : \" and the formatted reward.
    /// Nothing is written if the view has no mission line.
    /// </summary>
    private void WriteMissionLine(ModelItem_Mission mission) => view.itemMissionInfo?.infoText =
        $"{IServiceLocalization_Local.instance.Get("Label_Mission")} #{mission.num} : {mission.formatItemMissionReward}";
}
