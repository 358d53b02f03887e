/*
 * Fills a scene with trees, bushes and rocks in five passes. Each pass walks a grid, works out
 * odds from the terrain's distances and drifting noise, and offers a prop to TryStand, which alone
 * decides whether it may stand there. Distances are negative inside a feature and grow away from
 * it. Taken places are not recorded, so figures may overlap. The passes share one seeded dice, so
 * changing their order or number of throws changes all that follows.
 */
using Keldrun.Baker.Maths;

namespace Keldrun.Baker.Ground;

/// <summary>
/// Stands trees, bushes and rocks on a scene, in clusters, and never where they would hide a road or a building.
/// </summary>
internal sealed class Planter(Scene scene)
{
    private static readonly Vector3 Cooler = new(0.9f, 0.96f, 1);

    private readonly Terrain terrain = scene.Terrain;
    private readonly Dice dice = new(scene.Terrain.Seed + 2);
    private readonly float scale = scene.Terrain.Gauge.Props;

    public void Plant()
    {
        Forests();
        Orchards();
        Undergrowth();
        Rocks();
        Strays();
    }

    /// <summary>
    /// Returns false without throwing the dice or touching the scene, so a caller may try again
    /// with a smaller size.
    /// </summary>
    private bool TryStand(Prop prop, Vector2 at, float size, float shade = 1)
    {
        size *= scale;
        float radius = prop.Radius * size, height = prop.Height * size;
        var foot = scene.Lifted(at);
        // Checks the ground at the foot, then the picture behind the body and behind the top,
        // since a tall prop hides what lies above its foot. With radius 10 and height 40, Open
        // must exceed 7 at the foot, 9 at 22 units up and 1 at 40 units up.
        bool isClear = terrain.Open[at] > 0.7f * radius && terrain.Open[foot.X, foot.Y - 0.55f * height] > 0.9f * radius
            && terrain.Open[foot.X, foot.Y - height] > 1;
        if (!isClear || terrain.Gap[at] < 2 + 0.3f * radius || !scene.Relief.IsLevel(at, 0.35f * radius) || !scene.IsInSight(at))
            return false;
        // A place close to both a gap and the edge of open ground is taken for the end of a bridge
        // and kept free.
        bool isOnBridge = terrain.Gap[at] < 24 && terrain.Open[at] < radius + 6;
        if (isOnBridge || (terrain.Salt[at] < 0 && radius > 6))
            return false;
        var light = Blend.Mix(scene.LightAt(at), Vector3.One, 0.45f);
        // The light is first drawn 0.45 of the way to white, so that props in shadow do not go too
        // dark; a random touch of cool tint then sets neighbours apart.
        scene.Stand(prop.Pick(dice), at, size, light * shade * Blend.Mix(Vector3.One, Cooler, dice.Next()));
        return true;
    }

    private IEnumerable<(Vector2 At, Land Land)> Places(float spacing) =>
        Scatter.Grid(terrain.Size, spacing * scale, dice, beyond: 50)
            .Select(at => (at, scene.Climate.LandAt(at, dice.Around(1.5f))));

    private float Cloud(Vector2 at, float width, int salt) => Grains.Cloud(at, width * scale, terrain.Seed + salt);

    private void Forests()
    {
        foreach (var (at, land) in Places(27.5f))
        {
            // Woods also crown the broader cliffs of the green lands.
            float onCliff = land.Wilds[0] == Cover.Forest ? MathF.Max(terrain.Crag[at] + 20, 60 * Cloud(at, 120, 45)) : Field.Far;
            // Turns the distance round into a depth: 12 units inside a forest gives 12, give or
            // take a jitter that frays the edge.
            float inside = -MathF.Min(terrain.Forest[at], onCliff) + dice.Around(5);
            // High noise leaves clearings within the wood.
            if (inside < 0 || !dice.Chance(land.Density) || Cloud(at, 70, 41) > 0.55f)
                continue;
            float stand = Blend.Unit(0.5f + 0.85f * Cloud(at, 190, 40) + dice.Around(0.17f));
            // The noise behind stand is broad, so neighbours are often of one kind. The minimum
            // guards the top end: with four kinds, a stand of 1 would give index 4, and becomes 3.
            var tree = land.Forest[Math.Min((int)(stand * land.Forest.Length), land.Forest.Length - 1)];
            // Trees grow from 0.7 of their size at the edge to full size 36 units in.
            float size = float.Lerp(0.7f, 1, Blend.Ease(0, 36, inside)) * dice.Between(0.76f, 1.12f);
            float shade = 1 - Blend.Unit(0.14f + 0.2f * Cloud(at, 110, 46) + dice.Around(0.07f)) * Blend.Ease(-10, 45, inside);
            // A smaller tree needs less room and hides less, so it may fit where the first was
            // refused.
            if (!TryStand(tree, at, size, shade))
                TryStand(tree, at, 0.55f);
        }
    }

