/*
 * Shapes trees and bushes as props, whose delegates run when a variant is first picked. Broadleaf,
 * Slender, Bush and the fruit trees are made of leafy balls from Foliage, and Spangle dots fruit
 * or blossom over them. Fir stacks tiers of Bough under an optional Snowcap, while the rest are
 * built directly of tubes, limbs and faces. The two fruit trees are made once and shared, but each
 * call of another maker gives a new Prop that renders its own stamps, so a caller should keep the
 * result.
 */
using Keldrun.Baker.Maths;
using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Ground;

/// <summary>Trees and bushes.</summary>
internal static class Trees
{
    private static readonly Material Bark = new(0x5C4430) { Pattern = Patterns.Streaks(1, 0.2f) };
    private static readonly Vector3 Snow = Blend.Rgb(0xD8E6F4);
    /// <summary>
    /// This must stay below Snow, because static fields are initialised in the order in which they
    /// are written.
    /// </summary>
    private static readonly Material Drift = new(Snow);

    public static Prop Apple { get; } = FruitTree(new Ramp(0x386438, 0x649040, 0x9CB458), fruit: 0xD86C3C);

    public static Prop Cherry { get; } = FruitTree(new Ramp(0x5C6040, 0xA88078, 0xCCA09C), fruit: 0xE8C8C8);

    /// <summary>
    /// Only the trunk is drawn on a scaled model. The crown multiplies its own measures by the size
    /// instead, so that Foliage sees the true radius and gives a great tree more leaves, not huge
    /// ones.
    /// </summary>
    public static Prop Broadleaf(Ramp leaves, float size = 1.22f) => new(19 * size, 46 * size, 4, (model, dice) =>
    {
        model.Scale(size).Tube(Bark, (0, 0, -1, 4), (0, 0, 4, 2.5f), (dice.Around(2), 0, 22, 2));
        float turn = dice.Between(0, 360);
        foreach (var bough in model.Turn(turn).Around(6, 11 * size))
            Foliage(bough.Up(dice.Between(19, 25) * size), leaves, -0.35f, dice.Between(6.5f, 9) * size, dice);
        // Turning this ring by a further 40 degrees keeps its four boughs from standing right over
        // any of the six below. The tones rise from -0.35 through 0.15 to 0.5 at the top.
        foreach (var bough in model.Turn(turn + 40).Around(4, 6.5f * size))
            Foliage(bough.Up(dice.Between(29, 34) * size), leaves, 0.15f, dice.Between(7, 8.5f) * size, dice);
        Foliage(model.At(dice.Around(3), dice.Around(2), 39 * size), leaves, 0.5f, 7 * size, dice);
    });

    /// <summary>A poplar or, with a pale trunk, a birch.</summary>
    public static Prop Slender(Ramp leaves, uint trunk) => new(14, 60, 3, (model, dice) =>
    {
        model = model.Scale(1.15f);
        model.Rod(Bark with { Colour = Blend.Rgb(trunk) }, default, new Vector3(0, 0, 30), 1.9f, 1.1f);
        for (int i = 0; i < 11; i++)
        {
            // The girth is 0.71 at the lowest ball, swells to 1 a little over a third of the way
            // up and falls to 0.22 at the top. It sets both how far out a ball sits and how large
            // it is.
            float up = i / 10f, girth = MathF.Sin(MathF.PI * (0.25f + 0.68f * up));
            Foliage(model.Turn(i * Prop.LeafAngle).At(0, 4.5f * girth, 17 + 38 * up), leaves, up - 0.4f, 3 + 4.4f * girth, dice);
        }
    });

    public static Prop Bush(Ramp leaves, uint? blossom = null) => new(9, 11, 4, (model, dice) =>
    {
        foreach (var sprig in model.Turn(dice.Between(0, 360)).Around(2 + dice.Below(3), 4))
        {
            float radius = dice.Between(3.6f, 5.6f);
            Foliage(sprig.Up(radius * 0.7f), leaves, dice.Around(0.4f), radius, dice);
            // Blossom shares the centre and radius of its leaves. It also uses up rolls, so a bush
            // with blossom differs in shape from a plain one of the same variant once the first
            // sprig is done.
            if (blossom is { } colour)
                Spangle(sprig.Up(radius * 0.7f), new Material(colour), radius, dice);
        }
    });

