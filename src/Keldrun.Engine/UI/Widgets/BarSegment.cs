namespace Keldrun.Engine;

/// <summary>Draws its object's widget only between two points along its width, so that several can share one bar.</summary>
public sealed class BarSegment : Component
{
    /// <summary>0 is the left end of the widget, 1 its right end.</summary>
    public float Left { get; set; }

    /// <inheritdoc cref="Left"/>
    public float Right { get; set; } = 1f;

    protected internal override void LateUpdate()
    {
        if (Owner.Get<Widget>() is { } widget)
            widget.Shown = new Rect(Left, 0f, MathF.Max(Right - Left, 0f), 1f);
    }
}
