using Kinds = Keldrun.Engine.PointerEvent.Kinds;

namespace Keldrun.Engine;

/// <summary>
/// Reports what either mouse button does on its object, which needs a widget to give it a size. <see cref="Pointer"/> tells
/// which button and where. A gesture comes as: press, the drag's events, release, click, double click.
/// </summary>
public sealed class PointerListener : Component, IPointerHandler
{
    /// <summary>True at the press, false at the release, wherever that happens.</summary>
    public event Action<SceneObject, bool>? Pressed;

    /// <summary>Not raised after a drag.</summary>
    public event Action<SceneObject>? Clicked;

    public event Action<SceneObject>? DoubleClicked;

    public event Action<SceneObject>? DragStarted;

    /// <summary>
    /// Each step of a drag that began on the object, with its length. The first step is at the point of the press.
    /// </summary>
    public event Action<SceneObject, Vector2>? Dragged;

    /// <summary>A drag has come over the object.</summary>
    public event Action<SceneObject>? DraggedOver;

    public event Action<SceneObject>? DraggedOut;

    public event Action<SceneObject>? DragEnded;

    /// <summary>Keys go to the object that was pressed last.</summary>
    public event Action<SceneObject, Key>? KeyPressed;

    bool IPointerHandler.HearsRightButton => true;

    float? IPointerHandler.DragThreshold =>
        DragStarted is null && Dragged is null && DragEnded is null ? null : Pointer.ClickSlip;

    /// <summary>The object's listener, which is added if it has none.</summary>
    public static PointerListener Of(SceneObject target) => target.GetOrAdd<PointerListener>();

    void IPointerHandler.Handle(in PointerEvent heard)
    {
        switch (heard.Kind)
        {
            case Kinds.Press or Kinds.Release:
                Pressed?.Invoke(Owner, heard.Kind == Kinds.Press);
                break;
            case Kinds.Drag:
                Dragged?.Invoke(Owner, heard.Delta);
                break;
            default:
                ListenersOf(heard.Kind)?.Invoke(Owner);
                break;
        }
    }

    internal void HearKey(Key key) => KeyPressed?.Invoke(Owner, key);

    private Action<SceneObject>? ListenersOf(Kinds kind) => kind switch
    {
        Kinds.Click => Clicked,
        Kinds.DoubleClick => DoubleClicked,
        Kinds.DragStart => DragStarted,
        Kinds.DragOver => DraggedOver,
        Kinds.DragOut => DraggedOut,
        Kinds.DragEnd => DragEnded,
        _ => null,
    };
}
