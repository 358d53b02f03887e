using Keldrun.Baker.Pipeline;

namespace Keldrun.Baker.Ground;

/// <summary>Where a piece of fixed decor spans a road.</summary>
/// <param name="ToPost">From the middle of the road to its nearer foot.</param>
internal sealed record DecorSite(string Sprite, Gateway Kind, Vector2 At, Vector2 ToPost)
{
    private const float HalfSpan = 27;
    private const float Height = 50;
    private const float PostRadius = 10;

    // The largest building with its garrison number, around its node.
    private static readonly SKRect BuildingArea = new(-58, -92, 58, 55);

    private SKRect Area => new(
        At.X - MathF.Abs(ToPost.X) - PostRadius, At.Y - Height - ToPost.Y / 2,
        At.X + MathF.Abs(ToPost.X) + PostRadius, At.Y + ToPost.Y + 4);

    /// <summary>
    /// The best place near the wished one: on dry land, over one road only, hiding no building, and not seen edge-on.
    /// </summary>
    public static DecorSite Find(Terrain terrain, string sprite, Gateway kind, Vector2 near, IReadOnlyList<DecorSite> others)
    {
        DecorSite Between(Vector2 from, Vector2 to)
        {
            var across = Flat.Across(Vector2.Normalize(to - from));
            return new DecorSite(sprite, kind, Vector2.Round((from + to) / 2), Skewed(across.Y < 0 ? -across : across));
        }

        var sites = terrain.Map.Roads().Select(road => Flat.Pace(road, step: 5))
            .SelectMany(road => road.Zip(road.Skip(2), Between));
        return sites.Where(site => site.Fits(terrain) && !others.Any(other => other.Area.IntersectsWith(site.Area)))
            .MinBy(site => Vector2.Distance(site.At, near) + 4 * site.ToPost.Length())
            ?? throw new BakeException("assets/Grounds", $"no road of its map has room for {sprite}");
    }

    // Over a road that runs across the picture the span is set askew, or it would be seen as a mere line.
    private static Vector2 Skewed(Vector2 across)
    {
        var post = Vector2.Normalize(across with { X = MathF.CopySign(MathF.Max(MathF.Abs(across.X), 0.85f), across.X) });
        return post * HalfSpan / Vector2.Dot(post, across);
    }

    private bool Fits(Terrain terrain)
    {
        bool Stands(Vector2 foot) => terrain.Gap[foot] > PostRadius && terrain.Open[foot] > PostRadius * 0.7f;
        bool Hides(Vector2 building) =>
            SKRect.Create(building.X + BuildingArea.Left, building.Y + BuildingArea.Top, BuildingArea.Width, BuildingArea.Height)
                .IntersectsWith(Area);

        return Stands(At + ToPost) && Stands(At - ToPost) && terrain.Gap[At] > PostRadius && !terrain.Map.Buildings.Any(Hides);
    }
}
