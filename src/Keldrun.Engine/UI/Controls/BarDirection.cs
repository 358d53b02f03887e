namespace Keldrun.Engine;

/// <summary>The way a bar runs from 0 to 1.</summary>
public enum BarDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
