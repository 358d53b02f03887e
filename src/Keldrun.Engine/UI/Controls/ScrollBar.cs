namespace Keldrun.Engine;

/// <summary>A slider whose foreground, given the size of the whole track, is drawn as a handle that travels along it.</summary>
public sealed class ScrollBar : Slider
{
    /// <summary>Any shorter, and the handle is hard to take hold of.</summary>
    private const float ShortestHandle = 0.1f;

    private float grip;
    private float? asked;

    /// <summary>The handle's length, as a share of the track.</summary>
    public float HandleShare
    {
        get;
        set
        {
            field = Math.Clamp(value, ShortestHandle, 1f);
            Show();
        }
    } = 0.25f;

    private float Travel => 1f - HandleShare;

    /// <summary>
    /// The value that the player is holding it at, or has set since the last call. It is kept apart from the value itself,
    /// which a screen may overwrite every frame.
    /// </summary>
    internal float? TakeAsked()
    {
        float? taken = asked;
        if (!IsHeld)
            asked = null;
        return taken;
    }

    private protected override (float From, float To) Covered() => (Value * Travel, Value * Travel + HandleShare);

    private protected override float ThumbShare() => Value * Travel + HandleShare / 2f;

    private protected override float ValueAt(float share, bool isPress)
    {
        // The handle stays where it is taken hold of; a press beside it brings its middle to the pointer.
        if (isPress)
        {
            var (from, to) = Covered();
            grip = share >= from && share <= to ? share - from : HandleShare / 2f;
        }

        asked = Travel > 0f ? (share - grip) / Travel : Value;
        return asked.Value;
    }
}
