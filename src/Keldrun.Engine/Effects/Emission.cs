namespace Keldrun.Engine;

/// <summary>What a single emitted particle takes in place of its system's own values.</summary>
public readonly record struct Emission
{
    public Vector2? Position { get; init; }

    public Vector2? Velocity { get; init; }

    public float? Size { get; init; }

    public Color? Color { get; init; }

    public Vector3? Rotation { get; init; }

    public float? Lifetime { get; init; }
}
