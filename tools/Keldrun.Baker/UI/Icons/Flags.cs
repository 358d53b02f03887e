/*
 * Turns each flag picture in the art folder into a sprite of waving cloth. Plans only lists the
 * sprites, and a file is read when its plan's paint action runs. Paint then lays shadow and
 * outline, draws the picture inside the cloth, and shades the folds on top.
 */
using Keldrun.Baker.Pipeline;
using Svg.Skia;

namespace Keldrun.Baker.UI;

/// <summary>The flags of the languages, as rippled cloth. A flag's sprite is named after its file.</summary>
internal static class Flags
{
    private const int Width = 80, Height = 60;

    /// <summary>
    /// The sprite measures 88 by 72, which leaves 4 units at the sides and 6 above and below for
    /// ripples, outline and shadow.
    /// </summary>
    public static IEnumerable<SpritePlan> Plans(SourceTree sources) =>
        sources.Files(UIJobs.Art + "/Flags").Select(file =>
            new SpritePlan("Flag-" + Path.GetFileNameWithoutExtension(file), Width + 8, Height + 12, plate =>
                Paint(plate, sources, file)));

    private static void Paint(Plate plate, SourceTree sources, string file)
    {
        using var svg = new SKSvg();
        var picture = sources.ReadSvg(file, svg.FromSvg) ?? throw new BakeException(file, "the picture cannot be read");
        var cloth = Shapes.Trace("M-40-27C-14-35 14-20 40-28V27C14 35-14 20-40 28Z");
        plate.Shadow(cloth, 1.4f, 2.2f);
        plate.Line(cloth, 2, Plate.InkColour);
        plate.Within(cloth, () =>
        {
            // Only the width sets the scale: a picture 640 wide is drawn at 0.125, so it needs a
            // height of 480 to come out 60 units high.
            plate.At(-Width / 2f, -Height / 2f, () => plate.Canvas.DrawPicture(picture), scale: Width / picture.CullRect.Width);
            plate.Fill(Shapes.Box(14, 90).Turned(8).Moved(-22, 0), Plate.Light(0.2f), 6);
            plate.Fill(Shapes.Box(14, 90).Turned(8).Moved(8, 0), Plate.Dark(0.26f), 7);
        });
        plate.Hollow(cloth, 1.2f, 0.4f);
    }
}
