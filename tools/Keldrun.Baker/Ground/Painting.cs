/*
 * Paints a terrain plan into a bitmap, and derives from it a mask of where stains may lie. The
 * constructor works in layers: the surface, farms and herbage, bridges, then whatever stands,
 * which is first gathered in the scene and drawn together by DrawFigures, and last smoke and
 * varnish. Mask draws on the scene and bridges that the constructor filled. Dispose releases
 * Picture, while a mask is left to its caller.
 */
using Keldrun.Baker.Imaging;
using Keldrun.Baker.Maths;

namespace Keldrun.Baker.Ground;

/// <summary>A plan, painted: the land first, then what lies flat on it, then what stands on it.</summary>
internal sealed class Painting : IDisposable
{
    /// <summary>
    /// In pixels per unit, so a mask pixel spans 2 units each way.
    /// </summary>
    private const float MaskDensity = 0.5f;

    private readonly Scene scene;
    private readonly List<Bridge> bridges;

    public Painting(Plan plan, Varnish varnish)
    {
        scene = new Scene(plan);
        bridges = Bridge.Find(plan.Terrain);
        Picture = new SurfacePainter(plan.Terrain, scene.Relief, plan.Climate, scene.Shadows).Paint();

        using var canvas = new SKCanvas(Picture);
        canvas.Scale(Pictures.Density);
        using var brush = new Brush(canvas);
        new Farms(scene, brush).Paint();
        new Herbage(scene, brush).Paint();
        foreach (var bridge in bridges)
            bridge.Draw(scene, canvas, brush);

        foreach (var stretch in plan.Ramparts)
            Walls.Raise(scene, stretch);
        new Planter(scene).Plant();
        // The sights and then the smoke share these dice, so one more draw for a sight changes the
        // plumes too.
        var dice = new Dice(plan.Terrain.Seed);
        foreach (var (prop, at) in plan.Sights)
            scene.Stand(prop.Pick(dice), at, plan.Terrain.Gauge.Props, Vector3.One);
        // The scale is 1 because Render already builds the model to the span that ToPost gives.
        foreach (var site in plan.Decor)
            scene.Stand(Gateways.Render(site.Kind, plan.Climate.LandAt(site.At).Stuff, site.ToPost), site.At, 1, Vector3.One);
        scene.DrawFigures(canvas);
        foreach (var cone in plan.Terrain.Cones)
            Smoke(brush, scene.Lifted(cone.AsVector2()), cone.Z, dice);
        varnish.Apply(Picture, plan.Climate);
    }

    public SKBitmap Picture { get; }

    /// <summary>White where a stain may lie: on level ground and bridges, not on water, cliffs or treetops.</summary>
    /// <param name="width">In units. The picture lies in its middle.</param>
    public SKBitmap Mask(int width)
    {
        var terrain = scene.Terrain;
        var mask =
            new SKBitmap((int)(width * MaskDensity), (int)(terrain.Size.Y * MaskDensity), SKColorType.Gray8, SKAlphaType.Opaque);
        float inset = (width - terrain.Size.X) / 2;
        var pixels = mask.GetPixelSpan();
        for (int i = 0; i < pixels.Length; i++)
        {
            // Rows have no padding at one byte per pixel, so the index splits into column and row.
            // Pixel 0 has its centre at (1, 1) in units.
            var point = new Vector2(i % mask.Width + 0.5f, i / mask.Width + 0.5f) / MaskDensity;
            var at = scene.Relief.Under(point - new Vector2(inset, 0));
            pixels[i] = (byte)(255 * Blend.Ease(0, 4, terrain.Gap[at]) * Blend.Ease(8, 3, MathF.Abs(scene.Relief.Height[at])));
        }

        using var canvas = new SKCanvas(mask);
        canvas.Scale(MaskDensity);
        canvas.Translate(inset, 0);
        using var brush = new Brush(canvas);
        foreach (var bridge in bridges)
            brush.Fill(bridge.Outline(terrain.Gauge.Road), Vector3.One);
        // SrcIn keeps the figures' alpha and swaps their colour for black. They come after the
        // white bridges so that they also blot out what they hide there.
        using var black = SKColorFilter.CreateBlendMode(SKColors.Black, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = black };
        scene.DrawSilhouettes(canvas, paint);
        return mask;
    }

    public void Dispose() => Picture.Dispose();

    private static void Smoke(Brush brush, Vector2 crater, float radius, Dice dice)
    {
        var smoke = new Ramp(0xC86838, 0x6C5C5C, 0x8C8488);
        // About 80 puffs climb 1.25 radii, widening and thinning as they drift sideways with the
        // square of the height.
        for (float risen = 0.04f; risen < 1; risen += 0.012f)
        {
            float width = radius * (0.05f + 0.2f * risen);
            var puff = crater + radius * new Vector2(0.5f * risen * risen, -1.25f * risen) + dice.InDisc(width);
            var outline = Enumerable.Range(0, 12).Select(i => puff + Flat.Heading(i * MathF.Tau / 12) * width * 0.8f);
            brush.Fill(outline, smoke[4 * risen - 1] * dice.Between(0.75f, 1.15f), opacity: 0.42f * (1 - 0.7f * risen), blur: 2);
        }
    }
}
