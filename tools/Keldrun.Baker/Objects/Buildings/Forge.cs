/*
 * Builds the smithy round one coordinate, left, from which furnace, shop, coal heap, weapons and
 * annex are placed, so that they move together as the level grows. Build sets the sizes and adds
 * parts by level. Furnace makes the kiln with its mouth, fire and smoke, and Stack makes a chimney
 * for furnace, shop and annex alike. Anvil, Coal and Arms are props built round their own origins.
 */
using Keldrun.Baker.Maths;
using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Objects.Palette;

namespace Keldrun.Baker.Objects;

/// <summary>A sooty smithy beside a glowing furnace with a tall stack, and an anvil in the yard.</summary>
internal static class Forge
{
    // White hot on the floor, and sooty under the arch.
    private static readonly Material Hearth = Embers with
    {
        Glow = 0.4f,
        Pattern = (_, point) => Vector3.Lerp(new(1, 1.9f, 2), new(0.12f, 0, 0), Blend.Ease(-1, 11, point.Z + MathF.Abs(point.X))),
    };

    public static void Build(Model site, Livery livery, int level)
    {
        float length = 28 + 4 * level;
        float depth = 22 + 1.6f * level;
        float height = 12 + 2.6f * level;
        float girth = 11.5f + 0.9f * level;
        // Goes from -10 at level 1 to -14 at level 3, then stays at -18. The shop's left wall is
        // at left + 3, whatever its length.
        float left = level < 4 ? -8 - 2 * level : -18;
        Furnace(site.At(left - girth * 0.45f, -1, 0), livery, girth, 38 + 6 * level);

        var shop = site.At(left + length / 2 + 3, 8, 0);
        shop.Box(SootyStone, length, depth, height);
        shop.Up(height).GabledRoof(livery, DarkBoards, new(length, depth, depth * 0.7f));
        shop.At(length / 2 - 3, 0, height + depth * 0.5f).Aloft().Flag(livery, 22, 14 + level);
        var front = shop.At(5, -depth / 2, 0);
        // Turning by 90 degrees brings the right-hand gable wall to the front of the local axes,
        // so window, porthole and lean-to can be placed as on a front.
        var end = shop.Turn(90).At(0, -length / 2, 0);
        front.Archway(Hearth, 9 + level, 9 + level);
        end.Up(height + 3).Porthole(2.6f);
        if (level >= 3)
            shop.At(4, -depth * 0.33f, height + 2.5f).Dormer(livery);
        // The lean-to of later levels covers the wall where the first level has its window.
        if (level == 1)
            end.Up(4).Window(livery);
        else
            end.LeanTo(livery, depth, 7 + 1.4f * level, height * 0.55f);

        var yard = site.At(15 + 1.5f * level, -18 - 1.4f * level, 0).Turn(18);
        Anvil(yard.Scale(0.95f + 0.1f * level), level == 5 ? Gold : Steel.Shade(0.85f));
        site.At(-1 - level, -14 - level, 0).Barrel();
        if (level >= 2)
            Coal(site.At(left - girth - 2, -14, 0));
        if (level >= 3)
        {
            // The stack starts at the top of the walls and has to clear the roof. At level 3 it
            // rises 24.2, against a roof of 18.8.
            Stack(shop.At(0, 8, height), livery, 6, 11 + 4.4f * level);
            Arms(site.At(left + length + 14, -depth / 2 + 4, 0).Turn(24), livery);
        }

        if (level >= 4)
        {
            var annex = site.At(left - girth - 10, 6, 0);
            annex.Box(SootyStone, 20, 22, 15);
            annex.Up(15).Turn(90).GabledRoof(livery, DarkBoards, new(22, 20, 15));
            annex.At(-2, -11, 5).Window(livery);
        }

        // These coordinates are fixed to suit level 5, where the annex is centred at x = -44 with
        // walls 15 high. The stack starts just below their top.
        if (level == 5)
            Stack(site.At(-48, 8, 14), livery, 5.5f, 26);
    }

