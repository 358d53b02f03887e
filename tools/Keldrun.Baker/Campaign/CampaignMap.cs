/*
 * Describes the bake job that paints the campaign's ground and saves it as a row of JPEG tiles.
 * Job reads the missions and lays the trail at once, but the recipe is read only when the job's
 * callback runs. Write then builds terrain, climate and painting in turn, and cuts the finished
 * picture.
 */
using Keldrun.Baker.Ground;
using Keldrun.Baker.Imaging;
using Keldrun.Baker.Maths;
using Keldrun.Baker.Pipeline;

namespace Keldrun.Baker.Campaign;

/// <summary>The journey through the six lands: one long ground whose clearings are the missions, cut into tiles.</summary>
internal static class CampaignMap
{
    private const string RecipePath = "assets/Art/Campaign/Journey.json";
    private const int Tiles = 6;
    private const float BorderWidth = 300;

    private static readonly Vector2 Size = new(6144, 768);
    private static readonly Gauge FromAfar = new(Road: 6.5f, Clearing: new Vector2(27, 21), Berth: 0.62f, Props: 0.56f);

    public static BakeJob Job(SourceTree sources)
    {
        var missions = MissionEntry.ReadTable(sources);
        var trail = Trail.Through(missions);
        string[] inputs = [RecipePath, SourceTree.Code("Campaign"), .. GroundJobs.Code];
        return new BakeJob("Campaign", inputs, folder => Write(trail, Recipe.Read(sources, RecipePath), folder))
        {
            // The trail made from the missions table enters the job by its signature, beside the
            // listed inputs.
            Variant = trail.Signature,
            Cost = 15,
        };
    }

    private static void Write(RoadMap trail, Recipe recipe, string folder)
    {
        var terrain = new Terrain(Size, trail, FromAfar, recipe.Seed);
        var varnish = new Varnish(recipe.Weather, offset => 0.8f * Blend.Ease(0.26f, 0.56f, MathF.Abs(offset.Y)));
        using var painting = new Painting(new Plan(terrain, LandsAlong(terrain)).LayCrossings(recipe).LayRest(recipe), varnish);

        int width = painting.Picture.Width / Tiles;
        // The subsets share the painting's pixels; the loop returns only when all tiles are saved,
        // before the painting is disposed.
        Parallel.For(0, Tiles, index =>
        {
            using var tile = new SKBitmap();
            painting.Picture.ExtractSubset(tile, SKRectI.Create(index * width, 0, width, painting.Picture.Height));
            Pictures.SaveJpeg(tile, Path.Combine(folder, "Textures", $"Campaign_{index}.jpg"));
        });
    }

    /// <summary>
    /// The lands have equal shares of the missions; a border runs between the last of one and the first of the next.
    /// </summary>
    private static Climate LandsAlong(Terrain terrain)
    {
        Vector2[] stops = [.. terrain.Map.Buildings];
        // With 12 stops and 6 lands, land 1 gives first = 2, so its border is the mean X of
        // stops[1] and stops[2]. The minimum of 1 keeps a stop before the border when there are
        // fewer stops than lands.
        float[] borders =
        [
            .. Enumerable.Range(1, Lands.All.Length - 1).Select(land => Math.Max(1, land * stops.Length / Lands.All.Length))
                .Select(first => stops.Skip(first - 1).Take(2).Average(stop => stop.X)),
        ];
        return new Climate(Lands.All, terrain.NewField(cell: 4).Update((at, _) =>
        {
            // Noise shifts X by place, so a border wavers instead of running straight down.
            float x = at.X + 110 * Grains.Cloud(at, 230, salt: 80);
            return borders.Sum(border => Blend.Ease(-BorderWidth / 2, BorderWidth / 2, x - border));
        }));
    }
}
