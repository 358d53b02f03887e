namespace Keldrun.Tools.Driving;

/// <summary>Gives the same fraction at every draw, so that a result can be worked out by hand.</summary>
public sealed class FixedRandom(float fraction) : IRandomSource
{
    public float NextFraction() => fraction;
}
