/*
 * Paints the coin, the star and the coin packs from a few shared pieces. Coin and Stack are drawn
 * again at smaller scales within the larger pictures, and both Chest and Hoard use the private
 * Chest with different materials and heap heights. Things further back are painted first, so
 * moving a call changes what overlaps what.
 */
using Keldrun.Baker.Maths;
using static Keldrun.Baker.UI.Finishes;
using static Keldrun.Baker.UI.Shapes;

namespace Keldrun.Baker.UI;

/// <summary>The two currencies and the five coin packs, each in a box of 100 units.</summary>
internal static class Treasure
{
    private const float Outline = 1.6f;

    public static void Coin(Plate plate)
    {
        plate.Lay(Disc(47), Gold.Lighter(0.06f), 7, outline: 3.4f);
        plate.Raise(Disc(36), Gold.Lighter(-0.1f), new Bevel(4, -0.8f));
        plate.Lay(Trace("M-20 17L-25-14L-11-2L0-22L11-2L25-14L20 17Z"), Gold.Lighter(0.2f), 5, outline: 1.1f);
    }

    /// <summary>
    /// Gold stands in when no metal is given, as on the podium. The two parameters also let the
    /// method fit the emblem table directly.
    /// </summary>
    public static void Star(Plate plate, Finish? metal = null) =>
        plate.Lay(Shapes.Star(5, 50, 25).Moved(0, 4), (metal ?? Gold).Lighter(0.1f), Bevel.Chisel(30), outline: 3.4f);

    public static void FewCoins(Plate plate)
    {
        Stack(plate, -17, 28, 3, 1.45f);
        plate.At(18, 4, () => Coin(plate), scale: 0.6f, degrees: 12);
    }

    public static void Stacks(Plate plate)
    {
        // The tallest stack stands at the back with its base at y = 14. The nearer ones have lower
        // bases and are painted later.
        Stack(plate, 2, 14, 9, 1.1f);
        Stack(plate, -27, 30, 6, 1.1f);
        Stack(plate, 28, 28, 4, 1.1f);
        plate.At(3, 26, () => Coin(plate), scale: 0.42f, degrees: -10);
    }

    public static void Purse(Plate plate)
    {
        var leather = Leather with { Patina = (0.16f, 6) };
        plate.Lay(Trace("M-14-20L-26-42Q-16-49-9-42Q-2-51 6-43Q14-48 22-40L9-20Z"), leather, 7, Outline);
        plate.Lay(Trace("M-13-22C-34-8-44 12-41 28C-38 46 34 46 37 28C40 12 30-8 8-22Z"), leather, new Bevel(26, 0.6f), Outline);
        plate.Engrave(Trace("M-11-17Q-20-8-24 3M6-17Q15-9 18 1M-7-40L-6-26M6-40L2-26"), 1.3f, 0.45f);
        plate.Lay(Trace("M-16-22Q-2-17 11-22M10-21Q22-22 26-10").Stroked(5), Red, 2.5f);
        plate.At(-3, 14, () => Coin(plate), scale: 0.33f);
        Stack(plate, 31, 40, 4, 0.85f);
        Stack(plate, -30, 43, 1, 0.85f);
    }

    public static void Chest(Plate plate) => Chest(plate, Oak, Iron.Lighter(0.1f), heapHeight: 12);

    public static void Hoard(Plate plate)
    {
        plate.At(0, -4, () => Chest(plate, Red.AsCloth(), Gold, heapHeight: 24), scale: 0.96f);
        // Three points with equal outer and inner radius give six corners at the same distance, so
        // these stars come out as hexagonal gems.
        plate.Lay(Shapes.Star(3, 8, 8).Moved(-17, -15), Sapphire, Bevel.Chisel(4));
        plate.Lay(Shapes.Star(3, 7, 7).Moved(18, -12), Emerald, Bevel.Chisel(4));
        plate.Lay(Shapes.Star(3, 8, 8).Moved(2, -25), Ruby, Bevel.Chisel(4));
        Stack(plate, -35, 41, 5, 0.75f);
        Stack(plate, 36, 41, 3, 0.75f);
        Stack(plate, -14, 45, 2, 0.75f);
        plate.At(19, 37, () => Coin(plate), scale: 0.24f, degrees: 14);
    }

    /// <summary>
    /// Works from back to front: lid, its sunken inside, a glow, the heap, and then the front
    /// boards, which hide the lowest coins.
    /// </summary>
    private static void Chest(Plate plate, Finish boards, Finish bands, float heapHeight)
    {
        plate.Lay(Trace("M-36 0L-42-32Q-40-45-26-45H26Q40-45 42-32L36 0Z"), bands, 3, Outline);
        plate.Lay(
            Trace("M-31 0L-36-31Q-35-39-25-39H25Q35-39 36-31L31 0Z"), boards.Lighter(-0.2f), new Bevel(6, -0.5f), outline: 0.5f);
        plate.Fill(Oval(30, 18).Moved(0, -14), new SKColor(0xFF, 0xC8, 0x40, 0xC0), 7);
        // Rows run downwards so that nearer coins cover those behind. A heap height of 12 gives
        // four rows, at -12, -7.5, -3 and 1.5, and 24 gives six.
        for (float y = -heapHeight; y <= 2; y += 4.5f)
        {
            // The square root rounds the heap. At height 12 the top row reaches about 8 units to
            // each side and holds two coins, while the lowest reaches about 31 and holds seven.
            float reach = 31 * MathF.Sqrt((y + heapHeight + 1) / (heapHeight + 2));
            for (float x = -reach; x <= reach; x += 9.5f)
                plate.At(x, y - 4, () => Stack(plate, 0, 0, 1, 0.48f), degrees: 34 * Noise.Smooth(x, y));
        }

        plate.Lay(Trace("M-41 2H41L37 40H-37Z"), boards, 4, Outline);
        plate.Engrave(Trace("M-39 17H39M-38 28H38"), 1.1f);
        plate.Lay(
            Trace("M22 2H31L29 41H21Z").Paired().With(Box(88, 8, 2).Moved(0, 3)).With(Box(78, 5, 2).Moved(0, 40)), bands, 2.5f);
        plate.Lay(Shield(19).Moved(0, 13), Gold, 3);
        plate.Fill(Disc(2.8f).Moved(0, 10).With(Box(2.6f, 8).Moved(0, 14)), Plate.InkColour);
    }

    /// <summary>
    /// The point given is the foot of the stack, and coins are added upwards from it. The x also
    /// feeds the noise, so stacks at different places lean differently.
    /// </summary>
    private static void Stack(Plate plate, float x, float y, int coins, float scale) => plate.At(x, y, scale: scale, paint: () =>
    {
        for (int i = 0; i < coins; i++)
        {
            // Faces rise by 5.2 units a coin, so the ninth lies at -45.6. The first lies at -4,
            // and its rim, made of copies 2 and 4 units lower, ends level with the foot.
            var face = Oval(18, 8.5f).Moved(1.8f * Noise.Smooth(i * 1.7f, x), -5.2f * i - 4);
            plate.Lay(face.With(face.Moved(0, 2)).With(face.Moved(0, 4)), Gold.Lighter(-0.1f), 3);
            plate.Raise(face, Gold.Lighter(0.16f), 1.6f);
            // Only the top coin shows its whole face, so only it gets the inner ring.
            if (i == coins - 1)
            {
                plate.Raise(Oval(12.5f, 5.4f).Moved(face.Bounds.MidX, face.Bounds.MidY), Gold.Lighter(0.05f),
                    new Bevel(1.5f, -0.7f));
            }
        }
    });
}
