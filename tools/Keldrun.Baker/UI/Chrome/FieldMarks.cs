/*
 * Plans the marks for the ground and the plates under numbers, and paints the route band directly
 * as a bitmap. The ring-shaped marks start from one circle of radius 66 and are varied by cutting
 * or adding shapes that Spokes repeats around the centre. The wave is computed point by point from
 * its distance to the centre instead.
 */
using static Keldrun.Baker.UI.Finishes;
using static Keldrun.Baker.UI.Shapes;

namespace Keldrun.Baker.UI;

/// <summary>What the battle field lays on the ground and under its numbers. White where it is to be tinted.</summary>
internal static class FieldMarks
{
    private const float Radius = 66;

    private static Finish Chalk => White.Lighter(0.15f);

    public static IEnumerable<SpritePlan> Plans() =>
    [
        new("Field_Ring", 150, 150, plate =>
        {
            plate.Fill(Disc(Radius), SKColors.White.WithAlpha(70));
            plate.Lay(Disc(Radius).Stroked(7), Chalk, 2.5f, outline: 1.3f);
        }),
        new("Field_Target", 150, 150, plate =>
        {
            plate.Fill(Disc(Radius), SKColors.White.WithAlpha(50));
            var pointers = Spokes(Trace("M-10-73H10L0-52Z"), 4);
            // The gaps are 34 wide and the pointers 20 at their base, so 7 units stay clear on
            // either side. Joining both into one path before Lay gives them a common outline.
            var arcs = Disc(Radius).Stroked(6).Without(Spokes(Box(34, 30).Moved(0, -Radius), 4));
            plate.Lay(arcs.With(pointers), Chalk, 2.5f, outline: 1.3f);
        }),
        new("Field_Barred", 150, 150, plate =>
            plate.Lay(Disc(Radius).Stroked(5).Without(Spokes(Box(12, 30).Moved(0, -Radius), 16)), Chalk, 2, outline: 1.3f)),
        new("Field_Wave", 128, 128, plate => plate.Mist(point => Wave(point.Length()))),
        new("Field_Dot", 16, 16, plate => plate.Lay(Disc(5), Chalk, 2, outline: 1.3f)),
        new("Field_Plate", 64, 36, plate =>
        {
            plate.Lay(Plaque(54, 26, 6), White, 2, outline: 1.3f);
            plate.Fill(Plaque(48, 20, 4.4f), Plate.Dark(0.4f));
        }),
        new("Field_PlateLight", 84, 56, plate =>
        {
            plate.Fill(Plaque(64, 36, 9), new SKColor(0xFF, 0xD3, 0x6B), 3.5f);
            plate.Lay(Plaque(63, 35, 8.6f), Gold, 2, outline: 1);
        }),
    ];

    /// <summary>One repeat of the band that shows a map's edges: a dash with a dark rim.</summary>
    public static SKBitmap Route() => Plate.Paint(64, 8, plate =>
    {
        // Larger than the 64 by 8 bitmap, so the dark covers its edges and repeats meet without a
        // gap. The dash leaves 6 units free at each end.
        plate.Fill(Box(66, 10), Plate.InkColour);
        plate.Fill(Box(52, 5, 2.5f), SKColors.White);
    });

    /// <summary>A sharp front, and a wake that fades behind it.</summary>
    private static float Wave(float distance)
    {
        const float Front = 0.8f;
        // The first factor cuts from full to nothing between 0.783 and 0.8. The second is the
        // wake: about 0.2 at a distance of 0.7, and 0.02 at 0.6.
        return Math.Clamp((Front - distance) * 60, 0, 1) * Math.Min(1, 1.3f * MathF.Pow(distance / Front, 14));
    }

    /// <summary>
    /// Turns copies about the origin, so the shape must already be moved off centre. Count must be
    /// at least 1, because Aggregate without a seed throws on an empty sequence.
    /// </summary>
    private static SKPath Spokes(SKPath shape, int count) =>
        Enumerable.Range(0, count).Select(step => shape.Turned(360f * step / count)).Aggregate((all, next) => all.With(next));
}
