/*
 * Models a robed spellcaster with a bent hat, a staff that holds a glowing orb, and a second small
 * orb over the other hand. Dress hangs the robes in layers from the inside out, then adds the
 * head, its long tresses and the hat. Equip takes the staff's frame from the arm that holds it, so
 * the horns, orb and lightning all move with the hand. Orb and Lightning are each used twice, at
 * different sizes, and Lightning redraws its forks in steps of the phase while everything else
 * moves smoothly.
 */
using Keldrun.Baker.Maths;
using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Heroes.Wardrobe;

namespace Keldrun.Baker.Heroes;

/// <summary>The storm seer, with lightning caught in the crook of her staff.</summary>
internal sealed class Maelis : Hero
{
    private static readonly Material Violet = Cloth(0x7C48C8);
    private static readonly Material Night = Cloth(0x402878);
    private static readonly Material Storm = new(0x98DCFF) { Glow = 1 };

    protected override Face Face { get; } = new(0xF0CCBC, 0x60B8FF, Hair(0xDCDCF4))
    {
        Jaw = 1,
        Nose = 1.4f,
        EyeSize = 3.8f,
        Lids = 0.62f,
        Frown = 0.5f,
        Brow = 0.75f,
        Smile = 0.8f,
        Lashes = true,
        Lipstick = 0x9C50A8,
    };

    protected override Sleeves Sleeves => new(Violet, Violet, Gold, Face.Flesh);

    protected override float Bulk => 0.85f;

    protected override void Dress(Figure figure)
    {
        var trunk = figure.Trunk;
        figure.Torso(Violet, waist: 11, chest: 13.6f);
        new Drape(Cloth(0xCCB8F0), 11, 23, 36) { Trim = Gold, Folds = 12, Wind = -1.5f }.Hang(trunk.Up(39), figure.Phase);
        // This layer flares wider than the pale one but is 2 shorter and open for 48 degrees at
        // the front, so the underskirt shows at both places. No legs are built, which leaves the
        // skirts to fill the space down to the ground.
        new Drape(Violet, 11.8f, 28, 34) { Span = (24, 336), Trim = Gold, Wind = -2.5f }.Hang(trunk.Up(39), figure.Phase);
        new Drape(Night, 14, 34, 50) { Span = (85, 275), Trim = Gold, Dags = 4, Wind = -7 }
            .Hang(trunk.At(0, 4, 58), figure.Phase);
        new Drape(Night, 7, 22, 10) { Span = (14, 346), Trim = Gold, Folds = 7, Dags = 3 }.Hang(trunk.Up(62), figure.Phase);
        trunk.Up(39.5f).Band(Night, 12.2f, 5.5f);
        trunk.At(0, -13, 39.5f).Brooch(Jewel(0x60C8FF), 2.8f);
        trunk.At(0, -13.4f, 52).Scale(0.5f)
            .Slab(Gold, [(1, 9), (-5, -1), (-0.6f, -1), (-2, -9), (5, 2), (1, 2), (4, 9)], 3, 0.5f);

        var head = figure.Head(tilt: -2);
        head.Cap(Face.Hair, front: 42, sides: -20, back: -50);
        head.Fringe(-44, (-60, 4), (-40, 24));
        head.Fringe(44, (60, 4), (40, 24));
        foreach (var (index, side) in head.At.BothSides().Index())
        {
            for (int tress = 0; tress < 3; tress++)
            {
                // Drift enters once at the fourth knot and twice at the tip, so the hair swings
                // from fixed roots. Tress and index shift the wave to keep the strands from moving
                // as one.
                float drift = 1.8f * figure.Wave(0.2f * tress + 0.3f * index);
                float y = 7.5f * tress - 5;
                side.Tube(Face.Hair, (10, y * 0.8f, 10, 3), (17, y, -4, 3.8f), (15.5f + 2 * tress, y * 1.5f - 2, -16, 4),
                    (13 + 6 * tress + drift, y * 1.5f - 4, -26, 3), (15 + 7 * tress + 2 * drift, y - 7, -35 + tress, 0.3f));
            }
        }

        Hat(head.At.Pitch(-15).Roll(-6).Up(11.5f), figure.Wave(0.35f));
    }

