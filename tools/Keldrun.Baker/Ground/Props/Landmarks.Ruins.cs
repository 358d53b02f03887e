/*
 * Models the remains of earlier ages, from stone circles to a beast's skeleton, by the same means
 * as the landmarks in use. Most builders turn the model a little so that it does not face the
 * viewer squarely, set out their main parts by index or angle, and let the dice break or tilt some
 * of them. Pieces overlap slightly where they meet, to leave no seams. Vault and Rubble are shared
 * pieces, and Altar borrows Campfire.
 */
using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Ground;

// What earlier ages left behind.
internal static partial class Landmarks
{
    /// <summary>An arch of single stones, springing at the origin's height and facing the front.</summary>
    public static void Vault(Model at, Material stone, float radius, float thickness, float depth, int stones, int standing)
    {
        for (int i = 0; i < standing; i++)
        {
            // The spacing is measured at 0.8 of the thickness, so neighbours overlap at the
            // underside and part slightly at the outer edge. Radius 20 and thickness 9 with 13
            // stones give blocks about 6.6 wide.
            float width = MathF.PI * (radius + thickness * 0.8f) / stones;
            // With 13 stones the angles run from about -83 to 83 degrees, and stone 6 stands
            // upright at the crown.
            at.Roll(180 * (i + 0.5f) / stones - 90).Up(radius).Box(stone, width, depth, thickness);
        }
    }

    private static void Rubble(Model at, Stuff stuff, int blocks, float spread, Dice dice)
    {
        for (int i = 0; i < blocks; i++)
        {
            // Blocks start 0.8 below the ground so that tilted ones do not hover, and scatter less
            // in depth than in width.
            at.At(dice.Around(spread), dice.Around(spread * 0.6f), -0.8f).Turn(dice.Around(90)).Roll(dice.Around(20))
                .Box(stuff.Rock, dice.Between(3, 7), 4, 3.6f);
        }
    }

    private static void StoneCircle(Model model, Stuff stuff, Dice dice)
    {
        int index = 0;
        foreach (var place in model.Turn(12).Around(8, 31))
        {
            // The count goes up after the test, so the fourth, fifth and seventh places get two
            // posts with a lintel, and the others a single stone.
            if (index++ is 3 or 4 or 6)
            {
                foreach (var side in place.BothSides())
                    side.At(6, 0, 0).Box(stuff.Rock, 6.5f, 5.5f, 22, bevel: 1.2f, taper: 0.85f);
                // The lintel starts 1 below the tops of the posts, so a slight tilt opens no gap.
                place.Up(21).Roll(dice.Around(3)).Box(stuff.Rock, 22, 6.5f, 5.5f, bevel: 1.2f);
            }
            else
            {
                place.Up(-1).Roll(dice.Around(9)).Box(stuff.Rock, 8.5f, 5.5f, dice.Between(9, 18), bevel: 1.5f, taper: 0.7f);
            }
        }

        model.Turn(20).Box(stuff.Rock, 15, 10, 4.5f, bevel: 1.2f);
    }

    private static void RuinedTower(Model model, Stuff stuff, Dice dice)
    {
        const int Blocks = 13;
        for (int course = 0; course < 11; course++)
        {
            for (int block = 0; block < Blocks; block++)
            {
                // Odd courses shift by half a block, about 14 degrees, to break the joints as in
                // real masonry.
                float bearing = 360f * (block + course % 2 * 0.5f) / Blocks;
                // The wall stands highest at a bearing of 250 degrees, about 10 courses, and
                // lowest opposite, at 70, about 5. The draw is made for every block, which frays
                // the edge.
                float standing = 7.6f + 2.4f * float.CosPi((bearing - 250) / 180) + dice.Around(1.3f);
                // Leaving out block 0, at the front, opens a doorway in courses 0 and 1 and a
                // window in course 4. The pattern reads as below 2, or equal to 4.
                if (course < standing && !(block == 0 && course is < 2 or 4))
                    model.Turn(bearing).At(0, -15, course * 4.8f).Box(stuff.Block, 8, 5, 4.8f, bevel: 0.7f);
            }
        }

        Rubble(model.At(14, -16, 0), stuff, 9, 13, dice);
    }

