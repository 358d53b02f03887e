namespace Keldrun.Engine;

/// <summary>The way a list runs: to the right, or down. The numbers are those of a vector's coordinates.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
