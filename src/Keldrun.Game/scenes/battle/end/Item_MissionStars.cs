namespace Tarnwick.Keldrun;

/// <summary>The mission's five stars. Those that a victory has just earned drop into their sockets one by one.</summary>
public sealed class Item_MissionStars : Component
{
    private const float FirstDrop = 0.6f, DropInterval = 0.35f;
    private const float PitchStep = 0.08f;

    /// <summary>Each star's drop, from the first to the fifth, and its sparks.</summary>
    public readonly List<(Tween Drop, ParticleSystem Sparks)> stars = [];

    public AudioClip? acStar;

    private int shown;
    private int total;
    private float untilNext = FirstDrop;

    public void Play(int held, int earned)
    {
        (shown, total) = (held, Math.Min(held + earned, stars.Count));
        for (int i = 0; i < stars.Count; i++)
            stars[i].Drop.JumpTo(end: i < held);
    }

    protected override void Update()
    {
        untilNext -= Clock.Delta;
        if (shown >= total || untilNext > 0f)
            return;

        stars[shown].Drop.Play();
        stars[shown].Sparks.Play();
        Sound.Play(acStar, pitch: 1f + shown * PitchStep);
        (shown, untilNext) = (shown + 1, DropInterval);
    }
}
