namespace Keldrun.Engine;

/// <summary>Where text stands between the top and the bottom of a label.</summary>
public enum VerticalAlignment
{
    /// <summary>Halfway.</summary>
    Middle,

    /// <summary>At the top.</summary>
    Top,

    /// <summary>At the bottom.</summary>
    Bottom,
}
