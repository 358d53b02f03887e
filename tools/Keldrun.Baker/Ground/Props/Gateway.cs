namespace Keldrun.Baker.Ground;

/// <summary>Fixed decor: what soldiers pass under.</summary>
internal enum Gateway
{
    /// <summary>A masonry arch.</summary>
    Arch,

    /// <summary>A timber gate.</summary>
    Gate,

    /// <summary>A span of natural rock.</summary>
    Rocks,

    /// <summary>The tusks of some great beast.</summary>
    Tusks,
}
