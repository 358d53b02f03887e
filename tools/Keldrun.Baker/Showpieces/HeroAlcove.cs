/*
 * Paints the sprites of a hero's alcove: the drape, the arch that stands before it and a name
 * plate. Coordinates run from the sprite's centre, with y downwards. The arch is built from back
 * to front, floor, wall and then stones, and relies on clipping to keep the wall out of the
 * opening. Opening gives the one shape that both the shading and the wall follow, so the two
 * always meet.
 */
using Keldrun.Baker.UI;
using static Keldrun.Baker.UI.Finishes;
using static Keldrun.Baker.UI.Shapes;

namespace Keldrun.Baker.Showpieces;

/// <summary>Where a hero stands on a card: a stone arch and a dais, before a pale cloth that the game dyes.</summary>
internal static class HeroAlcove
{
    private const int Width = 332, Height = 276;
    private const float Radius = 142, ArchY = 14, BandWidth = 20;
    private const float FloorY = 84, DaisY = 102;

    private static readonly Finish Masonry = Stone with { Tone = 0.3f, Sheen = 0.1f, Patina = (0.12f, 4) };

    public static IEnumerable<SpritePlan> Plans() =>
    [
        new("Hero_Drape", Width, Height, PaintDrape),
        new("Hero_Arch", Width + 8, Height + 8, PaintArch),
        new("Hero_NamePlate", 368, 64, PaintNamePlate),
    ];

    /// <summary>
    /// The disc makes the arch, and the box runs from its centre down to 290, far past the sprite's
    /// edge at 138, so the opening has no sill.
    /// </summary>
    private static SKPath Opening(float radius) =>
        Disc(radius).Moved(0, ArchY).With(Box(2 * radius, Height).Moved(0, ArchY + Height / 2f));

    private static void PaintDrape(Plate plate)
    {
        plate.Raise(Box(Width - 4, Height - 4), Curtain.Cloth(foldWidth: 30) with { Patina = (0.2f, 50), Tone = 0.26f }, 0.1f);
        plate.Fill(Oval(78, 86), new SKColor(0xFF, 0xFF, 0xFF, 0xA0), 36);
    }

    private static void PaintArch(Plate plate)
    {
        var frame = Box(Width, Height, 4);
        plate.Within(frame, () =>
        {
            PaintFloor(plate);
            plate.Hollow(Opening(Radius), 9, 0.85f);
            plate.Within(frame.Without(Opening(Radius)), () => PaintWall(plate));
            PaintArchStones(plate);
        });
        // Laid outside the clip, since half of the stroke lies beyond the frame. The sprite is 8
        // larger than the frame to hold it.
        plate.Lay(frame.Stroked(3), Brass, 1.5f, outline: 0.6f);
    }

    private static void PaintFloor(Plate plate)
    {
        plate.Lay(Box(Width, 80).Moved(0, FloorY + 40), Masonry with { Tone = 0.16f, Sheen = -0.2f }, 1);
        // The joints spread from 44 apart at the back to 70 at the front, which makes the floor
        // recede.
        for (int joint = -3; joint <= 3; joint++)
            plate.Engrave(Trace($"M{joint * 44} {FloorY}L{joint * 70} {Height / 2}"), 1);

        var top = Oval(116, 20).Moved(0, DaisY);
        // The dais's side: the top's oval moved down by 12, with a box from 102 to 114 filling the
        // space between the two.
        plate.Lay(top.Moved(0, 12).With(Box(232, 12).Moved(0, DaisY + 6)), Masonry, 2);
        plate.Lay(top, Brass, 2, outline: 0.5f);
        plate.Raise(Oval(111, 17).Moved(0, DaisY), Stone with { Tone = 0.52f, Sheen = -0.25f, Patina = (0.2f, 8) }, 0.1f);
    }

    private static void PaintWall(Plate plate)
    {
        const int BlockWidth = 46, BlockHeight = 23;
        plate.Fill(Box(Width, Height), Plate.InkColour);
        // 276 / 23 gives exactly 12 courses. Odd ones shift by half a block, 23, so that the
        // upright joints don't line up.
        for (int course = 0; course < Height / BlockHeight; course++)
        {
            for (float x = -Width / 2 + course % 2 * BlockWidth / 2; x < Width / 2 + BlockWidth; x += BlockWidth)
            {
                var block = Box(BlockWidth - 2, BlockHeight - 2, 2).Moved(x, (course + 0.5f) * BlockHeight - Height / 2f);
                // The sine varies the tone from block to block, yet gives the same wall at each
                // bake.
                plate.Raise(block, Masonry.Lighter(-0.12f + 0.04f * MathF.Sin(x + 5 * course)), 2);
            }
        }
    }

    private static void PaintArchStones(Plate plate)
    {
        const int Step = 12, JambHeight = 31;
        // The stones reach 4 into the opening, which hides the edge where the wall was clipped.
        const float Inner = Radius - 4;
        const float Outer = Inner + BandWidth + 4;
        const float Half = Step / 2f - 0.25f;
        // 15 wedges of 11.5 degrees, half a degree apart, span the half circle from -89.75 to
        // 89.75.
        for (int angle = -84; angle <= 84; angle += Step)
        {
            var wedge = Polygon([Polar(Inner, -Half), Polar(Outer, -Half), Polar(Outer, Half), Polar(Inner, Half)]);
            plate.Lay(wedge.Turned(angle).Moved(0, ArchY), Masonry.Lighter(0.12f + 0.04f * MathF.Sin(angle)),
                2.5f, outline: 0.6f);
        }

        foreach (float x in new[] { -(Inner + Outer) / 2, (Inner + Outer) / 2 })
        {
            // Four stones, centred at 29.5, 60.5, 91.5 and 122.5; the last ends at 138, the bottom
            // of the frame.
            for (float y = ArchY + JambHeight / 2f; y < Height / 2; y += JambHeight)
                plate.Lay(Box(Outer - Inner, JambHeight - 1.5f, 1).Moved(x, y), Masonry.Lighter(0.1f), 2.5f, outline: 0.6f);
            // Covers the seam where the arch's last wedge meets the first upright stone.
            plate.Lay(Box(BandWidth + 12, 9, 2).Moved(x, ArchY), Brass, 3);
        }
    }

    private static void PaintNamePlate(Plate plate)
    {
        // The corner shrinks more slowly than the sides, so an inner outline keeps its shape: an
        // inset of 3.6 gives 332.8 by 36.8 with a corner of 11.84.
        static SKPath Outline(float inset) => Plaque(340 - 2 * inset, 44 - 2 * inset, 14 - inset * 0.6f);

        plate.Shadow(Outline(0), 3, 3, 0.8f);
        plate.Setting(Outline, 3.6f, Gold, Hide.Lighter(-0.1f));
        plate.Jewel(-166, 0, 5, Ruby);
        plate.Jewel(166, 0, 5, Ruby);
    }
}
