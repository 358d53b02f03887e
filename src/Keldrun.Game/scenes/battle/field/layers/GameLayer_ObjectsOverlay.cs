namespace Tarnwick.Keldrun;

/// <summary>Shows the stains on the fixed decor, which covers those of the ground.</summary>
public sealed class GameLayer_ObjectsOverlay : GameLayer
{
    private const float DecorAtlasSide = 1024f;

    private Vector2 _flip = Vector2.One;

    public string maskTexture
    {
        set => LoadMask(value);
    }

    // The mask belongs to the ground's picture, so it has to be mirrored along with the decor.
    public Vector2 maskTextureScale
    {
        set
        {
            _flip = value;
            _meshRenderer?.Material.MaskScale = value;
        }
    }

    protected override void Fill(Mesh quads)
    {
        foreach (var decor in Battle.listOfDecors)
        {
            if (decor is not { isParticle: false, sprite: { } sprite })
                continue;

            var area = AreaOf(sprite, decor.position);
            area = area with { X = _flip.X * area.X, Width = _flip.X * area.Width };
            var onMask = Rect.Between((area.Min - MaskArea.Min) / MaskArea.Size, (area.Max - MaskArea.Min) / MaskArea.Size);
            quads.AddQuad(area, onMask, decor.color, UvOf(sprite, DecorAtlasSide, DecorAtlasSide));
        }
    }
}
