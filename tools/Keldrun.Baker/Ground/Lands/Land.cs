using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Ground;

/// <summary>All that makes a land itself. In each list, what is named more often is chosen more often.</summary>
internal sealed class Land
{
    public required Paints Paints { get; init; }

    public required Stuff Stuff { get; init; }

    public required Ramp Leaves { get; init; }

    public required Ramp Tufts { get; init; }

    /// <summary>Neighbours in this list grow next to each other.</summary>
    public required Prop[] Forest { get; init; }

    public required Prop[] Bushes { get; init; }

    /// <summary>What stands alone on open ground.</summary>
    public required Prop[] Strays { get; init; }

    public required Prop Boulder { get; init; }

    public required Prop Pebbles { get; init; }

    /// <summary>What grows where a recipe says nothing.</summary>
    public required Cover[] Wilds { get; init; }

    public uint[] Flowers { get; init; } = [];

    /// <summary>How thickly tufts stand, from 0 to 1.</summary>
    public float Lushness { get; init; } = 1;

    /// <summary>The share of a forest's places that hold a tree.</summary>
    public float Density { get; init; } = 1;

    public bool HasReeds { get; init; } = true;

    public Material Crystal { get; init; } = new(0x9CD0E8) { Gloss = 0.8f, Variation = 0.1f };

    public static Land Named(LandName name) => Lands.All[(int)name];
}
