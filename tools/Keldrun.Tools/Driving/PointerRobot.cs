namespace Keldrun.Tools.Driving;

/// <summary>
/// Works the mouse as a player would: it posts real pointer input and steps the frames that hear it. What is hidden, off the
/// screen, clipped away or covered cannot be reached, and asking for it throws a <see cref="RobotException"/>.
/// </summary>
/// <param name="step">Plays one frame. By default it steps this thread's run by <see cref="GameDriver.FrameSeconds"/>.</param>
public sealed class PointerRobot(Action? step = null)
{
    private const int FramesPerStroke = 6;

    private double lastRelease = double.NegativeInfinity;

    /// <summary>The middle of what can be seen of the object, provided that a press there reaches it.</summary>
    public static Vector2 Reach(SceneObject target)
    {
        if (!target.IsActiveInScene || SelfAndAbove(target).Any(node => node.Opacity <= 0f))
            throw new RobotException($"{target} is hidden.");

        var area = Extent.Of(target)?.Transform(target.WorldTransform) ?? default;
        if (area.IsEmpty)
            throw new RobotException($"{target} has no size.");

        var seen = area.Intersect(App.Screen);
        if (seen.IsEmpty)
            throw new RobotException($"{target} is off the screen, at {area.Center}.");

        foreach (var panel in SelfAndAbove(target).Select(node => node.Get<Panel>()).OfType<Panel>())
        {
            seen = seen.Intersect(panel.WorldBounds);
            if (seen.IsEmpty)
                throw new RobotException($"{target} is outside the clip of {panel.Owner}.");
        }

        // A caption is reached through its button, and a list through its rows.
        var hit = Pointer.HitTest(seen.Center) ?? throw new RobotException($"Nothing hears the pointer at {target}.");
        bool handlesPointer = target.Components.Any(component => component is Button or Toggle or Slider or PointerListener);
        bool related = SelfAndAbove(target).Contains(hit) || SelfAndAbove(hit).Contains(target);
        bool reached = hit == target || (related && !handlesPointer);
        return reached ? seen.Center : throw new RobotException($"{target} is covered by {hit}.");
    }

    /// <summary>Plays frames until that much real time has passed.</summary>
    public void Wait(double seconds)
    {
        for (double end = Clock.RealTime + seconds; Clock.RealTime < end;)
            Step();
    }

    public void MoveTo(Vector2 point) => Do(PointerAction.Move, point);

    public void Press(Vector2 point, int button = PointerInput.LeftButton) => Do(PointerAction.Press, point, button);

    public void Release(Vector2 point, int button = PointerInput.LeftButton)
    {
        Do(PointerAction.Release, point, button);
        lastRelease = Clock.RealTime;
    }

    public void Hover(Component target) => MoveTo(Reach(target.Owner));

    public void Click(Component target) => Click(target.Owner);

    public void Click(SceneObject target)
    {
        LetDoubleClickLapse();
        PressAndRelease(Reach(target));
    }

    /// <summary>A single click: it first waits, if need be, so as not to make a double click with the one before.</summary>
    public void Click(Vector2 point, int button = PointerInput.LeftButton)
    {
        LetDoubleClickLapse();
        PressAndRelease(point, button);
    }

    public void DoubleClick(Component target) => DoubleClick(Reach(target.Owner));

    public void DoubleClick(Vector2 point)
    {
        Click(point);
        PressAndRelease(point);
    }

    /// <summary>
    /// Presses at the first point, moves through the others, and rests before letting go, so that nothing is thrown.
    /// </summary>
    public void Drag(params ReadOnlySpan<Vector2> path)
    {
        const double Rest = 0.15;
        Stroke(path);
        Wait(Rest);
        Release(path[^1]);
    }

    public void Drag(Component target, Vector2 by)
    {
        var from = Reach(target.Owner);
        Drag(from, from + by);
    }

    /// <summary>A drag that lets go at full speed.</summary>
    public void Fling(Vector2 from, Vector2 to)
    {
        Stroke([from, to]);
        Release(to);
    }

    /// <param name="notches">Positive is away from the player, which scrolls towards the beginning.</param>
    public void Wheel(Vector2 point, float notches)
    {
        Input.Post(new PointerInput(PointerAction.Wheel, point) { Wheel = new Vector2(0f, notches) });
        Step();
    }

    /// <inheritdoc cref="Wheel(Vector2, float)"/>
    public void Wheel(Component target, float notches) => Wheel(Reach(target.Owner), notches);

    private static IEnumerable<SceneObject> SelfAndAbove(SceneObject target)
    {
        for (var node = target; node is not null; node = node.Parent)
            yield return node;
    }

    private void LetDoubleClickLapse() => Wait(lastRelease + Pointer.DoubleClickTime - Clock.RealTime);

    private void PressAndRelease(Vector2 point, int button = PointerInput.LeftButton)
    {
        Press(point, button);
        Release(point, button);
    }

    private void Stroke(ReadOnlySpan<Vector2> path)
    {
        Press(path[0]);
        for (int i = 1; i < path.Length; i++)
        {
            for (int frame = 1; frame <= FramesPerStroke; frame++)
                MoveTo(Vector2.Lerp(path[i - 1], path[i], (float)frame / FramesPerStroke));
        }
    }

    private void Do(PointerAction action, Vector2 point, int button = PointerInput.LeftButton)
    {
        Input.Post(new PointerInput(action, point, button));
        Step();
    }

    private void Step()
    {
        if (step is null)
            Run.Current.Step(GameDriver.FrameSeconds);
        else
            step();
    }
}
