/*
 * Checks the life of a scene's context, the panels bound to it and the signals and services around
 * them. Open registers a small scene with a context, a screen with a close button, and an animator
 * that shows and hides the screen. On loading, the context binds the mediator, which subscribes to
 * the layout command in OnPrep and must unsubscribe in OnFree. The tests then reload the scene,
 * switch layouts, let time pass or send notices of the system, and look at what was heard.
 */
using Keldrun.Tools.Driving;
using Tarnwick;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.Framework;

public sealed class SceneContextTests
{
    private const string Scene = "Trial";

    private readonly PointerRobot robot = new();

    /// <summary>
    /// The list belongs to the run and not to the class, so each test finds only its own entries.
    /// </summary>
    private static List<string> Stages => Run.Singleton<List<string>>();

    [Fact]
    public void Screens_prepare_before_their_context_and_a_reload_leaves_no_subscription_behind()
    {
        using var run = Start();
        // The screen appears once although the context binds it twice.
        Assert.Equal(["screen prepared", "context prepared"], Stages);
        int[] subscriptions = CountSubscriptions();

        Scenes.LoadNow(Scene);
        // The publishers outlive the scene, so a handler that the old scene left behind would
        // raise one of the counts.
        Assert.Equal(subscriptions, CountSubscriptions());
        Assert.Equal(30, Clock.TargetFrameRate);
    }

    [Fact]
    public void A_panel_follows_the_layout_and_its_button_leads_home()
    {
        using var run = Start();
        var view = Scenes.Find<Screen>()!;
        var layouts = Command_SwitchLayout.Instance;
        // This is where ShowMain will lead when the close button is clicked.
        layouts.mainLayout = Layout_Name.Campaign_Map;
        Assert.False(view.close.IsLive);

        layouts.Show(Layout_Name.Common_Notes);
        // Half a second is longer than the 0.3 seconds of the clip, so the panel is fully shown
        // before the click.
        robot.Wait(0.5);
        robot.Click(view.close);
        Assert.Equal(Layout_Name.Campaign_Map, layouts.currLayout);
        // The layout changes at once, but the button stays live while the hiding clip runs.
        Assert.True(view.close.IsLive);

        robot.Wait(0.5);
        Assert.False(view.close.IsLive);
    }

    [Fact]
    public void The_layout_history_is_one_step_deep_each_way()
    {
        using var run = Run.Start();
        var layouts = Command_SwitchLayout.Instance;
        var shown = new List<Layout_Name>();
        // ShowMain adds nothing to this list, whose first entry is the layout shown after it.
        layouts.onSwitchLayout += shown.Add;

        layouts.ShowMain();
        layouts.Show(Layout_Name.Common_Notes);
        layouts.Show(Layout_Name.Common_Slots);
        layouts.ShowPrev();
        // The history holds a single step, so this second call changes nothing, and neither does
        // the second ShowNext.
        layouts.ShowPrev();
        layouts.ShowNext();
        layouts.ShowNext();

        Assert.Equal(
            [Layout_Name.Common_Notes, Layout_Name.Common_Slots, Layout_Name.Common_Notes, Layout_Name.Common_Slots], shown);
    }

    [Fact]
    public void Changes_go_to_the_backend_once_a_second_and_everything_after_a_sign_in()
    {
        using var run = Run.Start();
        // The recorder comes before the scene, so that the context finds its services in place
        // when it subscribes.
        var calls = new ServiceRecorder();
        Open();
        var award = ModelHost_Awards.instance.valueCollection[0];
        // Setting the counter directly brings the award to 100 percent without a report, which
        // follows only after the sign-in.
        award.vidCounter.SetValue(award.finish);

        robot.Wait(2);
        IService_GameSparks.instance.onAuthenticated!(false);
        IService_GameSparks.instance.onAuthenticated(true);
        IService_GooglePlayGames.instance.onAuthenticated!(true);

        // The two calls on the backend lead to just one full sync, and it comes ahead of the
        // reports of the award.
        Assert.Equal(
            ["sync 1 changes", "sync 1 changes", "sync 72 values", $"backend {award.GSID} 100", $"store {award.GYID} 100"],
            calls);
    }

    [Fact]
    public void The_internet_watch_reports_changes_only_whatever_the_scene()
    {
        var host = new HeadlessHost();
        using var run = Start(new RunOptions { Host = host });
        var heard = new List<bool>();
        Signaller_NetworkChange.Instance.AddListener(heard.Add);

        robot.Wait(0.8);
        Assert.False(Context.internetPossiblyAvailable);
        robot.Wait(0.5);
        // The reload falls into the middle of the watch. If the watch began anew with the scene,
        // true could be heard a second time.
        Scenes.LoadNow(Scene);
        robot.Wait(2.5);
        host.Reachability = Reachability.NotReachable;
        robot.Wait(2.5);

        // Several seconds pass in each state, yet each state is heard only once.
        Assert.Equal([true, false], heard);
    }

