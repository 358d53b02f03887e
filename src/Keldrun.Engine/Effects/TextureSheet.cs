namespace Keldrun.Engine;

/// <summary>One tile of a texture that is cut into a grid, counted in rows from the top left.</summary>
/// <param name="Frame">The tile's index as a fraction of the number of tiles.</param>
public readonly record struct TextureSheet(Texture Texture, int TilesX, int TilesY, float Frame)
{
    public Rect Uv
    {
        get
        {
            var (row, column) = Math.DivRem((int)MathF.Round(Frame * TilesX * TilesY), TilesX);
            return new Rect((float)column / TilesX, 1f - (row + 1f) / TilesY, 1f / TilesX, 1f / TilesY);
        }
    }
}
