/*
 * Plans one shield pointer for each mission state, differing in field, metal and number of stars.
 * Pointer fixes the name and size, and Paint builds the layers from the ground shadow up to the
 * stars. Difficulty_1 has no star and each later difficulty has one more, up to five for
 * Completed, which alone gets a laurel.
 */
using static Keldrun.Baker.UI.Finishes;
using static Keldrun.Baker.UI.Shapes;

namespace Keldrun.Baker.UI;

/// <summary>The shields that mark missions: a star for each difficulty won, and the middle left free for a number.</summary>
internal static class MapPointers
{
    private const int Size = 96;
    private const float ShieldWidth = 50;

    public static IEnumerable<SpritePlan> Plans() =>
    [
        Pointer("Available", Red.Lighter(0.06f), Gold, 0),
        Pointer("Difficulty_1", Red, Bronze, 0),
        Pointer("Difficulty_2", Green, Bronze, 1),
        Pointer("Difficulty_3", Teal, Steel, 2),
        Pointer("Difficulty_4", Blue, Steel, 3),
        Pointer("Difficulty_5", Purple, Gold, 4),
        Pointer("Completed", Night, Gold, 5),
    ];

    private static SpritePlan Pointer(string name, Finish field, Finish metal, int stars) =>
        new("MapPointer_" + name, Size, Size, plate => Paint(plate, field, metal, stars));

    private static void Paint(Plate plate, Finish field, Finish metal, int stars)
    {
        plate.Fill(Oval(20, 6).Moved(3, 30), Plate.Dark(0.55f), 3);
        // Comes before the shield, which then covers whatever part of the wreath lies behind it.
        if (stars == 5)
            plate.At(0, 3, () => plate.Laurel(31, Gold));
        plate.Setting(inset => Shield(ShieldWidth - 2.2f * inset), 4.4f, metal, field);
        plate.Within(Shield(ShieldWidth - 10), () => plate.Glaze(Box(30, 60).Moved(-15, 0), 0.2f));
        for (int i = 0; i < stars; i++)
        {
            // Centres the fan on the top: two stars stand at -10.5 and 10.5 degrees, five run from
            // -42 to 42. Dividing by 2f matters, since whole-number division would push even
            // counts off centre.
            float angle = (i - (stars - 1) / 2f) * 21;
            var at = Polar(45, angle);
            plate.Lay(Star(5, 8.6f, 4.4f).Turned(angle).Moved(at.X, at.Y + 11), Gold.Lighter(0.2f),
                Bevel.Chisel(6), outline: 1.4f);
        }
    }
}
