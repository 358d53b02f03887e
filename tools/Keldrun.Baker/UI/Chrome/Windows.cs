/*
 * Plans the window frames, the menu beam and the larger ornaments. Window builds a frame from the
 * back forwards: shadow and ink, the sheet in its opening, the ruling, the four timbers, then the
 * brass that hides the joints. Its parts share the constants for size and timber width, so a
 * change there moves the opening, ruling, timbers and corners together. The beam is painted
 * separately and stretches sideways.
 */
using static Keldrun.Baker.UI.Finishes;
using static Keldrun.Baker.UI.Shapes;

namespace Keldrun.Baker.UI;

/// <summary>The great frames: timber with brass mounts around parchment or dark hide, and the beam that carries a menu.</summary>
internal static class Windows
{
    private const int Width = 520, Height = 360;
    private const int ShadowMargin = 20;
    private const int Timber = 22;
    private const int BeamLength = 640, BeamHeight = 72;

    public static IEnumerable<SpritePlan> Plans() =>
    [
        Window("Frame_Window", Parchment with { Patina = (0.34f, 15) }, new SKColor(0x6B, 0x3F, 0x18, 0x70)),
        Window("Frame_WindowDark", Hide with { Patina = (0.34f, 34), Tone = 0.58f, Sheen = 0.2f, Grain = Damask },
            new SKColor(0xC9, 0x9A, 0x48, 0x68)),
        new("Frame_Beam", BeamLength, BeamHeight + 24, PaintBeam) { Rim = (2, 24) },
        new("Ornament_Flourish", 144, 44, plate =>
        {
            plate.Flourish(Brass);
            plate.Jewel(0, 0, 4.5f, Ruby);
        }),
        new("Ornament_Laurel", 176, 176, plate => plate.Laurel(64, Gold)),
        new("Ornament_Divider", 320, 16, plate =>
        {
            plate.Lay(Trace("M10-1.6L156 0L10 1.6Z").Paired(), Brass, 1.5f, outline: 0.35f);
            plate.Lay(Star(4, 5.5f, 3.4f).Scaled(1.5f, 1), Brass, Bevel.Chisel(4), outline: 0.5f);
        }),
    ];

    /// <summary>A faint lattice pressed into the hide.</summary>
    private static float Damask(float x, float y)
    {
        const float Mesh = 34;
        // The remainder is the signed distance to the nearest multiple of 34, from -17 to 17, so
        // both sides of a seam are treated alike: a sum of 30 gives -4, where the % operator would
        // give 30. Sum and difference make the two diagonal directions.
        float toSeam = MathF.Min(MathF.Abs(float.Ieee754Remainder(x + y, Mesh)), MathF.Abs(float.Ieee754Remainder(x - y, Mesh)));
        return 0.7f * Veins.Leather(x, y) - 0.07f * MathF.Exp(-toSeam / 1.6f);
    }

    private static SpritePlan Window(string name, Finish sheet, SKColor ruling) =>
        new(name, Width + 2 * ShadowMargin, Height + 2 * ShadowMargin, plate =>
        {
            // Leaves 476 by 316 inside the timber. The sheet, its hollow and the brass edging all
            // use this path, so they stay aligned.
            var opening = Box(Width - 2 * Timber, Height - 2 * Timber, 2);
            plate.Shadow(Box(Width, Height, 8), 6, 5, 0.85f);
            plate.Line(Box(Width, Height, 6), 3, Plate.InkColour);
            plate.Fill(Box(Width, Height, 6), Plate.InkColour);
            plate.Raise(opening, sheet, 0.1f);
            plate.Hollow(opening, 4, 0.65f);
            PaintRuling(plate, ruling);
            PaintTimbers(plate);
            // The stroke straddles the seam between timber and sheet, 2.2 units to each side, and
            // so must follow both.
            plate.Lay(opening.Stroked(4.4f), Brass with { Sheen = 0.1f }, 2.2f, outline: 0.7f);
            // The rim of 82 set below has to hold the whole mount, whose arms reach 78 units from
            // the corner.
            plate.InCorners(Width, Height, plate.CornerMount);
        })
        { Rim = (ShadowMargin + 82, ShadowMargin + 82) };

    private static void PaintTimbers(Plate plate)
    {
        // A plank with ends cut at 45 degrees: for 520 its outer side runs from -260 to 260 and
        // its inner side from -238 to 238, so neighbours meet in a mitre.
        static SKPath Plank(float length) => Trace($"M{-length / 2} 0H{length / 2}l{-Timber} {Timber}H{Timber - length / 2}Z");

        foreach (int side in new[] { 1, -1 })
        {
            plate.Raise(Plank(Width).Moved(0, -Height / 2f).Scaled(1, side), Wood, new Bevel(7, 0.55f));
            // Moving must come before turning: the plank is placed above the centre, then swung a
            // quarter turn to either side.
            plate.Raise(Plank(Height).Moved(0, -Width / 2f).Turned(90 * side), UprightWood, new Bevel(7, 0.55f));
        }

        plate.Engrave(Box(Width - 10, Height - 10), 0.9f, 0.45f);
    }

    private static void PaintRuling(Plate plate, SKColor colour)
    {
        // Puts the ruling 10 units inside the opening, as a plaque of 456 by 296. InCorners gets
        // the same size, so the curls start from its corners.
        const float Inset = 2 * (Timber + 10);
        plate.Line(Plaque(Width - Inset, Height - Inset, 20), 1, colour);
        var curl = Trace("M28 8C36 6 46 8 46 15C46 21 38 21 38 16M46 12Q56 6 66 7").Scaled(0.72f);
        plate.InCorners(Width - Inset, Height - Inset, () =>
        {
            plate.Line(curl, 1, colour);
            plate.Line(Ornaments.Across(curl), 1, colour);
        });
    }

    private static void PaintBeam(Plate plate)
    {
        // Wider than the sprite's 640, so the bevels and blurred ends fall outside and the beam
        // seems to run on.
        const int Overhang = BeamLength + 60;
        plate.Fill(Box(Overhang, BeamHeight + 4), Plate.Dark(0.85f), 4);
        plate.Raise(Box(Overhang, BeamHeight), Wood with { Sheen = 0.16f, Tone = 0.42f, Patina = (0.2f, 8) }, 0.1f);
        plate.Engrave(Trace($"M{-Overhang} 0H{Overhang}"), 0.8f, 0.4f);
        // The strips lie flush with the beam's edges, from 31 to 36 units off the middle, well
        // inside the fixed rim.
        foreach (int side in new[] { 1, -1 })
            plate.Lay(Box(Overhang, 5).Moved(0, side * (BeamHeight / 2f - 2.5f)), Brass, 2.5f);
    }
}
