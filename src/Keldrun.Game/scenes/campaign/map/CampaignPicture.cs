namespace Tarnwick.Keldrun;

/// <summary>The painting of the six lands, which is too wide for one texture.</summary>
public static class CampaignPicture
{
    public const int TileCount = 6;

    public static readonly Vector2 TileSize = new(1024f, 768f);

    public static float Width => TileCount * TileSize.X;

    public static string TilePath(int index) => $"Textures/Campaign_{index}";

    /// <summary>Adds one tile at its place in the painting, whose middle is the parent's origin.</summary>
    public static Picture AddTile(SceneObject parent, int index)
    {
        var texture = Resources.LoadTexture(TilePath(index));
        texture?.Zoom = 1f;
        texture?.Preload();
        var place = new Vector2((index + 0.5f) * TileSize.X - Width / 2f, 0f);
        return parent.AddChild("Tile", place).Add(new Picture { Texture = texture, Size = TileSize });
    }
}