    [Theory]
    [InlineData("focus", false, true)]
    [InlineData("focus", true, false)]
    [InlineData("pause", true, true)]
    [InlineData("pause", false, false)]
    [InlineData("quit", true, true)]
    public void Leaving_the_game_saves_before_anybody_hears_of_it(string notice, bool state, bool saves)
    {
        using var data = new TempFolder();
        using var run = Start(new RunOptions { DataFolder = data.Path });
        // The value is only in memory so far. The folder is new, so the file exists only once
        // something has saved it.
        VeskPrefs.SetInt("Unsaved", 1);
        var savedWhenHeard = new List<bool>();
        // The file is looked for at the moment of the signal, since a look afterwards could not
        // tell which came first.
        void Hear() => savedWhenHeard.Add(File.Exists(data[PreferenceStore.FileName]));
        Signaller_ApplicationFocus.Instance.Listener += _ => Hear();
        Signaller_ApplicationPause.Instance.Listener += _ => Hear();
        Signaller_ApplicationQuit.Instance.Listener += Hear;

        // The flags have opposite senses: the player leaves when focus turns false or pause turns
        // true. Quitting has no flag, so its state is ignored.
        Action<bool> notify = notice == "focus" ? run.NotifyFocus : notice == "pause" ? run.NotifyPause : _ => run.NotifyQuit();
        notify(state);

        // All three signals are listened to, so a single entry also proves that no other notice
        // was sent.
        Assert.Equal([saves], savedWhenHeard);
    }

    private static Run Start(RunOptions? options = null)
    {
        var run = Run.Start(options);
        Open();
        return run;
    }

    private static void Open()
    {
        Scenes.Register(Scene, root =>
        {
            // The context is added first and is still prepared last, so the order does not come
            // from the scene.
            root.AddChild("Context").Add<Context>();
            var view = root.AddChild("Screen").Add<Screen>();
            // The fill gives the button an area that the robot can click.
            view.close = view.Owner.AddChild("Close").Add(new ColorFill { Size = new Vector2(100) }).Owner.Add<Button>();
            var animator = view.Owner.Add<Animator>();
            // Each pass has its own state variable, so the callbacks of the two clips do not share
            // one. The animator plays the clip whose number the parameter holds, and the clip
            // tells the view when it starts and ends.
            foreach (int state in new[] { PanelState.Hidden, PanelState.Shown })
            {
                var clip = new AnimationClip(0.3f)
                    .At(0f, () => view.OnStartAnimationClip(state))
                    .At(0.3f, () => view.OnEndAnimationClip(state));
                animator.AddState($"State {state}", clip, PanelState.Parameter, state);
            }
        });
        Scenes.LoadNow(Scene);
    }

    private static int[] CountSubscriptions()
    {
        object[] publishers =
        [
            IService_AppServices.instance, IService_GameSparks.instance, IService_Facebook.instance, IService_GameCenter.instance,
            IService_AmazonGameCircle.instance, IService_GooglePlayGames.instance, Command_SwitchLayout.Instance,
        ];
        // GetFields returns public fields only. A field that is empty or holds no delegate counts
        // as 0, so that the positions in two results match.
        return
        [
            .. from publisher in publishers
               from field in publisher.GetType().GetFields()
               select (field.GetValue(publisher) as Delegate)?.GetInvocationList().Length ?? 0,
        ];
    }

    private sealed class Context : ContextView<Context>
    {
        protected override void OnBind()
        {
            // Bound twice on purpose: the second binding must not prepare a second mediator.
            Screen.Bind<ScreenMediator>();
            Screen.Bind<ScreenMediator>();
        }

        protected override void OnPrep()
        {
            base.OnPrep();
            Stages.Add("context prepared");
        }
    }

    private sealed class Screen : View_Panel<Screen>
    {
        public Button close = null!;
    }

    private sealed class ScreenMediator : Mediator_Panel<Screen>
    {
        protected override void OnPrep()
        {
            base.OnPrep();
            SetDelegate(view.close, nameof(OnClickButtonClose));
            // The command outlives the scene, so OnFree has to take back exactly this handler.
            Command_SwitchLayout.Instance.onSwitchLayout += OnSwitchLayout;
            Stages.Add("screen prepared");
        }

        protected override void OnFree() => Command_SwitchLayout.Instance.onSwitchLayout -= OnSwitchLayout;

        /// <summary>
        /// Any layout other than the notes hides the panel.
        /// </summary>
        private void OnSwitchLayout(Layout_Name layout) =>
            view.SetAnimatorState(layout == Layout_Name.Common_Notes ? PanelState.Shown : PanelState.Hidden);

        private void OnClickButtonClose() => Command_SwitchLayout.Instance.ShowMain();
    }
}
