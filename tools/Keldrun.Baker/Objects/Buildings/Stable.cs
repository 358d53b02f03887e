/*
 * Builds a barn with a fenced paddock before it. Build sets the barn's length and height from the
 * level, adds hayloft, cupola, silo and wing as it grows, and fits the paddock to the space left
 * in front. Barn makes both the main building and the wing, and BarnDoor serves the barn's ends
 * and the hayloft. Horses and haystacks are placed last, at spots chosen by level.
 */
using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Objects.Palette;

namespace Keldrun.Baker.Objects;

/// <summary>A long, round-roofed barn behind a paddock with horses.</summary>
internal static class Stable
{
    /// <summary>
    /// The barn, its wing and the hayloft share this depth, so their fronts can be found at -Depth
    /// / 2.
    /// </summary>
    private const float Depth = 22f;

    public static void Build(Model site, Livery livery, int level)
    {
        float length = 45 + 8.5f * level;
        float height = 17 + 0.7f * level;
        float half = length / 2;
        var barn = site.At(0, 12, 0);
        // The division is between integers and comes first, so levels 1 and 2 have 3 stalls and
        // levels 3 to 5 have 5.
        Barn(barn, livery, length, height, stalls: 3 + level / 3 * 2);
        if (level >= 2)
            Hayloft(barn.At(0, -3, 0), livery, 15 + 1.6f * level, height + 2 + 1.6f * level);
        // The cupola flies a flag of its own, so the one on the barn is for lower levels.
        if (level >= 3)
            Cupola(barn.At(0, 3, height + 9 + 2.2f * level), livery);
        else
            barn.At(half - 5, 0, height + 10).Aloft().Flag(livery, 21, 16);
        if (level >= 4)
            site.At(4 - half, 23, 0).Silo(livery, 8 + 6 * level);
        if (level == 5)
        {
            barn.At(half - 11, -15, 0).Turn(90).Scale(0.9f).Wing(livery, height);
            barn.At(half - 6, 0, height + 10).Aloft().Flag(livery, 20, 16);
        }

        float front = -25 - 1.4f * level;
        // At level 5 the paddock stops 22 short of the barn's end to make room for the wing: at
        // 21.75 instead of 41.75.
        float right = level == 5 ? half - 22 : half - 2;
        // Places the front posts by their share of the way between the paddock's two sides, so
        // they spread out as it widens.
        float Post(float share) => float.Lerp(5 - half, right - 4, share);
        (float X, float Y)[] paddock =
        [
            (1 - half, 1), (-half, front * 0.5f), (Post(0), front + 3), (Post(0.33f), front - 1),
            (Post(0.66f), front - 2), (Post(1), front), (right + 2, front * 0.5f), (right, 1),
        ];
        // The fence begins and ends at y = 1, where the barn's front wall stands (12 - 22 / 2), so
        // the wall closes the paddock. The litter uses the same outline, laid flat.
        site.Fence(paddock);
        site.Pitch(-90).Slab(Litter, paddock, 0.4f);
        Graze(site.At(level < 3 ? -3 : -18, front * 0.55f, 0).Turn(-58), livery, Horse.White);
        if (level >= 3)
            Graze(site.At(level == 5 ? 7 : 16, front * 0.6f, 0).Turn(98), livery, Horse.Chestnut);
        site.At(half + 6, 6, 0).Haystack(5 + 0.4f * level);
        if (level < 3)
            site.At(half - 10, -12, 0).Haystack(4.5f);
    }

    private static void Graze(Model at, Livery livery, Material coat) => Horse.Build(at.Scale(1.02f), coat, livery, stride: null);

    private static void Barn(Model at, Livery livery, float length, float height, int stalls)
    {
        at.Box(Footing, length + 1.2f, Depth + 1.2f, 3);
        at.Box(Boards, length, Depth, height);
        at.Up(height).GabledRoof(livery, Boards, new(length, Depth, 17), Roofs.Rounded);
        var front = at.At(0, -Depth / 2, 0);
        front.Framing(length, height, stalls);
        foreach (var stall in front.Bays(length, stalls))
        {
            // The dark opening is 12 high and the door before it 5, and thicker, so the upper half
            // of the stall looks open.
            stall.Slab(Darkness, Housing.Arch(9, 12), 1.4f);
            stall.Box(livery.Boards, 9.5f, 2, 5);
        }

        foreach (var end in at.Turn(90).Around(2, length / 2))
        {
            end.Framing(Depth, height, 1);
            BarnDoor(end, livery, 12, 12);
            end.Up(height + 5).Porthole(2.4f);
        }
    }

    private static void Wing(this Model at, Livery livery, float height) => Barn(at, livery, 28, height, stalls: 2);

    private static void Silo(this Model at, Livery livery, float height)
    {
        at.Cylinder(Stone, 9.5f, height);
        at.Up(height - 7).Ring(Timber, 9.5f, 0.9f);
        // Stretched upwards by a tenth, the dome of 11.5 reaches 12.65, and the ball sits on its
        // tip at 13.
        at.Up(height).Scale(1, 1, 1.1f).Dome(livery.Tiles, 11.5f);
        at.Up(height + 13).Ball(Gold, 1.7f);
    }

    private static void BarnDoor(Model at, Livery livery, float width, float height)
    {
        at.Box(livery.Boards, width, 2, height);
        at.Up(height - 1).Box(Linen, width + 1, 2.8f, 1.3f, 0.2f);
        // One diagonal beam is enough, since its mirror image completes the cross.
        foreach (var side in at.At(0, -0.8f, 0).BothSides())
        {
            side.Beam(Linen, new(-width / 2, 0, 0.5f), new(width / 2, 0, height - 0.5f), 1.2f);
            side.At(width / 2, 0, 0).Box(Linen, 1.3f, 1.3f, height, 0.2f);
        }
    }

    private static void Hayloft(Model at, Livery livery, float width, float height)
    {
        at.Box(Boards, width, Depth, height);
        // The roof is turned so that its gable faces front, which is why depth comes before width
        // in its size.
        at.Up(height).Turn(90).GabledRoof(livery, Plaster, new(Depth, width, width * 0.66f), Roofs.Rounded);
        var front = at.At(0, -Depth / 2, 0);
        front.Framing(width, height, 1);
        BarnDoor(front, livery, width - 6, 14);
        // A ring with 75 degrees left out makes a horseshoe.
        front.At(0, -1.6f, height + 1.5f).Pitch(-90).Ring(Gold, 3.6f, 1.1f, sweep: 285);
    }

    private static void Cupola(Model at, Livery livery)
    {
        // The box starts 6 below, sunk in the barn's roof, and ends at 9, where its own roof
        // begins.
        at.Up(-6).Box(Plaster, 9, 9, 15);
        foreach (var face in at.Up(2).Around(4, 4.5f))
            face.Slab(Darkness, Housing.Arch(4, 5.5f), 0.6f);
        at.Up(9).PyramidRoof(livery, 14, 9);
        at.Up(17).Aloft().Flag(livery, 13, 18);
    }
}
