namespace Keldrun.Engine;

/// <summary>A picture that a <see cref="Camera"/> draws into. It starts transparent, and again after it is released.</summary>
public sealed class RenderTarget : Texture
{
    /// <param name="size">In units, with one pixel to each.</param>
    public RenderTarget(string name, Vector2 size) : base(name) =>
        (PixelWidth, PixelHeight, Density) = ((int)size.X, (int)size.Y, 1f);

    /// <summary>The part of its camera's world that has ever been drawn in. The rest is still transparent.</summary>
    public Rect Painted { get; private set; }

    internal void Paint(in Rect area) => Painted = Painted.IsEmpty ? area : Painted.Union(area);
}
