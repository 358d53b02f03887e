using Keldrun.Baker.Maths;
using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Ground;

/// <summary>The colours and textures of a land's surface. The shares run from 0 to 1.</summary>
internal sealed record Paints
{
    public required Ramp Soil { get; init; }

    /// <summary>What breaks up the soil: dry grass, fallen leaves, mud, baked clay.</summary>
    public required Ramp Patch { get; init; }

    public required Ramp Road { get; init; }

    public required Ramp Rock { get; init; }

    /// <summary>Dark is deep.</summary>
    public required Ramp Water { get; init; }

    public required Vector3 Shore { get; init; }

    /// <summary>The ground under trees.</summary>
    public required Vector3 Undergrowth { get; init; }

    /// <summary>What fills the bottom of a gorge.</summary>
    public required Vector3 Haze { get; init; }

    /// <summary>Multiplies whatever the sun does not reach.</summary>
    public Vector3 Shade { get; init; } = new(0.56f, 0.63f, 0.76f);

    public float Grass { get; init; }

    public float Dunes { get; init; }

    public float Cracks { get; init; }

    public float Embers { get; init; }

    public float Ice { get; init; }

    public float Paving { get; init; }

    /// <summary>The colour of a prop's shadow. On snow the sky turns it blue.</summary>
    public Vector3 CastShadow => Blend.Mix(Daylight.ShadowColour, Blend.Rgb(0x2C4C8C), Ice);

    public Paints Toward(Paints other, float share) => new()
    {
        Soil = Soil.Toward(other.Soil, share),
        Patch = Patch.Toward(other.Patch, share),
        Road = Road.Toward(other.Road, share),
        Rock = Rock.Toward(other.Rock, share),
        Water = Water.Toward(other.Water, share),
        Shore = Blend.Mix(Shore, other.Shore, share),
        Undergrowth = Blend.Mix(Undergrowth, other.Undergrowth, share),
        Haze = Blend.Mix(Haze, other.Haze, share),
        Shade = Blend.Mix(Shade, other.Shade, share),
        Grass = float.Lerp(Grass, other.Grass, share),
        Dunes = float.Lerp(Dunes, other.Dunes, share),
        Cracks = float.Lerp(Cracks, other.Cracks, share),
        Embers = float.Lerp(Embers, other.Embers, share),
        Ice = float.Lerp(Ice, other.Ice, share),
        Paving = float.Lerp(Paving, other.Paving, share),
    };
}
