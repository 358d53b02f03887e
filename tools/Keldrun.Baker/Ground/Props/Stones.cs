/*
 * Makes rocks and small ground clutter as props. Each maker states a radius, a height and a number
 * of variants, and passes a delegate that shapes the model when a variant is first picked. The
 * boulders, pebbles, hoodoos and the rim of the vent all go through Rock, which takes its turn,
 * its height and the seed of its lump from the caller's dice. Adding or moving a roll therefore
 * reshapes what follows in that variant.
 */
using Keldrun.Baker.Maths;
using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Ground;

/// <summary>Rocks, and the small things that lie about.</summary>
internal static class Stones
{
    public static Prop Boulder(Stuff stuff) => new(13, 15, 6, (model, dice) =>
    {
        float radius = dice.Between(7, 11);
        Rock(model, stuff, radius, dice);
        // The lesser rocks are centred at the main rock's radius, so they lean into its edge and
        // do not stand apart.
        foreach (var beside in model.Turn(dice.Around(90)).Around(1 + dice.Below(3), radius))
            Rock(beside, stuff, dice.Between(2.5f, 5.5f), dice);
    });

    /// <summary>
    /// Multiplying two rolls makes small pebbles much commoner than large ones.
    /// </summary>
    public static Prop Pebbles(Stuff stuff) => new(5, 3, 6, (model, dice) =>
    {
        // The limit is rolled again before each pass, so two pebbles are certain and each further
        // one is less likely.
        for (int i = 0; i < 2 + dice.Below(4); i++)
            Rock(model.At(dice.Around(6), dice.Around(6), 0), stuff, 1 + 2.2f * dice.Next() * dice.Next(), dice);
    });

    /// <summary>Shards that lean apart: obsidian, ice or crystal.</summary>
    public static Prop Shards(Material material, float size) => new(12 * size, 28 * size, 4, (model, dice) =>
    {
        for (int i = 0; i < 6; i++)
        {
            // The divisor grows from 1 to 3, so the sixth shard is about a third as long as the
            // first.
            float length = dice.Between(24, 34) * size / (1 + 0.4f * i);
            float width = 2.4f * size + length * 0.17f;
            // The first shard stands in the middle and leans 5 degrees, the last leans 40. Feet
            // start 1 below the ground so that no tilted base shows.
            var shard = model.Turn(i * Prop.LeafAngle + dice.Around(20)).At(0, -MathF.Min(i, 2) * 3 * size, -1)
                .Pitch(5 + i * 7).Turn(40);
            // The shaft narrows to 0.8 of its width, which is the width the tip starts with. The
            // tip begins 0.4 lower than the shaft ends, to leave no seam.
            shard.Box(material, width, width, length * 0.75f, bevel: 0.5f, taper: 0.8f);
            shard.Up(length * 0.75f - 0.4f).Box(material, width * 0.8f, width * 0.8f, length * 0.3f, bevel: 0.3f, taper: 0.05f);
        }
    });

    /// <summary>A pillar of weathered layers.</summary>
    public static Prop Hoodoo(Stuff stuff) => new(13, 36, 4, (model, dice) =>
    {
        int layers = 4 + dice.Below(3);
        for (int layer = 0; layer < layers; layer++)
        {
            // Layers shrink by about 1.5 each, but the top one is fixed at 8.5. In a stack of six
            // it overhangs the fifth, which is about 6.
            float radius = layer == layers - 1 ? 8.5f : 12 - 1.5f * layer + dice.Around(1);
            // Scaling by 7 / radius gives wide and narrow layers the same thickness, so that steps
            // of 6.5 keep them overlapping.
            Rock(model.At(dice.Around(1.5f), 0, layer * 6.5f).Scale(1, 1, 7 / radius), stuff, radius, dice);
        }
    });

