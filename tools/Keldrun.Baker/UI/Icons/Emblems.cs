/*
 * Maps the picture names used in icon layers to the code that paints them, and holds the swords
 * and plain signs. IconTable looks a name up in ByName and calls the painter with a plate and the
 * layer's main finish. Pictures of several materials go to their own methods or to Treasure,
 * whereas one-shape symbols are wrapped by Sign, which gives them a common bevel and outline.
 */
using static Keldrun.Baker.UI.Finishes;
using static Keldrun.Baker.UI.Shapes;

namespace Keldrun.Baker.UI;

/// <summary>The pictures that icons can name besides the glyph files. Each is drawn in a box of 100 units.</summary>
internal static partial class Emblems
{
    /// <summary>
    /// Keys are matched with their exact case. Painters that take the finish as an underscore
    /// ignore the colour given in the icon's layer. The cog's radius follows a cosine that repeats
    /// every 45 degrees, giving eight teeth, and the clamp flattens it to run between 35 and 48.
    /// </summary>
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
        ["door"] = Door,
        ["film"] = Film,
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
        // The grip spans y = 24 to 46. The guard and the pommel are laid after it so that they
        // cover its two ends.
        plate.Lay(Box(7.5f, 22, 2).Moved(0, 35), Leather.Lighter(-0.1f), 3.5f, outline: 1.3f);
        plate.Engrave(Trace("M-3 31l6-2M-3 35l6-2M-3 39l6-2"), 0.7f);
        plate.Lay(Trace("M0 17Q10 22 18 17Q23 20 20 25Q10 29 0 27Z").Paired(), Gold, 3.5f, outline: 1.3f);
        plate.Lay(Disc(5.5f).Moved(0, 46), Gold, 5, outline: 1.3f);
    }

    /// <summary>
    /// The second sword lies over the first where they cross. The logo's crest uses this picture
    /// too.
    /// </summary>
    public static void CrossedSwords(Plate plate)
    {
        plate.At(0, 0, () => Sword(plate), scale: 1.16f, degrees: -43);
        plate.At(0, 0, () => Sword(plate), scale: 1.16f, degrees: 43);
    }

    private static SKPath Chevron() => Trace("M-26-30L-10-46L36 0L-10 46L-26 30L4 0Z");

    /// <summary>
    /// Points up, so a turn of 90 degrees makes it point right and -90 left.
    /// </summary>
    private static SKPath Arrow() => Trace("M0-48L42 0H18V44H-18V0H-42Z");

    /// <summary>
    /// Takes a function instead of a path, so filling the table traces nothing and each painting
    /// gets a fresh path.
    /// </summary>
    private static Action<Plate, Finish> Sign(Func<SKPath> shape) =>
        (plate, finish) => plate.Lay(shape(), finish.Lighter(0.06f), 10, outline: 3.2f);
}
