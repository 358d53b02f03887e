using static Tarnwick.Keldrun.PanelState;

namespace Tarnwick.Keldrun;

/// <summary>The clips of a screen's animator: hidden, shown and blurred. Each takes up where the last one left off.</summary>
/// <param name="started">Told the state as its clip starts.</param>
/// <param name="ended">Told the state as its clip ends.</param>
/// <param name="startsShown">Whether the screen is there from the scene's first frame, without fading in.</param>
internal sealed class ScreenMotion(Action<int> started, Action<int> ended, Func<bool> startsShown) : Component
{
    private const float Seconds = 0.25f;

    private List<Entrance>? entrances;
    private Widget? cover;
    private float shown;

    /// <summary>A screen with a backdrop. It is heard to open and close, and takes no more clicks once it is closing.</summary>
    public bool IsModal { get; set; }

    public Blur? Blur { get; set; }

    public void AddStatesTo(Animator animator)
    {
        foreach (var (name, state) in new[] { (nameof(Hidden), Hidden), (nameof(Shown), Shown), (nameof(Blurred), Blurred) })
        {
            var clip = new AnimationClip(Seconds, time => Pose(state, time / Seconds))
                .At(0f, () => Start(state))
                .At(Seconds, () => ended(state));
            animator.AddState(name, clip, Parameter, state);
        }
    }

    private static float Towards(bool full, float value, float progress) =>
        full ? MathF.Max(value, progress) : MathF.Min(value, 1f - progress);

    private void Start(int state)
    {
        if (IsModal)
        {
            // Else the second half of a double click would answer the screen again while it fades.
            cover ??= Owner.AddChild("Cover").Add(new Widget { Size = App.Screen.Size });
            cover.BlocksPointer = state == Hidden;
            if (shown > 0f)
                Sound.Play(state == Hidden ? "Audio/Panel_Close" : "Audio/Panel_Open");
        }

        started(state);
    }

    private void Pose(int state, float progress)
    {
        if (entrances is null)
        {
            entrances = Owner.GetAll<Entrance>();
            shown = state != Hidden && startsShown() ? 1f : 0f;
        }

        shown = Towards(state != Hidden, shown, progress);
        Owner.Opacity = Ease.InOut(shown);
        foreach (var entrance in entrances)
            entrance.Pose(shown);

        if (Blur is not null)
        {
            Blur.Amount = Towards(state == Blurred, Blur.Amount, progress);
            Blur.Enabled = Blur.Amount > 0f;
        }
    }
}
