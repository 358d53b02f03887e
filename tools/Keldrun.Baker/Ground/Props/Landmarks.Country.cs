/*
 * Models the landmarks that are still in use, from mill to wreck, out of simple solids. Calls such
 * as At, Turn and Up give a shifted frame and leave the one they are called on as it was, while
 * calls such as Box and Lathe add a shape in that frame. Z is up, the front faces negative y, and
 * profiles for Lathe list radius and height. House, Campfire and the Hull pair are shared pieces;
 * the hull's shape lives in HullPoint, so that planks and ribs agree. The dice vary details, and
 * their order of draws decides the outcome for a given seed.
 */
using Keldrun.Baker.Maths;
using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Ground;

// What people still use.
internal static partial class Landmarks
{
    private static readonly Material Plaster = new(0xDCD0B4) { Pattern = Patterns.Mottle(4, 0.07f) };

    /// <summary>A gabled house whose ridge runs from front to back.</summary>
    public static void House(Model at, Material walls, Material roof, float width, float depth, float height)
    {
        // The ridge rises by about half the width: a house 18 wide with walls of 11 peaks at about
        // 20.4.
        float half = width / 2, ridge = height + width * 0.52f;
        at.Slab(walls, [(-half, 0), (half, 0), (half, height), (0, ridge), (-half, height)], depth);
        // The door is centred on the front wall's face, so half its thickness stands out and
        // shows.
        at.At(0, -depth / 2, 0).Box(Stuff.Dark, width * 0.24f, 0.6f, height * 0.75f);
        float eave = half + 2, end = depth / 2 + 1.5f;
        foreach (var side in at.BothSides())
        {
            // The roof overhangs the walls by 2 at the eaves and by 1.5 at front and back, and
            // runs above the gable's slopes, so the walls do not poke through.
            side.Face(roof, new(eave, -end, height - 1), new(eave, end, height - 1),
                new(0, end, ridge + 1.2f), new(0, -end, ridge + 1.2f));
        }
    }

    private static void Windmill(Model model, Stuff stuff, Dice dice)
    {
        var mill = model.Turn(-18);
        mill.Cylinder(stuff.Wall, 16, 13, topRadius: 14.6f);
        mill.Up(13).Cylinder(Plaster, 14, 33, topRadius: 10);
        // The cap starts 1 below the tower's top at 46, which leaves no seam.
        mill.Up(45).Lathe(stuff.Thatch, [(0, 0), (13, 0), (9, 9), (0, 17)]);
        mill.At(0, -15, 0).Box(stuff.Boards.Shade(0.7f), 7, 3, 12);
        mill.At(0, -12, 24).Box(Stuff.Dark, 3.5f, 2, 5);
        var hub = mill.At(0, -16, 47);
        hub.Limb(stuff.Timber, new Vector3(0, -1, 0), new Vector3(0, 8, 0), 2);
        for (int sail = 0; sail < 4; sail++)
        {
            // The 28 degrees keep the sails from standing as an upright cross. They reach 35 from
            // a hub at 47, so even an arm pointing straight down would clear the ground by 12.
            var arm = hub.Roll(28 + 90 * sail);
            arm.Beam(stuff.Timber, default, new Vector3(0, 0, 35), 1.6f);
            // The cloth lies wholly to one side of its arm, from 0.35 to 8.85 across.
            arm.At(4.6f, 0.5f, 9).Box(Plaster with { Pattern = Patterns.Masonry(9, 5) }, 8.5f, 0.5f, 25);
        }

        for (int sack = 0; sack < 3; sack++)
            mill.At(12 + 3.5f * sack, -14 + dice.Around(4), 2.5f).Ball(Stuff.Canvas, 2.8f, 2.8f, 3.4f);
    }

