/*
 * Lays out tilted rectangular plots over the farmland and paints each as a crop or a pasture.
 * Survey chooses the plots, Paint goes through them from back to front, and Sow, Graze and Fence
 * do the drawing. Crops and fences go straight onto the canvas, whereas sheep are handed to the
 * scene and appear only when it draws its figures. One seeded dice serves all the steps, so an
 * added or moved throw changes everything that comes after it.
 */
using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Ground;

/// <summary>Divides farmland into plots, and paints their crops and fences.</summary>
internal sealed class Farms(Scene scene, Brush brush)
{
    private const float LeastSide = 26;

    private static readonly Ramp Earth = new(0x5C4C34, 0x7C6844, 0xA08850);
    private static readonly Ramp Wheat = new(0xA0843C, 0xC4A850, 0xDCC878);
    private static readonly Ramp Greens = new(0x34603C, 0x64984C, 0xA4C470);
    private static readonly Ramp Lavender = new(0x50684C, 0x7C7C94, 0xA494BC);
    private static readonly Ramp Wood = new(0x54442F, 0x94784F, 0xC4AC80);
    /// <summary>
    /// Repeats set the odds: an even pick gives wheat six times in eleven, greens four and lavender
    /// one.
    /// </summary>
    private static readonly Ramp[] Crops = [Wheat, Wheat, Wheat, Wheat, Wheat, Wheat, Greens, Greens, Greens, Greens, Lavender];
    private static readonly Prop Sheep = new(5, 7, 5, BuildSheep);

    private readonly Terrain terrain = scene.Terrain;
    private readonly Dice dice = new(scene.Terrain.Seed + 4);
    private readonly float scale = scene.Terrain.Gauge.Props;

    public void Paint()
    {
        var plots = Survey();
        // Plots are painted in the order of their lower edges, so that ears and posts of a nearer
        // plot cover the one behind it.
        foreach (var plot in plots.OrderBy(plot => plot.At(0.5f, 1).Y))
        {
            bool isPasture = dice.Chance(0.12f);
            // The upper fence comes before the crop, which may grow over it; the other sides come
            // afterwards and stand in front.
            Fence(plot.At(0, 0), plot.At(1, 0));
            if (isPasture)
                Graze(plot);
            else
                Sow(plot, dice.Pick(Crops));

            // Only sheep need a fence all round.
            Fence(plot.At(0, 0), plot.At(0, isPasture || dice.Chance(0.5f) ? 1 : 0.4f));
            if (isPasture || dice.Chance(0.3f))
                Fence(plot.At(1, 0), plot.At(1, 1));
            // The lower fence stops at 0.8 of the width and leaves the last fifth open.
            if (isPasture)
                Fence(plot.At(0, 1), plot.At(0.8f, 1));
        }

        foreach (var plot in plots)
        {
            // Lowers Open to the distance from the plot, negative inside. Herbage and Planter read
            // Open to find free ground, so they keep off the plots only if they run after this.
            // The minimum keeps whatever was already nearer.
            terrain.Open.Update(plot.Middle - plot.Size, plot.Middle + plot.Size,
                (at, open) => MathF.Min(open, plot.Distance(at)));
        }
    }

