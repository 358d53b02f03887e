/*
 * Pairs each hero model found among the atlases with the same four frames and draws them in a grid
 * on one page.
 */
using SkiaSharp;

namespace Keldrun.Tools.Sheets;

/// <summary>Each hero in four poses of the idle loop.</summary>
public sealed class HeroesSheet : IContactSheet
{
    private const int Width = 240, Height = 280, HeroesInRow = 2;

    private static readonly string[] Poses = ["Idle_03", "Idle_08", "Idle_13", "Idle_18"];
    private static readonly SKColor Backdrop = new(0x5A, 0x4E, 0x50);

    public string Name => "heroes";

    public void Write(string folder)
    {
        var models = Resources.List("Atlases").Where(name => name.StartsWith("Item_Model", StringComparison.Ordinal)).Distinct();
        // A row holds 2 * 4 = 8 cells, with a hero's poses side by side. Five heroes make 20
        // cells: three rows, the last half full.
        var rows = models.SelectMany(model => Poses.Select(pose => (model, pose))).Chunk(HeroesInRow * Poses.Length).ToList();
        using var page = new SpritePage(HeroesInRow * Poses.Length * Width, rows.Count * Height, Backdrop);
        foreach (var (row, cells) in rows.Index())
        {
            // The half steps aim at the middle of a cell: column 1 is at 360.
            foreach (var (column, (model, pose)) in cells.Index())
                page.Place("Atlases/" + model, pose, (column + 0.5f) * Width, (row + 0.5f) * Height);
        }

        page.Save(folder, "heroes");
    }
}
