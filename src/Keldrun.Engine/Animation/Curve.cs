namespace Keldrun.Engine;

/// <summary>A number over time: straight lines between keys, given in order, and level beyond the ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static readonly Curve One = new((0f, 1f));

    /// <summary>Shapes the way from each key to the next.</summary>
    public Func<float, float> Easing { get; init; } = Ease.Linear;

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Easing((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
