/*
 * Turns terrain, relief, climate and shadows into a picture of the land. The constructor prepares
 * coarse fields of tone, patches and swell; Paint then fills the rows in parallel, which works
 * because the pixels only read these fields and each row writes to its own span. For every pixel
 * PaintRow asks the relief which place shows there, and ColourAt layers soil, roads, slopes,
 * water, sunlight, haze and lava in turn. Colours run from 0 to 1 until they are packed.
 */
using System.Runtime.InteropServices;
using Keldrun.Baker.Imaging;
using static Keldrun.Baker.Maths.Blend;

namespace Keldrun.Baker.Ground;

/// <summary>Paints the bare land, pixel by pixel: soil, roads, water and rock under the sun.</summary>
internal sealed partial class SurfacePainter
{
    private static readonly Vector3 Sunlight = new(1.02f, 1f, 0.96f);

    private readonly Terrain terrain;
    private readonly Relief relief;
    private readonly Climate climate;
    private readonly Shadows shadows;
    private readonly Field tone;
    private readonly Field patches;
    private readonly Field swell;

    public SurfacePainter(Terrain terrain, Relief relief, Climate climate, Shadows shadows)
    {
        this.terrain = terrain;
        this.relief = relief;
        this.climate = climate;
        this.shadows = shadows;
        // The fields above must be set by now, since ToneAt, Cloud and SwellLight read the terrain
        // and the climate.
        tone = terrain.NewField(cell: 4).Update((at, _) => ToneAt(at));
        patches = terrain.NewField(cell: 4).Update((at, _) => Cloud(at * new Vector2(1, 1.5f), 170, 2));
        swell = SwellLight();
    }

    public SKBitmap Paint()
    {
        var picture = Pictures.Blank((int)terrain.Size.X * Pictures.Density, (int)terrain.Size.Y * Pictures.Density);
        Parallel.For(0, picture.Height,
            y => PaintRow(MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan(0, y))[..picture.Width], y));
        return picture;
    }

    private void PaintRow(Span<uint> row, int y)
    {
        for (int x = 0; x < row.Length; x++)
        {
            float shown = relief.Shown(x, y);
            // The top row is compared with itself, so it gets no line and never asks for row -1.
            float above = relief.Shown(x, Math.Max(y - 1, 0));
            var colour = ColourAt(x, y, shown);

            // Where something hides what lies behind it, its upper edge gets a soft dark line.
            if (shown - above > 4)
                colour = Mix(colour, ColourAt(x, y - 1, above), 0.5f) * 0.86f;
            // Clamping comes before packing, or a channel outside 0 to 1 would spill its bits into
            // its neighbours.
            var bytes = Vector3.ClampNative(colour, Vector3.Zero, Vector3.One) * 255;
            // Red takes the lowest byte and alpha is full: (1, 0.5, 0) becomes 0xFF007FFF.
            row[x] = (uint)((int)bytes.X | (int)bytes.Y << 8 | (int)bytes.Z << 16 | 255 << 24);
        }
    }

    private Vector3 ColourAt(int x, int y, float shownY)
    {
        var spot = new Spot(x, y, new Vector2((float)x / Pictures.Density, shownY), climate);
        var at = spot.At;
        // How far the relief lifts the place in the picture: one at 52 that shows at 40 stands 12
        // high. Sunken ground is negative.
        float height = shownY - (float)y / Pictures.Density;
        float water = terrain.Water[at], lava = terrain.Lava[at];
        float sun = shadows.Sun[at];

        Vector3 colour = default;
        // More than 2 inside a liquid, at the level of its bed, the liquid hides the ground, so
        // the costly layers are skipped and the colour stays black beneath it.
        if (MathF.Min(water, lava) > -2 || MathF.Abs(height + Relief.BankHeight) > 3)
        {
            colour = Roads(spot, Soil(spot, height, water), MathF.Min(water, lava));
            // Swell fades to about a third on open ground, so that roads and clearings look level.
            colour = Lit(colour, spot.Paints, swell[at] * (0.35f + 0.65f * Ease(-4, 8, terrain.Open[at])));
            float crease = shadows.Hollow[at] - height;
            if (MathF.Abs(height) > 0.05f)
                colour = Slopes(spot, colour, height);
            colour *= 1 - 0.36f * Ease(0, 13, crease) + 0.08f * Ease(0, -8, crease);
        }

        if (water < 1 && height < 0)
            colour = Mix(colour, Water(spot, -water), Ease(0.6f, -0.4f, water) * InSightOfBed(height, at));
        // The floor of 0.5, reached at full gorge depth, keeps the bottom from going fully dark in
        // cast shadow.
        colour *= Mix(spot.Paints.Shade, Sunlight, MathF.Max(sun, 0.5f * Ease(-20, -Relief.GorgeDepth, height)));
        if (height < -2 * Relief.BankHeight && terrain.Gorge[at] < 20)
            colour = Hazed(spot, colour, -height / Relief.GorgeDepth, water < 0);
        // Lava comes after sunlight and haze because it glows by itself; its light also reaches
        // ground outside the flow, hence the wide bound.
        return lava < 70 ? Lava(spot, colour, lava, InSightOfBed(height, at)) : colour;
    }

    private Vector3 Hazed(in Spot spot, Vector3 colour, float depth, bool isWater)
    {
        // Mist is laid out in pixels, with Y doubled, so it hangs in flat banks across the picture
        // whatever the ground does below it.
        float mist = Ease(-0.2f, 0.7f, Cloud(new Vector2(spot.X, 2 * spot.Y), 260, 9) + 0.05f * spot.Dab) * Ease(0.3f, 1, depth);
        colour = Mix(colour, spot.Paints.Haze, Ease(0.1f, 1.1f, depth) * (isWater ? 0.3f : 0.84f));
        return Mix(colour, spot.Paints.Haze * 1.5f + new Vector3(0.14f), 0.36f * mist);
    }

    // In a gorge, water and lava lie on the floor only.
    private float InSightOfBed(float height, Vector2 at) =>
        terrain.Gorge[at] < 10 && height < -2 * Relief.BankHeight ? Ease(4, 1, height + Relief.GorgeDepth) : 1;

    /// <param name="light">From -1, turned from the sun, to 1, facing it.</param>
    private static Vector3 Lit(Vector3 colour, Paints paints, float light) =>
        colour * (light < 0
            ? Mix(Vector3.One, paints.Shade, Unit(-light))
            : Vector3.One + light * new Vector3(0.2f, 0.17f, 0.06f));

    /// <summary>
    /// The salt sets the noise of one use apart from another's on the same map, so give a new use a
    /// number of its own.
    /// </summary>
    private float Cloud(Vector2 at, float width, int salt) => Grains.Cloud(at, width, terrain.Seed * 7 + salt);
}