    private void Orchards()
    {
        var spacing = new Vector2(29, 25) * scale;
        for (float y = 0; y < terrain.Size.Y; y += spacing.Y)
        {
            // Each row slides left by 0.4 of its y. The remainder keeps the minus sign, so a row
            // starts at or just left of the picture: at scale 1, y = 25 starts at -10, and y = 75
            // at -1.
            for (float x = -0.4f * y % spacing.X; x < terrain.Size.X; x += spacing.X)
            {
                var at = new Vector2(x, y) + dice.InDisc(1.5f);
                if (terrain.Orchard[at] < 4)
                    TryStand(Cloud(at, 400, 47) > -0.12f ? Trees.Apple : Trees.Cherry, at, dice.Between(0.88f, 1.04f));
            }
        }
    }

    private void Undergrowth()
    {
        foreach (var (at, land) in Places(15))
        {
            float thicket = Blend.Ease(0.42f, 0.7f, Cloud(at, 85, 42)) * (0.25f + 0.3f * land.Lushness);
            // Adds up the shares of forest edges, cliff feet, banks and thickets; ice then takes
            // away up to 0.7 of the sum.
            float odds = 0.34f * Blend.Band(2, 15, terrain.Forest[at])
                + 0.2f * Blend.Band(8, 12, terrain.Crag[at]) * land.Lushness
                + 0.14f * Blend.Band(12, 10, terrain.Water[at]) + thicket;
            if (dice.Chance(odds * (1 - 0.7f * land.Paints.Ice)))
                TryStand(dice.Pick(land.Bushes), at, dice.Between(0.65f, 1.15f));
        }
    }

    private void Rocks()
    {
        foreach (var (at, land) in Places(16))
        {
            float cliffFoot = Blend.Band(9, 12, MathF.Min(MathF.Min(terrain.Crag[at], terrain.Peaks[at]), terrain.Gorge[at]));
            // The last factor falls to zero inside a swamp, so its pools get no stony shore.
            float shore = Blend.Band(5, 7, terrain.Gap[at]) * Blend.Ease(0, 0.3f, Cloud(at, 90, 43))
                * Blend.Ease(0, 20, terrain.Swamp[at]);
            float outcrop = Blend.Ease(0.5f, 0.72f, Cloud(at, 75, 44));

            // Where little grows, a heap of rocks in the middle of a gap says why no road crosses it.
            float heap = Blend.Ease(-8, -30, terrain.Glade[at]) * Blend.Ease(110, 60, terrain.Open[at]) * (1 - land.Lushness);
            // This throw is separate from the ones below, so one place may get both a piece of a
            // heap and a boulder.
            if (dice.Chance(0.4f * heap * Blend.Ease(-0.1f, 0.25f, Cloud(at, 60, 48))))
                TryStand(dice.Chance(0.4f) ? dice.Pick(land.Strays) : land.Boulder, at, dice.Between(0.7f, 1.25f));

            float odds = 0.3f * cliffFoot + 0.55f * shore + 0.4f * outcrop;
            // The product of two throws favours small boulders: sizes run from 0.4 to 1.2 but
            // average about 0.6.
            if (dice.Chance(odds))
                TryStand(land.Boulder, at, 0.4f + 0.8f * dice.Next() * dice.Next());
            else if (dice.Chance(odds + (0.11f * Blend.Band(5, 8, terrain.Open[at]) + 0.01f) * (1 - 0.7f * land.Paints.Ice)))
                TryStand(land.Pebbles, at, dice.Between(0.7f, 1.1f));
        }
    }

    private void Strays()
    {
        foreach (var (at, land) in Places(84))
        {
            // Strays keep at least 12 units away from forests and orchards, so that they stand
            // alone.
            if (MathF.Min(terrain.Forest[at], terrain.Orchard[at]) < 12 || !dice.Chance(0.42f))
                continue;
            var stray = dice.Pick(land.Strays);
            if (!TryStand(stray, at, dice.Between(0.8f, 1.05f)))
                continue;
            // Up to three smaller companions, and only for a stray that found room.
            for (int company = dice.Below(4); company > 0; company--)
            {
                var beside = at + Flat.Heading(dice.Between(0, MathF.Tau)) * (stray.Radius + 7) * scale;
                TryStand(dice.Pick([stray, land.Boulder, dice.Pick(land.Bushes)]), beside, dice.Between(0.5f, 0.75f));
            }
        }
    }
}
