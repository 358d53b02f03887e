/*
 * Builds the models of the gateways that span a road and renders them to stamps. Render turns the
 * model so that its x axis runs from foot to foot, measures half the span in model units, and
 * hands both to the builder for the kind. The builders put the feet at that distance on either
 * side and keep their heights fixed, so a wider road stretches a gateway but does not raise it.
 */
using Keldrun.Baker.Maths;
using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Ground;

/// <summary>The models of the fixed decor.</summary>
internal static class Gateways
{
    /// <summary>The height of the opening: a leader's banner passes.</summary>
    private const float Headroom = 44;

    /// <param name="toPost">From the middle of the road to one of the two feet, in the picture.</param>
    public static Stamp Render(Gateway kind, Stuff stuff, Vector2 toPost)
    {
        var model = new Model();
        Action<Model, Stuff, float> build = kind switch
        {
            Gateway.Arch => Arch,
            Gateway.Gate => Gate,
            Gateway.Rocks => Rocks,
            Gateway.Tusks => Tusks,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
        // The turned model adds its shapes to the same model, which is why the stamp is taken from
        // the unturned one.
        build(model.Turn(Stamp.Bearing(toPost)), stuff, Stamp.InModel(toPost).Length());
        return Stamp.Of(model);
    }

    private static void Arch(Model model, Stuff stuff, float half)
    {
        const float Spring = 26;
        foreach (var side in model.BothSides())
        {
            side.At(half, 0, 0).Box(stuff.Wall, 14, 17, 5);
            side.At(half, 0, 0).Box(stuff.Wall, 11, 14, Spring);
            side.At(half, 0, Spring - 2).Box(stuff.Block, 13.5f, 16.5f, 3);
        }

        // Squashes or stretches the half circle so that its underside peaks at 46 whatever the
        // span: with half at 34 the radius is 30 and the factor 20 / 30. Half must be more than 4.
        var vault = model.Up(Spring).Scale(1, 1, (Headroom - Spring + 2) / (half - 4));
        Landmarks.Vault(vault, stuff.Block, half - 4, thickness: 9, depth: 13, stones: 13, standing: 13);
        // The keystone hangs 2 below the vault's underside and so marks the headroom of 44.
        model.Up(Headroom).Box(stuff.Block, 7, 15.5f, 13, taper: 1.2f);
    }

    private static void Gate(Model model, Stuff stuff, float half)
    {
        foreach (var side in model.BothSides())
        {
            var foot = side.At(half, 0, 0);
            foot.Box(stuff.Wall, 12, 12, 13, taper: 0.85f);
            foot.Cylinder(stuff.Timber, 3.6f, Headroom + 6);
            foot.Beam(stuff.Timber, new Vector3(0, 0, Headroom - 13), new Vector3(-12, 0, Headroom), 2.4f);
            foot.At(5.5f, -2, Headroom - 8).Ball(Stuff.Fire with { Colour = Blend.Rgb(0xFFC858) }, 2);
        }

        float end = half + 8;
        model.Beam(stuff.Timber, new Vector3(-end, 0, Headroom), new Vector3(end, 0, Headroom), 4);
        // After the quarter turn, y runs along the beam. The ridge is 3 shorter than the eaves at
        // either end.
        foreach (var slope in model.Up(Headroom + 3).Turn(90).BothSides())
            slope.Face(stuff.Roof, new(12, -end, -1), new(12, end, -1), new(0, end - 3, 10), new(0, 3 - end, 10));
    }

    private static void Rocks(Model model, Stuff stuff, float half)
    {
        // A fixed seed gives the same rocks on every render.
        var dice = new Dice(1);
        for (int i = 0; i <= 10; i++)
        {
            var (sin, cos) = float.SinCosPi(i / 10f);
            // Eleven rocks follow a half circle from foot to foot. The power below 1 lifts the
            // flanks: at i = 2 the height is about 31 instead of 28. Abs guards Pow, which gives
            // NaN for a negative base.
            var along = model.At((half + 5) * cos, dice.Around(2), (Headroom + 3) * MathF.Pow(MathF.Abs(sin), 0.8f));
            Stones.Rock(along.Scale(1, 1.25f, 1), stuff, 13.5f - 4 * sin + dice.Around(1), dice);
        }
    }

    private static void Tusks(Model model, Stuff stuff, float half)
    {
        var dice = new Dice(1);
        foreach (var side in model.BothSides())
        {
            Stones.Rock(side.At(half + 1, 0, 0), stuff, 8, dice);
            var ivory = Stuff.Bone with { Pattern = Patterns.Streaks(1.5f, 0.14f) };
            // The last point lies 5 past the middle, so the two tips cross above the headroom.
            side.Tube(ivory, (half, 0, 0, 5), (half + 1, 0, 22, 4.4f), (half * 0.6f, 0, Headroom, 3.2f),
                (-5, 0, Headroom + 13, 0.5f));
        }
    }
}
