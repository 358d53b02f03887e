namespace Keldrun.Engine;

/// <summary>Shows a value from 0 to 1 by how much of its foreground is drawn, and by where its thumb stands.</summary>
public class ProgressBar : Component
{
    /// <summary>Kept within 0 to 1. What is not a number counts as 0.</summary>
    public float Value
    {
        get;
        set
        {
            float limited = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (limited == field)
                return;
            field = limited;
            Show();
            OnValueChanged();
        }
    }

    public BarDirection Direction { get; set; }

    /// <summary>
    /// A widget on or under the bar's object, given the size it has at 1. A nine-slice is shortened, anything else cropped.
    /// </summary>
    public Widget? Foreground { get; set; }

    /// <summary>
    /// A child of the bar's object that rides on the end of the foreground, or without one along the object's own widget.
    /// </summary>
    public SceneObject? Thumb { get; set; }

    /// <summary>In the bar's own coordinates.</summary>
    private protected Rect Track => Foreground is null
        ? Owner.Get<Widget>()?.Bounds ?? default
        : Foreground.Bounds.Transform(Extent.TransformUpTo(Foreground.Owner, Owner));

    /// <summary>The index of the coordinate that changes along the bar.</summary>
    private protected int Along => Direction is BarDirection.LeftToRight or BarDirection.RightToLeft ? 0 : 1;

    protected internal override void LateUpdate() => Show();

    /// <summary>Turns a share of the bar into a share counted from the left or the bottom, and back.</summary>
    private protected float Oriented(float share) =>
        Direction is BarDirection.RightToLeft or BarDirection.TopToBottom ? 1f - share : share;

    /// <summary>The stretch of the bar that the foreground covers.</summary>
    private protected virtual (float From, float To) Covered() => (0f, Value);

    private protected virtual float ThumbShare() => Value;

    private protected virtual void OnValueChanged() { }

    private protected void Show()
    {
        if (Owner is null)
            return;

        var (from, to) = Covered();
        float start = MathF.Min(Oriented(from), Oriented(to));
        Foreground?.Shown = Along == 0 ? new Rect(start, 0f, to - from, 1f) : new Rect(0f, start, 1f, to - from);
        if (Thumb is not null)
        {
            var track = Track;
            Thumb.Position = Thumb.Position.WithElement(Along, track.Min[Along] + track.Size[Along] * Oriented(ThumbShare()));
        }
    }
}
