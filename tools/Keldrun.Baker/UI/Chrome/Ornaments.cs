using static Keldrun.Baker.UI.Finishes;
using static Keldrun.Baker.UI.Shapes;

namespace Keldrun.Baker.UI;

/// <summary>The metalwork that frames, buttons and icons have in common.</summary>
internal static class Ornaments
{
    public static void Rivet(this Plate plate, float x, float y, float radius, Finish? metal = null) =>
        plate.Lay(Disc(radius).Moved(x, y), metal ?? Brass, radius, outline: 0.5f);

    public static void Jewel(this Plate plate, float x, float y, float radius, Finish stone)
    {
        plate.Lay(Disc(radius * 1.4f).Moved(x, y), Gold, radius * 0.4f, outline: 0.6f);
        plate.Lay(Disc(radius).Moved(x, y), stone, radius, outline: 0.5f);
    }

    /// <summary>A face set in a raised rim. The shape is asked for at an inset from its outer edge.</summary>
    public static void Setting(this Plate plate, Func<float, SKPath> shape, float rim, Finish metal, Finish face)
    {
        var inner = shape(rim);
        plate.Raise(shape(rim / 2), face, 0.1f);
        plate.Hollow(inner, rim * 0.6f);
        plate.Lay(shape(0).Without(inner), metal, rim / 2);
    }

    /// <summary>The brass mount on the corner of a window's frame.</summary>
    public static void CornerMount(this Plate plate)
    {
        var arm =
            Trace("M-2 4Q-2-3 5-3H46Q48 4 55 4Q60-2 66 3Q70 9 78 11Q70 13 66 19Q60 24 55 18Q48 18 46 25H36Q33 30 39 39L-2-2Z");
        plate.Lay(arm.With(Across(arm)), Brass, 3.2f, outline: 1.1f);
        var scroll = Trace("M27 4.5H40Q43 11 50 11M27 17.5H40Q43 11 50 11");
        plate.Engrave(scroll, 1);
        plate.Engrave(Across(scroll), 1);
        plate.Rivet(61, 11, 3);
        plate.Rivet(11, 61, 3);
        plate.Lay(Star(4, 17, 9).Turned(45).Moved(13, 13), Gold, Bevel.Chisel(8), outline: 0.6f);
        plate.Jewel(13, 13, 5.5f, Ruby);
    }

    /// <summary>A small cap for the corner of a panel.</summary>
    public static void CornerCap(this Plate plate, Finish metal)
    {
        plate.Lay(Trace("M-1 3Q-1-1 3-1H19Q18 5 11 6Q12 12 6 11Q5 18-1 19Z"), metal, 2.2f, outline: 0.7f);
        plate.Rivet(5, 5, 1.9f, metal);
    }

    /// <summary>Two curling leaves that spread to either side of the origin.</summary>
    public static void Flourish(this Plate plate, Finish metal)
    {
        var leaf = Trace("M0-3C12-15 30-13 36-3C44-8 54-4 68 0C54 4 44 8 36 3C30 13 12 15 0 3Z")
            .Without(Trace("M14 0Q22-8 30 0Q22 8 14 0Z"));
        plate.Lay(leaf.Paired(), metal, 3.5f);
        plate.Lay(Star(4, 16, 9), metal, Bevel.Chisel(9));
    }

    /// <summary>A wreath, open at the top.</summary>
    public static void Laurel(this Plate plate, float radius, Finish finish)
    {
        var leaf = Trace("M0 0Q-9-11 0-27Q9-11 0 0Z").Scaled(radius / 62);
        foreach (bool mirrored in new[] { false, true })
        {
            for (float angle = 58; angle < 175; angle += 16.5f)
            {
                var stem = Polar(radius, angle);
                var sprig = leaf.Turned(angle - 90 + 26).With(leaf.Turned(angle - 90 - 34)).Moved(stem.X, stem.Y);
                plate.At(0, 0, () => plate.Lay(sprig, finish, Bevel.Chisel(radius / 12), outline: 0.6f), mirrored: mirrored);
            }
        }
    }

    /// <summary>Mirrored in the diagonal through a corner.</summary>
    public static SKPath Across(SKPath shape) => shape.Turned(90).Scaled(-1, 1);
}
