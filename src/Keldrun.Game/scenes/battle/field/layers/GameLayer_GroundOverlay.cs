namespace Tarnwick.Keldrun;

/// <summary>Shows the stains wherever the level's mask says that there is ground.</summary>
public sealed class GameLayer_GroundOverlay : GameLayer
{
    public string maskTexture
    {
        set => LoadMask(value);
    }

    public Vector2 maskTextureScale
    {
        set => _meshRenderer?.Material.MaskScale = value;
    }

    protected override void Fill(Mesh quads) => quads.AddQuad(MaskArea, Rect.Unit, Color32.White);
}
