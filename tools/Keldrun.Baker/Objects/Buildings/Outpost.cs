/*
 * Builds a camp round a watchtower. Build sizes the main tower and the palisade's reach from the
 * level, then places tents, brazier and stores by that reach or level. Watchtower also makes the
 * smaller towers of levels 4 and 5, under a scaled model, and calls Ladder for the way up.
 * Palisade works in the viewer's directions instead of the building's.
 */
using Keldrun.Baker.Maths;
using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Objects.Palette;

namespace Keldrun.Baker.Objects;

/// <summary>A timber watchtower on splayed legs, in a camp behind a palisade.</summary>
internal static class Outpost
{
    public static void Build(Model site, Livery livery, int level)
    {
        float height = 20 + 4.6f * level;
        float width = 18 + 1.6f * level;
        float reach = 25 + 5.4f * level;
        var tower = site.At(0, 2, 0);
        // The legs stand on the ground until level 3, when a stone base of 12 lifts them. It grows
        // by 4 a level.
        Watchtower(tower, livery, width, height, stoneHeight: level < 3 ? 0 : 4 * level);
        tower.Up(height + 16 + width * 0.6f).Aloft().Flag(livery, 16, 14 + level);
        Palisade(site, reach, 6 + 2 * level);
        if (level >= 2)
            tower.Turn(90).At(0, -width / 2, height).Banner(livery, width * 0.45f, 15);

        site.At(reach * 0.7f, 1, 0).Turn(10).Tent(livery, 8.5f + 0.7f * level);
        site.At(-14 - 1.5f * level, -14 - level, 0).Brazier(5 + level * 0.5f);
        if (level is 2 or 3)
            site.At(-reach * 0.68f, -6, 0).Turn(40).Tent(livery, 7 + level);
        // The height is given before scaling, so the 24 of level 4 comes out as about 17.3.
        if (level >= 4)
            Watchtower(site.At(-reach * 0.66f, -8, 0).Scale(0.72f), livery, 20, 6 * level, stoneHeight: 0);
        if (level == 5)
            Watchtower(site.At(reach * 0.5f, 24, 0).Scale(0.72f), livery, 20, 36, stoneHeight: 0);
        if (level >= 2)
            site.At(12 + level, -16 - level, 0).Turn(20).Crate();
        if (level >= 3)
            site.At(21 + level, -15 - level, 0).Barrel();
    }

    private static void Watchtower(Model at, Livery livery, float width, float height, float stoneHeight)
    {
        // Half the spread of the legs at height z, narrowing from 0.6 of the width at the ground
        // to 0.36 at the platform. A width of 19.6 gives 11.8 and 7.1.
        float Half(float z) => float.Lerp(width * 0.6f, width * 0.36f, z / height);
        // The centre of a front leg at height z. A side of -1 gives its mirror image, so a brace
        // can run from one leg to the other.
        Vector3 Leg(float z, int side = 1) => new(side * Half(z), -Half(z), z);
        float foot = 2 * Half(0) + 3;
        // The taper is the top's width over the foot's. The top reaches 2 beyond the centres of
        // the legs that stand on it.
        if (stoneHeight > 0)
            at.Box(Footing.Shade(1.15f), foot, foot, stoneHeight, taper: (2 * Half(stoneHeight) + 4) / foot);

        // Each quarter turn makes one leg and the bracing and parapet of one face, so four turns
        // complete the tower without doubling a leg.
        foreach (var side in at.Around(4, 0))
        {
            side.Rod(Wood, Leg(stoneHeight), Leg(height), 2);
            side.Beam(Timber, Leg(stoneHeight + 3, -1), Leg(stoneHeight + 3), 1.8f);
            side.Beam(Wood, Leg(stoneHeight + 3, -1), Leg(height - 2), 1.6f);
            side.Beam(Wood, Leg(stoneHeight + 3), Leg(height - 2, -1), 1.6f);

            var parapet = side.At(0, -width / 2, height);
            parapet.Box(livery.Boards, width, 1.4f, 6.5f);
            parapet.Up(6).Box(Wood.Shade(1.2f), width + 2, 2.2f, 1.4f);
            parapet.At(width / 2, 0, -2).Box(Timber, 2.2f, 2.2f, 20);
        }

        at.Up(height - 1.8f).Box(DarkBoards, width + 3, width + 3, 2);
        at.Up(height + 18).PyramidRoof(livery, width + 8, width * 0.6f);
        at.At(0, -width / 2 + 3, height + 10).Ball(Lamplight with { Glow = 0.6f }, 1.8f);
        Ladder(at, new(0, -Half(0) - 7, 0), new(0, -width / 2 - 1.5f, height));
    }

    private static void Ladder(Model at, Vector3 foot, Vector3 top)
    {
        // Up now runs along the slope from foot to top, so rails and rungs need no angles of their
        // own.
        var ladder = at.Along(foot, top);
        float length = Vector3.Distance(foot, top);
        foreach (var side in ladder.BothSides())
            side.At(2.6f, 0, 0).Box(Wood.Shade(1.3f), 1.1f, 1.1f, length, 0.2f);
        for (float z = 3; z < length; z += 4)
            ladder.Up(z).Box(Wood.Shade(1.3f), 5.2f, 0.9f, 0.9f, 0.2f);
    }

    /// <summary>A horseshoe of sharpened stakes, open towards the viewer.</summary>
    private static void Palisade(Model site, float reach, float height)
    {
        // A reach of 30.4 gives 33 gaps and, as the loop includes both ends, 34 stakes.
        int count = (int)(reach * 1.1f);
        for (int index = 0; index <= count; index++)
        {
            // The angles run from -43 to 223 degrees, which leaves about 94 degrees open at the
            // front.
            var (sin, cos) = float.SinCosPi(float.Lerp(-0.24f, 1.24f, index / (float)count));
            // The sine makes the stakes at the back up to 22 percent taller, so they show behind
            // the camp.
            float top = height * (1 + 0.14f * Noise.Cell(index) + 0.22f * sin);
            // Undoes the stance that all buildings are given, so that the opening faces the viewer
            // squarely.
            var stake = site.Turn(-BuildingModels.Stance).At(cos * reach, sin * reach * 0.72f, 0).Roll(4 * Noise.Cell(index, 1));
            stake.Cylinder(Wood.Shade(0.85f), 1.95f, top - 2);
            stake.Up(top - 2).Cone(Wood.Shade(1.35f), 1.95f, 3.6f);
        }
    }
}
