namespace Keldrun.Engine;

/// <summary>What all the triangles of one draw call share.</summary>
/// <param name="Main">Null draws the vertices' plain colour.</param>
/// <param name="Clip">In the screen's units.</param>
public readonly record struct DrawState(Texture? Main, Rect Clip)
{
    /// <summary>Its red channel fades the picture. It is read at the first coordinates, scaled about the centre.</summary>
    public Texture? Mask { get; init; }

    public Vector2 MaskScale { get; init; }

    /// <summary>Its alpha fades the picture. It is read at the second coordinates.</summary>
    public Texture? Shape { get; init; }

    /// <summary>Nothing shows through these triangles.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>These triangles add nothing, and take away as much as they would have covered.</summary>
    public bool Erases { get; init; }
}