    private static void Furnace(Model at, Livery livery, float radius, float height)
    {
        at.Cylinder(Footing, radius + 1.2f, 3.5f);
        at.Lathe(Brick, [(radius, 0), (radius, radius * 0.9f), (radius * 0.85f, radius * 1.4f), (radius * 0.55f, radius * 1.9f)]);
        at.Up(radius * 1.42f).Lathe(livery.Tiles, [(radius * 1.02f, 0), (radius * 0.55f, radius * 0.62f)]);
        // The stack begins a little inside the kiln's top, at 1.9 radii, and its length is what
        // remains up to height. At level 1 that is 44 - 22.3 = 21.7. The smoke below relies on the
        // stack ending there.
        Stack(at.Up(radius * 1.8f), livery, radius * 0.6f, height - radius * 1.8f);
        var mouth = at.Turn(20).At(0, 0.6f - radius, 1);
        mouth.Archway(Hearth, radius * 0.85f, radius * 0.95f);
        // The fire is spread sideways and flattened from front to back to suit the shallow mouth.
        mouth.At(0, -1.5f, 1).Scale(1.3f, 0.6f, 1).Fire(radius * 0.3f);
        mouth.At(0, -4, -1).Box(SootyStone, radius * 0.7f, 9, 2);
        mouth.At(0, -4, 0).Box(Flame, radius * 0.3f, 7.5f, 1.3f);
        (float X, float Z, float Size)[] puffs = [(5, 9, 2.4f), (9, 11.5f, 3.4f), (15, 12.5f, 4.4f)];
        foreach (var (index, puff) in puffs.Index())
            at.Up(height).Aloft().At(puff.X, 0, puff.Z).Lump(Smoke, puff.Size, index, 0.2f);
    }

    private static void Stack(Model at, Livery livery, float radius, float height)
    {
        float neck = radius * 0.78f;
        at.Lathe(Brick, [(radius, 0), (neck, height)]);
        at.Up(height - 9).Lathe(livery.Paint, [(neck + 1.1f, 0), (neck + 0.7f, 4), (neck, 4)]);
        at.Up(height - 2.5f).Lathe(Iron, [(neck, -1), (neck + 1.6f, 0.5f), (neck + 1.6f, 3), (neck - 0.6f, 3), (neck - 0.6f, 0)]);
        // The embers end at height + 0.2, under the collar's rim at height + 0.5, and are slightly
        // wider than its bore, so no gap shows round them.
        at.Up(height - 1).Cylinder(Embers.Shade(0.5f), neck - 0.5f, 1.2f);
        at.Up(height).Fire(neck * 0.72f);
    }

    private static void Anvil(Model at, Material metal)
    {
        at.Cylinder(Wood, 4.6f, 3.6f, 4.1f);
        (float, float)[] outline =
        [
            (-3.6f, 0), (3.6f, 0), (1.6f, 1.6f), (1.8f, 3), (5.4f, 4), (5.4f, 6), (-4, 6), (-4, 3.6f),
            (-1.6f, 3), (-1.6f, 1.6f),
        ];
        // The outline is 6 high and stands on a block of 3.6, so the face is at 9.6, where the hot
        // bar lies. The rod adds the horn at one end.
        at.Up(3.6f).Slab(metal, outline, 4, 0.35f);
        at.Rod(metal, new(-3.8f, 0, 8.3f), new(-9, 0, 9.1f), 1.4f, 0.2f);
        at.At(1, 0, 9.6f).Turn(20).Box(Embers, 5, 1.3f, 0.8f, 0.2f);
    }

    private static void Coal(Model at)
    {
        // Five lumps in a ring and one on top. The index gives each lump its own variation.
        foreach (var (index, lump) in at.Around(5, 3).Append(at.Up(2)).Index())
            lump.Up(1).Lump(Iron.Shade(0.6f), 2.7f, index, faceted: true);
    }

    private static void Arms(Model at, Livery livery)
    {
        // The two sides mirror each other, so one roll of 32 degrees crosses the swords. The
        // shield leans back by the same 14 degrees, in front of them.
        foreach (var sword in at.Up(6).Pitch(-14).BothSides().Select(side => side.Roll(32)))
        {
            sword.Slab(Steel, [(-1.1f, -6), (1.1f, -6), (1.1f, 9), (0, 11.5f), (-1.1f, 9)], 0.8f);
            sword.Up(-5).Box(Gold, 4.6f, 1.2f, 1.2f);
        }

        at.At(0, -1.4f, 5.4f).Pitch(-14).RoundShield(livery, 4.2f);
    }
}
