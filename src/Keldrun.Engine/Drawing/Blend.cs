namespace Keldrun.Engine;

public enum Blend
{
    /// <summary>Covers what is behind.</summary>
    Alpha,

    /// <summary>Adds light to what is behind.</summary>
    Additive,

    /// <summary>Makes what is behind more transparent, by the alpha. It is for quads in a render target.</summary>
    Erase,
}
