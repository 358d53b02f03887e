/*
 * Builds a village, a castle and a sea serpent from simple solids. Make hands each builder to
 * Built as a delegate, so it receives a model already scaled, the stuff of its land and the dice
 * of one variant. Measures here are therefore those before that scaling. The dice are shared
 * through a whole build, so an added or moved roll changes what is built after it.
 */
using Keldrun.Baker.Maths;
using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Ground;

// The towns of the campaign map. On a battlefield they would be taken for buildings.
internal static partial class Landmarks
{
    private static void Village(Model model, Stuff stuff, Dice dice)
    {
        // The stretch comes before the turn, so the ring of seven houses is an oval that stays
        // longest along Y however it is turned.
        foreach (var plot in model.Scale(1, 1.15f, 1).Turn(dice.Between(0, 60)).Around(7, 35))
        {
            var house = plot.At(0, dice.Around(6), 0).Turn(dice.Around(30));
            var roof = dice.Chance(0.4f) ? stuff.Thatch : stuff.Roof;
            House(house, Plaster, roof, dice.Between(15, 19), dice.Between(18, 25), dice.Between(10, 14));
            house.At(4, 4, 14).Box(stuff.Wall, 3.5f, 3.5f, 10);
        }

        var chapel = model.Turn(30);
        chapel.Box(stuff.Wall, 13, 13, 34);
        chapel.At(0, -6, 24).Box(Stuff.Dark, 4, 2, 7);
        chapel.Up(34).Box(stuff.Roof, 16, 16, 21, taper: 0.05f);
    }

    private static void Castle(Model model, Stuff stuff, Dice dice)
    {
        void Tower(Model at, float radius, float height)
        {
            at.Cylinder(stuff.Wall.Shade(1.15f), radius, height);
            // For a radius of 8.5 the roof has eaves at 11, narrows to 3.8 at a height of 9.4 and
            // ends in a point at 21.3.
            at.Up(height).Lathe(stuff.Roof, [(0, 0), (radius + 2.5f, 0), (radius * 0.45f, radius * 1.1f), (0, radius * 2.5f)]);
            at.Turn(-24).At(0, -radius, height - 11)
                .Box(Stuff.Fire with { Colour = Blend.Rgb(0xFFC050), Glow = 0.3f }, 2.4f, 1.5f, 5);
        }

        var bailey = model.Turn(24);
        foreach (var side in bailey.Around(4, 32))
        {
            side.Box(stuff.Wall.Shade(1.15f), 64, 6, 20);
            for (int merlon = -3; merlon <= 3; merlon++)
                side.At(merlon * 8, -2, 20).Box(stuff.Block, 4.5f, 2.5f, 4);
            // The walls stand 32 from the middle and are 64 long, so X = 32 is where one meets the
            // next, and one tower for each side fills all four corners.
            Tower(side.At(32, 0, 0), 8.5f, dice.Between(28, 34));
        }

        bailey.At(0, -34, 0).Box(stuff.Wall, 19, 9, 26);
        bailey.At(0, -38, 0).Box(Stuff.Dark, 9, 2, 15);
        House(bailey.At(4, 6, 0).Turn(90), stuff.Wall.Shade(1.2f), stuff.Roof, 24, 36, 36);
        Tower(bailey.At(-13, 2, 0), 9.5f, 62);
        Tower(bailey.At(20, 12, 0), 6, 52);
    }

    private static void Serpent(Model model, Stuff stuff, Dice dice)
    {
        var scales = new Material(0x4C9474) { Pattern = Patterns.Tiles(3, 3), Gloss = 0.4f };
        var fin = new Material(0xC87048);
        foreach (float x in (ReadOnlySpan<float>)[2, 34])
        {
            // The coil at 2 keeps 0.99 of its size and the one at 34 only 0.77, so the body
            // dwindles towards the tail.
            var coil = model.At(x, dice.Around(4), 0).Scale(1 - x / 150);
            coil.Pitch(90).Ring(scales, 11, 4.2f);
            for (int spine = -2; spine <= 2; spine++)
                coil.Roll(spine * 28).Up(14).Cone(fin, 2, 6);
        }

        model.Tube(scales, (-24, 0, -2, 5), (-22, 0, 14, 4.5f), (-24, 0, 29, 3.8f), (-32, -2, 33, 5), (-44, -4, 29, 2.4f));
        model.At(-34, -6.5f, 34.5f).Ball(Stuff.Bone, 1.3f);
        for (int spine = 0; spine < 3; spine++)
            model.At(-27, 0, 30).Roll(spine * 38 - 10).Up(3).Cone(fin, 2.2f, 10);
    }
}
