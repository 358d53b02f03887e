namespace Tarnwick.Vesk;

/// <summary>
/// Turns the engine's hooks into stages. On creation: <see cref="OnInst"/>, <see cref="OnBind"/>, <see cref="OnPrep"/>;
/// before the first frame: <see cref="OnInit"/>; on destruction: <see cref="OnFree"/>.
/// </summary>
public abstract partial class ContextView<TCONTEXTVIEW> : IContextView where TCONTEXTVIEW : ContextView<TCONTEXTVIEW>
{
    private const int FramesPerSecond = 30;

    // Half a second apart, so that the two chores never share a frame.
    private const int CollectionFrame = 0;
    private const int SyncFrame = 15;

    public VeskFPS? fps { get; private set; }

    protected sealed override void OnCreate()
    {
        OnInst();
        OnBind();
        OnPrep();
    }

    protected sealed override void OnFirstFrame() => OnInit();

    protected sealed override void OnDestroy() => OnFree();

    /// <summary>Creates the singletons that do not exist yet.</summary>
    protected virtual void OnInst()
    {
        // First, because every model reads its guarded values as it is created.
        VeskPrefs.InstallKeys();

        IService_AppServices.Instantiate();
        IService_GameSparks.Instantiate();
        IService_GameCenter.Instantiate();
        IService_GooglePlayGames.Instantiate();
        IService_AmazonGameCircle.Instantiate();
        IService_Fyber.Instantiate();
        IService_TrialPay.Instantiate();
        IService_Facebook.Instantiate();
        IServiceLocalization_Local.Instantiate();

        ModelHost_Messages.Instantiate();
        ModelHost_Awards.Instantiate();
        ModelHost_Options.Instantiate();

        Signaller_ApplicationFocus.Instantiate();
        Signaller_ApplicationPause.Instantiate();
        Signaller_ApplicationQuit.Instantiate();
        Signaller_NetworkChange.Instantiate();

        Command_ReceivedMessage.Instantiate();
        Command_LoadedAchievements.Instantiate();
    }

    /// <summary>Binds the scene's screens. Each prepares itself as it is bound.</summary>
    protected virtual void OnBind()
    {
    }

    protected virtual void OnPrep()
    {
        Clock.TargetFrameRate = FramesPerSecond;
        fps = Owner.GetOrAdd<VeskFPS>();
        Run.Singleton<HeapKeeper>().MeasureScene();
        SubscribeToServices();
    }

    protected virtual void OnInit() => StartTask(CheckInternetStatus());

    protected virtual void OnFree() => UnsubscribeFromServices();

    /// <summary>Keys for debugging. A developer calls it from <see cref="UpdateInput"/> while needing them.</summary>
    protected virtual void UpdateInputTest()
    {
    }

    protected virtual void UpdateInput()
    {
    }

    protected override void Update()
    {
        UpdateInput();
        switch (Clock.FrameCount % FramesPerSecond)
        {
            case CollectionFrame:
                HeapKeeper.CollectInBackground();
                break;
            case SyncFrame:
                IService_GameSparks.instance.PlayerPrefsSync(
                    VeskPrefs.Field.maxValueBuffer, VeskPrefs.Field.minValueBuffer, VeskPrefs.Field.setValueBuffer, clear: true);
                break;
        }
    }

    protected sealed override void OnFocusChanged(bool focused)
    {
        if (!focused)
            VeskPrefs.Save();
        Signaller_ApplicationFocus.Instance.Dispatch(focused);
    }

    protected sealed override void OnPauseChanged(bool paused)
    {
        if (paused)
            VeskPrefs.Save();
        Signaller_ApplicationPause.Instance.Dispatch(paused);
    }

    protected sealed override void OnQuit()
    {
        VeskPrefs.Save();
        Signaller_ApplicationQuit.Instance.Dispatch();
    }

    /// <summary>Traces where a log line came from, when a developer hooks it into the log.</summary>
    protected static void LogHandler(string message, string stacktrace, LogLevel type) => VeskDebug.Log(Environment.StackTrace);
}
