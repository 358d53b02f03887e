namespace Keldrun.Engine;

/// <summary>Turns the mix down while it is too loud, and rounds off the peaks that come too fast for that.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.8f;
    private const float Headroom = 1f - Threshold;
    private const float Attack = 1f / (0.001f * Mixer.SampleRate);
    private const float Release = 1f / (0.25f * Mixer.SampleRate);

    private float level = Threshold;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            float peak = Math.Max(Threshold, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            level += (peak - level) * (peak > level ? Attack : Release);
            frame *= Threshold / level;
            frame = new Vector2(Round(frame.X), Round(frame.Y));
        }
    }

    private static float Round(float sample)
    {
        float excess = Math.Abs(sample) - Threshold;
        return excess <= 0f ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
