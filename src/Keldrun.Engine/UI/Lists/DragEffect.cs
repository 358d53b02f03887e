namespace Keldrun.Engine;

/// <summary>What a scroll view does beyond following the pointer.</summary>
public enum DragEffect
{
    None,

    /// <summary>It coasts on when it is let go, and stops dead at an end.</summary>
    Momentum,

    /// <summary>It coasts, and can be pulled past an end, from where it springs back.</summary>
    MomentumAndSpring,
}
