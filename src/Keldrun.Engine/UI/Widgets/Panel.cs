namespace Keldrun.Engine;

/// <summary>A window onto its object's children: outside its bounds they are neither drawn nor hit by the pointer.</summary>
public class Panel : Widget
{
    /// <summary>Fades everything in the panel.</summary>
    public float Alpha
    {
        get => Owner.Opacity;
        set => Owner.Opacity = value;
    }

    protected internal override void Draw(DrawList list) => list.PushClip(Bounds);

    protected internal override void DrawAfterChildren(DrawList list) => list.PopClip();
}
