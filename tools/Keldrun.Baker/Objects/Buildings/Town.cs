/*
 * Lays out a town by hand, with one method for each level instead of sizes worked out from it.
 * Build picks the layout from a table, and the layouts place houses, props and greenery at fixed
 * coordinates, with negative y nearer to the viewer. Home and ClockTower make the larger buildings
 * that several layouts share. Moving a building in a layout means moving the flag and props that
 * belong to it.
 */
using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Objects.Palette;

namespace Keldrun.Baker.Objects;

/// <summary>A huddle of steep gables, growing from a cottage to a market town with a clock tower.</summary>
internal static class Town
{
    /// <summary>
    /// The order is that of the levels, as Build looks up level - 1. A level outside 1 to 5 falls
    /// outside the array and throws.
    /// </summary>
    private static readonly Action<Model, Livery>[] Levels = [Cottage, Hamlet, Village, Borough, MarketTown];

    public static void Build(Model site, Livery livery, int level) => Levels[level - 1](site, livery);

    private static void Cottage(Model site, Livery livery)
    {
        Home(site.At(1, 8, 0), livery, 25, 44, 1);
        site.At(-9, -4, 0).House(livery, 21, 22);
        // The flag belongs to the home, which spans x from -21 to 23, and stands just inside its
        // right end.
        site.At(19, 8, 28).Aloft().Flag(livery, 19, 16);
        site.At(8, -11, 0).Barrel();
        site.At(22, -13, 0).Haystack(6);
        site.At(-28, -10, 0).Bush(6);
    }

    private static void Hamlet(Model site, Livery livery)
    {
        Home(site.At(-9, 11, 0), livery, 22, 38, 2);
        site.At(22, -4, 0).House(livery, 22, 26);
        // Again near the home's right end, at x = 10, and higher than the cottage's because this
        // home has two storeys.
        site.At(7, 11, 42).Aloft().Flag(livery, 18, 16);
        site.At(-22, -12, 0).Haystack(6);
        site.At(4, -14, 0).Barrel();
        site.At(-35, -5, 0).Bush(6.5f);
        site.Fence((-34, -16), (-25, -22), (-14, -23), (-4, -22));
    }

    private static void Village(Model site, Livery livery)
    {
        Home(site.At(-3, 16, 0), livery, 23, 46, 2);
        site.At(-28, -9, 0).Turn(10).House(livery, 21, 24);
        site.At(29, -1, 0).House(livery, 19, 22, 2);
        site.At(17, 16, 43).Aloft().Flag(livery, 19, 17);
        site.At(1, -19, 0).Well(livery);
        site.At(19, -19, 0).Barrel();
        site.At(41, -14, 0).Bush(5.5f);
    }

    private static void Borough(Model site, Livery livery)
    {
        // The tower flies its own flag, so this layout adds none.
        ClockTower(site.At(0, 16, 0), livery, 16, 46);
        site.At(-28, 1, 0).House(livery, 23, 28, 2);
        Home(site.At(25, 18, 0), livery, 22, 32, 2);
        site.At(31, -12, 0).Turn(-10).House(livery, 20, 22);
        site.At(-2, -18, 0).Well(livery);
        site.At(-44, -10, 0).Bush(6);
        site.At(-19, -20, 0).Barrel();
        site.At(14, -24, 0).Turn(20).Crate();
    }

    private static void MarketTown(Model site, Livery livery)
    {
        ClockTower(site.At(0, 13, 0), livery, 20, 51);
        Home(site.At(-28, 16, 0), livery, 24, 32, 2);
        Home(site.At(29, 18, 0), livery, 24, 34, 2);
        site.At(-33, -14, 0).Turn(8).House(livery, 22, 26);
        site.At(37, -8, 0).Turn(-8).House(livery, 20, 24, 2);
        // This flag belongs to the right-hand home, whose end is at x = 46. The tower has another.
        site.At(43, 18, 44).Aloft().Flag(livery, 16, 15);
        site.At(-6, -24, 0).Turn(10).MarketStall(livery);
        site.At(15, -19, 0).Well(livery);
        site.At(27, -27, 0).Bush(5);
        site.At(-50, -12, 0).Bush(5.5f);
    }

    /// <summary>A house that turns its long side, and so a sunlit roof, to the front.</summary>
    private static void Home(Model at, Livery livery, float width, float length, int storeys)
    {
        // The quarter turn lays the length along x, so the places below use length for x and width
        // for y.
        at.Turn(90).House(livery, width, length, storeys);
        var eaves = at.Up(storeys * Housing.Storey);
        eaves.At(-length * 0.3f, 3, 0).Chimney(width * 0.9f);
        // One dormer for every full 18 of length: a home of 44 has two, one of 32 has one. They
        // sit forward of the ridge, on the front slope.
        foreach (var bay in eaves.At(0, -width * 0.33f, 2.5f).Bays(length, (int)(length / 18)))
            bay.Dormer(livery);
    }

    private static void ClockTower(Model at, Livery livery, float width, float height)
    {
        at.Box(Footing, width + 2, width + 2, 5);
        at.Box(Stone, width, width, height - 16);
        at.At(0, -width / 2, 0).Gate(9, 14);
        // The banner's length takes up any change in height: it ends at 17, clear of the gate's
        // 14. The height must therefore be well above 35.
        at.At(0, -width / 2, height - 18).Banner(livery, 8, height - 35);
        // The belfry starts 1 below the top of the shaft and is a little wider, so the joint is
        // hidden. It ends at height, where the roof begins.
        var belfry = at.Up(height - 17);
        belfry.Box(Plaster, width + 2, width + 2, 17);
        foreach (var (face, length) in belfry.Faces(width + 2, width + 2))
        {
            face.Framing(length, 17, 1);
            // Pitching turns the dial's axis outwards from the wall, so Up now moves towards the
            // onlooker. The ring and then the hands are raised in turn to lie in front of the
            // face.
            var dial = face.Up(7).Pitch(90);
            dial.Cylinder(Linen, 4.6f, 0.9f);
            dial.Up(0.7f).Ring(Gold, 4.8f, 0.9f);
            dial.Up(1).Rod(Darkness, default, new(0, 3.6f, 0), 0.45f);
            dial.Up(1).Rod(Darkness, default, new(2.4f, -1, 0), 0.45f);
        }

        at.Up(height).PyramidRoof(livery, width + 7, width * 1.2f);
        // The roof is 1.2 widths high, so the flag starts at its tip.
        at.Up(height + width * 1.2f).Aloft().Flag(livery, 12, 18);
    }
}
