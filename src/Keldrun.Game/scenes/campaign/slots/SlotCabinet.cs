namespace Tarnwick.Keldrun;

/// <summary>The show around the reels: lamps, lever, whirr and sparks. Nothing here decides or pays anything.</summary>
public sealed class SlotCabinet : Component
{
    // One lamp in so many is lit, and the light moves on so many times a second.
    private static readonly (int OneIn, float StepsPerSecond) Chasing = (3, 9f);
    private static readonly (int OneIn, float StepsPerSecond) Flashing = (2, 5f);

    private bool isCelebrating;

    /// <summary>The lights, in the order in which they chase each other.</summary>
    public required IReadOnlyList<SceneObject> Lamps { get; init; }

    public required Tween Lever { get; init; }

    public required AudioSource Whirr { get; init; }

    /// <summary>One for each reel.</summary>
    public required IReadOnlyList<ParticleSystem> StopSparks { get; init; }

    /// <summary>One for each reel, lit when its symbol is one of a pair or a triple.</summary>
    public required IReadOnlyList<SceneObject> MatchLights { get; init; }

    /// <summary>The pay table's rules, by the number of symbols alike: one, two, three.</summary>
    public required IReadOnlyList<SceneObject> RuleLights { get; init; }

    /// <summary>By the number of symbols alike. A better win plays the lesser ones' effects too.</summary>
    public required IReadOnlyList<ParticleSystem> WinEffects { get; init; }

    /// <summary>Makes the display of the win leap.</summary>
    public required Tween Leap { get; init; }

    public void StartSpin()
    {
        Light(alike: 0);
        Lever.Restart();
        Sound.Play("Audio/Slot_Start");
        Whirr.Play();
    }

    public void StopReel(int reel)
    {
        StopSparks[reel].Play();
        Leap.Restart();
    }

    /// <param name="alike">How many reels show the first reel's symbol.</param>
    public void Celebrate(int alike)
    {
        Whirr.Stop();
        Light(alike);
        foreach (var effect in WinEffects.Take(alike))
            effect.Play();
    }

    protected override void Update()
    {
        var (oneIn, stepsPerSecond) = isCelebrating ? Flashing : Chasing;
        int step = (int)(Clock.Time * stepsPerSecond);
        for (int i = 0; i < Lamps.Count; i++)
            Lamps[i].Opacity = i % oneIn == step % oneIn ? 1f : 0f;
    }

    private void Light(int alike)
    {
        isCelebrating = alike > 0;
        for (int i = 0; i < MatchLights.Count; i++)
        {
            MatchLights[i].Active = alike > 1 && i < alike;
            RuleLights[i].Active = i == alike - 1;
        }
    }
}
