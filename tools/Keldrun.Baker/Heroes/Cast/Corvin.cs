/*
 * Models one hero and his props from primitive solids, posed for a moment of an animation loop.
 * Dress lays clothes over the body and then builds the head, hat and bird; Equip poses the arms
 * and adds the coin and chest. Both draw into the Figure they receive, and movement comes only
 * from its Phase and Wave, so the class keeps no changing state. The helpers take a Model already
 * placed and tilted and work in its local axes, where -Y is the front, +Z is up and his right lies
 * towards -X. Coin serves both the hand and the chest.
 */
using Keldrun.Baker.Maths;
using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Heroes.Wardrobe;

namespace Keldrun.Baker.Heroes;

/// <summary>The treasure hunter: one eye on the coin over his hand, and a raven on his shoulder.</summary>
internal sealed class Corvin : Hero
{
    private static readonly Material Brocade = new(0xF0B838) { Gloss = 0.2f, Pattern = Patterns.Mottle(3, 0.025f) };
    private static readonly Material Felt = Cloth(0x3C3040);
    private static readonly Material Wine = Cloth(0x982C40);
    private static readonly Material Feathers = new(0x384068) { Gloss = 0.35f, Variation = 0.15f };

    protected override Face Face { get; } = new(0xE0A478, 0xC89020, Hair(0x34282C))
    {
        Jaw = 0.85f,
        Nose = 2.2f,
        EyeSize = 3.4f,
        Lids = 0.72f,
        Frown = 0.8f,
        Smirk = 1.2f,
        Grin = 1.3f,
    };

    /// <summary>
    /// Built on each read, since a property initialiser cannot refer to the instance property Face.
    /// </summary>
    protected override Sleeves Sleeves => new(Brocade, Brocade, Felt, Face.Flesh);

    protected override void Dress(Figure figure)
    {
        var trunk = figure.Trunk;
        figure.Legs(Felt, Leather, Leather.Shade(1.3f), stance: 11.5f);
        figure.Torso(Linen, waist: 11.6f, chest: 13.6f);
        trunk.Lathe(Brocade, [(12.8f, 36), (13.8f, 42), (14.7f, 48), (14.4f, 53), (12, 58), (7, 61)], sweep: 305);
        // Span is in degrees of bearing with 0 at the front, so (30, 330) goes round the back and
        // leaves 60 degrees open before the legs.
        new Drape(Brocade, 13.2f, 24, 24) { Span = (30, 330), Trim = Felt, Wind = 1.5f }.Hang(trunk.Up(37), figure.Phase);
        trunk.Up(34.5f).Band(Wine, 12.8f, 7);
        trunk.Up(37).Belt(DarkLeather, 13.4f);
        trunk.Up(58).Lathe(Felt, [(9, 0), (10.5f, 3), (14, 7)], sweep: 260);
        trunk.At(0, -13.8f, 49).Brooch(Jewel(0x30C890), 2);
        foreach (var side in trunk.BothSides())
        {
            side.At(15.5f, 0, 56.5f).Roll(20).Scale(1, 1.2f, 0.7f).Dome(Felt, 6.4f);
            side.At(15.5f, 0, 56.5f).Roll(20).Scale(1, 1.2f, 1).Studs(Gold, 14, 6.2f, 1.2f);
            side.Tube(Felt, (6, -11.6f, 39, 1), (7, -13, 48, 1.9f), (7, -9.5f, 57, 2.6f));
            side.Tube(Gold, (0, -13.6f, 50, 0.4f), (3, -11.5f, 56, 0.4f), (5, -6, 60, 0.4f));
        }

        var head = figure.Head(tilt: -4);
        head.Cap(Face.Hair, front: 44, sides: -5, back: -50);
        head.Fringe(-26, (-58, -4), (-34, 32));
        head.Fringe(20, (66, -12));
        head.Moustache(0.95f, droop: -0.6f);
        head.Lock(Face.Hair, (0, -54, -0.6f, 2.4f), (0, -62, 1.5f, 2.8f), (0, -62, 7, 0.2f));
        head.At.At(head.Point(26, -3)).Turn(24).Ball(Felt.Shade(0.7f), 4.9f, 1.5f, 4.7f);
        // The strap crosses bearing 26, where the patch sits, so the two have to move together.
        head.Lock(Felt.Shade(0.7f), (88, -8, 0, 0.6f), (55, -8, 0, 0.6f), (26, 2, 0, 0.6f), (0, 22, 0.1f, 0.6f),
            (-35, 42, 0, 0.6f));
        head.At.At(-17.6f, -0.6f, -8).Pitch(90).Ring(Gold, 2.2f, 0.6f);
        Tricorn(head.At.Pitch(-9).Roll(-5).Up(10.5f), figure.Wave(0.3f));
        Raven(figure.Body.At(23, 0, 59).Turn(-38).Scale(0.92f), figure);
    }

