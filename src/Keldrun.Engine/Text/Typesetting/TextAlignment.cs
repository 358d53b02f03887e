namespace Keldrun.Engine;

/// <summary>Where lines stand between the sides of a label.</summary>
public enum TextAlignment
{
    /// <summary>In the middle.</summary>
    Center,

    /// <summary>
    /// At the left side. The lines of a right-to-left text begin flush with one another, at the right side if it wraps.
    /// </summary>
    Left,

    /// <summary>At the right side.</summary>
    Right,
}
