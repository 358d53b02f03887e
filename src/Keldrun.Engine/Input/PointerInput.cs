namespace Keldrun.Engine;

/// <summary>One thing that the mouse did, at a point of the screen in units.</summary>
public readonly record struct PointerInput(PointerAction Action, Vector2 Position, int PointerId = PointerInput.LeftButton)
{
    public const int LeftButton = -1;
    public const int RightButton = -2;

    /// <summary>Notches turned: y is positive away from the player, x to the right.</summary>
    public Vector2 Wheel { get; init; }

    /// <summary>When it happened, in seconds, if that is known more exactly than by its frame.</summary>
    public double? Time { get; init; }
}
