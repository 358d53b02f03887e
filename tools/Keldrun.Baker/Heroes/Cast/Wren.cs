/*
 * Models a hooded archer with a quiver on the back, a bow in one hand and a horn in the other.
 * Dress layers tunic, cloak and collar, fills the quiver, and fits the hood last, round the
 * finished head and hair. Equip builds bow and horn in the frames returned by the two arms, so
 * each prop follows its hand. The hood is a single surface given by a function of two fractions,
 * one round the opening and one from front to back.
 */
using Keldrun.Baker.Maths;
using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Heroes.Wardrobe;

namespace Keldrun.Baker.Heroes;

/// <summary>The pathfinder: hooded, freckled and always looking about, with a longbow and a horn.</summary>
internal sealed class Wren : Hero
{
    private static readonly Material Green = Cloth(0x54A040);
    private static readonly Material Moss = Cloth(0x3C6438);
    private static readonly Material Stitching = Cloth(0xD8D478);

    protected override Face Face { get; } = new(0xF8C49C, 0x70A838, Hair(0xD8662A))
    {
        Jaw = 0.9f,
        Nose = 1.6f,
        EyeSize = 3.9f,
        Lids = 0.88f,
        Frown = 0.2f,
        Brow = 0.9f,
        Smile = 1.7f,
        Smirk = 0.4f,
        Freckles = true,
    };

    protected override Sleeves Sleeves => new(Linen, Linen, Leather, Face.Flesh);

    protected override float Bulk => 0.85f;

    protected override void Dress(Figure figure)
    {
        var trunk = figure.Trunk;
        figure.Legs(Cloth(0x8C7C54), Leather, Leather.Shade(1.35f), stance: 12.5f);
        figure.Torso(Leather.Shade(1.15f), waist: 12, chest: 13.6f);
        new Drape(Green, 12.4f, 17.5f, 12) { Dags = 4, Trim = Stitching }.Hang(trunk.Up(36), figure.Phase);
        // Spans only the back half, from 90 to 270 degrees, which leaves the tunic and belt in
        // view from the front.
        new Drape(Moss, 14, 27, 40) { Span = (90, 270), Dags = 6, Wind = -7 }.Hang(trunk.At(0, 3, 57), figure.Phase);
        new Drape(Green, 8, 22, 12) { Span = (8, 352), Dags = 3.4f, Folds = 11, Trim = Stitching }
            .Hang(trunk.Up(63), figure.Phase);
        trunk.Up(37).Belt(DarkLeather, 12.8f);
        figure.Baldric(DarkLeather, Figure.Right);
        trunk.Turn(48).At(0, -16, 38).Pouch();
        trunk.At(0, -15, 56).Brooch(Jewel(0xFFB030), 2.2f);

        var quiver = figure.Body.At(-6, 14, 38).Roll(-29);
        quiver.Cylinder(Leather, 4, 32, 5.2f);
        quiver.Up(31).Band(Gold, 5.4f, 2.4f);
        foreach (var (index, arrow) in quiver.Up(28).Around(4, 2.6f).Index())
        {
            // Turning back by 90 per arrow cancels the quarter turn that Around gives each of the
            // four, so the flat fletchings face much the same way. A different count needs a
            // different angle.
            var shaft = arrow.Pitch(9).Turn(-90 * index);
            shaft.Cylinder(Wood, 0.6f, 19);
            var fletching = index % 2 == 0 ? Ivory : Cloth(0xD84830);
            shaft.Up(10 + index).Slab(fletching, [(0, 0), (2.4f, 3), (2.4f, 9), (0, 7), (-2.4f, 9), (-2.4f, 3)], 0.6f);
        }

        var head = figure.Head(glance: 13, tilt: 2);
        head.Cap(Face.Hair, front: 45, sides: -25, back: -40, lift: 0.8f);
        head.Fringe(-24, (-50, 12), (-26, 25), (-3, 21));
        head.Fringe(22, (28, 28), (52, 10));
        Hood(head.At, figure.Wave(0.4f));
    }

