namespace Keldrun.Engine;

/// <summary>How a clip is played. It is replaced whole, so the mixer's thread never sees half a change.</summary>
internal sealed record Playback(
    float Volume = 1f, float Pan = 0f, float Pitch = 1f, bool Loop = false, bool IgnoresListener = false)
{
    private const float LowestPitch = 0.1f;
    private const float HighestPitch = 4f;

    /// <summary>Seconds of the clip played in a second.</summary>
    public float Speed => float.IsNaN(Pitch) ? 1f : Math.Clamp(Pitch, LowestPitch, HighestPitch);

    /// <summary>The left and right gains. Panning turns the far side down, and leaves the near side as it is.</summary>
    public Vector2 Gains(float listenerVolume)
    {
        float pan = float.IsNaN(Pan) ? 0f : Math.Clamp(Pan, -1f, 1f);
        var sides = new Vector2(MathF.Sqrt(1f - Math.Max(pan, 0f)), MathF.Sqrt(1f + Math.Min(pan, 0f)));
        return sides * Share(Volume) * (IgnoresListener ? 1f : Share(listenerVolume));
    }

    private static float Share(float volume) => volume > 0f ? Math.Min(volume, 1f) : 0f;
}
