/*
 * Paints small plants straight onto the canvas, place by place over a scattered grid. The distance
 * to water sends each place to PaintShallows for reeds and lily pads, or to PaintGround for tufts
 * and flowers. Both mix drifting noise into their odds, so that plants gather in patches, and both
 * draw at the lifted position, where the relief shows the place. All throws come from one seeded
 * dice, so their order is part of the result.
 */
using Keldrun.Baker.Maths;
using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Ground;

/// <summary>Paints what is too small to model: tufts, flowers, reeds and lily pads.</summary>
internal sealed class Herbage(Scene scene, Brush brush)
{
    private static readonly Ramp Reeds = new(0x3C5C34, 0x688C48, 0xA0B468);
    private static readonly Ramp Lilies = new(0x2C5C40, 0x5C9450, 0x8CB864);

    private readonly Terrain terrain = scene.Terrain;
    private readonly Dice dice = new(scene.Terrain.Seed + 3);
    /// <summary>
    /// The square root softens the gauge: props at 0.25 of their size still get plants at 0.5.
    /// </summary>
    private readonly float scale = MathF.Sqrt(scene.Terrain.Gauge.Props);

    public void Paint()
    {
        foreach (var at in Scatter.Grid(terrain.Size, spacing: 6.5f, dice, beyond: 10))
        {
            var land = scene.Climate.LandAt(at, dice.Around(1.5f));
            float water = terrain.Water[at];
            // Water is negative inside the water. The bank up to 4 units away belongs to this
            // branch too, so it stays bare where the land has no reeds.
            if (water < 4)
            {
                if (land.HasReeds && terrain.Gorge[at] > 10 && terrain.Road[at] > terrain.Gauge.Road + 10)
                    PaintShallows(at, water);
            }
            else if (terrain.Open[at] > 0 && terrain.Gap[at] > 3 && terrain.Forest[at] > -25)
            {
                PaintGround(at, land);
            }
        }
    }

    private void PaintGround(Vector2 at, Land land)
    {
        float meadow = Blend.Ease(0.1f, 0.55f, Grains.Cloud(at, 64, terrain.Seed + 60));
        // With a lushness of 1 this is 0.025 outside a meadow and 0.445 in the thick of one,
        // before the share that depends on Open.
        float tufts = land.Lushness * (0.025f + 0.42f * meadow + 0.3f * Blend.Band(2, 5, terrain.Open[at]));
        float flowers =
            Blend.Ease(0.3f, 0.62f, Grains.Cloud(at, 78, terrain.Seed + 61) + 0.14f * Blend.Ease(10, -30, terrain.Glade[at]));
        bool hasTuft = dice.Chance(tufts);
        bool hasFlowers = land.Flowers.Length > 0 && dice.Chance(land.Lushness * (0.004f + 0.7f * flowers));
        // The sight and level checks come after the throws, so they are made only for places that
        // have something to paint.
        if (!(hasTuft || hasFlowers) || !scene.Relief.IsLevel(at, 2) || !scene.IsInSight(at))
            return;
        if (hasTuft)
            Tuft(at, land.Tufts, dice.Between(3.5f, 6.5f) * scale);
        if (hasFlowers)
        {
            // The noise is 240 wide, so flowers near each other mostly share a colour. Taking 0.01
            // off the length keeps the index in range: with three colours, a kind of 1 gives 2.99,
            // hence index 2.
            float kind = Blend.Unit(0.5f + Grains.Cloud(at, 240, terrain.Seed + 62) + dice.Around(0.1f));
            Flowers(at, Blend.Rgb(land.Flowers[(int)(kind * (land.Flowers.Length - 0.01f))]), land.Tufts.Dark);
        }
    }

    private void PaintShallows(Vector2 at, float water)
    {
        float beds = Grains.Cloud(at, 70, terrain.Seed + 63) + 0.12f * Blend.Ease(10, -10, terrain.Swamp[at]);
        // Reeds keep to the bank and the first 5 units of water; lily pads take over from there to
        // 20.
        if (water > -5 && dice.Chance(0.8f * Blend.Ease(0.2f, 0.4f, beds)))
        {
            // The brown head sits on the tip that Tuft returns, which is that of its leftmost
            // blade.
            var top = Tuft(at, Reeds, dice.Between(8, 13) * scale);
            if (dice.Chance(0.5f))
                brush.Line(top, top + new Vector2(0, 2), 1.3f, Blend.Rgb(0x5C3C24));
        }
        else if (water is < -5 and > -20 && dice.Chance(0.5f * scale * Blend.Ease(0.3f, 0.6f, beds)))
        {
            var pad = scene.Lifted(at);
            float radius = dice.Between(1.8f, 3.2f) * scale;
            // The shadow goes first, a little lower and to the right, so that only its rim shows
            // under the pad.
            brush.Dab(pad + new Vector2(0.5f, 0.8f), radius, radius * 0.62f, Daylight.ShadowColour, 0.25f);
            brush.Dab(pad, radius, radius * 0.62f, Lilies[dice.Between(-0.2f, 1)]);
            if (dice.Chance(0.18f))
                brush.Dab(pad - new Vector2(0, 0.8f), 1.3f, 1, Blend.Rgb(0xF4DCE4));
        }
    }

    /// <returns>The tip of its last blade.</returns>
    private Vector2 Tuft(Vector2 at, Ramp colours, float height)
    {
        var (root, light, tip) = (scene.Lifted(at), scene.LightAt(at), at);
        brush.Dab(root + new Vector2(1.4f, 0), 1.5f + height * 0.35f, 1.3f, Daylight.ShadowColour, 0.13f);
        int blades = 4 + dice.Below(3);
        for (int i = 0; i < blades; i++)
        {
            // Runs from 1 on the right to -1 on the left; five blades get 1, 0.5, 0, -0.5 and -1.
            // There are at least four blades, so the divisor is never zero.
            float side = 1 - 2f * i / (blades - 1);
            // The outermost blades are 35% shorter than the middle one, before the random part.
            tip = root
                + new Vector2(side * 2.8f + dice.Around(0.8f), -height * (1 - 0.35f * side * side) * dice.Between(0.75f, 1.1f));
            // Subtracting the side makes the blades on the left lighter and those on the right
            // darker.
            brush.Blade(root + new Vector2(side * 1.2f, 0), tip, 1.2f, light * colours[dice.Around(0.35f) - side * 0.65f + 0.1f]);
        }

        return tip;
    }

    private void Flowers(Vector2 at, Vector3 petals, Vector3 leaves)
    {
        // Paints one to three blooms, each over a larger, leaf-coloured dab.
        for (int i = 1 + dice.Below(3); i > 0; i--)
        {
            var bloom = scene.Lifted(at) + dice.InDisc(3.5f);
            float radius = dice.Between(0.7f, 1.25f) * scale;
            brush.Dab(bloom + new Vector2(0.4f, 1), radius * 1.2f, radius * 0.9f, leaves, 0.55f);
            brush.Dab(bloom, radius, radius * 0.8f, petals * scene.LightAt(at) * dice.Between(0.88f, 1));
        }
    }
}
