/*
 * Lays the tiles of the map row by row on one page, then sets the pointers on top and saves it as
 * a JPEG. Tiles and pointers must wrap at the same width to fit together.
 */
using Keldrun.Tools.Battles;
using SkiaSharp;
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Sheets;

/// <summary>The campaign map with a pointer on every mission, in three strips one under the other.</summary>
public sealed class CampaignSheet : IContactSheet
{
    private const int Strips = 3;
    private const int TilesToStrip = CampaignPicture.TileCount / Strips;

    public string Name => "campaign";

    public void Write(string folder)
    {
        var tile = CampaignPicture.TileSize;
        int width = TilesToStrip * (int)tile.X;
        using var page = new SpritePage(width, Strips * (int)tile.Y, SKColors.Black);
        for (int index = 0; index < CampaignPicture.TileCount; index++)
        {
            using var picture = SKImage.FromEncodedData(PaintedGround.FileOf(CampaignPicture.TilePath(index)));
            page.Place(picture, SKRect.Create(index % TilesToStrip * tile.X, index / TilesToStrip * tile.Y, tile.X, tile.Y));
        }

        foreach (var mission in ModelHost_Missions.instance.list)
        {
            // X counts from the map's middle. On a map 3000 wide with strips of 1000, -200 becomes
            // 1300, which is strip 1 at 300.
            var (strip, x) = Math.DivRem((int)(mission.point.X + CampaignPicture.Width / 2), width);
            page.Place(Sprite.DefaultAtlas, "MapPointer_Available", x, (strip + 0.5f) * tile.Y + mission.point.Y);
        }

        page.SaveJpeg(folder, "campaign");
    }
}
