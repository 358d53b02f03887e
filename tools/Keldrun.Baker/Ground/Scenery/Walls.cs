using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Ground;

/// <summary>Builds ramparts along their courses. They stop short of roads, water and cliffs.</summary>
internal static class Walls
{
    private const float Step = 9;
    private const int StepsToPier = 7;
    private const float Height = 20;

    /// <summary>The stretches of a wall that have room to stand.</summary>
    public static List<List<Vector2>> Stretches(Terrain terrain, Feature wall)
    {
        List<List<Vector2>> stretches = [[]];
        foreach (var at in Flat.Pace([.. Flat.Curve(wall.Along, Step).Select(knot => knot.AsVector2())], Step))
        {
            if (terrain.Room(at) > 4 && terrain.Gap[at] > 10 && terrain.Open[at.X, at.Y - Height] > -2)
                stretches[^1].Add(at);
            else
                stretches.Add([]);
        }

        return [.. stretches.Where(stretch => stretch.Count > 2)];
    }

    /// <summary>Each length between two piers is a figure of its own, so that trees can stand before and behind it.</summary>
    public static void Raise(Scene scene, List<Vector2> stretch)
    {
        var stuff = scene.Climate.LandAt(stretch[0]).Stuff;
        var piers = Flat.Pace(stretch, Step * StepsToPier);
        foreach (var (from, to) in piers.Zip(piers.Skip(1)))
            scene.Stand(Stamp.Of(Curtain(stuff, to - from)), (from + to) / 2, 1, Vector3.One);
        var pier = Stamp.Of(Pier(stuff));
        foreach (var at in piers)
            scene.Stand(pier, at, 1, Vector3.One);
    }

    private static Model Curtain(Stuff stuff, Vector2 run)
    {
        var model = new Model();
        var wall = model.Turn(Stamp.Bearing(run));
        float length = Stamp.InModel(run).Length() - 12;
        wall.Box(stuff.Wall, length, 12, Height, taper: 0.97f);
        foreach (var side in wall.Turn(90).BothSides())
        {
            for (float along = 3 - length / 2; along < length / 2; along += 8)
                side.At(5, along, Height).Box(stuff.Block, 2.6f, 4.6f, 4);
        }

        return model;
    }

    private static Model Pier(Stuff stuff)
    {
        var model = new Model();
        model.Cylinder(stuff.Wall, 11.5f, Height + 7, topRadius: 10);
        foreach (var merlon in model.Up(Height + 6).Around(7, 9))
            merlon.Box(stuff.Block, 5, 3, 5);
        return model;
    }
}
