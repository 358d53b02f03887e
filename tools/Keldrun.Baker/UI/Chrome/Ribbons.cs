/*
 * Plans one banner for each dye, all painted by Paint from the same cloth finish in different
 * colours. The tails and folds are drawn first, once plainly and once mirrored, and the band is
 * laid over their inner ends. Trim and shading come last, clipped to the band.
 */
using static Keldrun.Baker.UI.Finishes;
using static Keldrun.Baker.UI.Shapes;

namespace Keldrun.Baker.UI;

/// <summary>The banners that carry titles. They stretch in width only, and the band is centred on the sprite.</summary>
internal static class Ribbons
{
    public static IEnumerable<SpritePlan> Plans() =>
        new[] { "Red", "Blue", "Gray" }.Select(dye =>
            new SpritePlan("Ribbon_" + dye, 380, 88, plate => Paint(plate, Named(dye).AsCloth().Lighter(-0.05f)))
            {
                // The fixed ends reach in to 114 units from the centre. Tails and folds begin at
                // 120, so stretching does not touch them.
                Rim = (76, 0),
            });

    private static void Paint(Plate plate, Finish cloth)
    {
        var tail = Trace("M120-13H160Q172-13 185-17Q178-3 167 9Q179 20 186 33Q172 37 158 36H120Z");
        foreach (bool mirrored in new[] { false, true })
        {
            plate.At(0, 0, mirrored: mirrored, paint: () =>
            {
                plate.Lay(tail, cloth.Lighter(-0.1f) with { Patina = (0.1f, 5) }, new Bevel(5, 0.35f), outline: 1.1f);
                plate.Within(tail, () =>
                {
                    plate.Raise(Trace("M120-8H160Q172-8 188-13M120 31H158Q172 32 188 27").Stroked(2), Gold.Lighter(-0.12f), 1);
                    // The shade falls on the tail around 146, where the end of the band will lie
                    // over it.
                    plate.Fill(Box(14, 80).Moved(146, 0), Plate.Dark(0.6f), 5);
                });
                // The fold spans 22 to 36 in height. The band, laid later, covers it down to 26,
                // and the darker rest looks like cloth turned behind.
                plate.Lay(Trace("M120 36V22H146Q146 30 120 36Z"), cloth.Lighter(-0.32f), 1, outline: 0.7f);
            });
        }

        var band = Box(292, 52, 4);
        plate.Shadow(band, 3, 4, 0.7f);
        plate.Lay(band, cloth, new Bevel(9, 0.3f), outline: 1.1f);
        plate.Within(band, () =>
        {
            // The trim is 300 long against the band's 292, so its outlined ends are clipped away.
            foreach (int side in new[] { 1, -1 })
                plate.Lay(Box(300, 2.8f).Moved(0, side * 21.5f), Gold, 1.4f, outline: 0.35f);
            plate.Fill(Box(10, 80).Moved(148, 0).Paired(), Plate.Dark(0.65f), 5);
            plate.Fill(Box(6, 80).Moved(131, 0).Paired(), Plate.Light(0.14f), 4);
        });
    }
}
