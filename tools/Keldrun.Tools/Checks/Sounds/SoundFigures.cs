namespace Keldrun.Tools.Checks;

/// <summary>What can be told about a sound without listening to it.</summary>
/// <param name="Peak">In decibels against full scale.</param>
/// <param name="Loudness">In LUFS, gated after ITU-R BS.1770. Mono counts twice, as it plays through both speakers.</param>
/// <param name="Seam">The kink where the end meets the start, as a multiple of the usual kink in the wave around it.</param>
public sealed record SoundFigures(double Seconds, double Peak, double Loudness, double Seam)
{
    private const double BlockSeconds = 0.4;
    private const int BlockOverlap = 4;
    private const int SeamSurroundings = 400;

    /// <summary>A kink under -60 dB is not heard even in silence.</summary>
    private const double FaintestKink = 0.001;

    // The standard's weighting, a shelf and then a high-pass, as biquad coefficients for 44.1 kHz.
    private static readonly double[] Shelf = [1.53084, -2.65098, 1.16908, -1.66366, 0.71260];
    private static readonly double[] HighPass = [1, -2, 1, -1.98917, 0.98920];

    /// <param name="samples">Interleaved, at <see cref="Mixer.SampleRate"/>, and not empty.</param>
    public static SoundFigures Measure(float[] samples, int channelCount)
    {
        int frames = samples.Length / channelCount;
        var channels = new float[channelCount][];
        for (int channel = 0; channel < channelCount; channel++)
            channels[channel] = [.. Enumerable.Range(0, frames).Select(frame => samples[frame * channelCount + channel])];

        double peak = 20 * Math.Log10(Math.Max(samples.Max(), -samples.Min()));
        return new SoundFigures(frames / (double)Mixer.SampleRate, peak, LoudnessOf(channels), channels.Max(SeamOf));
    }

    private static double LoudnessOf(float[][] channels)
    {
        const int Hop = (int)(BlockSeconds * Mixer.SampleRate / BlockOverlap);
        double[] hops = new double[Math.Max(BlockOverlap, channels[0].Length / Hop + 1)];
        foreach (float[] channel in channels)
        {
            float[] weighted = Filter(Filter(channel, Shelf), HighPass);
            for (int i = 0; i < weighted.Length; i++)
                hops[i / Hop] += weighted[i] * weighted[i] * 2.0 / channels.Length / Hop;
        }

        double[] blocks =
            [.. Enumerable.Range(0, hops.Length - BlockOverlap + 1).Select(i => hops[i..(i + BlockOverlap)].Average())];
        double gate = blocks.Average() / 10;
        return -0.691 + 10 * Math.Log10(blocks.Where(block => block >= gate).Average());
    }

    private static float[] Filter(float[] input, double[] biquad)
    {
        float[] output = new float[input.Length];
        double first = 0;
        double second = 0;
        for (int i = 0; i < input.Length; i++)
        {
            double value = biquad[0] * input[i] + first;
            first = biquad[1] * input[i] - biquad[3] * value + second;
            second = biquad[2] * input[i] - biquad[4] * value;
            output[i] = (float)value;
        }

        return output;
    }

    private static double SeamOf(float[] wave)
    {
        double At(int i) => wave[(i % wave.Length + wave.Length) % wave.Length];
        double Kink(int i) => Math.Abs(At(i - 1) - 2 * At(i) + At(i + 1));

        double usual = Math.Sqrt(Enumerable.Range(1, SeamSurroundings).SelectMany(i => new[] { Kink(i), Kink(-1 - i) })
            .Average(kink => kink * kink));
        return Math.Max(Kink(-1), Kink(0)) / Math.Max(usual, FaintestKink);
    }
}
