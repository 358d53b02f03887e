using Kinds = Keldrun.Engine.PointerEvent.Kinds;

namespace Keldrun.Engine;

/// <summary>Turns what the mouse did into events for the objects under it: press, drag, release, click, double click.</summary>
internal sealed class PointerRouter
{
    private readonly Gesture left = new();
    private readonly Gesture right = new();
    private readonly Queue<PointerInput> waiting = [];
    private SceneObject? lastPressed;
    private bool hasClickedButton;
    private bool isInWindow;

    public int PointerId { get; private set; } = PointerInput.LeftButton;

    public Vector2 Position { get; private set; }

    public SceneObject? Hovered { get; private set; }

    /// <summary>When the event being handled happened, in seconds. Only differences mean anything.</summary>
    public double Time { get; private set; }

    private Gesture Current => PointerId == PointerInput.RightButton ? right : left;

    public static bool IsEnabled(SceneObject target) => FindHandler(target, static handler => !handler.IsEnabled) is null;

    public void Dispatch()
    {
        var inputs = Input.PointerInputs;
        for (int i = 0; i < inputs.Count; i++)
            waiting.Enqueue(inputs[i]);

        // What a button does to the screens takes effect within the frame. Until then, a further click could reach what is
        // about to be covered or closed.
        hasClickedButton = false;
        while (!hasClickedButton && waiting.TryDequeue(out var input))
            Route(input);

        // Things also move under a pointer that rests.
        PointerId = PointerInput.LeftButton;
        RefreshHover();

        for (int i = 0; i < Input.KeysDown.Count; i++)
        {
            if (lastPressed?.Get<PointerListener>() is { IsLive: true } listener)
                listener.HearKey(Input.KeysDown[i]);
        }
    }