    public static Prop Fir(Ramp needles, float snow = 0) => new(19, 58, 4, (model, dice) =>
    {
        const int Tiers = 5;
        model = model.Scale(1.25f, 1.25f, 1.15f);
        float height = dice.Between(50, 62);
        model.Cylinder(Bark, 2, 14);
        for (int tier = 0; tier < Tiers; tier++)
        {
            // This runs from 0 to 0.8, never to 1. Reach thus shrinks from 17.5 to 4.7, and the
            // tops climb from 0.36 of the height to just over all of it.
            float up = (float)tier / Tiers;
            float reach = 16 * (1 - up) + 1.5f;
            float top = height * (0.36f + 0.82f * up);
            var green = new Material(needles[1.3f * up - 0.5f]) { Variation = 0.1f, Pattern = Patterns.Mottle(1.4f, 0.14f) };
            // A darker, narrower cone ends at the same top as the boughs and closes the view
            // between them to the far side.
            model.Up(top - 14).Cone(green.Shade(0.7f), reach * 0.7f, 14);
            // The distance of 0 starts all the boughs of a tier at the trunk, from where they fan
            // out. There are 13 in the lowest tier and 9 in the highest.
            foreach (var bough in model.Up(top).Turn(dice.Between(0, 360)).Around(13 - tier, 0))
                Bough(bough, green, reach * dice.Between(0.82f, 1.1f), dice.Between(13.5f, 16.5f));
            if (snow > 0)
                Snowcap(model.Up(top + 1), reach, snow * dice.Between(0.9f, 1.1f), dice.Between(0, 9));
        }
    });

    public static Prop Willow(Ramp leaves) => new(25, 50, 3, (model, dice) =>
    {
        model = model.Scale(1.2f);
        model.Tube(Bark, (0, 0, -1, 4.5f), (1, 0, 6, 3), (-1, 0, 26, 2.5f));
        foreach (var bough in model.Turn(dice.Between(0, 360)).Around(5, 9).Append(model.Up(8)))
        {
            var crown = bough.Up(dice.Between(26, 32));
            crown.Lump(new Material(leaves[-0.5f]), 7.5f, dice.Below(999));
            // Each strand starts at the top of the lump, arches over its side and then hangs
            // straight down. The longest ends 21 below the middle of a crown that is at least 26
            // up, so it stays clear of the ground.
            foreach (var strand in crown.Around(22, 0))
            {
                var leaf = new Material(leaves[dice.Between(-0.4f, 0.9f)]) { Pattern = Patterns.Mottle(1.1f, 0.22f) };
                float reach = dice.Between(8, 11.5f);
                strand.Tube(leaf, (0, -1, 7.5f, 1), (0, -reach * 0.7f, 5, 1.6f), (0, -reach, -3, 1.4f),
                    (0, -reach, -dice.Between(9, 21), 0.4f));
            }
        }
    });

    public static Prop Palm(Ramp leaves) => new(21, 52, 5, (model, dice) =>
    {
        model = model.Scale(1.2f);
        float lean = dice.Around(9), height = dice.Between(32, 44);
        var trunk = new Material(0x8C6C48) { Pattern = Patterns.Planks(2.2f, lying: true) };
        // Half way up, the trunk has made only a quarter of its lean, which bends it into a curve.
        // The fronds must start from the same lean and height as its last point.
        model.Tube(trunk, (0, 0, -1, 2.9f), (lean * 0.25f, 0, height / 2, 1.9f), (lean, 0, height, 1.6f));
        for (int frond = 0; frond < 13; frond++)
        {
            var stem = model.At(lean, 0, height).Turn(frond * Prop.LeafAngle + dice.Around(12));
            // Early fronds droop and late ones stand up. At its tip the first is 2 - 13 = 11 below
            // the crown, and the thirteenth is 18.2 - 13 = 5.2 above it.
            float lift = 2 + frond * 1.35f;
            float length = dice.Between(16, 20) - frond * 0.3f;
            var green = new Material(leaves[frond / 8f - 0.7f]) { Variation = 0.08f };
            Vector3 Rib(float t) => new(0, -length * t, lift * t - 13 * t * t);
            foreach (var side in stem.BothSides())
            {
                // Nine leaflets line each side. Each covers 0.15 of the rib but they start 0.11
                // apart, so they overlap. The sine makes them longest near the middle of the
                // frond.
                for (float t = 0.08f; t < 1; t += 0.11f)
                {
                    side.Face(green, Rib(t), Rib(t + 0.15f),
                        Rib(t + 0.17f) + new Vector3(4.6f, 0, -2.2f) * MathF.Sin(0.5f + 2.3f * t));
                }
            }
        }
    });

    public static Prop Dead(uint wood, float snow = 0) => new(15, 44, 5, (model, dice) =>
    {
        var bark = Bark with { Colour = Blend.Rgb(wood), Topping = Snow, ToppingReach = snow };
        // Adds one branch and then calls itself for those that grow from it, until forks reaches
        // 0. The trunk carries three and later branches two, which makes 1 + 3 + 6 + 12 = 22 in
        // all.
        void Branch(Model from, float length, float girth, int forks)
        {
            float bend = dice.Around(length * 0.16f);
            from.Tube(bark, (0, 0, -0.5f, girth), (bend, 0, length / 2, girth * 0.75f), (0, 0, length, girth * 0.62f));
            float turn = dice.Around(40);
            for (int i = 0; forks > 0 && i < (forks == 3 ? 3 : 2); i++)
            {
                // Successive forks leave at 1, 0.82 and 0.64 of the length. A child's girth of 0.6
                // fits within the 0.62 to which its parent tapers.
                Branch(from.Up(length * (1 - 0.18f * i)).Turn(turn + i * 160).Roll(dice.Between(20, 48)),
                    length * 0.7f, girth * 0.6f, forks - 1);
            }
        }

        Branch(model.Roll(dice.Around(8)), dice.Between(19, 24), 3.7f, forks: 3);
    });

