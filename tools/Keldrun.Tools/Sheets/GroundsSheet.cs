/*
 * Paints each ground at full size on a page that is used again for the next, saves it, and puts a
 * smaller copy on the overview. Compose draws from the back to the front: ground, buildings and
 * soldiers, decor. The soldiers are made up here, from the map's nodes, and only for show.
 */
using Keldrun.Tools.Battles;
using SkiaSharp;
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Sheets;

/// <summary>Every ground with its decor, the buildings of its first mission and some squads; and all on one page.</summary>
public sealed class GroundsSheet : IContactSheet
{
    private const int Columns = 6;
    private const int NodesToSquad = 3;
    private const float Berth = 80f;

    private static readonly Vector2 Thumbnail = PaintedGround.Size / 4;
    /// <summary>
    /// Places in a squad: X to the right of its heading, Y along it. The first is the one in front.
    /// </summary>
    private static readonly Vector2[] Ranks = [new(0, 6), new(-6, -4), new(6, -4), new(-12, -14), new(12, -14)];

    public string Name => "grounds";

    public void Write(string folder)
    {
        var grounds = PaintedGround.All.ToList();
        using var page = new SpritePage((int)PaintedGround.Size.X, (int)PaintedGround.Size.Y, SKColors.Black);
        // Rows are rounded up: 13 grounds need (13 + 5) / 6 = 3.
        using var overview = new SpritePage(Columns * (int)Thumbnail.X,
            (grounds.Count + Columns - 1) / Columns * (int)Thumbnail.Y, SKColors.Black);
        foreach (var (index, ground) in grounds.Index())
        {
            Compose(page, ground);
            page.SaveJpeg(folder, "ground-" + ground.Name);
            using var picture = page.Snapshot();
            // One pixel less each way leaves a dark line between the pictures.
            overview.Place(picture,
                SKRect.Create(index % Columns * Thumbnail.X, index / Columns * Thumbnail.Y, Thumbnail.X - 1, Thumbnail.Y - 1));
        }

        overview.SaveJpeg(folder, "grounds");
    }

    private static void Compose(SpritePage page, PaintedGround ground)
    {
        using var field = ground.Unfold();
        using var picture = SKImage.FromBitmap(field);
        page.Place(picture, SKRect.Create(PaintedGround.Size.X, PaintedGround.Size.Y));

        var host = ground.LoadMap();
        var middle = PaintedGround.Size / 2;
        var figures = host.listOfBuildings.Select(building => (building.sprite!.Name, At: building.position))
            .Concat(Soldiers(host));
        // Positions count from the middle with Y upwards, so Y is flipped for the page. The
        // highest are drawn first, and those nearer the viewer overlap them.
        foreach (var (name, at) in figures.OrderByDescending(figure => figure.At.Y))
            page.Place(FieldSprites.ObjectsAtlas, name, middle.X + at.X, middle.Y - at.Y);
        foreach (string name in ground.Decor)
            page.Place(FieldSprites.DecorAtlas, name, middle.X, middle.Y);
    }

    private static IEnumerable<(string Name, Vector2 At)> Soldiers(Model_LevelHost host)
    {
        // A node needs an edge, since the squad faces along its first one, and must lie clear of
        // all buildings.
        var posts = host.listOfNodes.Where(node => node.edgeList.Count > 0 && node.ID % NodesToSquad == 0
            && host.listOfBuildings.All(building => Vector2.Distance(building.position, node.position) > Berth));
        foreach (var (squad, node) in posts.Index())
        {
            var ahead = Vector2.Normalize(host.listOfNodes[node.edgeList[0]].position - node.position);
            // Turns run anticlockwise from straight up, and the added 1 keeps them positive.
            // Heading right gives 1 - 0.25 = 0.75, which of 8 facings would be the sixth; a full
            // turn wraps to 0.
            float turns = 1 + MathF.Atan2(-ahead.X, ahead.Y) / MathF.Tau;
            int facing = (int)MathF.Round(turns * ObjectSprites.Facings) % ObjectSprites.Facings;
            foreach (var (rank, slot) in Ranks.Index())
            {
                string player = ObjectSprites.Players[squad % ObjectSprites.Players.Length];
                // Squads take turns with three pairs of kinds, and the front soldier gets the
                // second of its pair.
                string kind = ObjectSprites.Soldiers[squad % 3 * 2 + (rank == 0 ? 1 : 0)];
                var at = node.position + ahead * slot.Y + new Vector2(ahead.Y, -ahead.X) * slot.X;
                yield return (ObjectSprites.Soldier(player, kind, facing, rank % ObjectSprites.Steps), at);
            }
        }
    }
}
