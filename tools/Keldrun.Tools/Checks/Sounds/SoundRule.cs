namespace Keldrun.Tools.Checks;

/// <summary>What a kind of sound must measure. Lengths are in seconds, and loudness in LUFS.</summary>
public sealed record SoundRule(double Shortest, double Longest, double Quietest, double Loudest, bool Loops = false)
{
    public static readonly SoundRule Theme = new(90, 300, -21, -19, Loops: true);
    public static readonly SoundRule Ending = new(5, 30, -21, -16);
    public static readonly SoundRule Ambience = new(1, 30, -32, -22, Loops: true);
    public static readonly SoundRule Effect = new(0.05, 6, -40, -15);

    private const double HighestPeak = -0.5;
    private const double SharpestSeam = 4;

    public IEnumerable<string> FaultsOf(SoundFigures sound)
    {
        if (sound.Seconds < Shortest || sound.Seconds > Longest)
            yield return $"it lasts {sound.Seconds:0.00} s, not {Shortest} to {Longest}";
        if (sound.Peak > HighestPeak)
            yield return $"it peaks at {sound.Peak:0.0} dB, above {HighestPeak}";
        if (sound.Loudness < Quietest || sound.Loudness > Loudest)
            yield return $"its loudness is {sound.Loudness:0.0} LUFS, not {Quietest} to {Loudest}";

        // A sound that plays once begins and ends in silence, so it passes the same test as a loop.
        if (sound.Seam > SharpestSeam)
            yield return Loops ? "it clicks where its end meets its start" : "it clicks at its start or its end";
    }
}
