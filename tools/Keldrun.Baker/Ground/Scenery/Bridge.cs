/*
 * Finds where roads need a bridge and draws one there. Find cuts each road into decked stretches,
 * and Crosses and Outline describe a stretch through Side, which offsets its course. Draw lays the
 * shadow straight on the canvas, builds a model of stone or timber and renders it over that. The
 * course is in places of the picture, and Frame turns these into places of the model, with the
 * middle of the course as its origin.
 */
using Keldrun.Baker.Maths;
using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Ground;

/// <summary>A stretch of road over water, lava or a gorge. Its deck lies at the height of the road.</summary>
/// <param name="Course">The middle of the deck, in even steps.</param>
internal sealed record Bridge(IReadOnlyList<Vector2> Course)
{
    /// <summary>
    /// Landing and the least length of a bridge are counted in these steps.
    /// </summary>
    private const float Step = 4;

    // From the deck down to the water, in the model's units.
    private const float Drop = 15;

    public static List<Bridge> Find(Terrain terrain)
    {
        const int Landing = 3;
        var bridges = new List<Bridge>();
        foreach (var road in terrain.Map.Roads().Select(road => Flat.Pace(road, Step)))
        {
            // Gap falls below zero inside the gap. The limit is above zero, so the road counts as
            // wet a little before it reaches the edge.
            bool[] wet = [.. road.Select(at => terrain.Gap[at] < 0.45f * terrain.Gauge.Road)];
            // Decks a point when any point within three steps of it is wet. This carries the deck
            // onto the bank and joins wet stretches with up to six dry points between them. The
            // window is cut off at the ends of the road.
            bool IsDecked(int i) => wet.AsSpan(Math.Max(0, i - Landing)..Math.Min(wet.Length, i + Landing + 1)).Contains(true);
            // The inner loop stops at a point that is not decked or at the end of the road, so the
            // next search can skip that point. Where the start itself is dry, the loop moves on by
            // one.
            for (int start = 0, end; start < road.Count; start = end + 1)
            {
                end = start;
                while (end < road.Count && IsDecked(end))
                    end++;
                // Side needs at least two points, as it takes its direction from the difference
                // between them.
                if (end - start > 2)
                    bridges.Add(new Bridge(road[start..end]));
            }
        }

        return bridges;
    }

    /// <summary>Whether there is a gap on both of its sides.</summary>
    public bool Crosses(Terrain terrain)
    {
        // One point over the gap on each side is enough, and the two need not lie opposite each
        // other.
        float beside = terrain.Gauge.Road + 5;
        return Side(beside).Any(at => terrain.Gap[at] < -3) && Side(-beside).Any(at => terrain.Gap[at] < -3);
    }

    /// <summary>The deck as a closed outline.</summary>
    public IEnumerable<Vector2> Outline(float half) => Side(half).Concat(Side(-half).Reverse());

    public void Draw(Scene scene, SKCanvas canvas, Brush brush)
    {
        var terrain = scene.Terrain;
        // The model is built around this point and its picture is centred on it, so both must use
        // the same value.
        var middle = Vector2.Round(Course[Course.Count / 2]);
        float half = terrain.Gauge.Road + 1;
        // The root softens the change: a road a quarter as wide as in battle gets posts and piers
        // half as large.
        float scale = MathF.Sqrt(terrain.Gauge.Road / Gauge.Battle.Road);
        // The shadow moves away from the deck as the road leaves the bank, so the two meet at the
        // ends. The sequence is lazy and is worked out only if it is filled.
        var shadow = Outline(half + 2).Select(at => at + new Vector2(6, 11) * scale * Blend.Ease(14, -4, terrain.Gap[at]));
        if (terrain.Gorge[middle] > 0)
            brush.Fill(shadow, Daylight.ShadowColour, opacity: 0.4f, blur: 2.5f);

        var model = new Model();
        var frame = new Frame(model, middle, scale, terrain, scene.Climate.PaintsAt(middle).Road.Middle);
        var stuff = scene.Climate.LandAt(middle).Stuff;

        // Timber would burn over lava, and no pier reaches the floor of a gorge. Otherwise a map keeps to one kind.
        if (terrain.Lava[middle] < 20 || (terrain.Gorge[middle] > 0 && terrain.Seed % 3 != 0))
            BuildOfStone(frame, stuff, half);
        else
            BuildOfTimber(frame, stuff, half);
        // The shadow must be on the canvas before this is drawn over it. The picture serves one
        // drawing and is disposed of when the method ends.
        using var picture = Stamp.Freeze(Rasteriser.Render(model, Stamp.View with { Grounded = false, OutlineOpacity = 0.55f }));
        Stamp.Draw(canvas, picture, middle);
    }

    private static Vector3 Cobble(Flagstone stone) =>
        new((0.93f + 0.14f * stone.Roll) * (0.78f + 0.22f * Blend.Ease(0.02f, 0.12f, stone.Rim)));

    /// <summary>
    /// Measures the direction from two steps before to two steps after, which smooths out kinks,
    /// and uses the nearest point there is at either end. The sign of the offset chooses the side.
    /// </summary>
    private IEnumerable<Vector2> Side(float offset) => Course.Select((at, i) =>
        at + offset * Flat.Across(Vector2.Normalize(Course[Math.Min(i + 2, Course.Count - 1)] - Course[Math.Max(i - 2, 0)])));

