namespace Keldrun.Engine;

/// <summary>
/// Declares that what is drawn next fills the screen with solid paint. While its object is opaque, all that lies
/// behind is left out.
/// </summary>
public sealed class Occluder : Component
{
    protected internal override void Draw(DrawList list)
    {
        if (list.Opacity >= 1f)
            list.DiscardPass();
    }
}
