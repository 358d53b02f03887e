/*
 * Models one hero for a moment of the idle loop, in two steps: Dress builds the body, clothes,
 * head and helmet, and Equip bends the arms around the grips of mace and shield. Cloth goes on the
 * figure's Trunk, which is stretched to his breadth, while shoulder plates and shield use frames
 * without that stretch. Movement comes from the figure's Phase and Wave, which repeat after one
 * loop, so the last frame leads back into the first.
 */
using Keldrun.Baker.Maths;
using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Heroes.Wardrobe;

namespace Keldrun.Baker.Heroes;

/// <summary>The shield-bearer: an old knight in plate, behind a shield as broad as himself.</summary>
internal sealed class Brannoc : Hero
{
    private static readonly Material Blue = Cloth(0x3A6CB8);
    /// <summary>
    /// Must stay below Blue, which it copies with the cloth's pattern.
    /// </summary>
    private static readonly Material Enamel = Blue with { Gloss = 0.5f, Metal = 0.25f };

    protected override Face Face { get; } = new(0xF0B48C, 0x4C90D8, Hair(0xE4E0DC))
    {
        Jaw = 0.55f,
        Nose = 2.7f,
        EyeSize = 3.1f,
        Lids = 0.7f,
        Frown = 1.1f,
        Brow = 1.7f,
        Smile = 0.2f,
    };

    protected override Sleeves Sleeves { get; } = new(Mail, Steel, Steel, Iron.Shade(1.3f));

    /// <summary>
    /// Puts the shoulders at 15.5 * 1.2 = 18.6 from the middle. The pauldrons' 19 is not scaled by
    /// this, so change the two together.
    /// </summary>
    protected override float Bulk => 1.2f;

    protected override void Dress(Figure figure)
    {
        var trunk = figure.Trunk;
        figure.Legs(Mail, Steel, Steel);
        figure.Torso(Steel);
        new Drape(Mail, 13, 16.5f, 14) { Folds = 4 }.Hang(trunk.Up(36), figure.Phase);
        new Drape(Blue, 14, 21, 20) { Span = (-30, 30), Trim = Gold }.Hang(trunk.Up(36), figure.Phase);
        // The span is centred on 180, the back; the hem hangs near 59 - 50 = 9 above the ground.
        new Drape(Blue.Shade(0.85f), 13, 26, 50) { Span = (85, 275), Trim = Gold, Wind = 3 }
            .Hang(trunk.At(0, 3, 59), figure.Phase);
        // The belt covers heights 34.7 to 39.3 and so hides where the two skirts start, at 36.
        trunk.Up(37).Belt(DarkLeather, 13.6f);
        trunk.Up(57).Lathe(Iron, [(11.8f, 0), (10.2f, 3), (10.5f, 6)]);
        trunk.Up(57).Ring(Gold, 11.6f, 0.9f);
        trunk.At(0, -14.4f, 48).Brooch(Jewel(0x3C8CF0), 3);
        foreach (var side in figure.Body.BothSides())
            side.At(19, 0, 55).Pauldron(Enamel, Gold, 10);

        // This call draws the neck and head as well as returning the head, so it is made once and
        // the result is passed on.
        var head = figure.Head(glance: 3);
        head.Moustache(2.7f, droop: 3.4f);
        Helmet(head, figure);
    }

    protected override void Equip(Figure figure)
    {
        var lean = new Vector3(-0.3f + 0.05f * figure.Wave(0.2f), -0.15f, 1);
        // Keep a grip within 26 of its shoulder, the length of two arm bones of 13. Leaving breath
        // and sway aside, this one is about 22 away, which leaves the elbow bent.
        var mace = figure.Arm(Figure.Right, Sleeves, new(-31, -12, 41 + 2 * figure.Wave(0.1f)), lean);
        mace.Up(-10).Cylinder(DarkLeather, 1.8f, 36);
        mace.Up(-10).Ball(Gold, 2.8f);
        mace.Up(20).Band(Gold, 2.8f, 3);
        mace.Up(38).Cone(Gold, 2.4f, 6);
        mace.Up(30).Ball(Gold, 4, 4, 9);
        // Six blades share the mace's axis; each profile starts 1 out from it and spans heights 22
        // to 39, the same as the gold core.
        foreach (var flange in mace.Up(22).Around(6, 0))
            flange.Slab(Steel, [(1, 0), (5, 2), (9.5f, 10), (6, 15), (1, 17)], 2, 0.7f);

        var grip = new Vector3(23, -15, 39 + figure.Wave(0.1f));
        figure.Arm(Figure.Left, Sleeves, grip, Vector3.UnitZ);
        // The shield is placed from the same moving grip as the hand, so the two stay together,
        // and is set 7.5 in front of it.
        Shield(figure.Ground.At(grip).Turn(20 + 2 * figure.Wave(0.2f)).At(1, -7.5f, -6).Pitch(-7).Roll(4));
    }

