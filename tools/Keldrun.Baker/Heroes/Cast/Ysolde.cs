/*
 * Models an armoured fighter with a cape, a circlet, a ponytail and a very long sword. Dress sets
 * cloth over the plate, then builds the head, taking its fittings from points on the skull so that
 * they follow its shape. Equip gets the sword's frame from the right arm and stacks pommel, grip,
 * guard and blade along its Z axis. Blade and Ponytail take the loop's motion as a plain number,
 * the first as the phase for a travelling gleam, the second as a sway.
 */
using Keldrun.Baker.Maths;
using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Heroes.Wardrobe;

namespace Keldrun.Baker.Heroes;

/// <summary>The champion, in crimson lacquer, with a greatsword longer than she is tall.</summary>
internal sealed class Ysolde : Hero
{
    private static readonly Material Crimson = Cloth(0xC42438);
    private static readonly Material Lacquer = Crimson with { Gloss = 0.7f, Metal = 0.35f };
    private static readonly Material Ruby = Jewel(0xFF3050);

    protected override Face Face { get; } = new(0xF8C8A4, 0x3CA878, Hair(0xF4D484))
    {
        Jaw = 0.95f,
        Nose = 1.4f,
        EyeSize = 3.8f,
        Lids = 0.76f,
        Frown = 1.2f,
        Brow = 0.85f,
        Smirk = 0.8f,
        Smile = 0.9f,
        Lashes = true,
        Lipstick = 0xCC4850,
    };

    /// <summary>
    /// Depends on shared materials alone and not on Face, so an initialiser is enough.
    /// </summary>
    protected override Sleeves Sleeves { get; } = new(Mail, Steel, Lacquer, DarkLeather);

    protected override float Bulk => 0.92f;

    protected override void Dress(Figure figure)
    {
        var trunk = figure.Trunk;
        figure.Legs(DarkLeather, Steel, Lacquer, stance: 13);
        figure.Torso(Steel, waist: 11.2f);
        new Drape(Crimson, 12, 21, 20) { Span = (24, 336), Trim = Gold, Wind = 1.5f }.Hang(trunk.Up(37), figure.Phase);
        // Fills the 48 degree gap in the crimson skirt. It spans 60 and has a smaller radius, so
        // its sides tuck behind the crimson edges.
        new Drape(Linen, 11.8f, 16, 17) { Span = (-30, 30), Trim = Gold }.Hang(trunk.Up(37), figure.Phase);
        var cape = new Drape(Crimson.Shade(0.8f), 13, 27, 48) { Span = (85, 275), Trim = Gold, Wind = 12 };
        cape.Hang(trunk.At(0, 4, 59), figure.Phase);
        trunk.Up(38).Belt(DarkLeather, 12.4f);
        trunk.Up(59).Ring(Crimson, 8.4f, 3.2f);
        trunk.At(0, -14.6f, 50).Brooch(Ruby, 2.4f);
        foreach (var side in trunk.BothSides())
        {
            side.Tube(Gold, (0, -14.4f, 49, 0.8f), (7, -12.4f, 52, 0.8f), (11, -6, 56, 0.8f));
            side.At(12, -1, 32).Roll(34).Scale(0.8f).Pauldron(Steel, Gold, 8);
            side.At(16.5f, 0, 55).Pauldron(Lacquer, Gold, 8.6f);
        }

        var head = figure.Head(tilt: -3);
        head.Cap(Face.Hair, front: 40, sides: 0, back: -40);
        head.Fringe(-38, (-58, 8), (-34, 26), (-14, 33));
        head.Fringe(34, (60, 8), (38, 29));
        // Runs from bearing -110 to 110, rising from elevation 28 at the ends to 42 over the brow.
        // The lift there is 2.6 + 1.8 = 4.4, the same point that the gold plate and ruby below
        // use, so all three must change together.
        head.At.Piping(Gold, 1, 10, along =>
            head.Point(220 * along - 110, 42 - 14 * MathF.Abs(2 * along - 1), 2.6f + 1.8f * float.SinPi(along)));
        head.At.At(head.Point(0, 42, 4.4f)).Slab(Gold, [(0, -4), (4.5f, 0), (0, 8), (-4.5f, 0)], 1.8f, 0.7f);
        head.At.At(head.Point(0, 42, 4.4f)).At(0, -1, 0.6f).Ball(Ruby, 1.8f, 1.2f, 2.4f);
        for (int side = -1; side <= 1; side += 2)
            head.Lock(Face.Hair, (side * 72, 30, 0.5f, 3), (side * 72, -5, 1.6f, 2.8f), (side * 62, -48, 4, 0.3f));
        Ponytail(head.At.At(head.Point(120, 62, 1)), figure.Wave(0.3f));
    }

