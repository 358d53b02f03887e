namespace Tarnwick.Keldrun;

public sealed partial class Model_LevelItem_Node
{
    /// <summary>
    /// How a squad stands: on the road, leaving home, entering a building, or passing one of its own. Even sets serve squads
    /// of 2 and 4, odd sets those of 1, 3 and 5.
    /// </summary>
    public enum FormationSet
    {
        GoEven,
        GoOdd,
        OutEven,
        OutOdd,
        InEven,
        InOdd,
        RoundEven,
        RoundOdd,
        Count,
    }

    private static readonly Vector2 Door = new(24f, 8f);

    /// <summary>The slots of a set, relative to a squad that faces up.</summary>
    public Vector2[] GetFormation(FormationSet type, float width)
    {
        float half = width / 2f;
        Vector2[] front = [new(-half, half), new(half, half)];
        Vector2[] wideRear = [new(-width, -half), new(width, -half)];
        Vector2[] closeRear = [new(-half, 0f), new(half, 0f)];
        return type switch
        {
            FormationSet.GoEven or FormationSet.RoundEven => [.. front, .. wideRear],
            FormationSet.GoOdd => [new(0f, -half), .. front, .. wideRear],
            FormationSet.RoundOdd => [new(-half, -half), .. front, .. wideRear],
            FormationSet.OutEven => [Door, Door, Door, Door],
            FormationSet.OutOdd => [Door, Door, Door, Door, Door],
            FormationSet.InEven => [.. front, .. closeRear],
            FormationSet.InOdd => [Vector2.Zero, .. front, .. closeRear],
            _ => [],
        };
    }
}
