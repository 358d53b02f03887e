/*
 * Shows the hand pressing and plays its effects. Demonstration sets IsPressed as the gesture runs
 * and hooks OnTap and OnMove into its clip, while LateUpdate eases the hand towards the pressed or
 * the released pose.
 */
namespace Tarnwick.Keldrun;

/// <summary>The tutorial's hand. Its object's position is the fingertip.</summary>
public sealed class Item_Hand : Component
{
    private const float PressedScale = 0.84f, PressedTilt = 9f;
    private const float PressSeconds = 0.08f;

    public ParticleSystem? fxTap;
    public ParticleSystem? fxMove;
    public AudioClip? acTap;

    private float depth;

    public bool IsPressed { get; set; }

    public void Init()
    {
    }

    public void Free()
    {
    }

    public void OnTap() => Tap(fxTap, acTap);

    public void OnMove() => fxMove?.Play();

    internal static void Tap(ParticleSystem? effect, AudioClip? clip)
    {
        effect?.Emit(1);
        Sound.Play(clip);
    }

    protected override void LateUpdate()
    {
        // Takes 0.08 seconds either way: a frame of 0.02 seconds moves depth by 0.25. The clamp
        // stops it at both ends.
        depth = Math.Clamp(depth + (IsPressed ? Clock.Delta : -Clock.Delta) / PressSeconds, 0f, 1f);
        Owner.Scale = new Vector2(float.Lerp(1f, PressedScale, depth));
        Owner.Rotation = PressedTilt * depth;
    }
}
