namespace Keldrun.Engine;

/// <summary>Work spread over frames, written as an iterator of <see cref="Wait"/>s.</summary>
public sealed class TimedTask
{
    // Thirty frames of 1f / 30 must count as a second, however the sum rounds.
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> steps;
    private double dueTime;
    private int waitingSinceFrame;

    internal TimedTask(Component owner, IEnumerable<Wait> steps) => (Owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsRunning { get => field && !Owner.IsDestroyed; private set; } = true;

    internal Component Owner { get; }

    internal bool IsDue =>
        Clock.FrameCount > waitingSinceFrame && Clock.Time + Tolerance >= dueTime && steps.Current.Condition?.Invoke() != true;

    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        dueTime = Clock.Time + steps.Current.Duration;
        waitingSinceFrame = Clock.FrameCount;
    }
}
