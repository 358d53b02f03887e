/*
 * Plans the small sprites of the interface, each with its size, its painter and, where it
 * stretches, the rim that must keep its shape. Simple ones are painted in place; fills, toggles
 * and badges share the helpers below, so their variants differ only in shape, finish or name.
 * Tracks and toggles pass an inset function to Setting, which asks it for the outer edge, the
 * middle and the inner edge of the rim.
 */
using static Keldrun.Baker.UI.Finishes;
using static Keldrun.Baker.UI.Shapes;

namespace Keldrun.Baker.UI;

/// <summary>Bars, sliders, toggles and badges. The fills are white, to be tinted.</summary>
internal static class Controls
{
    public static IEnumerable<SpritePlan> Plans() =>
    [
        new("Bar_Track", 64, 24, plate =>
            plate.Setting(inset => Box(62 - 2 * inset, 22 - 2 * inset, 7 - inset), 2.6f, Brass, Hide.Lighter(-0.22f)))
        { Rim = (10, 8) },
        new("Bar_Fill,BorderIn_00", 48, 16, plate => PaintFill(plate, Box(48, 16, 4))) { Rim = (4, 4) },
        new("Bar_FillUpright", 16, 48, PaintUprightFill) { Rim = (4, 4) },
        new("Frame_YY", 48, 16, plate =>
        {
            PaintFill(plate, Box(48, 16, 4));
            plate.Glaze(Box(48, 16, 4), 0.7f);
            // The stroke is centred on its path, so a box of 46.6 by 14.6 with a line of 1.4 ends
            // exactly at the sprite's 48 by 16.
            plate.Line(Box(46.6f, 14.6f, 3.4f), 1.4f, SKColors.White);
        })
        { Rim = (4, 4) },
        new("Bar_Segment", 16, 16, plate => PaintFill(plate, Box(60, 16))) { Rim = (0, 4) },
        new("Bar_ThinTrack", 24, 8, plate => plate.Fill(Box(24, 8, 3), Plate.Dark(0.85f))) { Rim = (3, 3) },
        new("Bar_ThinFill", 24, 6, plate => plate.Raise(Box(24, 6, 2), White.Lighter(0.1f), 1)) { Rim = (2, 2) },
        new("Slider_Thumb", 44, 44, plate =>
        {
            // The absolute sine repeats every 36 degrees, which gives ten lobes between radius
            // 16.5 and 17.9. The period must divide 360, or the outline would jump where it
            // closes.
            plate.Lay(Around(angle => 16.5f + 1.4f * MathF.Abs(float.SinPi(angle / 36))), Brass, 4, outline: 1.1f);
            plate.Jewel(0, 0, 7.5f, Ruby);
        }),
        new("Scroll_Track", 14, 48, plate => Panels.PaintWell(plate, Box(10, 44, 5), 0.6f)) { Rim = (0, 8) },
        new("Scroll_Thumb", 16, 48, plate => plate.Lay(Box(11, 42, 5), Brass with { Sheen = 0.1f }, 5)) { Rim = (0, 10) },
        new("Toggle_Box", 44, 44, plate => PaintToggle(plate, Brass, Hide.Lighter(-0.15f))),
        new("Toggle_Box_Hover", 44, 44, plate => PaintToggle(plate, Gold, Hide.Lighter(0.2f))),
        new("Toggle_Box_Disabled", 44, 44, plate => PaintToggle(plate, Iron, Gray.Lighter(-0.2f))),
        Badge("Badge_Red", Red.Lighter(0.04f)),
        Badge("Badge_Green", Green),
        Badge("Badge_Blue", Blue),
    ];

    /// <summary>
    /// The shape may be wider than the sprite: Bar_Segment passes 60 for a width of 16, so its
    /// bevelled ends fall outside and segments can join without a seam.
    /// </summary>
    private static void PaintFill(Plate plate, SKPath shape)
    {
        plate.Raise(shape, White with { Tone = 0.42f, Sheen = 0.7f }, new Bevel(5, 0.6f));
        // The highlight is 60 wide, more than the 48 of a bar, so it has to be clipped to the
        // shape.
        plate.Within(shape, () => plate.Fill(Box(60, 3).Moved(0, -4), SKColors.White, 0.7f));
    }

    private static void PaintUprightFill(Plate plate)
    {
        plate.Raise(Box(16, 48, 4), White with { Tone = 0.42f }, new Bevel(8, 0.9f));
        // At 42 of 48 units the stripe stops 3 short of either end, so it needs no clip.
        plate.Fill(Box(2.5f, 42, 1).Moved(-3.5f, 0), SKColors.White, 0.7f);
    }

    private static void PaintToggle(Plate plate, Finish metal, Finish face) =>
        plate.Setting(inset => Plaque(36 - 2 * inset, 36 - 2 * inset, 6 - inset * 0.58f), 4, metal, face);

    /// <summary>
    /// Each corner radius is half its box's height, which makes the ends round. A rim of 16 on
    /// either side leaves 4 of the 36 units to stretch.
    /// </summary>
    private static SpritePlan Badge(string name, Finish face) =>
        new(name, 36, 32, plate =>
        {
            plate.Lay(Box(32, 27, 13.5f), Gold, 2);
            plate.Lay(Box(27, 22, 11), face, new Bevel(5, 0.4f), outline: 0.4f);
        })
        { Rim = (16, 0) };
}
