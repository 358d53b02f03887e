/*
 * Paints emblems of objects and people by stacking raised shapes on a plate from back to front, so
 * the order of calls decides what covers what. The finish passed in colours the part of a picture
 * that an icon may vary, while the other parts keep fixed materials. The ByName table leads to
 * these painters, and People builds its group by calling Bust three times.
 */
using static Keldrun.Baker.UI.Finishes;
using static Keldrun.Baker.UI.Shapes;

namespace Keldrun.Baker.UI;

internal static partial class Emblems
{
    private static void Door(Plate plate, Finish arrow)
    {
        var opening = Trace("M-17 46V-8A27 27 0 0 1 37-8V46Z");
        plate.Lay(Trace("M-30 46V-8A40 40 0 0 1 50-8V46Z"), Stone.Lighter(0.08f), 5, outline: 2.6f);
        plate.Engrave(Trace("M-29 26h78M-29 6h78M-28-16L10-8L48-16M-15-38L10-8L35-38M10-47V-8"), 1.5f);
        plate.Lay(opening, Oak, new Bevel(4, -0.6f), outline: 1.3f);
        // The iron bands reach from x = -20 to 40 while the opening ends at -17 and 37, so Within
        // has to trim them at the doorway.
        plate.Within(opening, () =>
        {
            plate.Engrave(Trace("M-3-36V46M10-36V46M23-36V46"), 1.3f);
            plate.Lay(Box(60, 6).Moved(10, -10).With(Box(60, 6).Moved(10, 30)), Iron, 2);
        });
        // Turning comes before scaling, so 0.66 applies to the arrow's length and 0.6 to its
        // width.
        plate.Lay(Arrow().Turned(90).Scaled(0.66f, 0.6f).Moved(-20, 13), arrow.Lighter(0.08f), 7, outline: 2.6f);
    }

    private static void Film(Plate plate, Finish screen)
    {
        plate.Lay(Box(92, 76, 8), Ivory, 4, outline: 2.6f);
        plate.Lay(Box(82, 46, 3), screen, new Bevel(8, 0.3f));
        for (int x = -34; x <= 34; x += 17)
            plate.Fill(Box(9, 7, 1.5f).Moved(x, -31).With(Box(9, 7, 1.5f).Moved(x, 31)), Plate.InkColour);
        plate.Lay(Trace("M-11-17L18 0L-11 17Z"), Gold.Lighter(0.12f), 5, outline: 1.5f);
    }

    private static void Heater(Plate plate, Finish field)
    {
        plate.Lay(Shield(80), Steel, 5, outline: 2.6f);
        plate.Lay(Shield(64), field, new Bevel(20, 0.3f));
        // Both bars are joined into one shape before they are laid, so no bevelled edge runs
        // through their crossing.
        plate.Within(Shield(64), () => plate.Lay(Box(11, 90).With(Box(90, 11).Moved(0, -6)), Gold, 3));
        plate.Rivet(0, -6, 9, Steel);
    }

    private static void Cup(Plate plate, Finish metal)
    {
        plate.Lay(Trace("M26-32C50-42 52-4 18 2").Stroked(7).Paired(), metal, 3.5f, outline: 2);
        plate.Lay(Trace("M0 6H8Q4 18 8 24Q12 31 22 33V36H0Z").Paired(), metal, 7, outline: 2);
        plate.Lay(Trace("M-31-42H31C31-6 18 12 0 12C-18 12-31-6-31-42Z"), metal, new Bevel(26, 0.55f), outline: 2);
        plate.Lay(Box(70, 9, 4).Moved(0, -43), metal.Lighter(0.1f), 4, outline: 1.8f);
        plate.Lay(Plaque(56, 15, 3).Moved(0, 42), Wood.Lighter(0.1f), 4, outline: 2);
        plate.Jewel(0, -17, 7, Ruby);
    }

    private static void Bust(Plate plate, Finish coat)
    {
        plate.Lay(Trace("M-31 42C-31 16-18 8 0 8C18 8 31 16 31 42Q0 50-31 42Z"), coat, 14, outline: 2.6f);
        plate.Lay(Oval(18, 19).Moved(0, -3), Skin, new Bevel(12, 0.5f), outline: 2.4f);
        plate.Fill(Oval(2.2f, 3).Moved(7.5f, 0).Paired(), Plate.InkColour);
        plate.Lay(Trace("M0-40Q18-34 20-13H0Z").Paired(), Steel, 12, outline: 2);
        plate.Raise(Box(43, 7, 2).Moved(0, -13).With(Box(4.5f, 15, 2).Moved(0, -5)), Gold, 3);
    }

    private static void People(Plate plate, Finish coat)
    {
        // The smaller figures come first so that the front one, which alone wears the coat passed
        // in, overlaps them.
        plate.At(-26, -12, () => Bust(plate, Blue), scale: 0.76f);
        plate.At(26, -12, () => Bust(plate, Green), scale: 0.76f);
        Bust(plate, coat);
    }

    private static void Podium(Plate plate, Finish metal)
    {
        // The offsets put the foot of each block at y = 45: 26 + 38 / 2 here, then 32 + 26 / 2 and
        // 18 + 54 / 2. A new height needs a new offset.
        plate.Lay(Box(32, 38, 2).Moved(-32, 26), Steel, 4, outline: 2.4f);
        plate.Lay(Box(32, 26, 2).Moved(32, 32), Bronze, 4, outline: 2.4f);
        plate.Lay(Box(36, 54, 2).Moved(0, 18), metal, 4, outline: 2.4f);
        plate.At(0, -31, () => Treasure.Star(plate), scale: 0.46f);
    }

    private static void Envelope(Plate plate, Finish wax)
    {
        plate.Lay(Box(94, 66, 4), Parchment with { Patina = (0.2f, 5) }, 3, outline: 2.4f);
        // The seams end at x = -10 and 10, where the flap laid next reaches about 13 units to each
        // side and hides their ends.
        plate.Engrave(Trace("M-44 30L-10-2M44 30L10-2"), 1.5f, 0.4f);
        plate.Lay(Trace("M-45-31H45L0 10Z"), Parchment.Lighter(0.1f), 2, outline: 0.8f);
        plate.Lay(Around(angle => 14 + float.SinPi(angle / 26)).Moved(0, 6), wax, 5);
        plate.Raise(Disc(8).Moved(0, 6), wax, new Bevel(3, -0.7f));
    }
}
