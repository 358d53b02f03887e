namespace Keldrun.Baker.Ground;

/// <summary>What can lie between the roads.</summary>
internal enum Cover
{
    /// <summary>Water that roads cross on bridges: a river, a strait, the sea.</summary>
    River,

    /// <summary>Water that gives way to roads.</summary>
    Lake,

    /// <summary>Many small pools among reeds.</summary>
    Swamp,

    /// <summary>Lava that roads cross on bridges.</summary>
    LavaFlow,

    /// <summary>Lava that gives way to roads.</summary>
    LavaPool,

    /// <summary>A chasm, crossed on bridges.</summary>
    Gorge,

    /// <summary>Cliffs that rise in terraces.</summary>
    Crag,

    /// <summary>A range of mountains.</summary>
    Peaks,

    /// <summary>A cone with a crater, at the first knot.</summary>
    Volcano,

    /// <summary>A rampart. Its knots' radii are not used.</summary>
    Wall,

    Forest,

    /// <summary>Fruit trees in rows.</summary>
    Orchard,

    /// <summary>A cracked salt pan, which roads cross.</summary>
    Salt,

    /// <summary>Fenced fields.</summary>
    Farm,

    /// <summary>Open ground, kept free of everything larger than a bush.</summary>
    Glade,
}
