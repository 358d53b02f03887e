using Keldrun.Baker.Maths;

namespace Keldrun.Baker.Ground;

/// <summary>
/// The plan of a picture as seen from straight above. Its fields hold signed distances in units, negative inside.
/// </summary>
internal sealed class Terrain
{
    private const float Spacing = 2;
    private const float Apron = 84;

    // Whatever rises from the ground is drawn higher up in the picture, so it keeps this much more room on its far side.
    private const float Overhang = 30;

    private readonly Dictionary<Cover, Field> covers;

    // What stays dry land even in the sea, so that every bridge has two ends.
    private readonly Field footing;

    public Terrain(Vector2 size, RoadMap map, Gauge gauge, int seed)
    {
        (Size, Map, Gauge, Seed) = (size, map, gauge, seed);
        Road = Distances();
        Clearing = Distances();
        Open = Distances();
        Gap = Distances();
        Water = Distances();
        Lava = Distances();
        Gorge = Distances();
        Crag = Distances();
        Peaks = Distances();
        Forest = Distances();
        Farm = Distances();
        Glade = Distances();
        Swamp = Distances();
        Orchard = Distances();
        Salt = Distances();
        footing = Distances();
        covers = new()
        {
            [Cover.River] = Water,
            [Cover.Lake] = Water,
            [Cover.Swamp] = Water,
            [Cover.LavaFlow] = Lava,
            [Cover.LavaPool] = Lava,
            [Cover.Gorge] = Gorge,
            [Cover.Crag] = Crag,
            [Cover.Peaks] = Peaks,
            [Cover.Forest] = Forest,
            [Cover.Orchard] = Orchard,
            [Cover.Salt] = Salt,
            [Cover.Farm] = Farm,
            [Cover.Glade] = Glade,
        };
        LayRoads();
    }

    public Vector2 Size { get; }

    public RoadMap Map { get; }

    public Gauge Gauge { get; }

    public int Seed { get; }

    /// <summary>Measured from the middle of the road.</summary>
    public Field Road { get; }

    public Field Clearing { get; }

    /// <summary>What nothing may cover: roads, clearings, and the sites of landmarks.</summary>
    public Field Open { get; }

    /// <summary>What nothing may stand on: water, lava and gorges.</summary>
    public Field Gap { get; }

    public Field Water { get; }

    public Field Lava { get; }

    public Field Gorge { get; }

    public Field Crag { get; }

    public Field Peaks { get; }

    public Field Forest { get; }

    public Field Farm { get; }

    public Field Glade { get; }

    public Field Swamp { get; }

    public Field Orchard { get; }

    public Field Salt { get; }

    /// <summary>The volcanoes, each with its radius as Z.</summary>
    public List<Vector3> Cones { get; } = [];

    /// <summary>
    /// A field over the picture, and over as much above and below it as depths and heights can bring into view.
    /// </summary>
    public Field NewField(float cell, float value = 0) => new(new Vector2(0, -Apron), Size + new Vector2(0, Apron), cell, value);

    /// <summary>The distance to the nearest thing that is neither level ground nor free.</summary>
    public float Room(Vector2 at) => MathF.Min(MathF.Min(Open[at], Gap[at]), MathF.Min(Crag[at], Peaks[at]));

    /// <summary>The distance to the nearest thing of any kind.</summary>
    public float Vacancy(Vector2 at) =>
        new[] { Forest, Swamp, Farm, Glade, Salt, Orchard }.Min(field => MathF.Min(field[at], Room(at)));

    /// <summary>Lays a feature with a ragged edge, and cuts it back from everything that must stay clear of it.</summary>
    public void Lay(Feature feature)
    {
        const float Reach = 110, Meander = 17;
        var course = Flat.Curve(feature.Along, step: 30);
        var margin = new Vector2(Reach + course.Max(knot => knot.Z));
        var low = course.Select(knot => knot.AsVector2()).Aggregate(Vector2.Min) - margin;
        var high = course.Select(knot => knot.AsVector2()).Aggregate(Vector2.Max) + margin;
        var shape = new Field(low, high, cell: 4, Field.Far);
        for (int i = 0; i < course.Count; i++)
            shape.AddStroke(course[i], course[Math.Min(i + 1, course.Count - 1)], Reach);

        float raggedness = Math.Clamp(0.48f * course.Average(knot => knot.Z), 5, 34);
        float wavelength = 45 + 2.6f * raggedness;
        var field = covers[feature.Cover];
        field.Update(low, high, (at, distance) =>
        {
            if (shape[at] >= Reach)
                return distance;
            float rag = raggedness * Grains.Cloud(at, wavelength, Seed + (int)feature.Cover);
            float own = Trim(feature.Cover, at, shape[at + Meander * Grains.Drift(at, 120, Seed + 22)] + rag);
            return Blend.Join(distance, own, reach: MathF.Min(distance, own) < 40 ? 10 : 0.01f);
        });

        if (feature.Cover == Cover.Swamp)
            Swamp.Update(low, high, (at, distance) => MathF.Min(distance, shape[at]));
        if (field == Water || field == Lava || field == Gorge)
            Gap.Update(low, high, (at, distance) => MathF.Min(distance, field[at]));
    }

