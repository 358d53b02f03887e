using Keldrun.Baker.Maths;

namespace Keldrun.Baker.Modelling;

/// <summary>How a surface looks. Colours are sRGB, 0 to 1.</summary>
internal sealed record Material(Vector3 Colour)
{
    public Material(uint rgb) : this(Blend.Rgb(rgb))
    {
    }

    public Pattern? Pattern { get; init; }

    /// <summary>The strength of the sun's highlight, 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>How much it mirrors the sky and the ground, 0 to 1.</summary>
    public float Metal { get; init; }

    /// <summary>Above 0 it gives its own light, with a halo of this strength, and has no shadow or outline.</summary>
    public float Glow { get; init; }

    /// <summary>Off for a flag or smoke high up, whose shadow would be a stray smudge beside the model's own.</summary>
    public bool CastsShadow { get; init; } = true;

    /// <summary>By how much parts of this material differ from each other in lightness.</summary>
    public float Variation { get; init; }

    /// <summary>The colour that settles on what faces up: snow, moss, sunlit leaves.</summary>
    public Vector3 Topping { get; init; }

    /// <summary>How far down the topping reaches, from 0 (none) to 1 (the upright sides).</summary>
    public float ToppingReach { get; init; }

    /// <summary>The same material, darker (below 1) or lighter.</summary>
    public Material Shade(float factor) => this with { Colour = Colour * factor };
}
