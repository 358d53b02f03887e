namespace Keldrun.Baker.Modelling;

/// <summary>How a model is pictured. The defaults are the battlefield's; lengths are units of the screen.</summary>
internal sealed record View
{
    public static readonly View Field = new();

    /// <summary>The picture's size in even units. Without one it is just large enough, with the origin at its centre.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Where the model's origin lies, from the picture's centre with y up.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>Degrees by which the camera looks down.</summary>
    public float Tilt { get; init; } = 38f;

    /// <summary>Samples along each side of a pixel.</summary>
    public int Samples { get; init; } = 3;

    public float Outline { get; init; } = 0.7f;

    public float OutlineOpacity { get; init; } = 0.92f;

    /// <summary>The opacity of the shadow on the ground.</summary>
    public float Shadow { get; init; } = 0.42f;

    public float ShadowSoftness { get; init; } = 1f;

    /// <summary>How far the shadow of a point falls from its foot, along the ground, for each unit of its height.</summary>
    public Vector2 ShadowSlant { get; init; } = new(0.52f, -0.2f);

    /// <summary>Whether the ground hides what lies below z = 0.</summary>
    public bool Grounded { get; init; } = true;

    public Vector3 TowardsCamera => new(0, -float.CosPi(Tilt / 180), float.SinPi(Tilt / 180));

    /// <summary>Where a point of the model is seen, from the model's origin with y up.</summary>
    public Vector2 Project(Vector3 point) => new(point.X, point.Y * TowardsCamera.Z - point.Z * TowardsCamera.Y);

    /// <summary>The point of the ground that is seen at this offset from the model's origin.</summary>
    public Vector3 GroundAt(Vector2 offset) => new(offset.X, offset.Y / TowardsCamera.Z, 0);
}
