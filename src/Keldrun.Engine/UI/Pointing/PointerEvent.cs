namespace Keldrun.Engine;

/// <summary>One thing that the pointer did to an object.</summary>
/// <param name="Delta">Of a drag, in the screen's units; of the wheel, in notches.</param>
internal readonly record struct PointerEvent(PointerEvent.Kinds Kind, Vector2 Delta = default)
{
    internal enum Kinds
    {
        Enter,
        Leave,
        Press,
        Release,
        Click,
        DoubleClick,

        /// <summary>The object, or one under it, was pressed: a drag may follow.</summary>
        Grab,
        DragStart,
        Drag,
        DragOver,
        DragOut,
        DragEnd,
        Wheel,
    }
}