    // Plots lie in bands like bricks; one that does not fit is cut down from whichever side helps.
    private List<Plot> Survey()
    {
        // The bands tilt by 0.12 to 0.3 radians, about 7 to 17 degrees, to either side.
        var right = Flat.Heading(dice.Between(0.12f, 0.3f) * (dice.Chance(0.5f) ? 1 : -1));
        var down = Flat.Across(right);
        float lane = 12 * scale, reach = terrain.Size.Length();
        var plots = new List<Plot>();
        // Starts far outside the picture, because tilted bands must still reach its corners. The
        // body sets the depth before the loop adds it to v.
        for (float v = -reach, depth; v < reach; v += depth + lane)
        {
            depth = dice.Between(40, 54) * scale;
            // A random start for each band keeps the joints of neighbouring bands from lining up.
            for (float u = -terrain.Size.Y - dice.Between(0, 60), width; u < reach; u += width + lane)
            {
                width = dice.Between(58, 92) * scale;
                var whole = new Plot(right * u + down * v, right, new Vector2(width, depth));
                var middle = whole.Middle;
                // Clamping leaves a point unchanged only if it lies within the bounds, here the
                // picture and 30 units around it.
                bool isInPicture = middle == Vector2.Clamp(middle, new Vector2(-30), terrain.Size + new Vector2(30));
                // Cuts come largest first, so the first that fits is the largest that fits. If
                // none does, the place stays empty.
                if (isInPicture && terrain.Farm[middle] < 14 * scale)
                    plots.AddRange(Cuts(whole).Where(Fits).Take(1));
            }
        }

        return plots;
    }

    /// <summary>
    /// Pairs seven spans across with seven down, 49 candidates with the whole plot among them, and
    /// drops those with too short a side. At scale 1, a depth of 50 cut to 0.45 is 22.5 and goes,
    /// while 0.62 leaves 31 and stays.
    /// </summary>
    private IEnumerable<Plot> Cuts(Plot whole)
    {
        (float From, float To)[] parts = [(0, 1), (0, 0.8f), (0.2f, 1), (0, 0.62f), (0.38f, 1), (0, 0.45f), (0.55f, 1)];
        return parts.SelectMany(across => parts.Select(down => whole with
        {
            Corner = whole.At(across.From, down.From),
            Size = whole.Size * new Vector2(across.To - across.From, down.To - down.From),
        })).Where(plot => MathF.Min(plot.Size.X, plot.Size.Y) > LeastSide * scale)
            .OrderByDescending(plot => plot.Size.X * plot.Size.Y);
    }

    /// <summary>
    /// Tests a lattice of five points across and four down, edges included. The division i / 5 is a
    /// whole-number one: i = 7 gives 0.5 across and 1/3 down.
    /// </summary>
    private bool Fits(Plot plot) => Enumerable.Range(0, 20).Select(i => plot.At(i % 5 / 4f, i / 5 / 3f))
        .All(at => terrain.Room(at) > 7 * scale && terrain.Forest[at] > -4);

    private void Sow(Plot plot, Ramp crop)
    {
        bool isTall = crop != Greens;
        brush.Fill([plot.At(0, 0), plot.At(1, 0), plot.At(1, 1), plot.At(0, 1)], isTall ? Earth.Light : Earth.Middle, blur: 1);
        // At scale 1, a depth of 50 holds 10 tall rows or 7 rows of greens. The offsets below put
        // ten rows between 0.078 and 0.951 of the depth, clear of both edges.
        int rows = (int)(plot.Size.Y / ((isTall ? 4.6f : 7) * MathF.Sqrt(scale)));
        for (int row = 0; row < rows; row++)
        {
            float down = (row + 0.8f) / (rows + 0.3f);
            brush.Line(plot.At(0.04f, down), plot.At(0.96f, down), 2.4f * scale, Earth.Dark, 0.6f);
            for (float across = 3; across < plot.Size.X - 3; across += (isTall ? 0.9f : 4.4f) * MathF.Sqrt(scale))
            {
                var root = plot.At(across / plot.Size.X, down) + dice.InDisc(0.7f);
                float tone = 0.7f * Grains.Cloud(root, 30, 70) + dice.Around(0.35f);
                if (isTall)
                {
                    // Y grows downwards, so a negative offset raises the ear above its root.
                    var ear = root + new Vector2(0.8f + dice.Around(1), -dice.Between(4, 5.8f)) * scale;
                    brush.Line(root, ear, 0.8f, crop[tone - 0.5f]);
                    brush.Dab(ear, 0.7f, 1.4f * scale, crop[tone + 0.55f]);
                    continue;
                }

                float radius = dice.Between(1.8f, 2.5f) * MathF.Sqrt(scale);
                for (int layer = 0; layer < 3; layer++)
                {
                    // Three ovals of 1, 0.72 and 0.44 of the radius climb up and to the left while
                    // they get lighter, which makes a round head lit from that side.
                    float size = radius * (1 - 0.28f * layer);
                    brush.Dab(root - new Vector2(0.35f * layer, 1 + 0.55f * layer), size,
                        size * 0.85f, crop[tone - 0.8f + 0.8f * layer]);
                }
            }
        }
    }

