using static Keldrun.Baker.UI.Finishes;
using static Keldrun.Baker.UI.Shapes;

namespace Keldrun.Baker.UI;

/// <summary>The pictures that icons can name besides the glyph files. Each is drawn in a box of 100 units.</summary>
internal static class Emblems
{
    public static readonly Dictionary<string, Action<Plate, Finish>> ByName = new()
    {
        ["coin"] = (plate, _) => Treasure.Coin(plate),
        ["star"] = Treasure.Star,
        ["few-coins"] = (plate, _) => Treasure.FewCoins(plate),
        ["coin-stacks"] = (plate, _) => Treasure.Stacks(plate),
        ["coin-purse"] = (plate, _) => Treasure.Purse(plate),
        ["coin-chest"] = (plate, _) => Treasure.Chest(plate),
        ["coin-hoard"] = (plate, _) => Treasure.Hoard(plate),
        ["sword"] = (plate, _) => plate.At(0, 0, () => Sword(plate), scale: 1.2f, degrees: 45),
        ["swords"] = (plate, _) => CrossedSwords(plate),
        ["heater"] = Heater,
        ["envelope"] = Envelope,
        ["cup"] = Cup,
        ["bust"] = (plate, coat) => plate.At(0, -6, () => Bust(plate, coat), scale: 1.16f),
        ["people"] = People,
        ["podium"] = Podium,
        ["check"] = Sign(() => Trace("M-48 4L-34-12L-13 9L35-42L49-28L-13 41Z")),
        ["cross"] = Sign(() => Box(104, 24, 4).With(Box(24, 104, 4)).Turned(45)),
        ["plus"] = Sign(() => Box(88, 26, 4).With(Box(26, 88, 4))),
        ["play"] = Sign(() => Trace("M-28-44L46 0L-28 44Z")),
        ["pause"] = Sign(() => Box(26, 82, 4).Moved(21, 0).Paired()),
        ["next"] = Sign(Chevron),
        ["previous"] = Sign(() => Chevron().Turned(180)),
        ["skip"] = Sign(() => Trace("M-46-34L-6 0L-46 34ZM-8-34L32 0L-8 34Z").With(Box(14, 68, 2).Moved(40, 0))),
        ["up"] = Sign(Arrow),
        ["down"] = Sign(() => Arrow().Turned(180)),
        ["forward"] = Sign(() => Arrow().Turned(90)),
        ["back"] = Sign(() => Arrow().Turned(-90)),
        ["again"] = Sign(() => Trace("M34 14A36 36 0 1 1 20-29").Stroked(19).With(Trace("M47-50L48-4L2-12Z")).Moved(0, 3)),
        ["info"] = Sign(() => Trace("M-19-15H12V34H21V47H-20V34H-11V-2H-19Z").With(Disc(13).Moved(0, -36))),
        ["alert"] = Sign(() => Trace("M-14-48H14L8 14H-8Z").With(Disc(12).Moved(0, 36))),
        ["cog"] = Sign(() => Around(angle => 41 + Math.Clamp(16 * float.CosPi(angle / 22.5f), -6, 7)).Without(Disc(15))),
    };

    /// <summary>Point upwards, 104 units long.</summary>
    public static void Sword(Plate plate)
    {
        plate.Lay(Trace("M0-54L7.5-42L6.5 22H-6.5L-7.5-42Z"), Steel.Lighter(0.05f), Bevel.Chisel(9), outline: 1.5f);
        plate.Lay(Box(7.5f, 22, 2).Moved(0, 35), Leather.Lighter(-0.1f), 3.5f, outline: 1.3f);
        plate.Engrave(Trace("M-3 31l6-2M-3 35l6-2M-3 39l6-2"), 0.7f);
        plate.Lay(Trace("M0 17Q10 22 18 17Q23 20 20 25Q10 29 0 27Z").Paired(), Gold, 3.5f, outline: 1.3f);
        plate.Lay(Disc(5.5f).Moved(0, 46), Gold, 5, outline: 1.3f);
    }

    public static void CrossedSwords(Plate plate)
    {
        plate.At(0, 0, () => Sword(plate), scale: 1.16f, degrees: -43);
        plate.At(0, 0, () => Sword(plate), scale: 1.16f, degrees: 43);
    }

    private static SKPath Chevron() => Trace("M-26-30L-10-46L36 0L-10 46L-26 30L4 0Z");

    private static SKPath Arrow() => Trace("M0-48L42 0H18V44H-18V0H-42Z");

    private static Action<Plate, Finish> Sign(Func<SKPath> shape) => (plate, finish) => plate.Lay(shape(), finish.Lighter(0.06f), 10, outline: 3.2f);

    private static void Heater(Plate plate, Finish field)
    {
        plate.Lay(Shield(80), Steel, 5, outline: 2.6f);
        plate.Lay(Shield(64), field, new Bevel(20, 0.3f));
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
        plate.Lay(Oval(16, 19).Moved(0, -8), Ivory.Lighter(-0.08f), 14, outline: 2.4f);
        plate.Lay(Trace("M0-36Q17-31 19-10L21 8L11 10V-10H2.5V1H0Z").Paired(), Steel, 8, outline: 2);
        plate.Lay(Box(40, 6, 2).Moved(0, -14), Gold, 3, outline: 1);
    }

    private static void People(Plate plate, Finish coat)
    {
        plate.At(-26, -12, () => Bust(plate, Blue), scale: 0.76f);
        plate.At(26, -12, () => Bust(plate, Green), scale: 0.76f);
        Bust(plate, coat);
    }

    private static void Podium(Plate plate, Finish metal)
    {
        plate.Lay(Box(32, 38, 2).Moved(-32, 26), Steel, 4, outline: 2.4f);
        plate.Lay(Box(32, 26, 2).Moved(32, 32), Bronze, 4, outline: 2.4f);
        plate.Lay(Box(36, 54, 2).Moved(0, 18), metal, 4, outline: 2.4f);
        plate.At(0, -31, () => Treasure.Star(plate), scale: 0.46f);
    }

    private static void Envelope(Plate plate, Finish wax)
    {
        plate.Lay(Box(94, 66, 4), Parchment with { Patina = (0.2f, 5) }, 3, outline: 2.4f);
        plate.Engrave(Trace("M-44 30L-10-2M44 30L10-2"), 1.5f, 0.4f);
        plate.Lay(Trace("M-45-31H45L0 10Z"), Parchment.Lighter(0.1f), 2, outline: 0.8f);
        plate.Lay(Around(angle => 14 + float.SinPi(angle / 26)).Moved(0, 6), wax, 5);
        plate.Raise(Disc(8).Moved(0, 6), wax, new Bevel(3, -0.7f));
    }
}
