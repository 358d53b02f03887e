namespace Tarnwick.Keldrun;

/// <summary>The parameter by which a panel's animator is steered, and its values.</summary>
public static class PanelState
{
    public const string Parameter = "State";

    public const int Hidden = 0;
    public const int Shown = 1;

    /// <summary>Only the two main screens have it: they stay behind whatever opens over them.</summary>
    public const int Blurred = 2;
}
