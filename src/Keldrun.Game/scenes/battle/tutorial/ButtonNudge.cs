namespace Tarnwick.Keldrun;

/// <summary>
/// Points out the close button to a player who presses beside it: only that button ends a step, and the field under the
/// step hears nothing. The button beats and glows for as long as a drag takes, and the panel gives a shake, so that the eye
/// goes to it after the first try.
/// </summary>
internal sealed class ButtonNudge(SceneObject button, SceneObject plate, Sprite glow) : Component
{
    private const float Seconds = 1.8f;
    private const int Beats = 3;
    private const float Swell = 0.24f;
    private const float GlowSwell = 0.12f;

    /// <summary>Over the first part of the nudge: a short shake, as of a head.</summary>
    private const float ShakeShare = 0.28f, ShakeDistance = 8f, Shakes = 3f;

    private const string Cue = "Audio/Message";
    private const float CueVolume = 0.5f;

    private static readonly Curve GlowAlpha = new((0f, 0f), (0.06f, 1f), (0.8f, 1f), (1f, 0f));

    private Tween? nudge;
    private float shaken;

    protected override void OnCreate()
    {
        PointerListener.Of(Owner).Pressed += OnPress;
        nudge = button.Add(new Tween(Seconds, Pose) { Easing = Ease.Linear });
    }

    // The beat runs only while the step shows: one closed in the middle of it must not open the next step still beating.
    protected override void OnDisable() => nudge?.JumpTo(end: true);

    private void OnPress(SceneObject backdrop, bool isDown)
    {
        if (!isDown || nudge is null)
            return;

        // A second press while the button still beats restarts the beat, but not the sound over itself.
        if (!nudge.IsForward || nudge.Progress >= 0.5f)
            Sound.Play(Cue, CueVolume);
        nudge.Restart();
    }

    private void Pose(float done)
    {
        float beat = MathF.Abs(float.SinPi(Beats * done)) * (1f - 0.4f * done);
        button.Scale = new Vector2(1f + Swell * beat);
        glow.Owner.Scale = new Vector2(1f + GlowSwell * beat);
        glow.Owner.Opacity = GlowAlpha.At(done) * (0.6f + 0.4f * beat);

        // Moves by differences, as the panel's entrance does, so that neither undoes the other.
        float fading = Math.Max(0f, 1f - done / ShakeShare);
        float shake = ShakeDistance * fading * float.SinPi(2f * Shakes * done / ShakeShare);
        plate.Position += new Vector2(shake - shaken, 0f);
        shaken = shake;
    }
}
