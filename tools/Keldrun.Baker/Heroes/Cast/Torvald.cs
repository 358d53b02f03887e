/*
 * Models a very broad craftsman with a beard, an apron and a great hammer. Dress covers the body,
 * hangs tools from the belt and ends with the head, passing it to Beard together with a sway
 * value. Equip rests one hand on the hip and builds the whole hammer in the frame returned by the
 * other arm, so shaft, wrapping and block tilt as one piece.
 */
using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Heroes.Wardrobe;

namespace Keldrun.Baker.Heroes;

/// <summary>The master mason: as broad as a wall, with a plaited beard and a granite maul.</summary>
internal sealed class Torvald : Hero
{
    private static readonly Material Ochre = Cloth(0xDC9C38);
    private static readonly Material Granite = new(0x9498A0) { Pattern = Patterns.Mottle(2, 0.09f) };

    protected override Face Face { get; } = new(0xE8A47C, 0x6888A0, Hair(0x56505A))
    {
        Jaw = 0.5f,
        Nose = 3.5f,
        EyeSize = 2.8f,
        Lids = 0.75f,
        Frown = 0.5f,
        Brow = 2.2f,
        Grin = 1.6f,
    };

    protected override Sleeves Sleeves => new(Face.Flesh, Face.Flesh, DarkLeather, Face.Flesh);

    protected override float Bulk => 1.38f;

    protected override void Dress(Figure figure)
    {
        var trunk = figure.Trunk;
        figure.Legs(Cloth(0x5C5A64), DarkLeather, Hair(0xD8CCB4), stance: 9.5f);
        figure.Torso(Ochre, waist: 13.4f);
        new Drape(Ochre, 13.6f, 16, 10) { Span = (40, 320), Trim = Ochre.Shade(0.7f) }.Hang(trunk.Up(35), figure.Phase);
        // Covers bearings -46 to 46, while the tunic skirt beneath leaves -40 to 40 open. The 6
        // degrees of overlap and the larger radius hide the tunic's edges.
        var apron = new Drape(Leather, 14.8f, 20, 19) { Span = (-46, 46), Folds = 6, Trim = Leather.Shade(1.35f) };
        apron.Hang(trunk.Up(35), figure.Phase);
        trunk.Up(34.5f).Belt(DarkLeather, 14.4f);
        trunk.Turn(-52).At(0, -17, 35).Pouch();
        var trowel = trunk.Turn(34).At(0, -18.8f, 33).Pitch(-20).Roll(-10);
        trowel.Cylinder(Wood.Shade(1.35f), 1.4f, 8);
        trowel.Slab(Steel, [(-3.8f, -2), (0, 0), (3.8f, -2), (0, -14)], 1, 0.4f);
        foreach (var side in figure.Body.BothSides())
        {
            var sleeve = side.At(22.5f, 0, 52.5f).Roll(32).Scale(1.1f);
            sleeve.Dome(Ochre, 8.2f);
            sleeve.Ring(Linen, 7.4f, 1.9f);
        }

        var head = figure.Head(glance: 3);
        head.Cap(Face.Hair, front: 60, sides: -20, back: -45);
        // Crown, band and studs share this origin. Flattened to 0.72, the dome is about 11.4 high,
        // which is why the button sits at 11.6.
        var cap = head.At.Pitch(-12).Up(10);
        cap.Scale(1, 0.94f, 0.72f).Dome(Ochre, 15.8f);
        cap.Scale(1, 0.94f, 1).Band(Leather, 16, 4.6f);
        cap.Scale(1, 0.94f, 1).Studs(Gold, 14, 16.3f, 1);
        cap.Up(11.6f).Ball(Leather, 2.2f);
        Beard(head, figure.Wave(0.25f));
    }

    protected override void Equip(Figure figure)
    {
        figure.HandOnHip(Figure.Left, Sleeves);
        var grip = new Vector3(-35, -13, 42 + 2.4f * figure.Wave(0.1f));
        var maul = figure.Arm(Figure.Right, Sleeves, grip, new(-0.07f + 0.04f * figure.Wave(0.2f), 0.1f, 1));
        // The shaft runs from 28 below the grip to 54 above it. The block fills 33 to 51, so the
        // shaft comes out 3 beyond its top.
        maul.Up(-28).Cylinder(Wood, 2.2f, 82);
        maul.Up(-28).Band(Iron, 3, 4);
        for (int wrap = 0; wrap < 4; wrap++)
            maul.Up(9 + 2.4f * wrap).Roll(10).Ring(DarkLeather, 2, 1.1f);

        var block = maul.Up(33).Turn(-14);
        block.Box(Granite, 30, 17, 18, 2.4f);
        foreach (var side in block.BothSides())
        {
            // Larger than the stone by 0.8 at front, back, top and bottom, so the bronze wraps the
            // block without sharing a surface with it.
            side.At(9.5f, 0, -0.8f).Box(Bronze, 3.6f, 18.6f, 19.6f, 1.2f);
            side.At(9.5f, -9.2f, 4).Ball(Gold, 1.1f);
            side.At(9.5f, -9.2f, 14).Ball(Gold, 1.1f);
        }

        block.At(0, -8.6f, 9).Slab(Gold, [(0, -5.5f), (4.5f, 0), (0, 5.5f), (-4.5f, 0)], 2, 0.9f);
    }

    private void Beard(Head head, float sway)
    {
        head.Moustache(3.1f, droop: 2.4f);
        // Nine tufts fan out from the chin, shorter and higher towards the ears. The middle one
        // starts at elevation -56 and ends at height -33; the outermost start at -12 and end at
        // -22.6.
        for (int tuft = -4; tuft <= 4; tuft++)
        {
            int fromChin = Math.Abs(tuft);
            var root = head.Point(tuft * 20, -56 + 11 * fromChin, -0.5f);
            var tip = new Vector3(tuft * 3.6f + sway, -19 + 1.8f * fromChin, -33 + 2.6f * fromChin);
            // Lies 0.45 of the way to the tip and is pushed forward for fullness. As it is taken
            // from the tip, it gets 0.45 of the sway while the root stays on the jaw.
            var belly = Vector3.Lerp(root, tip, 0.45f) + new Vector3(tuft * 0.7f, -3, 0);
            head.At.Tube(Face.Hair, (root, 3f).Knot(), (belly, 5.2f).Knot(), (tip, 1.2f).Knot());
        }

        foreach (var side in head.At.BothSides())
        {
            var plait = side.At(6, -21, -26).Roll(-4);
            // Knots alternate half a unit to either side and lean -35 then 35 degrees, which reads
            // as a plait. Four steps of 2.8 end just above the gold band at -11.
            for (int knot = 0; knot < 4; knot++)
                plait.At(knot % 2 - 0.5f, 0, -2.8f * knot).Roll(knot % 2 * 70 - 35).Ball(Face.Hair, 3, 2.4f, 2);
            plait.Up(-11).Band(Gold, 2.3f, 2.4f);
            plait.Tube(Face.Hair, (0, 0, -11, 1.4f), (0, 0, -14, 2.2f), (0, 0, -18, 0.2f));
        }
    }
}
