namespace Keldrun.Engine;

/// <summary>Shows a texture of its own, such as a painted backdrop or a downloaded portrait.</summary>
public sealed class Picture : Widget
{
    /// <summary>Null shows nothing.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that fills the widget.</summary>
    public Rect Uv { get; set; } = Rect.Unit;

    private protected override Vector2 NaturalSize =>
        Texture is null ? Vector2.Zero : new Vector2(Texture.Width, Texture.Height) * Vector2.Abs(Uv.Size);

    protected internal override void Draw(DrawList list)
    {
        if (Texture is null)
            return;
        list.KeepSharp(Texture);
        list.AddQuad(Texture, PartOf(Bounds, Shown), PartOf(Uv, Shown), DrawnColor);
    }
}