    protected override void Equip(Figure figure)
    {
        figure.HandOnHip(Figure.Left, Sleeves);
        var grip = new Vector3(-27, -13, 38 + 1.5f * figure.Wave(0.1f));
        var sword = figure.Arm(Figure.Right, Sleeves, grip, new(-0.2f + 0.04f * figure.Wave(0.2f), 0.12f, 1)).Turn(8);
        // The grip spans -13 to 7, ending where the guard sits, and the blade starts at 8.
        sword.Up(-13).Cylinder(Crimson.Shade(0.7f), 1.8f, 20);
        sword.Up(-15).Brooch(Ruby, 2.3f);
        Blade(sword.Up(8), figure.Phase);
        foreach (var side in sword.Up(7).BothSides())
        {
            side.Tube(Gold, (0, 0, 0, 3), (7, 0, 0, 2), (12.5f, 0, 3, 1.6f));
            side.At(13, 0, 3.4f).Ball(Gold, 2.3f);
        }

        sword.At(0, -2.4f, 8).Brooch(Ruby, 2.6f);
    }

    /// <summary>Ground to a ridge, with a gleam that runs up it once in the loop.</summary>
    private static void Blade(Model at, float phase)
    {
        // Moves from -20 to 130 and wraps at phase 0.6. The blade ends at 73 and the glow fades
        // out within 12, so both ends of the run are off the steel and the jump is not seen.
        float gleam = 150 * ((phase + 0.4f) % 1) - 20;
        var steel = Steel with
        {
            Pattern = (_, point) =>
                new Vector3(0.8f + point.Z * 0.003f + 0.3f * Blend.Ease(12, 2, MathF.Abs(point.Z + point.X - gleam))),
        };
        at.Scale(1, 0.55f, 1).Lathe(steel, [(5, 0), (5, 8), (7.6f, 11), (6, 14)]);
        // The last value is half the thickness of 6.4, so the slopes of the two faces meet at the
        // rim as a cutting edge. The lacquer strip is 6.6 thick and so stands 0.1 proud on each
        // face.
        at.Slab(steel, [(-6.2f, 9), (6.2f, 9), (7, 60), (0, 73), (-7, 60)], 6.4f, 3.2f);
        at.Up(12).Slab(Lacquer, [(-1.3f, 0), (1.3f, 0), (1.1f, 34), (0, 40), (-1.1f, 34)], 6.6f);
    }

    private void Ponytail(Model root, float sway)
    {
        root.Roll(30).Up(2).Band(Crimson, 4.4f, 4);
        // Three strands leave one root and part by 3.2 each. Sway counts once at the fourth knot
        // and three times at the tip, so the end whips while the tie holds still.
        for (int strand = -1; strand <= 1; strand++)
        {
            float spread = 3.2f * strand;
            root.Tube(Face.Hair, (0, 0, 0, 3), (7, 2 - spread, 8 + spread * 0.6f, 4.4f), (16 + spread, 5 - spread, 2, 5),
                (18 + spread + sway, 7, -14, 4.2f), (23 + 2 * spread + 3 * sway, 7, -29 + 2 * spread, 0.3f));
        }
    }
}
