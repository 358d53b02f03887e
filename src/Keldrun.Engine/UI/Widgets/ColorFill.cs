namespace Keldrun.Engine;

/// <summary>A rectangle of plain colour, such as the shade behind a dialog.</summary>
public sealed class ColorFill : Widget
{
    protected internal override void Draw(DrawList list) => list.AddQuad(null, PartOf(Bounds, Shown), Rect.Unit, DrawnColor);
}
