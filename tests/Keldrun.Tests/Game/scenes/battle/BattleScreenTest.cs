using Keldrun.Online.Cards;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.BattleScreens;

/// <summary>The whole game with a mouse, and a record of its analytics events.</summary>
public abstract class BattleScreenTest : IDisposable
{
    protected const float FadeSeconds = 0.3f;

    protected BattleScreenTest() => Run.Provide<IService_AppServices>(new Recorder(Events));

    protected GameDriver Game { get; } = new();
    protected PointerRobot Robot { get; } = new();
    protected List<string> Events { get; } = [];

    protected static Model_LevelHost Battle => Model_LevelHost.instance;
    protected static Layout_Name Layout => Command_SwitchLayout.Instance.currLayout;
    protected static int FailedAttempts => Model_Player.instance.vidEventSkipMission.value;
    protected static ViewPanel_DialogBox Dialog => Find<ViewPanel_DialogBox>();
    protected static ViewPanel_LevelStart Briefing => Find<ViewPanel_LevelStart>();
    protected static ViewPanel_LevelEnd End => Find<ViewPanel_LevelEnd>();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Find<T>() where T : class => Scenes.Find<T>()!;

    protected static void AssertScene(string name) => Assert.Equal(name, Scenes.CurrentName);

    protected void Click(Component? control)
    {
        Robot.Click(control!);
        Game.Wait(FadeSeconds);
    }

    protected void EscapeAndStay()
    {
        Input.Post(Key.Escape);
        Game.Wait(FadeSeconds);
        Click(Dialog.buttonReject);
    }

    /// <summary>Accepts an offer, and watches its video to the end or breaks it off.</summary>
    protected void Watch(Item_SmartButton? offer, bool toTheEnd = true)
    {
        Game.WaitUntil(() => offer!.isEnabled, mostSeconds: 90f);
        Click(offer!.button);
        Click(Dialog.buttonAccept);
        if (!toTheEnd)
            Click(Find<ViewPanel_StandIn>().buttonClose);
        Game.WaitUntil(() => Run.Existing<CardStage>()!.Card is null).Wait(FadeSeconds);
    }

    private sealed class Recorder(List<string> events) : IService_AppServices
    {
        public override void CustomEvent(string customEventName) => events.Add(customEventName);

        public override void CustomEvent(string customEventName, IDictionary<string, object> eventData) =>
            events.Add(customEventName);
    }
}
