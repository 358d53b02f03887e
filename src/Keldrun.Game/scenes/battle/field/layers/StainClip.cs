namespace Tarnwick.Keldrun;

/// <summary>
/// Draws its children only where there are stains. Blending the whole screen costs a fifth of a software frame.
/// </summary>
internal sealed class StainClip(RenderTarget stains) : Component
{
    protected override void Draw(DrawList list) => list.PushClip(stains.Painted);

    protected override void DrawAfterChildren(DrawList list) => list.PopClip();
}
