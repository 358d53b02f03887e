using System.Globalization;

namespace Tarnwick.Vesk;

/// <summary>Makes the particle system on its object show one sprite of a sheet whose sprites all have the same size.</summary>
public sealed class Util_ParticleSystem : Component
{
    public Material materialAD = new() { Blend = Blend.Additive };
    public Material materialAB = new() { Blend = Blend.Alpha };

    public bool additive
    {
        get;
        set
        {
            field = value;
            ApplyMaterial();
        }
    }

    public SpriteRecord? particle
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ApplyMaterial();
            ApplySprite();
        }
    }

    // Null while the properties are set in an initialiser.
    private ParticleSystem? Emitter => Owner?.Get<ParticleSystem>();

    protected override void OnCreate()
    {
        ApplyMaterial();
        ApplySprite();
    }

    private void ApplyMaterial() => Emitter?.Blend = (additive ? materialAD : materialAB).Blend;

    private void ApplySprite()
    {
        if (particle is not { Width: > 0, Height: > 0 } sprite || Emitter is not { } emitter)
            return;

        int tilesX = (int)sprite.Texture.Width / sprite.Width;
        int tilesY = (int)sprite.Texture.Height / sprite.Height;
        int index = sprite.X / sprite.Width + sprite.Y / sprite.Height * tilesX;
        Log.Info(index.ToString(CultureInfo.InvariantCulture));
        emitter.Sheet = new TextureSheet(sprite.Texture, tilesX, tilesY, (float)index / (tilesX * tilesY));
    }
}
