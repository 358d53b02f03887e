/*
 * Builds the cannon emplacement from the ground up. Build derives the radii and heights from the
 * level, stacks footing, gallery, tiled skirt and drum, and then adds porch, buttresses and
 * turrets as the level allows. Gun is placed on the drum's top and Shot on the ground outside,
 * both in coordinates of their own.
 */
using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Objects.Palette;

namespace Keldrun.Baker.Objects;

/// <summary>A great gun on a round bastion with a tiled skirt.</summary>
internal static class Cannon
{
    public static void Build(Model site, Livery livery, int level)
    {
        // Later parts are placed from these four numbers. From level 1 to 5 the drum's radius
        // grows from 22.2 to 31 and its height from 20.5 to 34.5.
        float radius = 20 + 2.2f * level;
        float gallery = 8 + 1.5f * level;
        float height = gallery + 9 + 2 * level;
        float outer = radius + 6 + level;
        site.Cylinder(Footing, outer + 0.5f, 4, outer - 0.8f);
        site.Cylinder(Stone, outer - 1, gallery);
        site.Up(gallery).Lathe(livery.Tiles, [(outer + 2, -0.5f), (radius + 3, 3 + level * 0.5f), (radius - 1, 7 + level)]);
        site.Up(gallery - 0.6f).Ring(livery.Cloth.Shade(0.62f), outer + 1.8f, 0.7f);
        site.Cylinder(Stone, radius - 1, height);
        site.Up(height)
            .Lathe(Dressed, [(radius - 1, -2.5f), (radius + 1, -1), (radius + 1, 1), (radius - 3, 1), (radius - 3, 0)]);
        // Sixteen corners, 22.5 degrees apart, approximate the round floor. The pitch below lays
        // the slab flat.
        var rim = Enumerable.Range(0, 16).Select(corner => float.SinCosPi(corner / 8f));
        site.Up(height).Pitch(90)
            .Slab(Paving, [.. rim.Select(way => (way.CosPi * (radius - 2), way.SinPi * (radius - 2)))], 0.6f);
        foreach (var merlon in site.Up(height).Around(10 + level, radius - 1))
            merlon.Box(Dressed, 7, 4, 4.6f, 0.7f);

        var porch = site.Turn(12).At(0, 1.5f - outer, 0);
        porch.Box(Stone, 14, 7, gallery + 1);
        porch.At(0, -3.5f, 0).Gate(7.5f, gallery);
        porch.At(0, 2, gallery + 1.5f).Turn(90).GabledRoof(livery, Plaster, new(11, 13, 8));
        if (level >= 2)
        {
            // The buttresses share the porch's turn of 12 degrees, and the first is skipped
            // because the porch stands in its place.
            foreach (var buttress in site.Turn(12).Around(8, outer - 0.5f).Skip(1))
                buttress.Box(Dressed, 6, 9, gallery + 3, taper: 0.7f);
        }

        if (level >= 3)
        {
            foreach (var side in site.Turn(22).BothSides())
                side.Turn(72).At(0, 2 - outer - level, 0).Turret(livery, 3 + level, gallery + 2 * level - 3);
        }

        var mount = site.At(-2, 0, height).Turn(-52).Scale(1.08f + 0.11f * level);
        Gun(mount, livery, level < 3 ? Iron : Bronze, barrels: level == 5 ? 2 : 1);
        // Turning by 140 and back again moves the flag round the rim without changing the way it
        // faces.
        site.Turn(140).At(0, 3 - radius, height).Turn(-140).Aloft().Flag(livery, 26 + 1.5f * level, 15 + level);
        Shot(site.Turn(46).At(0, -outer - 6, 0));
        if (level >= 2)
            site.Turn(-15).At(0, -outer - 4, 0).Barrel();
        if (level >= 4)
            site.Turn(-26).At(0, -outer - 4, 0).Crate();
    }

    private static void Gun(Model at, Livery livery, Material metal, int barrels)
    {
        // The carriage widens with the barrels: 5.6 to either side for one, 9.2 for two.
        float track = 2 + 3.6f * barrels;
        foreach (var side in at.BothSides())
        {
            side.At(track - 0.8f, 0, 0).Turn(90).Slab(livery.Paint, [(-6, 2), (12, 0), (12, 3), (3, 10), (-5, 10)], 2.2f, 0.4f);
            side.At(track + 1.6f, -1, 6).Turn(90).Wheel(livery.Paint, 6.2f);
        }

        foreach (var barrel in at.At(0, 0, 11.5f).Bays(8.4f * barrels, barrels).Select(trunnion => trunnion.Pitch(62)))
        {
            barrel.Lathe(metal,
                [(0, -9.5f), (3, -8.8f), (4.7f, -6.5f), (4.9f, -3), (3.5f, 16), (4.7f, 18), (4.7f, 20.5f), (3, 20.5f)]);
            // The dark disc is slightly wider than the muzzle's opening of 3 and lies just below
            // its lip at 20.5, so it closes the bore.
            barrel.Up(20).Cylinder(Darkness, 3.1f, 0.3f);
            barrel.Up(-10.4f).Ball(metal, 1.8f);
            // The girths follow the barrel's profile, which has a radius of about 4.46 at z = 3,
            // so the hoops sit half sunk in it. Change both together. Iron barrels get gold hoops
            // and others iron, for contrast.
            foreach (var (z, girth) in (ReadOnlySpan<(float, float)>)[(-4, 4.8f), (3, 4.4f), (11, 3.8f)])
                barrel.Up(z).Ring(metal == Iron ? Gold : Iron, girth, 0.75f);
        }
    }

    private static void Shot(Model at)
    {
        // Balls of radius 2.3 at 2.7 from the centre lie 4.68 apart, barely clear of each other.
        // The fourth, 3.7 higher, is 4.58 from them and so rests in the hollow.
        foreach (var ball in at.Around(3, 2.7f).Append(at.Up(3.7f)))
            ball.Up(2.3f).Ball(Iron, 2.3f);
    }
}
