namespace Keldrun.Engine;

public sealed partial class ParticleSystem
{
    private static readonly Curve FadeOut = new((0.5f, 1f), (1f, 0f));

    /// <summary>Each particle shows one of these, by chance.</summary>
    public IReadOnlyList<SpriteRecord> Sprites { get; set; } = [];

    /// <summary>Drawn in place of <see cref="Sprites"/> when set.</summary>
    public TextureSheet? Sheet { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Multiplies every particle's colour, also one that it was emitted with.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A factor over a particle's age, 0 to 1.</summary>
    public Curve SizeOverLife { get; set; } = Curve.One;

    /// <summary>A factor over a particle's age, 0 to 1.</summary>
    public Curve AlphaOverLife { get; set; } = FadeOut;

    protected internal override void Draw(DrawList list)
    {
        var transform = list.Transform;
        foreach (ref readonly var particle in Particles)
        {
            var turn = particle.Rotation / 180f;
            float size = particle.Size * SizeOverLife.At(particle.Age);
            var placed = Matrix3x2.CreateRotation(turn.Z * MathF.PI)
                * Matrix3x2.CreateScale(size * float.CosPi(turn.Y), size * float.CosPi(turn.X));
            placed.Translation = particle.Position;
            list.Transform = placed * transform;

            var color = particle.Color.WithAlpha(particle.Color.A * AlphaOverLife.At(particle.Age)) * Tint;
            if (Sheet is { } sheet)
            {
                list.AddQuad(sheet.Texture, Rect.Centered(Vector2.Zero, Vector2.One), sheet.Uv, color, Blend);
            }
            else if (Sprites.Count > 0)
            {
                var sprite = Sprites[particle.Variant % Sprites.Count];
                list.AddSprite(sprite, Rect.Centered(Vector2.Zero, sprite.FullSize / sprite.FullSize.X), color, Blend);
            }
        }
    }
}
