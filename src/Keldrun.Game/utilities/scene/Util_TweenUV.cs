namespace Tarnwick.Vesk;

/// <summary>Scrolls the picture on its object. The picture's texture should repeat.</summary>
public sealed class Util_TweenUV : Component
{
    /// <summary>In whole textures a second.</summary>
    public Vector2 speed = Vector2.One;

    public float shiftX, shiftY;

    private Picture? picture;

    protected override void OnFirstFrame() => picture = Owner.Get<Picture>();

    protected override void Update()
    {
        if (picture is null)
            return;
        picture.Uv = new Rect(shiftX, shiftY, 1f, 1f);
        shiftX = Wrapped(shiftX + speed.X * Clock.Delta);
        shiftY = Wrapped(shiftY + speed.Y * Clock.Delta);
    }

    private static float Wrapped(float shift) => shift > 1f ? shift - MathF.Ceiling(shift - 1f) : shift;
}
