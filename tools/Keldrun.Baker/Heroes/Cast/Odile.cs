/*
 * Models a gunner who holds a heavy barrel across her body with both hands. Dress builds the
 * clothes, belt gear and head, including goggles and two buns covered in curls. Equip fixes a
 * breech point and an aim direction first, then derives both hands, the gun and the fuse from
 * them, so a change to either carries the whole group along. The fuse's spark flickers in whole
 * cycles of the phase, which lets the loop repeat without a jump.
 */
using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Heroes.Wardrobe;

namespace Keldrun.Baker.Heroes;

/// <summary>The gunner: goggles, a grin, and a hand cannon whose fuse is already lit.</summary>
internal sealed class Odile : Hero
{
    private static readonly Material Orange = Cloth(0xF07C20);
    private static readonly Material Spark = new(0xFFA828) { Glow = 1 };

    protected override Face Face { get; } = new(0xB47448, 0xB87020, Hair(0x402A2C))
    {
        Jaw = 0.85f,
        Nose = 1.8f,
        EyeSize = 3.8f,
        Lids = 0.85f,
        Frown = 0.7f,
        Brow = 1,
        Smile = 1.9f,
        Grin = 2.3f,
        Smirk = 0.5f,
        Lashes = true,
    };

    /// <summary>
    /// Uses only shared materials and nothing from Face, so it can be set once by an initialiser.
    /// </summary>
    protected override Sleeves Sleeves { get; } = new(Orange, Orange, Linen, Leather);

    protected override float Bulk => 0.95f;

    protected override void Dress(Figure figure)
    {
        var trunk = figure.Trunk;
        figure.Legs(Cloth(0x44506C), DarkLeather, Leather, stance: 13.5f);
        figure.Torso(Orange, waist: 11.8f);
        new Drape(Orange, 12.4f, 21, 21) { Span = (32, 328), Trim = Linen, Wind = 2 }.Hang(trunk.Up(37), figure.Phase);
        trunk.Up(37).Belt(DarkLeather, 12.8f);
        figure.Baldric(DarkLeather, Figure.Left);
        // Gives four cartridges, at -4, 0, 4 and 8, values a float holds exactly, so the last is
        // not lost. The squared term draws the outer ones back round the chest: y is -15.5 at x =
        // 0 and -13.58 at x = 8.
        for (float x = -4; x <= 8; x += 4)
            trunk.Up(47).Roll(-42).At(x, 0.03f * x * x - 15.5f, -2.6f).Cylinder(Gold, 1.5f, 5.4f);
        trunk.Up(59.5f).Ring(Linen, 7.6f, 3);
        trunk.Tube(Linen, (-4, -10, 58, 2.2f), (-8, -14, 55, 2.6f), (-11, -14, 51, 0.3f));
        figure.Body.At(15.5f, 0, 55).Pauldron(Leather, Bronze, 7.6f);
        Bomb(figure.Body.At(17, -7, 27).Roll(-14));

        var head = figure.Head(tilt: 3);
        head.Cap(Face.Hair, front: 38, sides: 0, back: -40, lift: 1.6f);
        head.At.Pitch(-26).Up(4.5f).Scale(1, 0.93f, 1).Band(Leather, 18, 3.6f);
        foreach (var (index, side) in head.At.BothSides().Index())
        {
            var bun = side.At(17, 3, 16 + 0.6f * figure.Wave(0.3f));
            bun.Ball(Face.Hair, 8);
            // Spreads the curls evenly in a spiral: each turns by the golden angle and drops by an
            // equal step in height. Curl 0 is at the top and curl 21 about 146 degrees down. The
            // 11.5 allows for at most 24 curls; beyond that Acos would get a value below -1 and
            // return NaN.
            for (int curl = 0; curl < 22; curl++)
            {
                bun.Turn(137.5f * curl).Pitch(float.RadiansToDegrees(MathF.Acos(1 - curl / 11.5f))).Up(6.8f)
                    .Ball(Face.Hair, 3.3f);
            }
            side.At(17.6f, -0.6f, -8.4f).Pitch(90).Ring(Gold, 2.6f, 0.6f);
            // The locks are placed by bearing on the head and not in the mirrored frame, so they
            // need a sign of their own.
            int sign = index == 0 ? 1 : -1;
            head.Lock(Face.Hair, (sign * 65, 25, 1, 2.2f), (sign * 68, 2, 1, 1.8f), (sign * 58, -12, 0.6f, 0.3f));

            var lens = side.Along(head.Point(30, 44, 1), head.Point(22, 34, 9));
            lens.Lathe(Bronze, [(5.4f, -1), (5, 3), (5.6f, 3.2f), (5.6f, 4.6f), (4, 4.6f)]);
            // At 4.2 the glass is a little wider than the rim's inner radius of 4, which buries
            // its edge in the metal.
            lens.Up(3.8f).Scale(1, 1, 0.4f).Dome(Jewel(0x68D4E8), 4.2f);
        }
    }

