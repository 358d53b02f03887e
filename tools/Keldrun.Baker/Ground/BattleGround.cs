using Keldrun.Baker.Imaging;
using Keldrun.Baker.Maths;
using Keldrun.Baker.Pipeline;

namespace Keldrun.Baker.Ground;

/// <summary>The ground of one map, upright or turned upside down.</summary>
internal sealed record BattleGround(string Number, RoadMap Map, Recipe Recipe, bool IsFlipped)
{
    private const int Margin = 128;
    private const int MaskWidth = 1536;

    // The game moves a map's y to y + 48 or, upside down, to -16 - y: the mirror image of the first about this line.
    private const float MirrorLine = 16;

    private static readonly Vector2 MapShift = new(0, 48);
    private static readonly Vector2 Size = new(1280, 768);

    public string Name => IsFlipped ? Number + "i" : Number;

    public string RecipePath => RecipePathOf(Number);

    public static BattleGround Read(SourceTree sources, string number) => new(
        number, RoadMap.Read(sources, $"assets/Levels/Level_{number}.json"),
            Recipe.Read(sources, RecipePathOf(number)), IsFlipped: false);

    public void Write(string folder)
    {
        var varnish =
            new Varnish(Recipe.Weather, offset => Blend.Ease(0.3f, 0.72f, (offset * new Vector2(1.08f, 0.9f)).Length()));
        var plan = PlanCrossings().LayRest(Recipe.Moved(ScreenToPicture));
        using var painting = new Painting(plan, varnish);
        Hush.Apply(painting.Picture, plan.Terrain);
        using var texture = Fold(painting.Picture);
        Pictures.SaveJpeg(texture, Path.Combine(folder, "Textures", $"Level_{Name}.jpg"));
        using var mask = painting.Mask(MaskWidth);
        Pictures.SavePng(mask, Path.Combine(folder, "Textures", $"LevelMask_{Name}.png"));
    }

    /// <summary>
    /// The decor once more, to be drawn over the soldiers. The game stands every such sprite in the middle of the field,
    /// so each picture reaches from there to the decor, and the packer's trimming turns the empty part into its place.
    /// </summary>
    public IEnumerable<AtlasSprite> DecorSprites() => PlanCrossings().Decor.Select(site =>
    {
        const int Reach = 100;
        var half = Vector2.Abs(site.At - Size / 2) + new Vector2(Reach);
        var picture = Pictures.Blank(2 * (int)half.X * Pictures.Density, 2 * (int)half.Y * Pictures.Density);
        using var canvas = new SKCanvas(picture);
        canvas.Scale(Pictures.Density);
        canvas.Translate(half.X - Size.X / 2, half.Y - Size.Y / 2);

        // Soldiers pass in front of the far foot, so that is left to the ground's picture.
        var foot = site.At - site.ToPost;
        if (site.ToPost.Y > 6)
            canvas.ClipRect(new SKRect(foot.X - 14, foot.Y - 20, foot.X + 14, foot.Y + 14), SKClipOperation.Difference);
        Stamp.Draw(canvas, Gateways.Render(site.Kind, Land.Named(Recipe.Land).Stuff, site.ToPost).Body, site.At);
        return new AtlasSprite(IsFlipped ? site.Sprite + "i" : site.Sprite, picture);
    });

    private static string RecipePathOf(string number) => $"assets/Grounds/{number}.json";

    /// <summary>The game's square texture: the playing area between the two margins, which lie on their sides.</summary>
    private static SKBitmap Fold(SKBitmap field)
    {
        const int Strip = Margin * Pictures.Density;

        // Filtering at the screen's sides reads a little past a strip, into rows of the playing area that lie off the screen.
        const int Bleed = 2;
        int side = field.Width - 2 * Strip;
        var texture = Pictures.Blank(side, side);
        using var canvas = new SKCanvas(texture);
        void Copy(int top, int bottom, SKMatrix placement)
        {
            using var shader = field.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, placement);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(new SKRect(0, top, side, bottom), paint);
        }

        SKMatrix OnItsSide(int shift) => new(0, -1, field.Height, 1, 0, shift, 0, 0, 1);
        Copy(Strip, side - Strip, SKMatrix.CreateTranslation(-Strip, Strip));
        Copy(0, Strip + Bleed, OnItsSide(Strip - field.Width));
        Copy(side - Strip - Bleed, side, OnItsSide(side - Strip));
        return texture;
    }

    private Plan PlanCrossings()
    {
        var terrain = new Terrain(Size, Map.Moved(at => ScreenToPicture(at + MapShift)), Gauge.Battle, Recipe.Seed);
        return new Plan(terrain, new Climate(Land.Named(Recipe.Land))).LayCrossings(Recipe.Moved(ScreenToPicture));
    }

    private Vector2 ScreenToPicture(Vector2 at) => Size / 2 + new Vector2(at.X, -(IsFlipped ? 2 * MirrorLine - at.Y : at.Y));
}