    protected override void Equip(Figure figure)
    {
        var bow = figure.Arm(Figure.Left, Sleeves, new(30, -11, 46 + figure.Wave(0.1f)), new(0.1f, 0, 1)).Turn(12);
        // The lower limb is the upper one mirrored through the grip by a negative Z scale. Limb
        // and string both start at height 0, where the two halves join.
        foreach (var limb in (Model[])[bow, bow.Scale(1, 1, -1)])
        {
            limb.Tube(Wood.Shade(1.1f), (0, 0, 0, 2), (1.5f, 0, 12, 2.3f), (-2, 0, 26, 1.9f), (-8, 0, 37, 1.4f), (-5, 0, 44, 1));
            limb.At(-5, 0, 44).Ball(Gold, 1.7f);
            limb.At(0.8f, 0, 7).Band(Green, 2.6f, 3.4f);
            limb.Rod(Ivory, new(-9, 0, 0), new(-9, 0, 38), 0.35f);
        }

        var horn = figure.Arm(Figure.Right, Sleeves, new(-24, -12, 40 + 2.5f * figure.Wave(0.2f)), new(-0.45f, 0, 1));
        horn.Tube(Ivory, (6, 0, -12, 1), (1, 0, -7, 1.7f), (0, 0, 2, 2.6f), (-2, -1, 11, 3.9f), (-7, -3, 16, 5.4f));
        horn.At(6, 0, -12).Ball(Gold, 1.7f);
        horn.At(-0.8f, -0.4f, 7.5f).Roll(-14).Band(Gold, 3.5f, 2);
        // Carries on from the horn's last knot and starts with the same radius of 5.4, so no step
        // shows at the joint. The dark disc then closes the mouth.
        var bell = horn.Along(new(-7, -3, 16), new(-12, -5.4f, 20));
        bell.Lathe(Gold, [(5.4f, -1), (6, 1.5f), (7.4f, 3.6f), (6, 3.6f), (4.6f, 2.8f)]);
        bell.Cylinder(Darkness, 4.8f, 3);
    }

    /// <summary>Rings about the line of sight, from the opening round the face to the point behind.</summary>
    private static void Hood(Model head, float sway)
    {
        static Vector3 Point(float around, float back)
        {
            var (sin, cos) = float.SinCosPi(2 * around);
            // Raises a point at the top of the opening. It is 1 at the top front, 0 over the whole
            // lower half, and fades out towards the back.
            float peak = MathF.Pow(MathF.Max(0, -cos) * (1 - MathF.Abs(sin)), 2) * (1 - back);
            // Widest at 21.5 about a quarter of the way back. Ending at 0.999 and not 1 leaves a
            // ring of about 0.07, which looks closed but keeps some width.
            float radius = 21.5f * float.SinPi(float.Lerp(0.35f, 0.999f, back));
            float depth = float.Lerp(-16.8f, 21, Blend.Ease(-0.5f, 1.2f, back));
            // Around 0 is under the chin and 0.5 is overhead, as height goes with minus cos. At
            // the top front this gives 1.5 + 19.2 + 4, about 24.7.
            return new(sin * radius, depth - 5 * peak + 2 * cos, 1.5f - cos * radius + 4 * peak);
        }

        head.Sheet(Green, 32, 10, Point);
        // Follows the surface at back 0, so the stitching stays on the rim if the hood is
        // reshaped.
        head.Piping(Stitching, 1.2f, 24, around => Point(around, 0));
        head.Tube(Green, (0, 8, 13, 10), (7, 14, 21, 6), (17, 16, 21 + sway, 3.4f), (24 + sway, 15, 12 + sway, 0.6f));
        head.At(-15, -3, 10).Roll(-24).Turn(180).Plume(Cloth(0xE05030), 19, 0.9f + 0.1f * sway);
    }
}