    protected override void Equip(Figure figure)
    {
        var breech = new Vector3(10, -14, 33) + figure.Breath;
        // Normalised so that the factors below are true distances along the barrel: the left hand
        // 7 behind the breech, the right 26 ahead of it.
        var aim = Vector3.Normalize(new(-1, -0.62f, 0.42f + 0.05f * figure.Wave(0.15f)));
        figure.Arm(Figure.Left, Sleeves, breech - aim * 7, aim);
        figure.Arm(Figure.Right, Sleeves, breech + aim * 26 + new Vector3(-3, 0, -8), aim);

        var gun = figure.Ground.Along(breech, breech + aim);
        gun.Tube(Wood, (0, 0, 4, 4), (0, 0, -6, 2.2f), (-2, 0, -15, 3.6f));
        gun.Lathe(Iron.Shade(1.15f),
            [(0, -1), (4.5f, 0), (7, 3), (7.6f, 8), (6.2f, 36), (7, 42), (10, 48), (10, 51), (7.4f, 51), (6, 46)]);
        gun.Up(50).Ring(Bronze, 9.2f, 1.9f);
        // A dark disc closes the bore. The hollow is about 7 wide from its axis at this height, so
        // the disc's edge is hidden in the wall.
        gun.Up(49.6f).Cylinder(Darkness, 7.4f, 1);
        // The radii follow the taper of the barrel, which is about 7.55, 6.9 and 6.2 at these
        // heights, and leave each band some 0.5 proud. Reshaping the barrel means changing these
        // too.
        foreach (var (z, radius) in (ReadOnlySpan<(float, float)>)[(9, 8), (22, 7.4f), (36, 6.8f)])
        {
            gun.Up(z).Band(Bronze, radius, 3.2f);
            gun.Up(z).Studs(Gold, 10, radius + 0.3f, 0.8f);
        }

        // Starts from the ground frame and not the gun's, so the fuse climbs upright however the
        // barrel is aimed.
        var fuse = figure.Ground.At(breech + aim * 4);
        fuse.Tube(Linen, (2, 0, 5, 0.8f), (6, -2, 11, 0.8f), (12, -2, 12, 0.8f), (16, -2, 16, 0.8f));
        var tip = fuse.At(16, -2, 16);
        tip.Ball(Spark, 1.9f + 0.4f * float.SinPi(8 * figure.Phase));
        foreach (var (index, ray) in tip.Pitch(90).Around(7, 1).Index())
            ray.Pitch(90).Cone(Spark, 0.8f, 4.5f + 2 * float.SinPi(6 * figure.Phase + 0.9f * index));
    }

    private static void Bomb(Model at)
    {
        at.Ball(Iron.Shade(0.7f), 5.2f);
        at.Up(4.4f).Cylinder(Bronze, 1.9f, 2.4f);
        at.Tube(Linen, (0, 0, 6, 0.6f), (0.6f, 0, 9, 0.6f), (-1, 1, 11, 0.6f));
    }
}
