/*
 * Write sends the sprites through Place, which trims each one and gives it a spot, then draws them
 * on one sheet and saves that with a table of records. Lengths are in pixels until Records turns
 * them into units. Trimmed edges, gaps and positions are multiples of Step, so that division
 * leaves no remainder. Unsuitable sprites end the bake with a BakeException.
 */
using System.Text;
using Keldrun.Baker.Pipeline;

namespace Keldrun.Baker.Imaging;

/// <summary>Trims sprites, packs them on shelves, and writes Atlases/NAME.png with its records in Atlases/NAME.json.</summary>
/// <param name="width">In units.</param>
internal sealed class AtlasPacker(string name, int width)
{
    // The game halves sizes and trims in whole numbers, so both are kept to even numbers of units.
    private const int Step = 2 * Pictures.Density;

    /// <summary>In units; when not given, the atlas is as tall as its sprites need.</summary>
    public int? Height { get; init; }

    /// <summary>For sprites that are also drawn much smaller than they were painted.</summary>
    public bool Mipmaps { get; init; }

    /// <summary>
    /// In pixels: 4, or 8 with mipmaps, whose smaller levels average neighbouring pixels together.
    /// </summary>
    private int Gap => Mipmaps ? 2 * Step : Step;

    public void Write(IEnumerable<AtlasSprite> sprites, string outputFolder)
    {
        var placed = Place(sprites, out int neededHeight);
        // Without a Height the product is null, so the needed height, already in pixels, is taken.
        int pixelHeight = Height * Pictures.Density ?? neededHeight;
        if (neededHeight > pixelHeight)
            throw new BakeException($"Atlases/{name}", $"the sprites need {neededHeight / Pictures.Density} units of {Height}");

        using var sheet = Pictures.Blank(width * Pictures.Density, pixelHeight);
        using (var canvas = new SKCanvas(sheet))
        {
            foreach (var placement in placed)
                Draw(canvas, placement);
        }

        // Saved first, because SavePng also creates the Atlases folder that the JSON is written
        // to.
        Pictures.SavePng(sheet, Path.Combine(outputFolder, "Atlases", name + ".png"));
        File.WriteAllText(Path.Combine(outputFolder, "Atlases", name + ".json"), Records(placed));
    }

    private List<Placement> Place(IEnumerable<AtlasSprite> sprites, out int height)
    {
        // Tallest first, so the first sprite on a shelf sets its height. Ties go by ordinal name,
        // which keeps the layout independent of the order of the input.
        var tallestFirst = sprites.Select(sprite => (sprite, kept: Trim(sprite)))
            .OrderByDescending(entry => entry.kept.Height).ThenBy(entry => entry.sprite.Name, StringComparer.Ordinal);
        var placed = new List<Placement>();
        int x = Gap, y = Gap, shelfHeight = 0;
        foreach (var (sprite, kept) in tallestFirst)
        {
            // Checked before wrapping, since a fresh shelf would not help: with a gap of 4, a
            // sheet 128 pixels wide takes at most 120.
            if (kept.Width + 2 * Gap > width * Pictures.Density)
                throw new BakeException($"Atlases/{name}", $"{sprite.Name} is wider than the atlas");
            // On that sheet, widths 60 and 56 land at x = 4 and x = 68 and just fit, as 68 + 56 +
            // 4 = 128. If the shelf is 40 high, the next sprite starts at y = 4 + 40 + 4 = 48.
            if (x + kept.Width + Gap > width * Pictures.Density)
                (x, y, shelfHeight) = (Gap, y + shelfHeight + Gap, 0);
            placed.Add(new Placement(sprite, kept, SKRectI.Create(x, y, kept.Width, kept.Height)));
            x += kept.Width + Gap;
            shelfHeight = Math.Max(shelfHeight, kept.Height);
        }

        height = y + shelfHeight + Gap;
        return placed;
    }

    private SKRectI Trim(AtlasSprite sprite)
    {
        var picture = sprite.Picture;
        if (picture.Width % Step != 0 || picture.Height % Step != 0)
            throw new BakeException($"Atlases/{name}", $"{sprite.Name} is not an even number of units wide and high");
        // Kept whole, because the border is measured from the picture's own edges.
        if (sprite.Border != default)
            return picture.Info.Rect;

        var bytes = picture.GetPixelSpan();
        // The bounds start inside out, so the first row with content sets them. Right and bottom
        // are exclusive, and right stays 0 only if no byte was set.
        int left = picture.Width, top = picture.Height, right = 0, bottom = 0;
        for (int y = 0; y < picture.Height; y++)
        {
            // Takes four bytes a pixel and leaves out any padding at the end of the row.
            var row = bytes.Slice(y * picture.RowBytes, picture.Width * 4);
            int first = row.IndexOfAnyExcept((byte)0);
            if (first < 0)
                continue;
            left = Math.Min(left, first / 4);
            right = Math.Max(right, row.LastIndexOfAnyExcept((byte)0) / 4 + 1);
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        if (right == 0)
            throw new BakeException($"Atlases/{name}", $"{sprite.Name} is blank");
        // Rounds outwards: columns 10 to 21 become 8 to 24. This cannot pass the picture's edge,
        // as its sides are multiples of Step.
        return new SKRectI(RoundDown(left), RoundDown(top), RoundUp(right), RoundUp(bottom));
    }

    private static int RoundDown(int pixels) => pixels / Step * Step;

    private static int RoundUp(int pixels) => RoundDown(pixels + Step - 1);

    // The rim is repeated outwards, so that a stretched sprite does not fade into its neighbour's gap.
    private void Draw(SKCanvas canvas, Placement placement)
    {
        // Shifts the picture so that the corner of its kept part falls on the corner of its place
        // in the sheet.
        var origin = SKMatrix.CreateTranslation(placement.At.Left - placement.Kept.Left, placement.At.Top - placement.Kept.Top);
        using var shader = placement.Sprite.Picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, origin);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        // Half a gap on each side lets neighbours meet without overlapping, which matters because
        // Src replaces what is already there.
        canvas.DrawRect(SKRectI.Inflate(placement.At, Gap / 2, Gap / 2), paint);
    }

    private string Records(List<Placement> placed)
    {
        // Sorted by ordinal name, so the file's order does not depend on the packing.
        var records = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (sprite, kept, at) in placed)
        {
            // Place and size in the sheet, then what was trimmed at left, right, top and bottom.
            // Keeping columns 8 to 24 of a picture 48 wide gives margins of 8 and 24 pixels,
            // written as 4 and 12.
            int[] pixels =
            [
                at.Left, at.Top, at.Width, at.Height,
                kept.Left, sprite.Picture.Width - kept.Right, kept.Top, sprite.Picture.Height - kept.Bottom,
            ];
            var (left, right, top, bottom) = sprite.Border;
            // The border is appended undivided, being in units already.
            string record = string.Join(',', [.. pixels.Select(length => length / Pictures.Density), left, right, top, bottom]);
            foreach (string spriteName in sprite.Aliases.Prepend(sprite.Name))
            {
                if (!records.TryAdd(spriteName, record))
                    throw new BakeException($"Atlases/{name}", $"two sprites are named {spriteName}");
            }
        }

        return new StringBuilder($"{{\"mipmaps\":{(Mipmaps ? "true" : "false")},\"sprites\":{{\n")
            .AppendJoin(",\n", records.Select(record => $"\"{record.Key}\":[{record.Value}]"))
            .Append("\n}}\n").ToString();
    }

    private sealed record Placement(AtlasSprite Sprite, SKRectI Kept, SKRectI At);
}
