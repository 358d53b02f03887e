/*
 * Turns each hero in Hero.All into one bake job, which renders twenty moments of the idle loop and
 * packs them into a single atlas. Render poses and rasterises one frame, while Bake gathers the
 * frames, has them written and then releases them. Stance, Stage and Inputs also serve
 * HeroPortraits, so changing them alters the portraits too.
 */
using Keldrun.Baker.Imaging;
using Keldrun.Baker.Modelling;
using Keldrun.Baker.Pipeline;

namespace Keldrun.Baker.Heroes;

/// <summary>Each hero's idle loop, as an atlas of poses.</summary>
internal static class HeroAtlases
{
    /// <summary>Heroes are turned a little towards the sun.</summary>
    public const float Stance = -14f;

    private const int Frames = 20;
    private const int BlinkFrame = 13;
    private const int AtlasWidth = 1280;
    private const float Size = 2.02f;

    public static readonly string[] Inputs = [SourceTree.Code("Modelling"), SourceTree.Code("Heroes")];

    public static readonly View Stage = new()
    {
        Size = (240, 280),
        Origin = new(0, -110),
        Tilt = 12,
        Samples = 2,
        Outline = 1f,
        Shadow = 0.3f,
        ShadowSoftness = 3.5f,
        ShadowSlant = new(0.03f, 0.06f),
    };

    public static IEnumerable<BakeJob> Jobs =>
        Hero.All.Select(hero => new BakeJob($"Hero/{hero.Name}", Inputs, folder => Bake(hero, folder)) { Cost = 4 });

    public static SKBitmap Render(Hero hero, int frame)
    {
        var model = new Model();
        // Dividing by Frames makes the last phase 19 / 20 = 0.95, so phase 1 is not rendered.
        hero.Build(model.Turn(Stance).Scale(Size), frame / (float)Frames, blinking: frame == BlinkFrame);
        return Rasteriser.Render(model, Stage);
    }

    private static void Bake(Hero hero, string folder)
    {
        // Made a list because it is walked twice; a lazy query would render again and dispose the
        // new pictures instead.
        var poses =
            Enumerable.Range(0, Frames).Select(frame => new AtlasSprite($"Idle_{frame:00}", Render(hero, frame))).ToList();
        new AtlasPacker($"Item_Model{hero.Name}", AtlasWidth).Write(poses, folder);
        poses.ForEach(pose => pose.Picture.Dispose());
    }
}