    private void Graze(Plot plot)
    {
        // The step is in units and is divided by the width to become a fraction: at scale 1, a
        // plot 80 wide gives steps of 0.0875 to 0.225.
        for (float across = 0.15f; across < 0.9f; across += dice.Between(7, 18) * scale / plot.Size.X)
            scene.Stand(Sheep.Pick(dice), plot.At(across, dice.Between(0.25f, 0.85f)), scale, Vector3.One);
    }

    private void Fence(Vector2 from, Vector2 to)
    {
        // The jitter is fixed in a list, so that rails, posts and shadows all meet at the same
        // points.
        var posts = Flat.Pace([from, to], 10 * scale).Select(post => post + dice.InDisc(0.6f)).ToList();
        var up = new Vector2(0, -6.5f) * scale;
        var cast = new Vector2(3.4f, 1) * scale;
        // Rails come before posts, so that the posts cover their ends.
        foreach (var (post, next) in posts.Zip(posts.Skip(1)))
        {
            brush.Line(post + cast * 0.7f, next + cast * 0.7f, 1.4f * scale, Daylight.ShadowColour, 0.2f);
            foreach (float rail in (ReadOnlySpan<float>)[0.35f, 0.78f])
            {
                brush.Line(post + up * (rail - 0.08f), next + up * (rail - 0.08f), 1.2f * scale, Wood.Dark);
                brush.Line(post + up * rail, next + up * rail, 0.9f * scale, Wood[dice.Between(0.2f, 0.9f)]);
            }
        }

        foreach (var post in posts)
        {
            brush.Line(post, post + cast, 1.4f * scale, Daylight.ShadowColour, 0.22f);
            brush.Line(post, post + up, 1.9f * scale, Wood.Dark);
            brush.Line(post - new Vector2(0.35f, 0.3f), post + up - new Vector2(0.35f, 0), 1.1f * scale, Wood[0.5f]);
        }
    }

    private static void BuildSheep(Model model, Dice dice)
    {
        var sheep = model.Turn(dice.Between(0, 360));
        sheep.Up(4.4f).Scale(1, 1.35f, 0.95f).Lump(new Material(0xE8E0D0), 3.3f, dice.Below(99), roughness: 0.18f);
        sheep.At(0, -5, dice.Between(2, 6)).Ball(Stuff.Dark, 1.3f, 1.9f, 1.4f);
        foreach (var leg in sheep.Turn(45).Around(4, 2.4f))
            leg.Cylinder(Stuff.Dark, 0.5f, 3);
    }

    private sealed record Plot(Vector2 Corner, Vector2 Right, Vector2 Size)
    {
        public Vector2 Middle => At(0.5f, 0.5f);

        public Vector2 At(float across, float down) => Corner + Right * across * Size.X + Flat.Across(Right) * down * Size.Y;

        public float Distance(Vector2 point)
        {
            var offset = point - Middle;
            // Measures along the plot's own axes, which must be of unit length. For a plot of 80
            // by 50, a point 50 along Right from the middle gives (10, -25), hence 10; the middle
            // itself gives -25. Off a corner this is the larger of the two overhangs, not the
            // straight distance.
            var beyond = Vector2.Abs(new Vector2(Vector2.Dot(offset, Right), Vector2.Dot(offset, Flat.Across(Right)))) - Size / 2;
            return MathF.Max(beyond.X, beyond.Y);
        }
    }
}
