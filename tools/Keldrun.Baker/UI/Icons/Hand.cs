/*
 * Paints a pointing glove with a cuff for the tutorial. Plan sets the sprite's size, scale and
 * tilt, and Paint draws the hand with its fingertip at the origin.
 */
using static Keldrun.Baker.UI.Finishes;
using static Keldrun.Baker.UI.Shapes;

namespace Keldrun.Baker.UI;

/// <summary>
/// The tutorial's gloved hand. Its fingertip is the sprite's centre, so it is placed right on what it points at.
/// </summary>
internal static class Hand
{
    /// <summary>
    /// Scaling and turning about the origin leave the fingertip in place, so both can change
    /// without shifting the point.
    /// </summary>
    public static SpritePlan Plan() =>
        new("Tutorial_Hand", 220, 220, plate => plate.At(0, 0, () => Paint(plate), scale: 0.8f, degrees: -24));

    private static void Paint(Plate plate)
    {
        // The tip is an arc of radius 7.5 around y = 7, so it tops out at y = -0.5, practically on
        // the origin.
        var glove = Trace("M-7.5 7A7.5 7.5 0 0 1 7.5 7V31C10 24 20 25 21 33C24 27 33 29 33 38C37 33 45 36 45 45V62Q45 78 35 90H3"
            + "Q-8 82-16 68L-26 53C-30 44-20 39-14 46L-7.5 55Z");
        plate.Shadow(glove, 4, 9, 0.45f);
        plate.Lay(glove, Ivory.Lighter(0.08f), new Bevel(9, 0.6f), outline: 1.9f);
        plate.Engrave(Trace("M7.5 31V47M21 33V49M33 38V51M-7.5 55Q-6 62-2 66"), 1.5f);
        plate.Engrave(Trace("M10 62L12 78M20 62V78M30 62L28 78"), 1.1f, 0.25f);
        plate.Lay(Trace("M1 90H37L46 114Q19 122-8 114Z"), Red.AsCloth(), 8, outline: 1.9f);
        plate.Lay(Trace("M0 89Q19 93 38 89").Stroked(7), Gold, 3.5f, outline: 1.2f);
        plate.Lay(Trace("M-7 114Q19 121 45 114").Stroked(4), Gold, 2, outline: 1.2f);
        plate.Rivet(19, 105, 4, Gold);
    }
}
