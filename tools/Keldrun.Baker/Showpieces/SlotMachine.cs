/*
 * Paints the slot machine as separate sprites: the cabinet with its empty drums, the window that
 * lies over the symbols, the lamps, and the lever's rod and knob. Coordinates run from a sprite's
 * centre with y downwards, and Plate.At shifts that centre for a part. Within a sprite the order
 * of calls is the order of depth, and later parts cover the raw edges of earlier ones. Cabinet and
 * window share the reel sizes, so a change to those moves both.
 */
using Keldrun.Baker.UI;
using static Keldrun.Baker.UI.Finishes;
using static Keldrun.Baker.UI.Shapes;

namespace Keldrun.Baker.Showpieces;

/// <summary>The slot machine: a little gatehouse of timber and gold, with three drums where its gate would be.</summary>
internal static class SlotMachine
{
    private const int ReelPitch = 164;
    private const int ReelsWidth = 3 * ReelPitch;
    private const int ReelsHeight = 312;
    private const int PayLineHeight = 124;
    /// <summary>
    /// The window is painted round its own centre, so it fits the drums when it is set this far
    /// below the cabinet's centre.
    /// </summary>
    private const float ReelsY = 18;
    private const float DisplayY = 232;
    private const float ArchY = -196;
    private const float TowerX = 298;
    /// <summary>
    /// The height of the lever's slot, which runs from 22 above it to 22 below.
    /// </summary>
    private const float HingeY = 50;

    private static readonly Finish Lacquer = Red with { Tone = 0.36f, Sheen = 0.16f, Patina = (0.2f, 10) };

    public static IEnumerable<SpritePlan> Plans() =>
    [
        new("Slots_Cabinet", 740, 716, PaintCabinet),
        new("Slots_Window", 560, 364, PaintWindow),
        new("Slots_Lamp", 28, 28, plate => plate.Jewel(0, 0, 7, Orange with { Gloss = 1, Tone = 0.3f })),
        new("Slots_LampLit", 56, 56, plate =>
        {
            plate.Fill(Disc(14), new SKColor(0xFF, 0xC0, 0x40, 0xE0), 5.5f);
            plate.Fill(Disc(7), new SKColor(0xFF, 0xFC, 0xE4), 1.2f);
        }),
        new("Slots_Rod", 20, 150, plate => plate.Lay(Box(10, 146, 4), Steel, 5)),
        new("Slots_Knob", 56, 56, plate => plate.Lay(Disc(21), Ruby, 21, outline: 1.3f)),
    ];

    private static void PaintCabinet(Plate plate)
    {
        var front = Box(2 * TowerX, 490).Moved(0, 45);
        plate.Shadow(Box(660, 520, 20).Moved(0, 60), 10, 6, 0.8f);
        // Laid before the towers: the bracket spans 311 to 361, and the right tower hides it up to
        // 328.
        plate.Lay(Box(50, 64, 10).Moved(TowerX + 38, HingeY), Brass, 9, outline: 1.2f);
        plate.Engrave(Trace($"M{TowerX + 46} {HingeY - 22}v44"), 7, 0.8f);
        plate.At(0, ArchY, () => PaintMarquee(plate));
        // The front begins at -200 and so covers the lower half of the marquee's oval, leaving a
        // dome. The brass bar that follows, from -202 to -190, hides the joint.
        plate.Lay(front, Wood with { Patina = (0.2f, 30) }, 4);
        plate.Lay(Box(2 * TowerX, 12).Moved(0, ArchY), Brass, 5);
        plate.At(0, ReelsY, () => PaintDrums(plate));
        plate.At(0, DisplayY, () => PaintDisplay(plate));
        plate.At(-TowerX, 0, () => PaintTower(plate));
        plate.At(TowerX, 0, () => PaintTower(plate));
        PaintPlinth(plate);
    }

    private static void PaintMarquee(Plate plate)
    {
        const int Beams = 22;
        static SKPath Dome(float inset) => Oval(256 - inset, 148 - inset);

        // The radius swells from 100 to 105 and back every 9 degrees, which gives 40 scallops. The
        // wooden dome laid next covers all but their tips.
        plate.Lay(Around(angle => 100 + 5 * MathF.Abs(float.SinPi(angle / 9))).Scaled(2.54f, 1.48f), Gold, 5, outline: 1.2f);
        plate.Lay(Dome(2), Wood.Lighter(-0.08f), 3);
        plate.Raise(Dome(30), Lacquer, 0.1f);
        plate.Within(Dome(30), () =>
        {
            // Each beam is as wide as the gap after it: 360 / 22 is about 16.4 degrees, of which
            // the beam takes half. At 300 long it passes the dome's edge, where the clip cuts it.
            var beam = Polygon([default, Polar(300, -90f / Beams), Polar(300, 90f / Beams)]);
            for (int i = 0; i < Beams; i++)
                plate.Fill(beam.Turned(360f * i / Beams), new SKColor(0xFF, 0x8A, 0x30, 0x60));
            plate.Fill(Oval(80, 56).Moved(0, -50), new SKColor(0xFF, 0xD8, 0x70, 0xD0), 26);
        });
        plate.Hollow(Dome(30), 5);
        plate.Lay(Dome(30).Stroked(5), Gold, 2.5f);
    }

    private static void PaintDrums(Plate plate)
    {
        plate.Fill(Box(ReelsWidth + 16, ReelsHeight + 16), Plate.InkColour);
        for (int reel = -1; reel <= 1; reel++)
        {
            // Drums are 156 wide at a pitch of 164, so 8 of dark ink shows between them. They are
            // 4 taller than the window's opening at either end, which keeps their ends under the
            // frame.
            var drum = Box(ReelPitch - 8, ReelsHeight + 8).Moved(reel * ReelPitch, 0);
            plate.Raise(drum, Parchment with { Tone = 0.72f, Sheen = 0, Patina = (0.2f, 7) }, 2);
        }
    }

