namespace Tarnwick.Keldrun;

/// <summary>Keeps a badge's plate as wide as its text needs.</summary>
internal sealed class WidthFollower(Widget plate, Label label) : Component
{
    private const float Narrowest = 34f;
    private const float Padding = 22f;

    protected override void LateUpdate() => plate.Width = MathF.Max(Narrowest, label.TextSize.X + Padding);
}
