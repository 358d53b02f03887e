/*
 * Draws weighted random gestures and plays them into the running game. MakeGesture picks one entry
 * from a table built for the present moment, notes its name, runs it, and then steps a few frames
 * or none. Frames pass through Step, which also inspects the game, so a fault can surface as an
 * exception in the middle of a gesture. The draws come from the one seeded random, so adding,
 * dropping or reordering a draw changes what a seed plays.
 */
using Keldrun.Online.Ads;
using Keldrun.Tools.Balance;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Endurance;

public sealed partial class Monkey
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>
    /// Clicks so far by situation and control. It outlives a restart of the game, so the preference
    /// for little-known controls carries over.
    /// </summary>
    private readonly Dictionary<string, int> clicksOn = [];

    private static Model_LevelHost Battle => Model_LevelHost.instance;

    /// <summary>
    /// The scene is tested first, so the battle is only asked while its scene is the current one.
    /// </summary>
    private static bool IsFighting => Scenes.CurrentName == SceneNames.Gameplay && !Battle.battleIsPaused;

    /// <summary>
    /// Built anew at each read, because the weights follow the scene, the card and the layout. A
    /// weight of 0 rules a gesture out.
    /// </summary>
    private (int Weight, string Name, Action Make)[] Gestures =>
    [
        (IsFighting ? 8 : 45, "click a control", ClickControl),
        (10, "click", () => Click(AnyPoint())),
        (4, "double click", () => robot.DoubleClick(AnyPoint())),
        (3, "right click", () => robot.Click(AnyPoint(), PointerInput.RightButton)),
        (IsFighting ? 25 : 3, "drag", () => robot.Drag([.. Enumerable.Range(0, random.Next(2, 5)).Select(_ => AnyPoint())])),
        (3, "fling", () => robot.Fling(AnyPoint(), AnyPoint())),
        (3, "wheel", () => robot.Wheel(AnyPoint(), random.Next(-8, 9))),
        (5, "clicks within one frame", ClickInOneFrame),
        (6, "half a gesture", PostHalfGesture),
        (3, "key", () => Input.Post(random.Next(2) == 0 ? Key.Escape : AnyOf(Keys))),
        (2, "focus", () => game.Run.NotifyFocus(random.Next(2) == 0)),
        (1, "minimise", () => game.Run.NotifyPause(random.Next(2) == 0)),
        (3, "stall", () => Stall(random.Next(1, 30))),
        (Sight.Card is null ? 0 : 20, "sit through the card",
            () => Stall((int)(StandInAdNetwork.VideoSeconds / Clock.LongestFrame))),
        (Sight.Layout == Layout_Name.Campaign_Map ? 8 : 0, "click Play", ClickPlay),
        (IsFighting ? 3 : 0, "fight to win", () => Fight(new ScriptedPlayer(Battle).MakeGesture)),
        (IsFighting ? 2 : 0, "look on", () => Fight(() => { })),
    ];

    private void MakeGesture()
    {
        // Read once, so that the sum and the pick work on the same weights.
        var gestures = Gestures;
        int drawn = random.Next(gestures.Sum(gesture => gesture.Weight));
        // Each weight is taken off the draw until it falls below zero. With weights 45 and 10, a
        // draw of 50 becomes 5, then -5, and picks the second. The draw is below the sum, so one
        // entry is found.
        var (_, name, make) = gestures.First(gesture => (drawn -= gesture.Weight) < 0);
        // Noted before it runs, so that a gesture that throws is among those the fault tells.
        Note(name);
        coverage.Count(Coverage.Totals, $"gestures: {name}");
        make();

        // Half the time the next gesture comes while a screen is still sliding in or out.
        for (int frames = random.Next(2) == 0 ? random.Next(3) : random.Next(12); frames > 0 && !App.IsQuitting; frames--)
            Step(GameDriver.FrameSeconds);
    }

    private T AnyOf<T>(IReadOnlyList<T> things) => things[random.Next(things.Count)];

    /// <summary>On a building, on a control, or anywhere on and a little off the screen.</summary>
    private Vector2 AnyPoint()
    {
        const float Overshoot = 1.1f;
        // In battle, four points out of five are on a building. Otherwise one in three is on a
        // control, if there are any.
        if (IsFighting && random.Next(5) > 0)
            return AnyOf(Battle.listOfBuildings).position;
        if (random.Next(3) == 0 && Sight.Controls() is [_, ..] controls)
            return AnyOf(controls).Point;
        // Each axis spans -0.55 to 0.55 of the screen's size.
        return new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * App.Screen.Size * Overshoot;
    }

    // Of two controls it takes the one that it knows less, which leads deeper than even chances would.
    private void ClickControl()
    {
        if (Sight.Controls() is not [_, ..] controls)
            return;
        string situation = Sight.Situation;
        string NameOf(Component control) => $"{situation} {control.Owner}";
        // Both draws may give the same control, and on a tie the first is taken.
        var (chosen, point) = new[] { AnyOf(controls), AnyOf(controls) }
            .MinBy(found => clicksOn.GetValueOrDefault(NameOf(found.Control)));
        clicksOn[NameOf(chosen)] = clicksOn.GetValueOrDefault(NameOf(chosen)) + 1;
        Click(point);
    }

    private void ClickPlay()
    {
        // Without such a control, Find gives a default pair whose control is null, and nothing is
        // clicked.
        if (Sight.Controls().Find(found => found.Control.Owner.Name == "Label_Play") is (not null, var point))
            Click(point);
    }

    private void Click(Vector2 point)
    {
        // Noted before the press, which may change what lies there.
        Note($"  on {Pointer.HitTest(point)}");
        robot.Press(point);
        robot.Release(point);
    }

    private void ClickInOneFrame()
    {
        // Input is only posted here and no frame is stepped, so the list stays good for all the
        // clicks.
        var controls = Sight.Controls();
        for (int clicks = random.Next(1, 4); clicks > 0; clicks--)
        {
            var point = controls.Count > 0 ? AnyOf(controls).Point : AnyPoint();
            Note($"  on {Pointer.HitTest(point)}");
            Input.Post(new PointerInput(PointerAction.Press, point));
            Input.Post(new PointerInput(PointerAction.Release, point));
        }
    }

    // A press that is held through whatever comes next, a release without its press, a pointer that leaves the window.
    private void PostHalfGesture() => Input.Post(new PointerInput(
        AnyOf([PointerAction.Press, PointerAction.Press, PointerAction.Release, PointerAction.Move, PointerAction.Leave]),
        AnyPoint(),
        random.Next(4) == 0 ? PointerInput.RightButton : PointerInput.LeftButton));

    /// <summary>
    /// Each of these frames counts towards the run's total and is inspected like any other.
    /// </summary>
    private void Stall(int frames)
    {
        for (int i = 0; i < frames; i++)
            Step(Clock.LongestFrame);
    }

    // Random orders seldom decide a battle. The longest frames keep the rest of it short.
    private void Fight(Action turn)
    {
        const int MostTurns = 120;
        // Checked between turns, so a pause, a change of scene or the limit ends the fight, but
        // not in the middle of a turn.
        for (int turns = 0; turns < MostTurns && IsFighting; turns++)
        {
            turn();
            Stall((int)(ScriptedPlayer.SecondsPerGesture / Clock.LongestFrame));
        }
    }
}
