/*
 * Declares the bake jobs for the interface atlas, the route band and the window icon. Each job
 * pairs its input paths with a callback that paints into the folder it is given, so listing the
 * jobs paints nothing. The atlas job gathers sprite plans, paints them in parallel and hands the
 * sprites to the packer.
 */
using Keldrun.Baker.Imaging;
using Keldrun.Baker.Pipeline;

namespace Keldrun.Baker.UI;

/// <summary>The atlas of the interface, and the window's icon.</summary>
internal static class UIJobs
{
    public const string Art = "assets/Art/UI";

    private const int AtlasWidth = 2048;
    /// <summary>
    /// In units: Plate.Paint multiplies it by Pictures.Density to get the pixels of the picture.
    /// </summary>
    private const int WindowIconSize = 128;

    public static IEnumerable<BakeJob> All(SourceTree sources)
    {
        string[] inputs = [Art, SourceTree.Code("UI"), SourceTree.Code("Modelling")];
        yield return new BakeJob("UI/Atlas", [.. inputs.Union(Likenesses.Inputs)], folder => BakeAtlas(sources, folder))
        {
            Cost = 9,
        };
        yield return new BakeJob("UI/Route", inputs, folder =>
        {
            using var band = FieldMarks.Route();
            Pictures.SavePng(band, Path.Combine(folder, "Textures", "Route.png"));
        });
        yield return new BakeJob("UI/WindowIcon", inputs, folder =>
        {
            using var icon = Plate.Paint(WindowIconSize, WindowIconSize, new Logo(new Glyphs(sources)).PaintCrest);
            Pictures.SavePng(icon, Path.Combine(folder, "Textures", "WindowIcon.png"));
            WindowsIcon.Save(icon, Path.Combine(folder, "Textures", "WindowIcon.ico"));
        });
    }

    private static void BakeAtlas(SourceTree sources, string folder)
    {
        var glyphs = new Glyphs(sources);
        SpritePlan[] plans =
        [
            new Logo(glyphs).Plan(), .. Windows.Plans(), .. Panels.Plans(), .. Ribbons.Plans(), .. Buttons.Plans(),
            .. Controls.Plans(), .. FieldMarks.Plans(),
            .. MapPointers.Plans(), .. Particles.Plans(), .. Flags.Plans(sources), Hand.Plan(),
            .. new IconTable(sources, glyphs).Plans(),
        ];
        var sprites = new AtlasSprite[plans.Length];
        // Each plan writes only its own slot, so the sprites keep the order of the plans whichever
        // is done first. Paint actions can run at the same time, so what they share, such as the
        // glyphs, must bear that.
        Parallel.For(0, plans.Length, i => sprites[i] = plans[i].ToSprite());
        new AtlasPacker("UI", AtlasWidth) { Mipmaps = true }.Write(sprites, folder);
    }
}
