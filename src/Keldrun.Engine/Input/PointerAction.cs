namespace Keldrun.Engine;

public enum PointerAction
{
    Move,
    Press,
    Release,
    Wheel,

    /// <summary>The pointer has left the window.</summary>
    Leave,
}