    private static void RuinedAbbey(Model model, Stuff stuff, Dice dice)
    {
        var nave = model.Turn(-14);
        foreach (var side in nave.At(0, 18, 0).BothSides())
        {
            // Half a gable: the outer edge climbs in broken steps to 55, and the inner one leaves
            // half of a pointed opening, 7 wide and 41 high. The two halves meet at x = 0.
            side.Slab(stuff.Wall,
                [(7, 0), (24, 0), (24, 26), (20, 27), (19, 35), (12, 38), (9, 47), (0, 55), (0, 41), (5, 35), (7, 27)], 5, 0.5f);
            side.At(24, -2, 0).Box(stuff.Wall, 7, 10, 25, taper: 0.7f);
        }

        // Walls up the lower 12 of the opening, which turns it into a window.
        nave.At(0, 18, 0).Box(stuff.Wall, 15, 4.5f, 12);
        nave.At(-24, -4, 0).Turn(90).Slab(stuff.Wall,
            [(-24, 0), (20, 0), (20, 24), (10, 22), (8, 14), (-4, 15), (-8, 7), (-24, 5)], 5, 0.5f);
        for (int pier = 0; pier < 3; pier++)
            nave.At(24, 2 - 15 * pier, 0).Box(stuff.Wall, 6, 6, 21 - 7 * pier);
        Rubble(nave.At(2, -12, 0), stuff, 12, 22, dice);
    }

    private static void Columns(Model model, Stuff stuff, Dice dice)
    {
        var temple = model.Turn(16);
        var fluted = stuff.Block with { Pattern = Patterns.Planks(2.2f) };
        temple.Box(stuff.Wall, 60, 42, 2.5f);
        temple.Up(2.5f).Box(stuff.Wall, 54, 36, 2.5f);
        for (int i = 0; i < 8; i++)
        {
            // Two rows of four, 14 apart from -21 to 21, on top of both steps at 2.5 + 2.5. The
            // first four stand at the back.
            var foot = temple.At(i % 4 * 14 - 21, i < 4 ? 12 : -12, 5);
            foot.Box(stuff.Block, 8, 8, 2);
            // The first three columns are whole and end at 34; the beam below rests on them, from
            // -26 to 12, sunk by 1. The rest are stumps.
            foot.Cylinder(fluted, 3.2f, i < 3 ? 29 : dice.Between(4, 19), topRadius: 2.8f);
        }

        temple.At(-7, 12, 33).Box(stuff.Block, 38, 8, 5.5f);
        temple.Rod(fluted, new Vector3(8, -29, 2.8f), new Vector3(27, -25, 2.8f), 3);
        Rubble(temple.At(-14, -28, 0), stuff, 4, 10, dice);
    }

    private static void Graves(Model model, Stuff stuff, Dice dice)
    {
        for (int i = 0; i < 9; i++)
        {
            // Three by three: the remainder gives the column and the quotient the row.
            var grave = model.Turn(-10).At(i % 3 * 17 - 17 + dice.Around(4), i / 3 * 19 - 17, 0);
            grave.At(0, -6, 0).Ball(new Material(0x6C5A44), 3.4f, 6, 1.8f);
            var stone = grave.Roll(dice.Around(11)).Scale(dice.Between(0.85f, 1.25f));
            // Picks graves 3 and 7 for a tapering pillar. The other stones start 1 below ground,
            // so that their tilt does not lift an edge.
            if (i % 4 == 3)
                stone.Box(stuff.Block, 4.5f, 4.5f, 15, taper: 0.4f);
            else
                stone.Slab(stuff.Block, [(-3.4f, -1), (3.4f, -1), (3.4f, 7), (2, 9.4f), (-2, 9.4f), (-3.4f, 7)], 2.2f, 0.5f);
        }
    }

    private static void Statue(Model model, Stuff stuff, Dice dice)
    {
        var plinth = model.Turn(14);
        plinth.Box(stuff.Wall, 27, 25, 4);
        plinth.Box(stuff.Wall, 19, 17, 13);
        var king = plinth.Up(13);
        king.Scale(1, 0.75f, 1).Lathe(stuff.Block with { Pattern = Patterns.Streaks(1.5f, 0.2f) },
            [(8.5f, 0), (6, 20), (8, 32), (2, 37)]);
        king.Up(40).Ball(stuff.Block, 4.3f);
        king.Along(new Vector3(0, -3, 39), new Vector3(0, -6, 30)).Cone(stuff.Block, 3, 9);
        foreach (var point in king.Up(42).Around(6, 3.7f))
            point.Cone(stuff.Block, 1.5f, 6);
        // The arms come forward and end near the middle, at a height of 23, just above the sword's
        // guard.
        foreach (var side in king.BothSides())
            side.Tube(stuff.Block, (7.5f, 0, 32, 3.4f), (8, -4, 24, 2.4f), (1, -8, 23, 1.9f));
        // The outline starts at the sword's point, which rests on the plinth, and widens to the
        // guard between 18 and 20.
        king.At(0, -8.5f, 0).Slab(stuff.Block.Shade(1.15f),
            [(0, 0), (2, 3), (2, 18), (6, 18), (6, 20), (-6, 20), (-6, 18), (-2, 18), (-2, 3)], 1.5f);
        Rubble(model.At(10, -14, 0), stuff, 3, 8, dice);
    }

