namespace Keldrun.Engine;

/// <summary>How a control looks in one <see cref="ControlState"/>.</summary>
public sealed record StateLook
{
    /// <summary>For <see cref="ControlLook.Background"/>. Null takes that of the normal state, if that has one.</summary>
    public string? SpriteName { get; init; }

    /// <summary>Multiplies the colours of all the control's widgets.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Brightens all the control's sprites: 0.2 is a fifth more light.</summary>
    public float Glow { get; init; }

    public float Scale { get; init; } = 1f;

    internal static StateLook Plain { get; } = new();
}