    protected override void Equip(Figure figure)
    {
        var staff = figure.Arm(Figure.Right, Sleeves, new(-35, -11, 48), new(-0.07f + 0.015f * figure.Wave(), 0, 1));
        // The grip is the origin of the staff's frame. With the hand at height 48, the lower end
        // at -47 comes just above the ground.
        staff.Tube(Wood.Shade(0.7f), (0, 0, -47, 1.3f), (0.8f, 0, -20, 1.7f), (0, 0, 0, 1.8f), (-1, 0, 18, 1.9f),
            (0, 0, 32, 2.4f));
        staff.Up(29).Band(Gold, 3, 3);
        foreach (var horn in staff.Up(31).BothSides())
            horn.Tube(Gold, (0, 0, 0, 2.2f), (7.5f, 0, 4, 2.4f), (10.5f, 0, 13, 1.8f), (5.5f, 0, 22, 0.2f));
        var orb = staff.Up(43 + figure.Wave(0.2f));
        Orb(orb, 5.6f + 0.4f * float.SinPi(4 * figure.Phase));
        // Forks start at 6, the orb's largest radius, as its pulse runs between 5.2 and 6. They
        // therefore never begin inside it with a gap to hide.
        Lightning(orb, 6, 13, figure.Phase);

        var hand = new Vector3(27, -14, 44 + 2 * figure.Wave(0.15f));
        figure.Arm(Figure.Left, Sleeves, hand, new(0.3f, 0, 1));
        var wisp = figure.Ground.At(hand + new Vector3(3, -2, 13 + 1.5f * figure.Wave(0.3f)));
        Orb(wisp, 3.2f);
        // Half a loop of offset is two and a half flashes, so this orb's forks change midway
        // between those of the staff.
        Lightning(wisp, 3, 8, figure.Phase + 0.5f);
    }

    private static void Orb(Model at, float radius)
    {
        // Blends from blue to near white on the side facing -Y. Dividing by radius keeps the hot
        // spot in proportion while the orb pulses.
        Vector3 Heat(Vector2 uv, Vector3 point) =>
            Vector3.Lerp(new(0.35f, 0.55f, 1), new(1.3f, 1, 1), Blend.Ease(0.45f, 1.05f, -point.Y / radius));
        at.Turn(-HeroAtlases.Stance).Ball(Storm with { Pattern = Heat }, radius);
    }

    private static void Hat(Model at, float sway)
    {
        static Vector3 Brim(float around, float outwards)
        {
            var (sin, cos) = float.SinCosPi(2 * around);
            float radius = float.Lerp(12, 27, outwards);
            // Two whole waves fit round the brim, so its ends join. The edge dips to -2.5 at 0.2
            // and 0.7 of the way round and rises to 1.5 between; the squared term leaves the inner
            // rim level.
            return new(sin * radius, cos * radius * 0.9f, 1.5f - outwards * outwards * (2 + 2 * float.CosPi(4 * around + 1.2f)));
        }

        at.Sheet(Violet, 36, 4, Brim);
        at.Piping(Gold, 0.9f, 20, around => Brim(around, 1));
        at.Tube(Violet, (0, 0, 2, 14), (0, 1, 11, 10), (3, 2, 20, 6), (11 + sway, 2, 25, 3.4f), (19 + sway, 1, 20 + sway, 0.7f));
        at.Up(4.4f).Band(Night, 13.8f, 4.6f);
        at.At(0, -14.4f, 5).Brooch(Jewel(0x60C8FF), 2.8f);
        (float, float)[] star = [(0, 4), (1, 1), (3.4f, 0), (1, -1), (0, -4), (-1, -1), (-3.4f, 0), (-1, 1)];
        // Shares the sway of the hat's last knot, which keeps the star hanging from the tip.
        at.At(19.5f + sway, 1, 16.5f + sway).Slab(Gold, star, 1.2f, 0.3f);
    }

    /// <summary>Forks that leap to new places five times in the loop.</summary>
    private static void Lightning(Model at, float from, float to, float phase)
    {
        const int Joints = 4;
        // Holds one number for a fifth of the loop: phase 0.39 gives 1, phase 0.4 gives 2. The
        // 0.01 stops a phase that falls on a step from being rounded down to the flash before.
        int flash = (int)(phase * 5 + 0.01f);
        foreach (var (index, fork) in at.Pitch(90).Turn(77 * flash).Around(3, 0).Index())
        {
            // Odd and even joints fall on opposite sides, which makes the zigzag. Neighbouring
            // rods meet because the same flash, index and joint give the same offset. The cast
            // avoids integer division, which would hold every joint but the last at the inner
            // distance.
            Vector3 Joint(int joint) =>
                new((joint % 2 - 0.5f) * (2.6f + Noise.Cell(flash, index, joint)),
                    float.Lerp(from, to, joint / (float)Joints), 3);
            for (int joint = 0; joint < Joints; joint++)
                fork.Rod(Storm, Joint(joint), Joint(joint + 1), 0.6f - 0.1f * joint);
        }
    }
}