    public static Prop Cactus(uint colour) => new(7, 22, 4, (model, dice) =>
    {
        var green = new Material(colour) { Pattern = Patterns.Planks(1.6f) };
        float height = dice.Between(15, 25);
        model.Limb(green, default, new Vector3(0, 0, height), 2.5f);
        foreach (var side in model.Turn(dice.Around(35)).BothSides())
        {
            // This is rolled for each side, so the two arms leave the stem at different heights.
            float fork = height * dice.Between(0.3f, 0.55f);
            side.Tube(green, (0, 0, fork, 1.6f), (5, 0, fork + 1.2f, 1.7f), (6, 0, fork + dice.Between(5, 9), 1.6f));
        }
    });

    private static Prop FruitTree(Ramp leaves, uint fruit) => new(12, 29, 3, (model, dice) =>
    {
        model.Cylinder(Bark, 2, 16, topRadius: 1.3f);
        foreach (var bough in model.Turn(dice.Between(0, 360)).Up(19).Around(4, 6).Append(model.Up(25)))
        {
            Foliage(bough, leaves, dice.Around(0.3f), 6.6f, dice);
            Spangle(bough, new Material(fruit), 6.6f, dice);
        }
    });

    /// <summary>
    /// Leaves reach out to 1.08 of the radius, so berries at 1.1 are not hidden. The pitch stops
    /// short of 90 degrees and keeps them on the upper half.
    /// </summary>
    private static void Spangle(Model crown, Material berry, float radius, Dice dice)
    {
        for (int i = 0; i < 7; i++)
            crown.Turn(dice.Between(0, 360)).Pitch(dice.Between(10, 85)).Up(radius * 1.1f).Ball(berry, 0.3f + 0.12f * radius);
    }

    /// <summary>A ball of leaves: a dark core under many small leaves that each catch the light their own way.</summary>
    private static void Foliage(Model at, Ramp leaves, float tone, float radius, Dice dice)
    {
        // The core ends at 0.92 of the radius, just inside the nearest leaves at 0.95, and shows
        // as shade between them.
        at.Lump(new Material(leaves[tone - 0.35f]), radius * 0.92f, dice.Below(999), roughness: 0.15f);
        // Leaves grow with the ball until a radius of 8.5, where they stop at 2.5. The count
        // follows the area to be covered: a radius of 6.6 gives leaves of 2.12 and 53 of them.
        float size = MathF.Min(2.5f, 0.8f + radius * 0.2f);
        int count = (int)(5.5f * radius * radius / (size * size));
        for (int i = 0; i < count; i++)
        {
            // Equal steps in height cover equal areas of a sphere, so the leaves are spread
            // evenly. They run from the top to half a radius below the middle, and the underside
            // is left bare.
            float up = 1 - 1.5f * (i + 0.5f) / count;
            var leaf = at.Turn(i * 137.5f).Pitch(float.RadiansToDegrees(MathF.Acos(up))).Up(radius * dice.Between(0.95f, 1.08f))
                .Pitch(dice.Between(-26, 4)).Turn(dice.Around(40));
            leaf.Face(new Material(leaves[tone + 0.45f * up + dice.Around(0.2f)]),
                new(0, size, 0), new(-0.8f * size, 0.3f * size, 0), new(-0.6f * size, -0.6f * size, 0), new(0, -1.2f * size, 0),
                new(0.6f * size, -0.6f * size, 0), new(0.8f * size, 0.3f * size, 0));
        }
    }

    /// <summary>
    /// Each side has two triangles that share the line from ridge to edge. The edge hangs lower
    /// than the ridge, so the bough slopes away on both sides like a roof.
    /// </summary>
    private static void Bough(Model from, Material green, float reach, float drop)
    {
        var ridge = new Vector3(0, -reach * 0.55f, -drop * 0.62f);
        var tip = new Vector3(0, -reach, -drop);
        foreach (var side in from.BothSides())
        {
            var edge = new Vector3(reach * 0.23f + 0.5f, -reach * 0.68f, -drop * 0.9f);
            side.Face(green, default, ridge, edge);
            side.Face(green, ridge, tip, edge);
        }
    }

    /// <summary>A blanket with a scalloped hem, over that share of a tier of boughs.</summary>
    private static void Snowcap(Model at, float reach, float share, float phase) => at.Sheet(Drift, 36, 3, (around, down) =>
    {
        // At the centre the hem is 0 and all points fall together at the tip. The waves run a
        // whole 7 and 2 times round, without which the sheet would not close where its end meets
        // its start.
        var (sin, cos) = float.SinCosPi(2 * around);
        float hem = down * share
            * (1 + 0.16f * MathF.Sin(7 * MathF.Tau * around + phase) + 0.1f * MathF.Sin(2 * MathF.Tau * around + phase));
        return new Vector3(cos * (reach + 1.5f) * hem, sin * (reach + 1.5f) * hem, -14.5f * hem * (0.75f + 0.25f * hem));
    });
}
