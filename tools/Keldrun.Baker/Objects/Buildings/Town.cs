using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Objects.Palette;

namespace Keldrun.Baker.Objects;

/// <summary>A huddle of steep gables, growing from a cottage to a market town with a clock tower.</summary>
internal static class Town
{
    public static void Build(Model site, Livery livery, int level)
    {
        switch (level)
        {
            case 1:
                Home(site.At(-9, 2, 0), livery, 27, 30, 1);
                site.At(15, 8, 0).Turn(90).House(livery, 18, 22);
                site.At(-9, -9, 30).Aloft().Flag(livery, 16, 15);
                site.At(14, -10, 0).Barrel();
                site.At(24, -10, 0).Haystack(5.5f);
                site.At(-28, -9, 0).Bush(5.5f);
                break;
            case 2:
                Home(site.At(-12, 6, 0), livery, 24, 28, 2);
                site.At(17, 6, 0).Turn(90).House(livery, 22, 30);
                site.At(-12, -5, 44).Aloft().Flag(livery, 16, 16);
                site.At(22, -14, 0).Haystack(6);
                site.At(8, -12, 0).Barrel();
                site.At(-31, -5, 0).Bush(6.5f);
                site.Fence((-32, -16), (-22, -20), (-12, -21));
                break;
            case 3:
                Home(site.At(-2, 12, 0), livery, 26, 28, 2);
                site.At(-28, -4, 0).Turn(12).House(livery, 21, 26);
                Home(site.At(27, 2, 0).Turn(90), livery, 23, 26, 1);
                site.At(-2, 2, 45).Aloft().Flag(livery, 17);
                site.At(6, -19, 0).Well(livery);
                site.At(24, -16, 0).Barrel();
                site.At(34, -15, 0).Bush(5);
                break;
            case 4:
                ClockTower(site.At(0, 16, 0), livery, 16, 46);
                Home(site.At(-27, 3, 0), livery, 23, 30, 2);
                site.At(27, 14, 0).Turn(90).House(livery, 22, 30, 2);
                site.At(31, -12, 0).Turn(-10).House(livery, 20, 22);
                site.At(-2, -18, 0).Well(livery);
                site.At(-44, -10, 0).Bush(6);
                site.At(-19, -20, 0).Barrel();
                site.At(14, -24, 0).Turn(20).Crate();
                break;
            default:
                ClockTower(site.At(0, 13, 0), livery, 20, 54);
                Home(site.At(-28, 16, 0).Turn(90), livery, 24, 32, 2);
                Home(site.At(29, 18, 0).Turn(90), livery, 24, 34, 2);
                site.At(-33, -14, 0).Turn(8).House(livery, 22, 26);
                site.At(37, -8, 0).Turn(-8).House(livery, 20, 24, 2);
                site.At(-36, 16, 44).Aloft().Flag(livery, 16, 15);
                site.At(-6, -24, 0).Turn(10).MarketStall(livery);
                site.At(15, -19, 0).Well(livery);
                site.At(27, -27, 0).Bush(5);
                site.At(-50, -12, 0).Bush(5.5f);
                break;
        }
    }

    private static void Home(Model at, Livery livery, float width, float depth, int storeys)
    {
        at.House(livery, width, depth, storeys);
        var eaves = at.Up(storeys * Housing.Storey);
        eaves.At(-width * 0.22f, depth * 0.28f, 0).Chimney(width * 0.8f);
        foreach (var side in eaves.Turn(90).Around(2, width * 0.33f))
            side.Up(2.5f).Dormer(livery);
    }

    private static void ClockTower(Model at, Livery livery, float width, float height)
    {
        at.Box(Footing, width + 2, width + 2, 5);
        at.Box(Stone, width, width, height - 16);
        at.At(0, -width / 2, 0).Gate(9, 14);
        at.At(0, -width / 2, height - 18).Banner(livery, 8, height - 35);
        var belfry = at.Up(height - 17);
        belfry.Box(Plaster, width + 2, width + 2, 17);
        foreach (var (face, length) in belfry.Faces(width + 2, width + 2))
        {
            face.Framing(length, 17, 1);
            var dial = face.Up(7).Pitch(90);
            dial.Cylinder(Linen, 4.6f, 0.9f);
            dial.Up(0.7f).Ring(Gold, 4.8f, 0.9f);
            dial.Up(1).Rod(Darkness, default, new(0, 3.6f, 0), 0.45f);
            dial.Up(1).Rod(Darkness, default, new(2.4f, -1, 0), 0.45f);
        }

        at.Up(height).PyramidRoof(livery, width + 7, width * 1.2f);
        at.Up(height + width * 1.2f).Aloft().Flag(livery, 12, 18);
    }
}
