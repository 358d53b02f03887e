namespace Keldrun.Engine;

/// <summary>A range from which each particle draws its own value. A plain number is a range of one value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(IRandomSource random) => float.Lerp(Min, Max, random.NextFraction());
}