    protected override void Equip(Figure figure)
    {
        figure.HandOnHip(Figure.Left, Sleeves);
        var hand = new Vector3(-30, -13, 45 + 2 * figure.Wave());
        figure.Arm(Figure.Right, Sleeves, hand, Vector3.UnitZ);
        // Placed from the same hand vector as the arm, so the coin follows the palm and adds its
        // own bob. Half a turn per loop repeats without a jump, because the coin is alike on both
        // faces.
        Coin(figure.Ground.At(hand).Up(19 + 4 * figure.Wave(0.1f)).Turn(180 * figure.Phase).Pitch(90), 5);
        Chest(figure.Ground.At(34, -2, 0).Turn(-12));
    }

    private static void Tricorn(Model at, float sway)
    {
        static Vector3 Brim(float around, float outwards)
        {
            // Peaks three times round, at 0, 1/3 and 2/3, with the first at the front. The base
            // stays within 0 to 1, so the fractional power cannot give NaN. At the outer edge a
            // corner reaches radius 28.5 at height 2, while the side between two corners stops at
            // 18.5 and turns up to 11.
            float corner = MathF.Pow(0.5f + 0.5f * float.CosPi(6 * around), 1.6f);
            float radius = 14 + outwards * (4.5f + 10 * corner);
            var (sin, cos) = float.SinCosPi(2 * around);
            return new(sin * radius, -cos * radius * 0.9f, outwards * outwards * (11 - 9 * corner));
        }

        at.Scale(1, 0.92f, 0.9f).Dome(Felt, 15);
        at.Sheet(Felt, 48, 5, Brim);
        // Tracing Brim at outwards 1 keeps the piping on the edge whatever shape the brim is
        // given.
        at.Piping(Gold, 1.1f, 30, around => Brim(around, 1));
        at.At(-8, -4, 8).Roll(-12).Turn(170).Plume(Wine.Shade(1.3f), 24, 1.7f + 0.15f * sway);
    }

    private static void Raven(Model perch, Figure figure)
    {
        var body = perch.Up(9).Pitch(-42);
        body.Ball(Feathers, 5, 5.2f, 7.8f);
        foreach (var side in perch.BothSides())
            side.Rod(Gold, new(1.8f, -1, -1), new(1.8f, 0, 4), 0.6f);
        foreach (var side in perch.Up(9).BothSides())
        {
            var wing = side.At(4.2f, -1, 3).Roll(-8 - 6 * figure.Wave(0.2f));
            // The feathers shorten and flatten in step: pitch 55, 43, 31 and half-length 8, 7, 6.
            // Shifting by -6 after the pitch hangs each from near its top end, so it swings from
            // the shoulder and not about its middle.
            for (int feather = 0; feather < 3; feather++)
                wing.Up(-feather).Pitch(55 - 12 * feather).Up(-6).Ball(Feathers, 1.4f, 2.6f, 8 - feather);
            side.At(1, 9, -5).Pitch(58).Ball(Feathers, 2, 1, 7);
        }

        var head = perch.At(0, -2.5f, 17).Turn(-14 + 16 * figure.Wave(0.6f));
        head.Ball(Feathers, 4.6f);
        head.Tube(Gold, (0, -3, 0, 2.2f), (0, -7, -0.2f, 1.6f), (0, -11, -1.8f, 0.2f));
        foreach (var side in head.BothSides())
        {
            side.At(3.2f, -2, 1.2f).Ball(Ivory, 1.5f);
            side.At(3.9f, -2.7f, 1.3f).Ball(Darkness, 0.8f);
        }
    }

    private static void Coin(Model at, float radius)
    {
        at.Up(-0.4f).Cylinder(Gold, radius, 0.8f);
        at.Ring(Gold, radius, radius * 0.17f);
        at.Ball(Gold, radius * 0.45f, radius * 0.45f, radius * 0.22f);
    }

    private static void Chest(Model at)
    {
        var boards = Wood with { Pattern = Patterns.Planks(4, lying: true) };
        // Moves to the box's top back edge, tilts there, then steps back by half the depth, so the
        // lid swings about its hinge. A change to the box's 16 or 13 must be carried into these
        // offsets.
        var lid = at.At(0, 8, 13).Pitch(-100).At(0, -8, 0);
        at.Box(boards, 24, 16, 13, 1);
        lid.Box(boards, 24, 16, 4, 1.6f);
        // One strap size fits both parts: squashed to 0.35, its 13.6 height becomes about 4.8,
        // enough to wrap the lid's 4.
        foreach (var side in at.BothSides().Concat(lid.Scale(1, 1, 0.35f).BothSides()))
            side.At(9, 0, -0.2f).Box(Iron, 3, 17, 13.6f);
        at.At(0, -8.4f, 9).Brooch(Darkness, 1.8f);
        at.Up(12).Ball(Gold.Shade(0.6f), 10.5f, 7, 4.5f);
        for (int coin = 0; coin < 14; coin++)
        {
            // Keyed by the coin's index alone, so the heap does not change during the loop. Height
            // falls with distance from the middle to follow the mound: x = y = 0.5 puts a coin at
            // (4, 2.5, 15.8).
            var (x, y) = (Noise.Cell(coin), Noise.Cell(coin, 1));
            Coin(at.At(8 * x, 5 * y, 17 - 2.4f * (x * x + y * y)).Roll(30 * x).Pitch(20 - 30 * y), 2.3f);
        }

        at.At(3, -3, 18).Lump(Jewel(0xE83050), 2.8f, 1, faceted: true);
    }
}
