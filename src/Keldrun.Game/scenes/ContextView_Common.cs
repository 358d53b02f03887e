/*
 * Prepares the state and services that the scenes share, in three steps. OnInst creates the
 * models, commands and signals, OnBind attaches the mediators of the two boxes, and OnInit starts
 * a task that brings up the outside services in a fixed order. The services' answers arrive in the
 * callbacks of this class's sign-in code. A scene that extends a step calls the base method first,
 * so that the common part is there before its own.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>What every scene of the game starts with: the game's state, the two common boxes and the outside services.</summary>
public partial class ContextView_Common : ContextView<ContextView_Common>
{
    private const int StressSampleCount = 200;

    protected override void OnInst()
    {
        base.OnInst();
        Model_Player.Instantiate();
        Model_Wallet.Instantiate();
        ModelHost_Dialogs.Instantiate();
        ModelHost_Heroes.Instantiate();
        ModelHost_Notes.Instantiate();
        ModelHost_Missions.Instantiate();
        ModelHost_Tutorials.Instantiate();
        Command_CreditCurrency.Instantiate();
        Command_SwitchLayout.Instantiate();
        Signal_ShowTutorial.Instantiate();
        Signal_ShowDialog.Instantiate();
        Signal_ShowConnect.Instantiate();
    }

    protected override void OnBind()
    {
        base.OnBind();
        ViewPanel_DialogBox.Bind<MediatorPanel_DialogBox>();
        ViewPanel_MessageBox.Bind<MediatorPanel_MessageBox>();
    }

    protected override void OnInit()
    {
        base.OnInit();
        StartTask(ProcessInit());
    }

    protected override void UpdateInputTest()
    {
        base.UpdateInputTest();
        if (Input.WentDown(Key.Space))
        {
            Run.Singleton<HeapKeeper>().COUNT = StressSampleCount;
            // Queues 400 loads of the current scene, twice the count given to HeapKeeper.
            for (int i = 0; i < 2 * StressSampleCount; i++)
                Scenes.Load(Scenes.CurrentName);
        }

        if (Input.WentDown(Key.Backspace))
        {
            // Removes all stored preferences, not just those of the current scene.
            VeskPrefs.DeleteAll();
            VeskPrefs.Save();
        }
    }

    /// <summary>Runs in every scene. A service that is up ignores it, and one that failed before tries again.</summary>
    private static IEnumerable<Wait> ProcessInit()
    {
        IService_Facebook.instance.Initialize(Settings.Text("facebookAppId"), Settings.Text("facebookClientToken"));
        // The wait looks only at whether start-up is still running, not at how it ended, so a
        // failed service does not hold up the ones after it.
        while (IService_Facebook.instance.isInitializationProcess)
            yield return Wait.NextFrame;

        // These three are started without a wait between them, so nothing may rely on the order of
        // their answers.
        IService_GameCenter.instance.Initialize();
        IService_GooglePlayGames.instance.Initialize();
        IService_AmazonGameCircle.instance.Initialize();
        IService_IronSource.Instance.Initialize(
            Settings.Text("adAppKey"), rewardedVideo: true, interstitial: true, offerwall: true, banner: true);
        while (IService_IronSource.Instance.IsInitializationProcess)
            yield return Wait.NextFrame;

        IService_Firebase.Instance.Initialize();
        while (IService_Firebase.Instance.IsInitializationProcess)
            yield return Wait.NextFrame;

        // GameSparks starts last, once Facebook, IronSource and Firebase have finished starting.
        // The task ends without waiting for it, and OnInitializedGameSparks takes the result.
        IService_GameSparks.instance.Initialize();
    }
}
