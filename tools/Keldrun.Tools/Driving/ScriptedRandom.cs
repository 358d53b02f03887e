namespace Keldrun.Tools.Driving;

/// <summary>Gives the fractions that it is told to, and seeded ones after those.</summary>
public sealed class ScriptedRandom(params float[] first) : IRandomSource
{
    private readonly Queue<float> script = new(first);
    private readonly SeededRandom rest = new(1);

    public float NextFraction() => script.TryDequeue(out float next) ? next : rest.NextFraction();
}
