namespace Keldrun.Engine;

/// <summary>One live particle, in the coordinates of its system's object.</summary>
public record struct Particle
{
    public Vector2 Position { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Its width, before the system's change over its life.</summary>
    public float Size { get; set; }

    public Color Color { get; set; }

    /// <summary>Degrees about x, y and z. A turn about x or y lays the picture over, which shortens it.</summary>
    public Vector3 Rotation { get; set; }

    /// <summary>Degrees a second about z.</summary>
    public float Spin { get; set; }

    public float StartLifetime { get; set; }

    public float RemainingLifetime { get; set; }

    /// <summary>Which of the system's sprites it shows.</summary>
    public int Variant { get; set; }

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Age => 1f - RemainingLifetime / StartLifetime;
}
