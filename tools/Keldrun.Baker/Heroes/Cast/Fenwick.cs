/*
 * Models a round drummer whose two sticks beat in turn, with a banner on his back. Dress builds
 * the body as a large striped ball and fits belt, buttons, ruff and head round it, so those
 * numbers depend on the ball's size and centre. Equip places the drum, then derives each arm and
 * its stick from one raised value per side. Adding the figure's Breath to both the drum and the
 * grips keeps them together as he breathes.
 */
using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Heroes.Wardrobe;

namespace Keldrun.Baker.Heroes;

/// <summary>The herald: round, rosy and loud, beating the pace on his drum.</summary>
internal sealed class Fenwick : Hero
{
    private static readonly Material Teal = Cloth(0x1CA0A0);
    private static readonly Material Yellow = Cloth(0xF4CC58);
    private static readonly Material DeepTeal = Cloth(0x146874);

    protected override Face Face { get; } = new(0xF8BC98, 0x84542C, Hair(0x74482C))
    {
        Jaw = 0.42f,
        Nose = 3,
        EyeSize = 3.2f,
        Lids = 0.92f,
        Frown = -0.9f,
        Smile = 0.6f,
        Grin = 3.6f,
    };

    protected override Sleeves Sleeves => new(DeepTeal, Teal, Linen, Face.Flesh);

    protected override float Bulk => 1.12f;

    protected override void Dress(Figure figure)
    {
        var trunk = figure.Trunk;
        figure.Legs(Linen, DarkLeather, Teal, stance: 9);
        figure.Torso(Teal);
        trunk.At(0, -2, 39).Ball(Striped(Teal, DeepTeal, 9), 20, 21, 19);
        // The belt lies 7 below the ball's centre, where the ball is about 18.6 wide from the
        // middle, so a radius of 19.6 stands just clear of it.
        trunk.At(0, -2, 32).Band(DarkLeather, 19.6f, 4);
        // Pitching about the ball's centre and then moving out 20.3 sets the buttons on the curve
        // of the belly, at 48, 62 and 76 degrees from the top.
        for (int button = 0; button < 3; button++)
            trunk.At(0, -2, 39).Pitch(48 + 14 * button).Up(20.3f).Ball(Gold, 1.4f);
        // Eighteen pleats at radius 11 stand about 3.8 apart and are 4.4 wide, so they overlap
        // into a closed ruff. Fewer would open gaps.
        foreach (var pleat in figure.Body.Up(60).Pitch(8).Around(18, 11))
            pleat.Ball(Linen, 2.2f, 5, 2.8f);
        foreach (var side in figure.Body.BothSides())
        {
            side.At(20, 0, 53).Roll(-38).Ball(Striped(Teal, Yellow, 7), 8.8f);
            side.At(9, 0, 25).Ball(Striped(DeepTeal, Yellow, 7), 9.5f, 9.5f, 8);
        }

        var head = figure.Head(glance: 5, tilt: 3 * figure.Wave());
        head.Moustache(1.9f, droop: -2.4f);
        head.Cap(Face.Hair, front: 48, sides: 5, back: -40);
        foreach (var side in head.At.BothSides())
        {
            foreach (var (bearing, elevation) in (ReadOnlySpan<(float, float)>)[(72, 20), (92, 14), (108, -6), (112, -26)])
                side.At(head.Point(bearing, elevation, 1.5f)).Ball(Face.Hair, 4);
        }

        var hat = head.At.Pitch(-12).Roll(-10).Up(11.5f);
        hat.Band(Gold, 14.4f, 3.6f);
        hat.At(-2, 0, 6).Ball(Striped(Teal, DeepTeal, 8), 21, 19, 7);
        hat.At(9, -13, 2).Brooch(Jewel(0xE84060), 2.4f);
        hat.At(9, -12, 3).Roll(8).Plume(Linen, 28, 1.7f + 0.18f * figure.Wave(0.3f));
    }

    protected override void Equip(Figure figure)
    {
        var centre = new Vector3(3, -35, 23) + figure.Breath;
        Drum(figure.Ground.At(centre).Pitch(16).Scale(1, 1, 0.72f));
        // Side doubles as a sign in the sums below, which needs Right to be -1 and Left to be 1.
        for (int side = Figure.Right; side <= Figure.Left; side += 2)
        {
            // Runs from 0 to 1, two beats a loop, with the hands opposed. At phase 0.125 the left
            // is at 1 and the right at 0; at 0.375 they have swapped. The stick's aim follows,
            // from -0.45 (down at the skin) to 0.75.
            float raised = 0.5f + 0.5f * side * float.SinPi(4 * figure.Phase);
            var grip = new Vector3(2 + side * (23 + 2 * raised), -23, 42 + 6 * raised) + figure.Breath;
            var stick = figure.Arm(side, Sleeves, grip, new(-side, -0.8f, -0.45f + 1.2f * raised));
            stick.Up(-6).Cylinder(Wood.Shade(1.2f), 1.1f, 26);
            stick.Up(21).Ball(Cloth(0xD83C48), 3.2f);
        }

        var pole = figure.Body.At(-12, 16, 38).Roll(-17);
        pole.Cylinder(Wood, 1.2f, 70);
        pole.Up(69).Lathe(Gold, [(1.2f, 0), (2.8f, 2.4f), (0, 9)]);
        var flag = Teal with { Colour = Vector3.One, Pattern = (_, point) => (MathF.Abs(point.Z) < 3.4f ? Teal : Yellow).Colour };
        pole.Up(58).Sheet(flag, 14, 6, (along, up) =>
        {
            // Scaling the length by distance from the middle cuts a swallowtail: the free edge
            // reaches 24 at top and bottom but 16.8 at the centre. The ripple is multiplied by x,
            // so it vanishes at the pole and the cloth stays attached.
            float z = 2 * up - 1, x = along * (0.7f + 0.3f * MathF.Abs(z));
            float ripple = x * figure.Wave(1.1f * x);
            return new Vector3(-x * 24, 3 * ripple, z * (10 - 2 * x) + 2 * ripple);
        });
    }

    private static void Drum(Model at)
    {
        const int Cords = 8;
        at.Cylinder(Cloth(0xC43440) with { Gloss = 0.4f }, 14, 17);
        at.Up(17).Cylinder(Ivory with { Pattern = Patterns.Mottle(4, 0.04f) }, 13.6f, 0.8f);
        at.Up(17).Band(Gold, 15, 2.8f);
        at.Up(1).Band(Gold, 15, 2.8f);
        // Each of the 8 panels yields a mirrored pair of cords. The lower end lies about 22.5
        // degrees round, half a panel, so neighbours meet there in a zigzag; another count needs a
        // new end point.
        foreach (var side in at.Around(Cords, 0).SelectMany(panel => panel.BothSides()))
            side.Rod(Linen, new(0, -15, 16), new(5.7f, -13.8f, 2), 0.6f);
    }
}