    private static void Obelisk(Model model, Stuff stuff, Dice dice)
    {
        var foot = model.Turn(32);
        foot.Box(stuff.Wall, 23, 23, 4);
        foot.Box(stuff.Wall, 16, 16, 9);
        foot.Up(9).Box(stuff.Block with { Pattern = Patterns.Masonry(20, 8) }, 10.5f, 10.5f, 48, taper: 0.62f);
        // The gilded tip begins 0.4 below the shaft's top at 57 and matches its width there, 10.5
        // * 0.62, or about 6.5.
        foot.Up(56.6f).Box(new Material(0xE0B448) { Metal = 0.6f }, 6.5f, 6.5f, 7, bevel: 0.2f, taper: 0.05f);
        Rubble(model.At(-8, -16, 0), stuff, 3, 8, dice);
    }

    private static void Pyramid(Model model, Stuff stuff, Dice dice)
    {
        var tomb = model.Turn(27);
        for (int step = 0; step < 7; step++)
            tomb.Up(step * 7.5f).Box(stuff.Wall.Shade(1.1f), 74 - step * 10, 74 - step * 10, 7.5f, taper: 0.96f);
        tomb.At(0, -35, 0).Box(stuff.Block, 17, 12, 17, taper: 0.85f);
        // The front of this dark box lies a quarter unit before the porch's, so the doorway shows.
        tomb.At(0, -40, 0).Box(Stuff.Dark, 7, 2.5f, 11.5f);
        Rubble(model.At(-26, -40, 0), stuff, 4, 10, dice);
    }

    private static void Skeleton(Model model, Stuff stuff, Dice dice)
    {
        var beast = model.Turn(14);
        // The spine for t from head to tail, 0 to 1. It starts about 11 high, arches to 24 near t
        // = 0.34, and lies at 1 from about t = 0.82, where Min holds the sine at zero. The
        // sideways sway grows with the square of t, so the tail winds most.
        Vector3 Spine(float t) =>
            new(30 - 80 * t, 14 * t * t * MathF.Sin(7 * t), 1 + 23 * MathF.Sin(MathF.PI * MathF.Min(1, 0.14f + t * 1.05f)));
        for (int i = 0; i < 22; i++)
        {
            var bone = Spine(i / 21f);
            beast.At(bone).Ball(Stuff.Bone, 3 - i * 0.08f);
            beast.At(bone).Roll(-20).Cone(Stuff.Bone, 1.5f, 7.5f - i * 0.2f);
            // The condition also picks the vertebrae: odd ones from 3 to 13 get a rib on either
            // side, the others none.
            for (int side = -1; i is > 2 and < 14 && i % 2 == 1 && side <= 1; side += 2)
            {
                // Points are relative to the vertebra, so ending at -bone.Z brings each rib down
                // to the ground however high the spine is.
                beast.At(bone).Tube(Stuff.Bone, (0, 0, 0, 1.6f), (-1, side * 14, -bone.Z * 0.35f, 1.6f),
                    (-3, side * 16, -bone.Z, 0.8f));
            }
        }

        var skull = beast.At(35, -1, 5).Turn(-35);
        skull.Limb(Stuff.Bone, default, new Vector3(15, 0, -1.5f), 7, 3.6f);
        foreach (var side in skull.Turn(90).BothSides())
        {
            side.At(4.6f, -3.5f, 3).Ball(Stuff.Dark, 2.2f);
            side.Tube(Stuff.Bone, (4, 2, 4, 2.2f), (8, 8, 9, 1.6f), (7, 12, 17, 0.3f));
        }

        Stones.Rock(model.At(-16, -22, 0), stuff, 4, dice);
    }

    private static void Altar(Model model, Stuff stuff, Dice dice)
    {
        model.Cylinder(stuff.Wall, 26, 3.5f);
        model.Cylinder(stuff.Wall, 18, 7);
        Campfire(model.Up(7).Scale(1.6f), stuff, dice);
        // At 22 out, the horns stand on the lower step, between the radii 18 and 26, with their
        // roots sunk into it.
        foreach (var horn in model.Turn(36).Around(5, 22))
            horn.Tube(stuff.Block, (0, 0, 2, 4), (0, -3, 17, 3), (0, 4, 31, 0.3f));
    }
}
