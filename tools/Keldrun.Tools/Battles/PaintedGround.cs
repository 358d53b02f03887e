/*
 * Pairs each distinct painting in the mission list with a mission that uses it, and derives from
 * the two the paths of its texture and mask, its decor and its map. LoadMap starts a headless
 * battle on that map, so it acts on the shared battle host of the current run. Unfold rebuilds the
 * wide field from the square texture in which it is packed.
 */
using SkiaSharp;
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Battles;

/// <summary>One painting of a map, upright or upside down, with the first mission that is played on it.</summary>
public sealed record PaintedGround(string Name, ModelItem_Mission Mission)
{
    public static readonly Vector2 Size = new(1280, 768);

    /// <summary>
    /// Missions that differ only in flipH get the same name, and DistinctBy keeps the first of them
    /// in list order. The query runs again at each enumeration.
    /// </summary>
    public static IEnumerable<PaintedGround> All => ModelHost_Missions.instance.list
        .Select(mission => new PaintedGround(mission.texture + (mission.flipV ? "i" : ""), mission))
        .DistinctBy(ground => ground.Name).OrderBy(ground => ground.Name, StringComparer.Ordinal);

    public string TexturePath => "Textures/Level_" + Name;

    public string MaskPath => "Textures/LevelMask_" + Name;

    public string[] Decor => FixedDecor.SpritesOf(Mission.texture, Mission.flipV);

    public static string FileOf(string path) =>
        Resources.Locate(path, ".jpg", ".png") ?? throw new ResourceException(path, "the picture is missing");

    /// <summary>Loads the mission's map as the painting shows it, which is never mirrored from left to right.</summary>
    public Model_LevelHost LoadMap()
    {
        FieldSprites.FillTables(Resources.LoadAtlas(FieldSprites.ObjectsAtlas)
            ?? throw new ResourceException(FieldSprites.ObjectsAtlas, "the atlas is missing"));
        string path = "Levels/" + Mission.scheme;
        string map = Resources.LoadText(path) ?? throw new ResourceException(path, "there is no such map");
        return HeadlessBattle.Start(map, HeadlessBattle.Mission(Mission.num, flipH: false, Mission.flipV, Mission.texture),
            path: path);
    }

    /// <summary>The field as one picture, with its margins turned upright again.</summary>
    public SKBitmap Unfold()
    {
        using var texture = SKImage.FromEncodedData(FileOf(TexturePath)).ToRasterImage(ensurePixelData: true);
        // A texture of side 1024 has strips of 128 and a height of 768, which gives a field of
        // 1280 by 768.
        int side = texture.Width, strip = side / 8, height = side - 2 * strip;
        var field = new SKBitmap(side + 2 * strip, height);
        using var canvas = new SKCanvas(field);
        foreach (var (left, top) in (ReadOnlySpan<(int, int)>)[(0, side - strip), (strip + side, 0)])
        {
            // A quarter turn that sends (x, y) to (y + left - top, height - x). With side 1024,
            // the corner (0, 896) of the bottom strip lands at (0, 768), the lower left of the
            // field; the top strip becomes the right margin.
            canvas.SetMatrix(new SKMatrix(0, 1, left - top, -1, 0, height, 0, 0, 1));
            var margin = SKRect.Create(0, top, height, strip);
            canvas.DrawImage(texture, margin, margin, SKSamplingOptions.Default);
        }

        // The matrix of the last margin would otherwise turn the middle part too.
        canvas.ResetMatrix();
        canvas.DrawImage(texture, SKRect.Create(0, strip, side, height), SKRect.Create(strip, 0, side, height),
            SKSamplingOptions.Default);
        return field;
    }
}
