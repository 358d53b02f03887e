/*
 * Gives the battle screen tests their common ground: shortcuts to the panels, steps for refusing a
 * dialog or watching a video, and a log of analytics events. The constructor puts a Recorder in
 * place of the app services, and it writes into the same Events list that the tests read.
 */
using Keldrun.Online.Cards;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.BattleScreens;

/// <summary>The whole game with a mouse, and a record of its analytics events.</summary>
public abstract class BattleScreenTest : GameTest
{
    /// <summary>
    /// Property initialisers run before constructor bodies, so Events already exists here.
    /// </summary>
    protected BattleScreenTest() : base(fadeSeconds: 0.3f) => Run.Provide<IService_AppServices>(new Recorder(Events));

    protected List<string> Events { get; } = [];

    protected static int FailedAttempts => Model_Player.instance.vidEventSkipMission.value;
    protected static ViewPanel_LevelStart Briefing => Find<ViewPanel_LevelStart>();
    protected static ViewPanel_LevelEnd End => Find<ViewPanel_LevelEnd>();

    protected static void AssertScene(string name) => Assert.Equal(name, Scenes.CurrentName);

    protected void EscapeAndStay()
    {
        PressEscape();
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
        // A video that is not closed ends by itself. The card must be gone and the fade over
        // before the next click can land.
        Game.WaitUntil(() => Run.Existing<CardStage>()!.Card is null).Wait(FadeSeconds);
    }

    private sealed class Recorder(List<string> events) : IService_AppServices
    {
        public override void CustomEvent(string customEventName) => events.Add(customEventName);

        /// <summary>
        /// Both overloads record the name alone, so tests can compare plain lists of names.
        /// </summary>
        public override void CustomEvent(string customEventName, IDictionary<string, object> eventData) =>
            events.Add(customEventName);
    }
}