    private static IPointerHandler? FindHandler(SceneObject target, Func<IPointerHandler, bool> wanted)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsLive: true } and IPointerHandler handler && wanted(handler))
                return handler;
        }

        return null;
    }

    private static SceneObject? NearestWith(SceneObject? target, Func<IPointerHandler, bool> wanted) =>
        target is null || FindHandler(target, wanted) is not null ? target : NearestWith(target.Parent, wanted);

    private static bool TakesDrags(IPointerHandler handler) => handler.DragThreshold is not null;

    private void Route(in PointerInput input)
    {
        Time = input.Time ?? Clock.RealTime;
        isInWindow = input.Action != PointerAction.Leave;
        if (!isInWindow)
            return;

        MoveTo(input.Position);
        PointerId = input.PointerId;
        if (PointerId is not (PointerInput.LeftButton or PointerInput.RightButton))
            return;

        switch (input.Action)
        {
            case PointerAction.Press:
                Press(Current);
                break;
            case PointerAction.Release:
                Release(Current, mayClick: true);
                break;
            case PointerAction.Wheel:
                Send(NearestWith(Pointer.HitTest(Position), static handler => handler.TakesWheel), Kinds.Wheel, input.Wheel);
                break;
        }
    }

    private void MoveTo(Vector2 position)
    {
        if (position == Position)
            return;

        PointerId = PointerInput.LeftButton;
        Drag(left, position);
        PointerId = PointerInput.RightButton;
        Drag(right, position);
        Position = position;
    }

    private void Press(Gesture gesture)
    {
        // The window can miss a release, for one when the focus is taken from it mid-drag.
        Release(gesture, mayClick: false);

        // A press that was made while the scene loaded was not aimed at anything in it.
        PressOn(Scenes.JustLoaded ? null : Pointer.HitTest(Position));
    }

    private void PressOn(SceneObject? hit)
    {
        var gesture = Current;
        lastPressed = hit;
        gesture.Pressed = hit is not null && IsEnabled(hit) ? hit : null;
        gesture.DragTarget = NearestWith(hit, TakesDrags);
        gesture.LastPoint = Position;
        Send(gesture.DragTarget, Kinds.Grab);
        Send(gesture.Pressed, Kinds.Press);
    }

    private void Drag(Gesture gesture, Vector2 to)
    {
        if (gesture.DragTarget is not { } target)
            return;

        if (!gesture.IsDragging)
        {
            if (Vector2.Distance(gesture.LastPoint, to) <= FindHandler(target, TakesDrags)?.DragThreshold)
                return;
            BeginDrag(gesture, target);
        }

        var delta = to - gesture.LastPoint;
        Position = gesture.LastPoint = to;
        Send(target, Kinds.Drag, delta);
        DragOver(gesture, Pointer.HitTest(to));
    }

    private void BeginDrag(Gesture gesture, SceneObject target)
    {
        gesture.IsDragging = true;
        Position = gesture.LastPoint;
        if (gesture.Pressed != target)
        {
            Send(gesture.Pressed, Kinds.Release);
            gesture.Pressed = null;
        }

        // The first step is at the press itself: a quick hand is far from there by the time it is first seen to move.
        Send(target, Kinds.DragStart);
        Send(target, Kinds.Drag);
    }

    private void DragOver(Gesture gesture, SceneObject? over)
    {
        if (over == gesture.Over)
            return;
        Send(gesture.Over, Kinds.DragOut);
        gesture.Over = over;
        Send(over, Kinds.DragOver);
    }

    private void Release(Gesture gesture, bool mayClick)
    {
        var pressed = gesture.Pressed;
        bool clicks = mayClick && !gesture.IsDragging && pressed is not null && IsEnabled(pressed)
            && IsStillOn(pressed, gesture.LastPoint);
        if (gesture.IsDragging)
        {
            DragOver(gesture, null);
            Send(gesture.DragTarget, Kinds.DragEnd);
        }

        gesture.Pressed = null;
        gesture.DragTarget = null;
        gesture.IsDragging = false;
        Send(pressed, Kinds.Release);
        if (!clicks)
            return;

        bool isDouble = Time - gesture.LastClick is >= 0 and < Pointer.DoubleClickTime;
        gesture.LastClick = Time;
        hasClickedButton = pressed!.Get<Button>() is not null;
        Send(pressed, Kinds.Click);
        if (isDouble)
            Send(pressed, Kinds.DoubleClick);
    }

    // The pointer may slip off a control, or the control from under it; but a screen that has opened over it
    // takes the click away.
    private bool IsStillOn(SceneObject pressed, Vector2 pressPoint)
    {
        if (Pointer.HitTest(Position) == pressed)
            return true;
        if (Vector2.Distance(pressPoint, Position) > Pointer.ClickSlip)
            return false;
        var hit = Pointer.HitTest(pressPoint);
        var inDrawingOrder = Scenes.Roots.SelectMany(root => root.Tree(includeInactive: false));
        return inDrawingOrder.LastOrDefault(node => node == hit || node == pressed) == pressed;
    }

    private void RefreshHover()
    {
        var hit = isInWindow ? Pointer.HitTest(Position) : null;

        // While the button is held, nothing lights up that a release would not act on.
        if ((left.Pressed ?? left.DragTarget) is { } held && hit != held)
            hit = null;
        if (hit == Hovered)
            return;

        Send(Hovered, Kinds.Leave);
        Hovered = hit;
        Send(hit, Kinds.Enter);
    }

    private void Send(SceneObject? target, Kinds kind, Vector2 delta = default)
    {
        for (int i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsLive: true } and IPointerHandler handler
                && (PointerId != PointerInput.RightButton || handler.HearsRightButton))
            {
                handler.Handle(new PointerEvent(kind, delta));
            }
        }
    }

    /// <summary>One mouse button, from its press to its release.</summary>
    private sealed class Gesture
    {
        public SceneObject? Pressed { get; set; }

        public SceneObject? DragTarget { get; set; }

        public SceneObject? Over { get; set; }

        public bool IsDragging { get; set; }

        /// <summary>Where it was pressed and, once it is dragged, where the last step ended.</summary>
        public Vector2 LastPoint { get; set; }

        public double LastClick { get; set; } = double.NegativeInfinity;
    }
}
