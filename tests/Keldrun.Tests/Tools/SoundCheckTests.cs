/*
 * Holds the sound check to the shipped clips, to an asset folder that does not exist, and to tones
 * computed in memory. Tone makes a sine wave of a given length and peak and returns its measured
 * figures, which the ambience rule then judges.
 */
using Keldrun.Tools.Checks;

namespace Keldrun.Tests.Tools;

public sealed class SoundCheckTests
{
    [Fact]
    public void The_shipped_sounds_pass() => Assert.Empty(CheckCommand.FindFaults(new RunOptions(), [new SoundCheck()]));

    [Fact]
    public void A_missing_clip_is_named()
    {
        var faults = CheckCommand.FindFaults(new RunOptions { AssetFolder = "nowhere" }, [new SoundCheck()]);

        Assert.Contains("Audio/March_FarLeft: the clip is missing or damaged", faults);
    }

    [Fact]
    public void The_reference_tone_measures_its_standard_loudness() => Assert.Equal(-23, Tone(2, -23).Loudness, 0.2);

    /// <summary>
    /// At 1000 Hz a wave lasts 1 ms. Two seconds end on a whole wave and join their own start
    /// smoothly, while 2.00025 s end a quarter of a wave later.
    /// </summary>
    [Theory]
    [InlineData(2, -25, null)]
    [InlineData(0.5, -25, "lasts")]
    [InlineData(2, double.NegativeInfinity, "loudness")]
    [InlineData(2, -15, "loudness")]
    [InlineData(2, 0, "peaks")]
    [InlineData(2.00025, -25, "clicks")] // cut at the top of a wave
    public void A_faulty_loop_is_caught(double seconds, double decibels, string? fault)
    {
        var faults = SoundRule.Ambience.FaultsOf(Tone(seconds, decibels));

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, found => found.Contains(fault));
    }

    private static SoundFigures Tone(double seconds, double decibels)
    {
        const double Hertz = 1000;
        // The level sets the peak as 10^(decibels / 20): 0 gives 1, -20 gives 0.1, and negative
        // infinity gives 0, which is silence.
        var samples = Enumerable.Range(0, (int)(seconds * Mixer.SampleRate))
            .Select(i => (float)(Math.Pow(10, decibels / 20) * Math.Sin(Math.Tau * Hertz * i / Mixer.SampleRate)));
        return SoundFigures.Measure([.. samples], 1);
    }
}
