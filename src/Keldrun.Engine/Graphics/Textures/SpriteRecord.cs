namespace Keldrun.Engine;

/// <summary>Where a sprite lies in its atlas, in whole units from the atlas's top left corner.</summary>
public sealed class SpriteRecord(string name, Texture texture)
{
    public string Name => name;

    public Texture Texture => texture;

    public int X { get; init; }

    public int Y { get; init; }

    public int Width { get; init; }

    public int Height { get; init; }

    /// <summary>The transparent margin that was cut away when it was packed.</summary>
    public Margins Trim { get; init; }

    /// <summary>The rim that keeps its size when a nine-slice sprite is stretched.</summary>
    public Margins Border { get; init; }

    /// <summary>Its size before trimming.</summary>
    public Vector2 FullSize => new(Trim.Left + Width + Trim.Right, Trim.Bottom + Height + Trim.Top);

    public Rect Uv => new(X / texture.Width, 1f - (Y + Height) / texture.Height, Width / texture.Width, Height / texture.Height);

    /// <summary>The part of <paramref name="full"/> that is left of a sprite stretched over it, once trimmed.</summary>
    public Rect TrimmedWithin(in Rect full)
    {
        var scale = full.Size / FullSize;
        return new Rect(full.X + Trim.Left * scale.X, full.Y + Trim.Bottom * scale.Y, Width * scale.X, Height * scale.Y);
    }

    public override string ToString() => name;
}