    private void BuildOfTimber(Frame frame, Stuff stuff, float half)
    {
        // Seeded by the length of the course, so a bridge has the same planks each time it is
        // drawn.
        var dice = new Dice(Course.Count);
        var weathered = Blend.Mix(stuff.Timber.Colour, frame.Dust, 0.4f);
        var plank = new Material(weathered) { Variation = 0.1f, Pattern = Patterns.Mottle(3, 0.08f) };
        var joists = stuff.Timber.Shade(0.55f) with { ToppingReach = 0 };
        Vector2[] left = [.. Side(half + 1)], right = [.. Side(-half - 1)];
        for (int i = 1; i < Course.Count; i++)
        {
            Vector3 Corner(Vector2[] side, float along) => frame.World(Vector2.Lerp(side[i - 1], side[i], along));
            float Gap() => dice.Between(0.12f, 0.24f);
            // A plank starts 12 to 24 hundredths into its step, rolled apart for left and right,
            // which leaves a crooked slit. The darker face 0.6 below shows through it.
            frame.Model.Face(plank, Corner(left, Gap()), Corner(left, 1), Corner(right, 1), Corner(right, Gap()));
            frame.Model.Up(-0.6f).Face(joists, Corner(left, 0), Corner(left, 1), Corner(right, 1), Corner(right, 0));
        }

        foreach (float offset in (ReadOnlySpan<float>)[half, -half])
        {
            var posts = Flat.Pace([.. Side(offset)], 17 * frame.Scale);
            foreach (var post in posts)
            {
                float depth = frame.DepthAt(post);
                // Starting at the foot and adding the depth to the length brings each post to 9.5
                // above the deck, past the rail at 7, however deep it stands.
                frame.Model.At(frame.World(post)).Up(-depth)
                    .Cylinder(stuff.Timber.Shade(0.85f), 1.7f * frame.Scale, depth + 9.5f * frame.Scale);
            }

            foreach (var (from, to) in posts.Zip(posts.Skip(1)))
            {
                frame.Model.Up(7 * frame.Scale).Beam(stuff.Timber, frame.World(from), frame.World(to), 1.6f * frame.Scale);
                frame.Model.Up(-2.6f).Beam(stuff.Timber.Shade(0.8f), frame.World(from), frame.World(to), 2.6f * frame.Scale);
                // Braces slant up from one post to the next where there is depth enough to see
                // them. Depth is at most 15 times the scale, so small bridges have none.
                if (frame.DepthAt(from) > 8)
                    frame.Model.Up(-3).Beam(stuff.Timber.Shade(0.7f), frame.World(from) with { Z = -8 }, frame.World(to), 1.2f);
            }
        }
    }

    private void BuildOfStone(Frame frame, Stuff stuff, float half)
    {
        Vector2[] left = [.. Side(half)], right = [.. Side(-half)];
        var dusty = Blend.Mix(stuff.Rock.Colour, frame.Dust, 0.65f) * 0.92f;
        var paving = new Material(dusty) { Pattern = (uv, _) => Cobble(Flagstone.At(uv / new Vector2(6, 7.5f))) };
        for (int i = 1; i < Course.Count; i++)
        {
            frame.Model.Face(paving, frame.World(left[i - 1]), frame.World(left[i]),
                frame.World(right[i]), frame.World(right[i - 1]));
        }

        foreach (float offset in (ReadOnlySpan<float>)[half + 1, -half - 1])
        {
            var piers = Flat.Pace([.. Side(offset)], 27 * frame.Scale);
            foreach (var (from, to) in piers.Zip(piers.Skip(1)))
            {
                // X runs from the first pier to the second, so positive X below takes its depth
                // from the second.
                var span = frame.Between(from, to, out float length);
                float end = length / 2, wall = 5 * frame.Scale;
                // Nine points trace half an ellipse from the second pier back to the first. Its
                // crown stays 2.5 below the deck, while each foot goes down by the depth at its
                // own pier, so the arch fits a sloping bank.
                var arch = Enumerable.Range(0, 9).Select(i => float.SinCosPi(i / 8f))
                    .Select(point =>
                        ((end - 3) * point.CosPi, -2.5f - (1 - point.SinPi) * frame.DepthAt(point.CosPi > 0 ? to : from)));
                // The outline goes down the far end, back along the arch and up the near end. The
                // arch must keep that direction or the outline would cross itself.
                span.Slab(stuff.Wall,
                    [(end, wall), (end, -3 - frame.DepthAt(to)), .. arch, (-end, -3 - frame.DepthAt(from)), (-end, wall)], 3.4f);
                span.Up(wall).Box(stuff.Block, length, 4.6f * frame.Scale, 1.5f);
            }

            foreach (var pier in piers)
            {
                // The extra 3 brings the pier down to the foot of the wall. At a scale of 1 its
                // top is at 9, above the coping, which ends at 6.5.
                float depth = 3 + frame.DepthAt(pier), width = 6 * frame.Scale;
                frame.Model.At(frame.World(pier)).Up(-depth)
                    .Box(stuff.Wall, width, width * 1.2f, depth + 9 * frame.Scale, bevel: 0.9f);
            }
        }
    }

    /// <summary>Turns places of the picture into places of the bridge's model.</summary>
    private sealed record Frame(Model Model, Vector2 Middle, float Scale, Terrain Terrain, Vector3 Dust)
    {
        public Vector3 World(Vector2 at) => Stamp.InModel(at - Middle);

        /// <summary>How far down a pier reaches: not at all on the bank, and over a gorge the deck hangs free.</summary>
        public float DepthAt(Vector2 at) =>
            Terrain.Gorge[at] < 10 ? 4 * Scale : Scale * Drop * Blend.Ease(5, -3, Terrain.Gap[at]);

        /// <summary>A view halfway between two places, with X running from the first to the second.</summary>
        public Model Between(Vector2 from, Vector2 to, out float length)
        {
            // The length is measured on the model's ground, because the view changes distances in
            // the picture.
            length = Stamp.InModel(to - from).Length();
            return Model.At(World((from + to) / 2)).Turn(Stamp.Bearing(to - from));
        }
    }
}
