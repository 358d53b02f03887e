namespace Tarnwick.Keldrun;

/// <summary>The looks and sounds of the free-standing effects, ready to be placed in a scene.</summary>
public static class EffectTemplates
{
    public static readonly ObjectTemplate FireBall = new("FireBall", effect => Shot(effect, Ember, 1.2f).Add<VFX_FireBall>());

    public static readonly ObjectTemplate Laser =
        new("Laser", effect => Shot(effect, Theme.Colors.Sky, 0.6f).Add(new VFX_Laser { speed = 300f }));

    public static readonly ObjectTemplate Explosion = new("Explosion", effect =>
    {
        foreach (var part in new[] { Smoke(effect), Flash(effect), Flames(effect), Theme.Burst(effect, 110f) })
            part.PlaysOnEnable = true;
        effect.Add(new AudioSource { Clip = AudioClip.Load("Audio/Explosion") });
        effect.Add(new VFX_Explosion { undying = true });
    });

    public static readonly ObjectTemplate Meteor = new("Meteor", BuildMeteor);

    public static readonly ObjectTemplate Lightning = new("Lightning", effect => effect.Add(new VFX_Lighting
    {
        undying = true,
        sfxStart = AudioClip.Load("Audio/Lightning"),
        line = effect.Add(new LineView { Width = 14f, Color = Theme.Colors.Sky, Blend = Blend.Additive, Sprite = Beam }),
        trail = Trail(effect.AddChild("Head"), Color.White, width: 26f, seconds: 0.8f),
    }));

    public static readonly ObjectTemplate Tornado = new("Tornado", BuildTornado);

    private static Color Ember => Color.Hex(0xFF8A2A);

    private static SpriteRecord? Beam => Resources.LoadAtlas(Sprite.DefaultAtlas)?.Find("Particle_Streak");

    private static SceneObject Shot(SceneObject effect, Color color, float seconds)
    {
        Trail(effect, color, width: 22f, seconds: 0.35f);
        var head = Theme.Glow(effect, 56f, color);
        (head.Duration, head.Rate, head.Lifetime, head.PlaysOnEnable) = (seconds, 24f, 0.25f, true);
        return effect;
    }

    private static TrailView Trail(SceneObject head, Color color, float width, float seconds) =>
        head.Add(new TrailView { Width = width, Lifetime = seconds, Color = color, Blend = Blend.Additive, Sprite = Beam });

    private static ParticleSystem Flash(SceneObject parent)
    {
        var flash = Theme.Particles(parent, "Particle_Glow");
        (flash.Burst, flash.Lifetime, flash.StartSize) = (2, 0.4f, 300f);
        (flash.StartColor, flash.Blend) = (Theme.Colors.Amber, Blend.Additive);
        return flash;
    }

    private static ParticleSystem Flames(SceneObject parent)
    {
        var flames = Theme.Particles(parent, "Particle_Flame", "Particle_Smoke");
        (flames.Burst, flames.Lifetime, flames.StartSize, flames.StartColor) = (24, (0.4f, 0.9f), (36f, 70f), Ember);
        (flames.Speed, flames.Drag, flames.Gravity, flames.Blend) = ((40f, 240f), 4f, new Vector2(0f, 160f), Blend.Additive);
        return flames;
    }

    private static ParticleSystem Smoke(SceneObject parent)
    {
        var smoke = Theme.Particles(parent, "Particle_Smoke");
        (smoke.Burst, smoke.Lifetime, smoke.StartSize, smoke.StartColor) = (16, (1f, 2f), (70f, 120f), Color.Hex(0x302824));
        (smoke.Speed, smoke.Drag, smoke.Gravity, smoke.StartRotation) = ((60f, 220f), 3f, new Vector2(0f, 90f), (0f, 360f));
        return smoke;
    }

    private static void BuildMeteor(SceneObject effect)
    {
        Trail(effect, Ember, width: 70f, seconds: 0.7f);
        var meteor = effect.Add(new VFX_Meteor { flash = Flash(effect), fire = Flames(effect) });
        meteor.meteor = Theme.Glow(effect, 110f, Ember);
        (meteor.meteor.Rate, meteor.meteor.Lifetime) = (20f, 0.3f);
        meteor.trail = Theme.Burst(effect, 40f);
        (meteor.trail.Burst, meteor.trail.Duration, meteor.trail.Rate) = (0, float.PositiveInfinity, 30f);

        // Under the flash, so that it plays with it.
        meteor.crack = Smoke(meteor.flash!.Owner);
    }

    private static void BuildTornado(SceneObject effect)
    {
        const int Rings = 9;
        var (dust, soil) = (Color.Hex(0xD8D2C4).WithAlpha(0.6f), Color.Hex(0x8A6A3C));
        for (int ring = 0; ring < Rings; ring++)
        {
            var level = Theme.Particles(effect, "Particle_Smoke");
            (level.Duration, level.Rate, level.Lifetime, level.PlaysOnEnable) = (float.PositiveInfinity, 8f, 0.8f, true);
            (level.StartSize, level.StartColor, level.Area) = (44f + 17f * ring, dust, new Vector2(14f));
            (level.StartRotation, level.Spin, level.Owner.Scale) = ((0f, 360f), (400f, 600f), new Vector2(1f, 0.45f));
            level.At(12f * MathF.Sin(ring * 0.8f), 21f * ring);
        }

        var debris = Theme.Particles(effect, "Particle_Debris", "Particle_Leaf");
        (debris.Duration, debris.Rate, debris.PlaysOnEnable, debris.StartColor) = (float.PositiveInfinity, 20f, true, soil);
        (debris.StartSize, debris.Speed, debris.Direction, debris.Spin) = ((7f, 14f), (120f, 240f), (55f, 125f), (-600f, 600f));
        effect.Add(new AudioSource { Clip = AudioClip.Load("Audio/Wind"), Loop = true });
        effect.Add(new VFX_Tornado { debris = debris });
    }
}