    private static void PaintDisplay(Plate plate)
    {
        plate.Shadow(Plaque(490, 66, 16), 2, 3);
        // Setting gets a function instead of a path, since it needs the same plaque at more than
        // one inset.
        plate.Setting(inset => Plaque(490 - 2 * inset, 66 - 2 * inset, 16 - inset * 0.6f), 5, Gold, Night.Lighter(-0.2f));
        plate.Jewel(-243, 0, 6, Emerald);
        plate.Jewel(243, 0, 6, Emerald);
    }

    /// <summary>
    /// Both towers come from this method by a shift alone, without mirroring, so both pennants fly
    /// to the right.
    /// </summary>
    private static void PaintTower(Plate plate)
    {
        plate.Lay(Box(60, 470).Moved(0, 45), Lacquer, new Bevel(26, 0.55f), outline: 1.2f);
        plate.Raise(Plaque(36, 372, 12).Moved(0, 42), UprightWood.Lighter(-0.12f), 0.1f);
        plate.Lay(Plaque(36, 372, 12).Moved(0, 42).Stroked(3), Gold, 1.5f, outline: 0.5f);
        foreach (float y in new[] { -166f, 250f })
            plate.Lay(Box(70, 13, 5).Moved(0, y), Gold, 6);

        plate.Lay(Trace("M1-340Q14-346 22-339T44-338L33-330L44-321Q32-317 22-323T1-322Z"), Ruby.AsCloth(), 3);
        // The pole reaches down to -295, below the roof's tip at -304, so the roof laid next
        // covers its foot and the rivet caps the joint.
        plate.Lay(Box(4, 50).Moved(0, -320), Gold, 2);
        var roof = Trace("M0-304Q12-254 42-218Q0-208-42-218Q-12-254 0-304Z");
        plate.Lay(roof, Blue, new Bevel(24, 0.5f), outline: 1.2f);
        plate.Within(roof, () =>
        {
            // Five rows of tiles, from -280 to -224. Each curve is as wide as the eaves, and the
            // clip trims it to the roof's slope.
            for (int y = -280; y < -220; y += 14)
                plate.Engrave(Trace($"M-44 {y}q44 14 88 0"), 1.1f);
        });
        plate.Rivet(0, -304, 6, Gold);
        // The battlements. The box cuts a notch 8 wide into the middle one, which makes four of
        // them, 16, 13, 13 and 16 wide.
        plate.Lay(Trace("M-42-226h16v11h9v-11h34v11h9v-11h16v32l-10 16h-64l-10-16z").Without(Box(8, 22).Moved(0, -226)), Gold, 4);
        plate.Jewel(0, -197, 6, Sapphire);
    }

    private static void PaintPlinth(Plate plate)
    {
        // The feet come first, so that the plinth hides their tops.
        plate.Lay(Trace("M230 316h100l-8 22h-84z").Paired(), Brass, 5, outline: 1.2f);
        plate.Lay(Box(690, 40, 5).Moved(0, 300), Lacquer, 6, outline: 1.2f);
        plate.Lay(Box(680, 10, 5).Moved(0, 278), Gold, 5);
        plate.Lay(Box(704, 10, 5).Moved(0, 321), Gold, 5);
        plate.At(0, 299, () => plate.Flourish(Gold));
        plate.Jewel(0, 299, 5, Sapphire);
        // Five rivets to a side, at 110 to 310, leaving the middle free for the flourish and its
        // jewel.
        for (int x = 110; x < 330; x += 50)
        {
            plate.Rivet(-x, 299, 4.5f, Gold);
            plate.Rivet(x, 299, 4.5f, Gold);
        }
    }

    /// <summary>What lies over the symbols: the shade that rounds the drums, the pay line and the frame.</summary>
    private static void PaintWindow(Plate plate)
    {
        var opening = Box(ReelsWidth, ReelsHeight, 10);
        // The clip is 4 wider than the opening all round, so its edge ends up under the gold
        // frame.
        plate.Within(Box(ReelsWidth + 8, ReelsHeight + 8), () =>
        {
            foreach (int side in new[] { -1, 1 })
            {
                // The shade starts at 126 from the centre, inside the opening's edge at 156, and
                // its blur softens it towards the pay line. Twice the width keeps the blurred ends
                // out of sight.
                plate.Fill(Box(2 * ReelsWidth, 200).Moved(0, side * 226), new SKColor(0x2A, 0x12, 0x06, 0xE0), 34);
                plate.Line(Trace($"M{-ReelsWidth} {side * PayLineHeight / 2}H{ReelsWidth}"), 2,
                    new SKColor(0xB8, 0x24, 0x1A, 0xC0));
                // The posts stand at -82 and 82, over the gaps between the drums.
                plate.Lay(Box(9, ReelsHeight + 20).Moved(side * ReelPitch / 2f, 0), Brass, 4.5f);
            }
        });
        plate.Lay(Box(ReelsWidth + 28, ReelsHeight + 28, 18).Without(opening), Gold, 7, outline: 1.2f);
        plate.InCorners(ReelsWidth + 28, ReelsHeight + 28, () => plate.Jewel(11, 11, 7, Ruby));
        // The pointer runs from -262, on the frame, to a tip at -228, which is 18 inside the
        // opening. Paired adds its mirror image on the right.
        var pointer = Trace($"M{-ReelsWidth / 2 - 16}-19l34 19l-34 19z");
        plate.Lay(pointer.Stroked(7).With(pointer).Paired(), Gold, 3);
        plate.Lay(pointer.Paired(), Ruby, Bevel.Chisel(10), outline: 0.5f);
    }
}