    /// <summary>Raises a volcano with lava in its crater, and runnels of it down its near side.</summary>
    public void LayCone(Vector3 cone)
    {
        var (centre, radius) = (cone.AsVector2(), cone.Z);
        Cones.Add(cone);
        Peaks.AddDisc(centre, radius);
        Lava.AddDisc(centre, 0.19f * radius);
        var dice = new Dice(Seed + Cones.Count);
        foreach (float bearing in (ReadOnlySpan<float>)[0.9f, 1.65f, 2.3f])
        {
            float length = dice.Between(0.55f, 0.9f);
            Vector3 Knot(int index)
            {
                var outwards = Flat.Heading(bearing + dice.Around(0.2f)) * radius;
                return new Vector3(centre + outwards * float.Lerp(0.18f, length, index / 4f), 3.2f - 0.6f * index);
            }

            var runnel = Flat.Curve([.. Enumerable.Range(0, 5).Select(Knot)], step: 8);
            foreach (var (from, to) in runnel.Zip(runnel.Skip(1)))
                Lava.AddStroke(from, to, reach: 70);
        }
    }

    /// <summary>Pushes water, lava and gorges back from a place.</summary>
    public void Embank(Vector2 site, float radius)
    {
        var reach = new Vector2(radius + 70);
        foreach (var field in (ReadOnlySpan<Field>)[Water, Lava, Gorge, Gap])
            field.Update(site - reach, site + reach, (at, distance) => MathF.Max(distance, radius - Vector2.Distance(at, site)));
    }

    /// <summary>Keeps later features and props off a site.</summary>
    public void Reserve(Vector2 site, float radius) => Open.AddDisc(site, radius);

    private float Trim(Cover cover, Vector2 at, float distance)
    {
        float Outside(float own, float obstacle, float margin) =>
            -Blend.Join(-own, obstacle - Gauge.Berth * (margin + 9 * Grains.Cloud(at, 70, Seed + 20)), reach: 18);

        float Pools() => 40 * Grains.Cloud(at * new Vector2(1, 1.4f), 135 * Gauge.Berth, Seed + 21) - 4;

        return cover switch
        {
            Cover.River or Cover.LavaFlow or Cover.Gorge => Outside(distance, footing[at], 15),
            Cover.Lake or Cover.LavaPool => Outside(distance, Open[at], 17),
            Cover.Swamp => Outside(MathF.Max(distance, Pools()), Open[at], 13),
            Cover.Crag or Cover.Peaks =>
                Outside(Outside(distance, MathF.Min(Open[at], Open[at.X, at.Y - Overhang]), 19), Gap[at], 4),
            Cover.Salt => distance,
            _ => Outside(distance, Room(at), 10),
        };
    }

    private void LayRoads()
    {
        foreach (var road in Map.Roads())
        {
            for (int i = 1; i < road.Length; i++)
                Road.AddStroke(new Vector3(road[i - 1], 0), new Vector3(road[i], 0));
        }

        var reach = new Vector2(Field.Far + Gauge.Clearing.X);
        foreach (var site in Map.Buildings)
        {
            Clearing.Update(site - reach, site + reach, (at, distance) =>
            {
                var offset = at - site;
                float inRadii = MathF.Max((offset / Gauge.Clearing).Length(), 1e-3f);
                return MathF.Min(distance, MathF.Max(offset.Length(), 0.04f) * (1 - 1 / inRadii));
            });
        }

        Open.Update((at, _) => MathF.Min(Road[at] - Gauge.Road, Clearing[at]));
        footing.Update((at, _) => Clearing[at]);
        foreach (var junction in Map.Junctions)
            footing.AddDisc(junction, 1.3f * Gauge.Road);
    }

    private Field Distances() => NewField(Spacing, Field.Far);
}
