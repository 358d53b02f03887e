/*
 * Sorts the sprites of the default atlas into pages by the start of their names, and writes a page
 * for each group that has any. Arrange first packs the sprites into rows, since the page height is
 * known only from the lowest cell. WritePage then draws each sprite and its name in the cell it
 * was given.
 */
using SkiaSharp;

namespace Keldrun.Tools.Sheets;

/// <summary>Every sprite of the UI atlas over its name, at the size it was painted.</summary>
public sealed class UISheet : IContactSheet
{
    private const int PageWidth = 1000;
    private const int Gap = 8, CaptionHeight = 12;

    private static readonly SKColor Backdrop = new(0x56, 0x5C, 0x46);

    /// <summary>
    /// The order matters, as PageOf takes the first match. Icon_He has to come before Icon, and the
    /// empty prefix, which fits any name, has to stay last to catch the rest.
    /// </summary>
    private static readonly (string Page, string[] Prefixes)[] Pages =
    [
        ("awards", ["Award_"]),
        ("heroes", ["Item_", "Icon_He"]),
        ("icons", ["Button_", "Icon", "Note_", "Currency_", "UI_", "Flag-", "MapPointer_"]),
        ("particles", ["Particle_", "Tutorial_"]),
        ("frames", [""]),
    ];

    public string Name => "ui";

    public void Write(string folder)
    {
        var atlas = Resources.LoadAtlas(Sprite.DefaultAtlas) ?? throw new ResourceException(Sprite.DefaultAtlas, "it is missing");
        using var face = SKTypeface.FromFile(Resources.PathOf("Fonts/Text.ttf"));
        using var font = new SKFont(face, 7.5f) { Subpixel = true, Hinting = SKFontHinting.None, LinearMetrics = true };
        foreach (var page in atlas.Sprites.GroupBy(PageOf))
            WritePage([.. page], font, folder, $"ui-{page.Key}");
    }

    private static string PageOf(SpriteRecord sprite) =>
        Pages.First(page => page.Prefixes.Any(prefix => sprite.Name.StartsWith(prefix, StringComparison.Ordinal))).Page;

    private static List<(SpriteRecord Sprite, SKRect Cell)> Arrange(SpriteRecord[] sprites, SKFont font)
    {
        var cells = new List<(SpriteRecord, SKRect)>();
        float x = Gap, y = Gap, rowHeight = 0;
        // Taking the tallest first puts sprites of like height in one row, which wastes less
        // space.
        foreach (var sprite in sprites.OrderByDescending(sprite => sprite.FullSize.Y))
        {
            // A cell is as wide as the wider of sprite and name, so that neighbouring captions do
            // not run together.
            float width = Math.Max(sprite.Width, font.MeasureText(sprite.Name));
            // At x = 900 a cell 120 wide would end at 1020, past 1000, so it opens a new row below
            // the tallest sprite and the captions of this one.
            if (x + width > PageWidth)
                (x, y, rowHeight) = (Gap, y + rowHeight + CaptionHeight + Gap, 0);
            cells.Add((sprite, SKRect.Create(x, y, width, sprite.Height)));
            x += width + Gap;
            rowHeight = Math.Max(rowHeight, sprite.Height);
        }

        return cells;
    }

    private static void WritePage(SpriteRecord[] sprites, SKFont font, string folder, string name)
    {
        var cells = Arrange(sprites, font);
        int height = (int)cells.Max(entry => entry.Cell.Bottom) + CaptionHeight + Gap;
        using var page = new SpritePage(PageWidth, height, Backdrop);
        foreach (var (sprite, cell) in cells)
        {
            // The left edge is cut to a whole unit, so that centring does not put a sprite half a
            // unit off and blur it.
            page.PlaceTrimmed(Sprite.DefaultAtlas, sprite, new Vector2((int)(cell.MidX - sprite.Width / 2f), cell.Top));
            page.Caption(sprite.Name, cell.MidX, cell.Bottom + font.Size, font);
        }

        page.Save(folder, name);
    }
}
