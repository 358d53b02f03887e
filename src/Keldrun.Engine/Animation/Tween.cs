namespace Keldrun.Engine;

/// <summary>Moves something between two states. It can turn round midway without a jump.</summary>
/// <param name="duration">In seconds.</param>
/// <param name="apply">Takes the eased progress: 0 at the start, 1 at the end.</param>
public sealed class Tween(float duration, Action<float> apply) : Component
{
    private float waited;

    public TweenStyle Style { get; init; }

    public Func<float, float> Easing { get; init; } = Ease.InOut;

    /// <summary>Seconds between a change of direction and the motion.</summary>
    public float Delay { get; set; }

    /// <summary>Whether it is at, or heading for, its end.</summary>
    public bool IsForward { get; private set; }

    /// <summary>From 0 to 1, before easing.</summary>
    public float Progress { get; private set; }

    public void Play(bool forward = true)
    {
        if (forward != IsForward)
            (IsForward, waited) = (forward, 0f);
    }

    /// <summary>Jumps to the start and plays forward.</summary>
    public void Restart()
    {
        JumpTo(end: false);
        Play();
    }

    public void JumpTo(bool end)
    {
        (IsForward, Progress) = (end, end ? 1f : 0f);
        apply(Easing(Progress));
    }

    protected override void OnCreate()
    {
        IsForward |= Style != TweenStyle.Once;
        apply(Easing(Progress));
    }

    protected internal override void Animate()
    {
        float goal = IsForward ? 1f : 0f;
        if (Style == TweenStyle.Once && Progress == goal)
            return;

        waited += Clock.Delta;
        float step = Math.Min(Clock.Delta, waited - Delay) / duration;
        if (!(step > 0f))
            return;

        float reached = Progress + (IsForward ? step : -step);
        Progress = Style == TweenStyle.Loop ? reached % 1f : Math.Clamp(reached, 0f, 1f);
        if (Style == TweenStyle.PingPong && Progress == goal)
            IsForward = !IsForward;
        apply(Easing(Progress));
    }
}
