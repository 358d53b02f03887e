namespace Tarnwick.Keldrun;

/// <summary>One order as the hand gives it, timed in seconds. It visits the homes in turn, and last the target.</summary>
internal sealed class Gesture
{
    private const float Fade = 0.35f;
    private const float Leg = 0.8f;
    private const float Rest = 0.3f;

    /// <summary>Short enough that two presses make a double click.</summary>
    private const float Press = 0.12f;

    private const float March = 2.2f;

    private readonly List<(float Time, float Stop)> stops = [];
    private readonly List<(float Down, float Up)> presses = [];
    private readonly Curve way;
    private readonly Curve presence;
    private float now = Fade + Rest;

    private Gesture(int[] nodes, bool isDrag)
    {
        (Nodes, IsDrag) = (nodes, isDrag);
        if (isDrag)
            PlanDrag();
        else
            PlanClicks();

        way = new Curve([.. stops]) { Easing = Ease.InOut };
        presence = new Curve((0f, 0f), (Fade, 1f), (Length - 2f * Fade, 1f), (Length - Fade, 0f));
    }

    public IReadOnlyList<int> Nodes { get; }

    public bool IsDrag { get; }

    public IReadOnlyList<(float Down, float Up)> Presses => presses;

    /// <summary>When the hand leaves each home.</summary>
    public List<float> Departures { get; } = [];

    /// <summary>When the order is given, and the soldiers would set out.</summary>
    public float SentAt => presses[^1].Up;

    public float Length => SentAt + March;

    /// <summary>An attack: one stroke across the homes, released on the target.</summary>
    public static Gesture Drag(params int[] nodes) => new(nodes, isDrag: true);

    /// <summary>A reinforcement: a click on each home, and a double click on the target.</summary>
    public static Gesture Reinforce(params int[] nodes) => new(nodes, isDrag: false);

    /// <summary>An index into <see cref="Nodes"/>, with a fraction while the hand is on its way to the next.</summary>
    public float StopAt(float time) => way.At(time);

    public float OpacityAt(float time) => presence.At(time);

    /// <summary>From 0 when the order is given to 1 at the end.</summary>
    public float MarchAt(float time) => MathF.Max(0f, time - SentAt) / March;

    public bool IsPressedAt(float time)
    {
        foreach (var (down, up) in presses)
        {
            if (time >= down && time < up)
                return true;
        }

        return false;
    }

    /// <summary>Whether the hand has taken that stop's building by now.</summary>
    public bool HasPicked(int stop, float time) =>
        IsDrag ? time >= presses[0].Down && StopAt(time) >= stop : time >= presses[stop].Down;

    private void PlanDrag()
    {
        float down = now;
        now += Rest;
        for (int stop = 1; stop < Nodes.Count; stop++)
            MoveTo(stop);
        presses.Add((down, now + Rest));
    }

    private void PlanClicks()
    {
        for (int stop = 1; stop < Nodes.Count; stop++)
        {
            Click();
            now += Rest;
            MoveTo(stop);
            now += Rest;
        }

        Click();
        Click();
    }

    private void Click()
    {
        presses.Add((now, now + Press));
        now += 2f * Press;
    }

    private void MoveTo(int stop)
    {
        Departures.Add(now);
        stops.Add((now, stop - 1));
        now += Leg;
        stops.Add((now, stop));
    }
}
