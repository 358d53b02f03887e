namespace Keldrun.Engine;

/// <summary>
/// A rectangle of the interface, one to an object. By itself it draws nothing: it gives its object a size,
/// for lists to arrange it by and for the pointer to hit.
/// </summary>
public class Widget : Component
{
    /// <summary>In units. A side that is 0 takes the size of what the widget shows.</summary>
    public Vector2 Size { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>
    /// The point of the rectangle that lies on the object's position: (0, 0) is its lower left, (1, 1) its upper right.
    /// </summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it keeps the pointer from what is behind it, even when its object handles no pointer events.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>In its object's coordinates.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            if (size.X == 0f || size.Y == 0f)
            {
                var natural = NaturalSize;
                size = new Vector2(size.X == 0f ? natural.X : size.X, size.Y == 0f ? natural.Y : size.Y);
            }

            return Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>In the screen's coordinates.</summary>
    public Rect WorldBounds => Bounds.Transform(Owner.WorldTransform);

    /// <summary>Set by a <see cref="ControlLook"/>; kept apart so that it does not overwrite <see cref="Color"/>.</summary>
    internal Color Tint { get; set; } = Color.White;

    /// <summary>The part of the bounds that is drawn, in shares of them. Set by a bar.</summary>
    internal Rect Shown { get; set; } = Rect.Unit;

    private protected Color DrawnColor => Color * Tint;

    private protected virtual Vector2 NaturalSize => Vector2.Zero;

    private protected static Rect PartOf(in Rect whole, in Rect shares) =>
        Rect.Between(whole.Min + shares.Min * whole.Size, whole.Min + shares.Max * whole.Size);
}