    private static void Well(Model model, Stuff stuff, Dice dice)
    {
        var well = model.Turn(20 + dice.Around(5));
        // The profile goes up the outside, over the rim and down the inside, which leaves the
        // shaft open. The water below fills it to 3.5, above the profile's end at 2, so no gap
        // shows.
        well.Lathe(stuff.Wall, [(8.5f, 0), (8.5f, 7), (6, 7), (6, 2)]);
        well.Cylinder(new Material(0x24485C), 6, 3.5f);
        well.Rod(stuff.Timber, new Vector3(-9, 0, 14), new Vector3(9, 0, 14), 1);
        foreach (var side in well.BothSides())
            side.Beam(stuff.Timber, new Vector3(7.5f, 0, 0), new Vector3(7.5f, 0, 23), 1.8f);
        // The quarter turn makes the ridge run from post to post; at 11 either way it reaches past
        // the posts at 7.5.
        foreach (var side in well.Turn(90).BothSides())
            side.Face(stuff.Thatch, new(7, -11, 20), new(7, 11, 20), new(0, 11, 27), new(0, -11, 27));
        well.At(12, -6, 0).Cylinder(stuff.Boards, 2, 4, topRadius: 2.5f);
    }

    private static void Haystacks(Model model, Stuff stuff, Dice dice)
    {
        foreach (var stack in model.Turn(75).Around(3, 14).Select(place => place.Scale(dice.Between(0.8f, 1.1f))))
        {
            stack.Lathe(stuff.Thatch.Shade(1.12f), [(8, 0), (9.5f, 4), (8, 10), (4, 16), (0, 18)]);
            // The pole is taller than the stack's 18, so its tip shows.
            stack.Cylinder(stuff.Timber, 0.6f, 22);
        }
    }