    /// <summary>A bundle of six-sided columns.</summary>
    public static Prop Basalt(Stuff stuff) => new(16, 26, 4, (model, dice) =>
    {
        (float, float)[] hexagon = [.. Enumerable.Range(0, 6).Select(corner => float.SinCosPi(corner / 3f))
            .Select(way => (4.8f * way.SinPi, 4.8f * way.CosPi))];
        // A hexagon with corners at 4.8 is 8.3 across its flats, so centres 8.6 from the middle
        // one leave just a narrow gap.
        foreach (var foot in model.Turn(dice.Between(0, 60)).Around(6, 8.6f).Append(model.Up(9)))
            foot.Pitch(90).Slab(stuff.Rock with { Variation = 0.15f }, hexagon, 2 * dice.Between(4, 21), bevel: 0.6f);
    });

    /// <summary>A small cone with a glowing throat.</summary>
    public static Prop Vent(Stuff stuff) => new(14, 14, 3, (model, dice) =>
    {
        // The last point lies lower than the one before it, which folds the profile inwards into a
        // crater. The glowing dome sits at that depth and fills it.
        model.Lathe(stuff.Rock.Shade(0.75f), [(15, 0), (9, 4), (6, 10), (4.5f, 8)]);
        model.Up(8).Scale(1, 1, 0.4f).Dome(Stuff.Fire with { Colour = Blend.Rgb(0xF05814) }, 4.4f);
        foreach (var rim in model.Turn(dice.Between(0, 60)).Around(7, 7))
            Rock(rim.Up(dice.Between(4, 8)), stuff, dice.Between(2, 3), dice);
    });

    public static Prop Log(Stuff stuff) => new(11, 7, 4, (model, dice) =>
    {
        var lying = model.Turn(dice.Around(50));
        var heartwood = new Material(0xC8A870);
        lying.Rod(stuff.Timber.Shade(0.75f), new Vector3(-9, 0, 2), new Vector3(8, 0, 2), 2.6f, 2.1f);
        // The heartwood is thinner than the bark but 0.2 longer at either end, so it shows only as
        // a pale disc on each cut. The stump does the same with its height.
        lying.Rod(heartwood, new Vector3(-9.2f, 0, 2), new Vector3(8.2f, 0, 2), 1.9f, 1.5f);
        lying.At(-13, 6, 0).Cylinder(stuff.Timber.Shade(0.75f), 4, 4.5f, topRadius: 2.9f);
        lying.At(-13, 6, 0).Cylinder(heartwood, 2.3f, 4.7f);
    });

    public static Prop Toadstools(uint cap) => new(5, 5, 3, (model, dice) =>
    {
        var ring = model.Turn(dice.Between(0, 360)).Around(3, 3);
        foreach (var stalk in ring.Select(place => place.Scale(dice.Between(0.6f, 1.1f))))
        {
            stalk.Cylinder(Stuff.Bone, 0.8f, 3.5f);
            stalk.Up(3).Scale(1, 1, 0.7f).Dome(new Material(cap), 2.5f);
        }
    });

    public static Prop Skull() => new(8, 5, 3, (model, dice) =>
    {
        var head = model.Turn(dice.Around(60)).Up(1.5f);
        head.Limb(Stuff.Bone, default, new Vector3(0, -4.5f, -0.5f), 2.3f, 1.2f);
        foreach (var side in head.BothSides())
        {
            side.Tube(Stuff.Bone, (1.5f, 1, 1, 0.9f), (5, 1, 1.5f, 0.7f), (6.5f, 0, 4.5f, 0.2f));
            side.At(1.2f, -1.4f, 1.4f).Ball(Stuff.Dark, 0.7f);
        }
    });

    /// <summary>
    /// The lump is raised by less than its own half height, so its underside is buried. At a radius
    /// of 10 the centre is 3.5 up and the flattest rock still reaches about 4.5 below the ground.
    /// </summary>
    public static void Rock(Model at, Stuff stuff, float radius, Dice dice) =>
        at.Up(radius * 0.35f).Turn(dice.Between(0, 360)).Scale(1.1f, 0.9f, dice.Between(0.8f, 1.15f))
            .Lump(stuff.Rock, radius, dice.Below(999), faceted: true);
}
