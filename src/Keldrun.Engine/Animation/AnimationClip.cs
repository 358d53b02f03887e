namespace Keldrun.Engine;

/// <summary>A stretch of motion with marked moments.</summary>
/// <param name="length">In seconds.</param>
/// <param name="pose">Puts things where they are that many seconds into the clip.</param>
public sealed class AnimationClip(float length, Action<float>? pose = null)
{
    private readonly List<(float Time, Action Raise)> events = [];

    public float Length => length;

    public bool Loops { get; init; }

    internal IReadOnlyList<(float Time, Action Raise)> Events => events;

    /// <summary>Marks a moment. It is raised each time the clip passes it, however long the frame.</summary>
    public AnimationClip At(float time, Action raise)
    {
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, raise));
        return this;
    }

    internal void Pose(float time) => pose?.Invoke(time);
}