    private static void Helmet(Head head, Figure figure)
    {
        head.Cap(Steel, front: 31, sides: -42, back: -45, lift: 2.8f);
        // Repeats the cap's own edge, from 31 at the brow to -42 at the sides between bearings 35
        // and 80. Change both together or the trim leaves the steel.
        head.At.Piping(Gold, 1.25f, 16, along =>
        {
            float bearing = 200 * along - 100;
            return head.Point(bearing, float.Lerp(31, -42, Blend.Ease(35, 80, MathF.Abs(bearing))), 2.4f);
        });
        foreach (var side in head.At.BothSides())
            side.At(19.4f, -1, 4).Turn(90).Brooch(Enamel, 3.4f);

        // The visor, pushed up on its hinges.
        var visor = head.At.Up(4).Pitch(-20).Turn(180);
        // The frame is turned by 180 degrees to bring this half sweep to the front, which is why
        // the slits below lie at positive Y.
        visor.Lathe(Steel, [(20, 0), (21.6f, 4), (18.6f, 9.5f)], sweep: 180);
        visor.Ring(Gold, 20, 1.1f, sweep: 180);
        for (int slit = -3; slit <= 3; slit++)
            visor.Turn(14 * slit).At(0, 21.1f, 4.8f).Pitch(28).Box(Darkness, 1.7f, 0.8f, 4, 0.3f);

        head.At.Up(13).Lathe(Steel, [(14.6f, 0), (12.6f, 6), (8, 10.5f), (0, 13)]);
        var socket = head.At.Up(24.5f);
        socket.Cylinder(Gold, 2.4f, 4, 3.4f);
        for (int feather = 0; feather < 3; feather++)
        {
            var quill = socket.Up(2).Turn(15 + 16 * feather).Roll(22 * feather - 12);
            // Three feathers fan out at rolls of -12, 10 and 32 degrees, each darker than the
            // last.
            quill.Plume(Blue.Shade(1.35f - 0.15f * feather), 22, 2.4f + 0.15f * figure.Wave(0.3f));
        }
    }

    private static void Shield(Model at)
    {
        (float X, float Z)[] half = [(19, 24), (19.5f, 10), (18, -2), (14.5f, -12), (8.5f, -20.5f)];
        (float X, float Z)[] rim = [(0, 28), .. half, (0, -27), .. half.Reverse().Select(point => (-point.X, point.Z))];
        // The slabs share one centre and grow thicker, from 4 to 5, 7 and 7.2, so each later layer
        // stands out from the one before. Equal depths would put two faces in one plane.
        at.Slab(Gold, rim, 4, 1.3f);
        var halved = Enamel with { Pattern = (_, point) => new Vector3((point.X < 0 ? 1.08f : 0.82f) + point.Z * 0.006f) };
        at.Scale(0.84f, 1, 0.87f).Slab(halved, rim, 5, 0.8f);
        // The studs sit on the gold border, between the field's edge at 0.84 and the rim, and at
        // -2, the front face of a slab 4 thick.
        foreach (var (x, z) in rim)
            at.At(x * 0.91f, -2, z * 0.93f).Ball(Steel, 1.1f);

        (float X, float Z)[] tower = [(8.5f, -11), (6, -8), (5.5f, 6), (9, 9), (9, 16), (5, 16), (5, 12.5f), (2, 12.5f), (2, 16)];
        // Half a tower, listed from the foot up and over the battlements, then mirrored in reverse
        // order so that the outline runs round without crossing itself.
        at.Slab(Ivory, [.. tower, .. tower.Reverse().Select(point => (-point.X, point.Z))], 7, 0.6f);
        at.Slab(Enamel.Shade(0.6f), [(-2.6f, -11), (2.6f, -11), (2.6f, -5), (0, -2), (-2.6f, -5)], 7.2f);
        at.Up(2).Box(Enamel.Shade(0.6f), 1.8f, 7.2f, 5, 0.1f);
    }
}
