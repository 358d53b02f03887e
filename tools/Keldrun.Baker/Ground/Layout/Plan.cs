/*
 * Places everything of a picture by changing the one terrain it is given, and keeps lists of what
 * is drawn on top. LayCrossings must run before LayRest: the decor needs finished crossings, and
 * the rest has to give way to the decor. Both return the plan itself, so the calls can be chained.
 */
namespace Keldrun.Baker.Ground;

/// <summary>Where everything of a picture goes.</summary>
internal sealed class Plan(Terrain terrain, Climate climate)
{
    public Terrain Terrain => terrain;

    public Climate Climate => climate;

    public List<DecorSite> Decor { get; } = [];

    public List<List<Vector2>> Ramparts { get; } = [];

    public List<(Prop Prop, Vector2 At)> Sights { get; } = [];

    /// <summary>Lays what roads cross on bridges, and finds the places of the decor, which nothing later can change.</summary>
    public Plan LayCrossings(Recipe recipe)
    {
        foreach (var feature in recipe.Features.Where(IsBridged))
            terrain.Lay(feature);

        // Water that only laps at a road is not worth a bridge.
        foreach (var at in Bridge.Find(terrain).Where(bridge => !bridge.Crosses(terrain)).SelectMany(bridge => bridge.Course))
            terrain.Embank(at, terrain.Gauge.Road + 12 * terrain.Gauge.Berth);
        // Passing the list as it grows keeps each piece clear of those before it. Find throws
        // where no road has room.
        foreach (var (sprite, kind, near) in recipe.Decor)
            Decor.Add(DecorSite.Find(terrain, sprite, kind, near, Decor));
        foreach (var site in Decor)
        {
            terrain.Reserve(site.At + site.ToPost, 8);
            terrain.Reserve(site.At - site.ToPost, 8);
        }

        return this;
    }

    public Plan LayRest(Recipe recipe)
    {
        // Covers are laid in the order of their enum, and equal ones in the order of the recipe.
        foreach (var feature in recipe.Features.Where(feature => !IsBridged(feature)).OrderBy(feature => feature.Cover))
            Lay(feature);
        foreach (var (kind, near) in recipe.Landmarks)
            Place(Landmarks.Of(kind, climate.LandAt(near)), near, Landmarks.Floats(kind));
        // Comes last, to grow around all that has been placed. A recipe's own wilds replace those
        // of every land.
        Wilds.Grow(terrain, at => recipe.Wilds ?? climate.LandAt(at).Wilds);
        return this;
    }

    /// <summary>
    /// Puts a sight at the nearest place with room for it, on a cliff's top if need be. Where there is none, it is left out.
    /// </summary>
    private void Place(Prop prop, Vector2 near, bool floats)
    {
        const float Search = 150, Step = 6;
        float radius = prop.Radius * terrain.Gauge.Props;
        float height = prop.Height * terrain.Gauge.Props;
        bool Fits(Vector2 at)
        {
            // For a radius of 20 the sight needs Crag below -22 or above 20; between them it would
            // straddle the edge.
            bool onCliff = terrain.Crag[at] < -0.8f * radius - 6;
            float lift = onCliff ? Relief.TerraceHeight * terrain.Gauge.Props : 0;
            bool hasFooting = floats
                ? terrain.Water[at] < -0.7f * radius
                : terrain.Gap[at] > 0.8f * radius && terrain.Peaks[at] > radius && (onCliff || terrain.Crag[at] > radius);
            // The second test looks where the sight's upper part is drawn, so that it does not
            // cover what must stay open.
            return hasFooting && terrain.Open[at] > 0.9f * radius
                && terrain.Open[at.X, at.Y - lift - 0.8f * height] > 0.4f * radius;
        }

        var places = Scatter.Grid(new Vector2(2 * Search), Step, new Dice(0))
            .Select(offset => near + offset - new Vector2(Search));
        // Take(1) rather than a default value, since (0, 0) would pass for a real place.
        foreach (var at in places.OrderBy(at => Vector2.Distance(at, near)).Where(Fits).Take(1))
        {
            Sights.Add((prop, at));
            terrain.Reserve(at, radius);
            terrain.Glade.AddDisc(at + new Vector2(0, 0.3f * radius), radius * 0.8f);
            var reach = new Vector2(radius + 40);
            terrain.Forest.Update(at - reach, at + reach,
                (place, distance) => MathF.Max(distance, radius + 12 - Vector2.Distance(place, at)));
            // Capped at about -32, the ground stays on the first terrace, which is the single step
            // that lift reckons with.
            terrain.Crag.Update(at - reach, at + reach, (_, distance) => MathF.Max(distance, -0.7f * Relief.TerraceWidth));
        }
    }

    private void Lay(Feature feature)
    {
        if (feature.Cover == Cover.Volcano)
        {
            terrain.LayCone(feature.Along[0]);
        }
        else if (feature.Cover == Cover.Wall)
        {
            var stretches = Walls.Stretches(terrain, feature);
            Ramparts.AddRange(stretches);
            // Discs of radius 10 every 18 overlap, so the wall leaves no gaps.
            foreach (var at in stretches.SelectMany(stretch => Flat.Pace(stretch, step: 18)))
                terrain.Reserve(at, 10);
        }
        else
        {
            terrain.Lay(feature);
        }
    }

    /// <summary>
    /// Decides which of the two methods lays a feature, so each is laid once.
    /// </summary>
    private static bool IsBridged(Feature feature) => feature.Cover is Cover.River or Cover.LavaFlow or Cover.Gorge;
}