    private static void Camp(Model model, Stuff stuff, Dice dice)
    {
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-21, 8, 0.85f), (2, 25, 1.15f), (23, 6, 0.8f)])
        {
            // The turn follows from x, so the outer tents turn opposite ways, by 31.5 and -34.5
            // degrees, and the middle one hardly at all.
            var tent = model.At(x, y, 0).Turn(-x * 1.5f).Scale(size);
            var cloth = Stuff.Canvas.Shade(dice.Between(0.88f, 1));
            tent.Cylinder(cloth, 11.5f, 8, topRadius: 10.5f);
            tent.Up(7.5f).Lathe(cloth.Shade(0.92f) with { Pattern = Patterns.Planks(6) }, [(0, 0), (12.5f, 0), (6, 5), (0, 13)]);
            tent.Cylinder(stuff.Timber, 0.6f, 25);
            // Set at the wall's radius and 1.4 thick, the dark doorway stands just proud of the
            // cloth.
            tent.At(0, -11.2f, 0).Slab(Stuff.Dark, [(-3.2f, 0), (3.2f, 0), (0, 8)], 1.4f);
        }

        Campfire(model.At(0, -6, 0), stuff, dice);
        model.At(17, -14, 0).Turn(25).Box(stuff.Boards, 6, 6, 5.5f);
        model.Rod(stuff.Timber, new Vector3(-18, -10, 2), new Vector3(-9, -19, 2), 2);
    }

    private static void Campfire(Model at, Stuff stuff, Dice dice)
    {
        foreach (var stone in at.Around(8, 5))
            Stones.Rock(stone, stuff, 1.7f, dice);
        foreach (var flame in at.Around(3, 1.3f))
            flame.Cone(Stuff.Fire, 2, dice.Between(5, 9));
    }

    private static void Lighthouse(Model model, Stuff stuff, Dice dice)
    {
        foreach (var rock in model.Around(7, 14))
            Stones.Rock(rock, stuff, dice.Between(5, 8), dice);
        for (int band = 0; band < 5; band++)
            model.Up(band * 12).Cylinder(band % 2 == 0 ? stuff.Wall : Plaster, 12.5f - band, 12, topRadius: 11.5f - band);
        model.Up(60).Cylinder(stuff.Block, 8, 3, topRadius: 10.5f);
        model.Up(68).Ball(Stuff.Fire with { Colour = Blend.Rgb(0xFFD060) }, 4.5f);
        foreach (var post in model.Up(63).Around(6, 6.5f))
            post.Box(Stuff.Dark, 1, 1, 13);
        model.Up(76).Cone(new Material(0x5C7C70), 8.5f, 9);
        model.At(0, -9.5f, 28).Box(Stuff.Dark, 3, 2, 5);
    }

    private static void StiltHut(Model model, Stuff stuff, Dice dice)
    {
        var hut = model.Turn(-30);
        // The eighth of a turn moves the stilts to the corners, about 12 out each way and so
        // within the deck. At 16 high they rise past the deck at 10.
        foreach (var stilt in hut.Turn(45).Around(4, 17))
            stilt.Roll(dice.Around(5)).Cylinder(stuff.Timber.Shade(0.7f), 1.3f, 16);
        hut.Up(10).Box(stuff.Boards, 28, 30, 1.6f);
        House(hut.At(0, 3, 11), stuff.Boards, stuff.Thatch.Shade(0.85f), 18, 19, 11);
    }

    /// <summary>
    /// Planks one hull, bow to stern along y before the quarter turn. A planked value below 1
    /// stretches the same grid over just that share of the length and leaves the rest open.
    /// </summary>
    private static void Hull(Model at, Stuff stuff, float length, float beam, float depth, float planked = 1)
    {
        foreach (var side in at.Turn(90).BothSides())
            side.Sheet(stuff.Boards, 10, 4, (along, up) => HullPoint(along * planked, up, length, beam, depth));
    }

    /// <summary>
    /// A point on one side of the hull. Along runs from 0 to 1 between the ends; up runs from 0 at
    /// the keel to 1 at the rim, may go beyond it, and must not be negative because of the root.
    /// </summary>
    private static Vector3 HullPoint(float along, float up, float length, float beam, float depth)
    {
        // The clamp keeps the sine above zero: at 1 it would round to slightly below, and Pow
        // would give NaN. It also leaves the ends a little width.
        float middle = MathF.Sin(MathF.PI * Math.Clamp(along, 0.005f, 0.995f));
        // The rim sweeps up towards the ends: with a depth of 5 it lies at 5.3 amidships and near
        // 7.8 at bow and stern.
        return new Vector3(beam * MathF.Pow(middle, 0.6f) * MathF.Sqrt(up), length * (along - 0.5f),
            0.3f + depth * up * (1.5f - 0.5f * middle));
    }

    private static void Boat(Model model, Stuff stuff, Dice dice)
    {
        var boat = model.Turn(dice.Around(30) + 180 * dice.Below(2));
        Hull(boat, stuff, length: 34, beam: 6.5f, depth: 5);
        boat.Cylinder(stuff.Timber, 0.8f, 34);
        boat.Sheet(Plaster, 5, 5,
            (across, up) => new Vector3(1 + 16 * across * (1 - up * 0.9f), -3 * float.SinPi(across), 9 + 24 * up));
        boat.Face(Plaster, new(-1, 0, 30), new(-15, 0, 8), new(-2, -2, 8));
    }

    private static void Wreck(Model model, Stuff stuff, Dice dice)
    {
        const float Length = 74, Beam = 14, Depth = 15;
        var ship = model.Turn(-16).Up(-2).Pitch(18).Roll(-7);
        Hull(ship, stuff, Length, Beam, Depth, planked: 0.58f);
        foreach (var side in ship.Turn(90).BothSides())
        {
            for (float along = 0.2f; along < 0.95f; along += 0.085f)
            {
                // The ribs take their points from the same curve as the planks, so they follow the
                // hull where it is planked and show its shape where it is bare. Tops are drawn
                // between 0.9 and 1.25, which makes a broken rim.
                var (knee, top) = (HullPoint(along, 0.3f, Length, Beam, Depth),
                    HullPoint(along, dice.Between(0.9f, 1.25f), Length, Beam, Depth));
                side.Tube(stuff.Timber.Shade(0.7f), (0, knee.Y, 0, 1), (knee.X, knee.Y, knee.Z, 1), (top.X, top.Y, top.Z, 0.8f));
            }
        }

        var mast = ship.At(10, 0, 0).Roll(16).Pitch(-14);
        mast.Cylinder(stuff.Timber, 1.6f, 50, topRadius: 1);
        mast.Rod(stuff.Timber, new Vector3(-14, -1, 41), new Vector3(14, -1, 41), 0.9f);
        // The torn cloth hangs from the yard at 41, hence the heights below zero.
        mast.At(0, -2, 41).Slab(Stuff.Canvas.Shade(0.85f),
            [(-13, 0), (-12, -18), (-7, -9), (-3, -15), (2, -6), (7, -11), (13, 0)], 0.4f);
    }
}
