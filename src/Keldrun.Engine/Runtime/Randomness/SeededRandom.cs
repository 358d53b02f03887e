namespace Keldrun.Engine;

/// <summary>SplitMix64: the same seed gives the same draws on every system and runtime version.</summary>
public sealed class SeededRandom(long seed) : IRandomSource
{
    private const int FractionBits = 24;

    private ulong state = (ulong)seed;

    public float NextFraction()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return ((mixed ^ (mixed >> 31)) >> (64 - FractionBits)) / (float)((1 << FractionBits) - 1);
    }
}
