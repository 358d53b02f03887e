namespace Keldrun.Engine;

/// <summary>A pool of light that brightens what was drawn before it.</summary>
public sealed class Light : Component
{
    /// <summary>The shape of the pool.</summary>
    public SpriteRecord? Glow { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Its radius.</summary>
    public float Range { get; set; } = 100f;

    /// <summary>From 0 to 2, at which it adds its whole colour.</summary>
    public float Intensity { get; set; } = 1f;

    protected internal override void Draw(DrawList list)
    {
        if (Glow is not null)
        {
            list.AddSprite(Glow, Rect.Centered(Vector2.Zero, new Vector2(2f * Range)),
                Color.WithAlpha(Color.A * Intensity / 2f), Blend.Additive);
        }
    }
}
