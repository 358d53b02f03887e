using SkiaSharp;

namespace Keldrun.Tools.Sheets;

/// <summary>Every sprite of the UI atlas over its name, at the size it was painted.</summary>
public sealed class UISheet : IContactSheet
{
    private const int Density = 2;
    private const int PageWidth = 1000;
    private const int Gap = 8, CaptionHeight = 12;

    private static readonly (string Page, string[] Prefixes)[] Pages =
    [
        ("awards", ["Award_"]),
        ("heroes", ["Item_", "Icon_He"]),
        ("icons", ["Button_", "Icon", "Note_", "Currency_", "UI_", "Flag-", "MapPointer_"]),
        ("particles", ["Particle_", "Tutorial_"]),
        ("frames", [""]),
    ];

    public string Name => "ui";

    public void Write(string assetFolder, string outputFolder)
    {
        Run.Start(new RunOptions { AssetFolder = assetFolder });
        var atlas = Resources.LoadAtlas("Atlases/UI") ?? throw new ResourceException("Atlases/UI", "it has not been baked");
        using var picture = SKImage.FromEncodedData(Resources.PathOf("Atlases/UI.png")).ToRasterImage(ensurePixelData: true);
        using var face = SKTypeface.FromFile(Resources.PathOf("Fonts/Text.ttf"));
        using var font = new SKFont(face, 7.5f) { Subpixel = true, Hinting = SKFontHinting.None, LinearMetrics = true };
        foreach (var page in atlas.Sprites.GroupBy(PageOf))
            WritePage([.. page], picture, font, Path.Combine(outputFolder, $"ui-{page.Key}.png"));
    }

    private static string PageOf(SpriteRecord sprite) =>
        Pages.First(page => page.Prefixes.Any(prefix => sprite.Name.StartsWith(prefix, StringComparison.Ordinal))).Page;

    private static List<(SpriteRecord Sprite, SKRect Cell)> Arrange(SpriteRecord[] sprites, SKFont font)
    {
        var cells = new List<(SpriteRecord, SKRect)>();
        float x = Gap, y = Gap, rowHeight = 0;
        foreach (var sprite in sprites.OrderByDescending(sprite => sprite.FullSize.Y))
        {
            float width = Math.Max(sprite.Width, font.MeasureText(sprite.Name));
            if (x + width > PageWidth)
                (x, y, rowHeight) = (Gap, y + rowHeight + CaptionHeight + Gap, 0);
            cells.Add((sprite, SKRect.Create(x, y, width, sprite.Height)));
            x += width + Gap;
            rowHeight = Math.Max(rowHeight, sprite.Height);
        }

        return cells;
    }

    private static void WritePage(SpriteRecord[] sprites, SKImage picture, SKFont font, string file)
    {
        var cells = Arrange(sprites, font);
        int height = (int)cells.Max(entry => entry.Cell.Bottom) + CaptionHeight + Gap;
        using var page = new SKBitmap(PageWidth * Density, height * Density);
        using var canvas = new SKCanvas(page);
        using var ink = new SKPaint { Color = SKColors.White };
        canvas.Clear(new SKColor(0x56, 0x5C, 0x46));
        canvas.Scale(Density);
        foreach (var (sprite, cell) in cells)
        {
            var source = SKRect.Create(sprite.X * Density, sprite.Y * Density, sprite.Width * Density, sprite.Height * Density);
            var target = SKRect.Create((int)(cell.MidX - sprite.Width / 2f), cell.Top, sprite.Width, sprite.Height);
            canvas.DrawImage(picture, source, target, SKSamplingOptions.Default);
            canvas.DrawText(sprite.Name, cell.MidX, cell.Bottom + font.Size, SKTextAlign.Center, font, ink);
        }

        using var stream = File.Create(file);
        page.Encode(stream, SKEncodedImageFormat.Png, 100);
    }
}
