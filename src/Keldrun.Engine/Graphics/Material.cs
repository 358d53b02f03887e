namespace Keldrun.Engine;

/// <summary>The textures that a mesh is drawn with.</summary>
public sealed class Material
{
    public const string MainSlot = "_MainTex";
    public const string MaskSlot = "_MaskTex";

    /// <summary>Null draws the mesh's plain colours.</summary>
    public Texture? Main { get; set; }

    /// <summary>Lets the picture through where it is white. It lies over the same coordinates as <see cref="Main"/>.</summary>
    public Texture? Mask { get; set; }

    /// <summary>Scales the mask about its centre: (-1, 1) mirrors it.</summary>
    public Vector2 MaskScale { get; set; } = Vector2.One;

    /// <summary>Lets the picture through where it is opaque. It lies over the mesh's second coordinates.</summary>
    public Texture? Shape { get; set; }

    public Blend Blend { get; set; }

    public void SetTexture(string slot, Texture? texture)
    {
        switch (slot)
        {
            case MainSlot:
                Main = texture;
                break;
            case MaskSlot:
                Mask = texture;
                break;
            default:
                throw new ArgumentException($"A material has no texture named \"{slot}\".", nameof(slot));
        }
    }
}
