namespace Keldrun.Engine;

/// <summary>Plays one named state at a time. A state is entered by name, or when an integer parameter takes its value.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationClip> states = [];
    private readonly Dictionary<(string Parameter, int Value), string> transitions = [];
    private AnimationClip? clip;
    private string? wantedState;
    private float time;
    private int nextEvent;

    public string? CurrentState { get; private set; }

    public Animator AddState(string name, AnimationClip stateClip)
    {
        states[name] = stateClip;
        return this;
    }

    /// <summary>Adds a state that is entered when <paramref name="parameter"/> takes <paramref name="value"/>.</summary>
    public Animator AddState(string name, AnimationClip stateClip, string parameter, int value)
    {
        transitions[(parameter, value)] = name;
        return AddState(name, stateClip);
    }

    public bool HasState(string name) => states.ContainsKey(name);

    /// <summary>Of several values set in one frame only the last counts, and the state already playing goes on.</summary>
    public void SetInteger(string parameter, int value)
    {
        if (transitions.TryGetValue((parameter, value), out string? state))
            wantedState = state == CurrentState ? null : state;
    }

    /// <summary>Plays a state from its start, in this frame's animation step. An unknown name changes nothing.</summary>
    public void Play(string state)
    {
        if (HasState(state))
            wantedState = state;
    }

    protected internal override void Animate()
    {
        if (wantedState is not null)
            (CurrentState, clip, wantedState, time, nextEvent) = (wantedState, states[wantedState], null, 0f, 0);
        if (clip is null)
            return;

        time += Clock.Delta;
        while (clip is { Loops: true, Length: > 0f } && time >= clip.Length)
        {
            RaiseEvents(clip, upTo: clip.Length);
            (time, nextEvent) = (time - clip.Length, 0);
        }

        clip.Pose(Math.Min(time, clip.Length));
        RaiseEvents(clip, upTo: time);
        if (time >= clip.Length)
            clip = null;
    }

    private void RaiseEvents(AnimationClip playing, float upTo)
    {
        while (nextEvent < playing.Events.Count && playing.Events[nextEvent].Time <= upTo)
            playing.Events[nextEvent++].Raise();
    }
}
