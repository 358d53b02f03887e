/*
 * Lays out the objects atlas on two pages, one of buildings and one of soldiers, with a row for a
 * kind and a column for a variant. Both pages take their names from ObjectSprites and their
 * drawing from SpritePage, which throws when a name is not in the atlas. The page sizes follow
 * from the same counts as the names, so a longer list widens or lengthens its page.
 */
using SkiaSharp;
using Tarnwick.Keldrun;
using static Keldrun.Tools.Sheets.ObjectSprites;

namespace Keldrun.Tools.Sheets;

/// <summary>The buildings by level and by owner, also in grey, and the soldiers by facing and by step.</summary>
public sealed class ObjectsSheet : IContactSheet
{
    private const int BuildingCell = 130, SoldierCell = 48;

    private static readonly SKColor Grass = new(0x86, 0x97, 0x5C);

    public string Name => "objects";

    public void Write(string folder)
    {
        WriteBuildings(folder);
        WriteSoldiers(folder);
    }

    private static void WriteBuildings(string folder)
    {
        using var page = new SpritePage((Levels + Owners.Length) * BuildingCell + 10, Buildings.Length * BuildingCell, Grass);
        foreach (var (row, kind) in Buildings.Index())
        {
            // Columns 0 to 4 are the red building at levels 1 to 5, and columns 5 to 9 are level 3
            // for the five owners.
            var levels = Enumerable.Range(1, Levels).Select(level => Building("Red", kind, level));
            foreach (var (column, name) in levels.Concat(Owners.Select(owner => Building(owner, kind, level: 3))).Index())
                page.Place(FieldSprites.ObjectsAtlas, name, column * BuildingCell + 60, row * BuildingCell + 96);
        }

        page.Save(folder, "buildings");
        page.Save(folder, "buildings-grey", grey: true);
    }

    private static void WriteSoldiers(string folder)
    {
        const int Rightwards = 12;
        using var page = new SpritePage((Facings + Steps) * SoldierCell, 2 * Soldiers.Length * SoldierCell + 10, Grass);
        foreach (var (row, kind) in Soldiers.Concat(Soldiers).Index())
        {
            // The kinds run twice, in pairs of soldier and leader, and the second pass moves on to
            // another player. Row 0 gives 0, Red; row 6, the same kind again, gives (3 + 2) % 4 =
            // 1, Blue.
            string player = Players[(row / 2 + row / Soldiers.Length * 2) % Players.Length];
            var facings = Enumerable.Range(0, Facings).Select(facing => Soldier(player, kind, facing, step: 0));
            var steps = Enumerable.Range(0, Steps).Select(step => Soldier(player, kind, Rightwards, step));
            foreach (var (column, name) in facings.Concat(steps).Index())
                page.Place(FieldSprites.ObjectsAtlas, name, column * SoldierCell + 24, row * SoldierCell + 42);
        }

        page.Save(folder, "soldiers");
    }
}
