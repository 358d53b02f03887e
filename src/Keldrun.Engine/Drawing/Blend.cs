namespace Keldrun.Engine;

public enum Blend
{
    /// <summary>Covers what is behind.</summary>
    Alpha,

    /// <summary>Adds light to what is behind.</summary>
    Additive,
}
