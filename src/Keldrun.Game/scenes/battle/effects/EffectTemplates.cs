/*
 * Assembles the battle's effects in code. Each template pairs a name with a builder, which puts
 * particles, trails and sounds on the object it is given, along with the VFX component that
 * belongs to the effect. The private helpers are shared between effects, so a change to Flash,
 * Flames or Smoke alters both the explosion and the meteor, and one to Trail alters the shots, the
 * lightning and the meteor.
 */
namespace Tarnwick.Keldrun;

/// <summary>The looks and sounds of the free-standing effects, ready to be placed in a scene.</summary>
public static class EffectTemplates
{
    public static readonly ObjectTemplate FireBall = new("FireBall", effect => Shot(effect, Ember, 1.2f).Add<VFX_FireBall>());

    public static readonly ObjectTemplate Laser =
        new("Laser", effect => Shot(effect, Theme.Colors.Sky, 0.6f).Add(new VFX_Laser { speed = 300f }));

    public static readonly ObjectTemplate Explosion = new("Explosion", effect =>
    {
        // Flash, Flames and Smoke leave PlaysOnEnable unset, because the meteor uses them too and
        // does not want them at once. The explosion has to set it on its parts itself. The array
        // is filled from left to right, so the smoke is added to the effect first and the burst
        // last.
        foreach (var part in new[] { Smoke(effect), Flash(effect), Flames(effect), Theme.Burst(effect, 110f) })
            part.PlaysOnEnable = true;
        effect.Add(new AudioSource { Clip = AudioClip.Load("Audio/Explosion") });
        effect.Add(new VFX_Explosion { undying = true });
    });

    public static readonly ObjectTemplate Meteor = new("Meteor", BuildMeteor);

    /// <summary>
    /// The line is on the effect itself and the trail on a child, so the head can move without
    /// taking the line with it.
    /// </summary>
    public static readonly ObjectTemplate Lightning = new("Lightning", effect => effect.Add(new VFX_Lighting
    {
        undying = true,
        sfxStart = AudioClip.Load("Audio/Lightning"),
        line = effect.Add(new LineView { Width = 14f, Color = Theme.Colors.Sky, Blend = Blend.Additive, Sprite = Beam }),
        trail = Trail(effect.AddChild("Head"), Color.White, width: 26f, seconds: 0.8f),
    }));

    public static readonly ObjectTemplate Tornado = new("Tornado", BuildTornado);

    private static Color Ember => Color.Hex(0xFF8A2A);

    /// <summary>
    /// Looked up anew at each read, and null when the atlas or the sprite is not there.
    /// </summary>
    private static SpriteRecord? Beam => Resources.LoadAtlas(Sprite.DefaultAtlas)?.Find("Particle_Streak");

    /// <summary>
    /// Returns the effect and not its glow, so that the caller's Add puts the VFX component on the
    /// root object. The seconds set the glow's duration only; the trail keeps its own lifetime of
    /// 0.35. At 24 particles a second that live for 0.25, about six glows are alive at a time.
    /// </summary>
    private static SceneObject Shot(SceneObject effect, Color color, float seconds)
    {
        Trail(effect, color, width: 22f, seconds: 0.35f);
        var head = Theme.Glow(effect, 56f, color);
        head.Duration = seconds;
        head.Rate = 24f;
        head.Lifetime = 0.25f;
        head.PlaysOnEnable = true;
        return effect;
    }

    private static TrailView Trail(SceneObject head, Color color, float width, float seconds) =>
        head.Add(new TrailView { Width = width, Lifetime = seconds, Color = color, Blend = Blend.Additive, Sprite = Beam });

    private static ParticleSystem Flash(SceneObject parent)
    {
        var flash = Theme.Particles(parent, "Particle_Glow");
        flash.Burst = 2;
        flash.Lifetime = 0.4f;
        flash.StartSize = 300f;
        flash.StartColor = Theme.Colors.Amber;
        flash.Blend = Blend.Additive;
        return flash;
    }

    private static ParticleSystem Flames(SceneObject parent)
    {
        var flames = Theme.Particles(parent, "Particle_Flame", "Particle_Smoke");
        flames.Burst = 24;
        // A pair is a range from which particles differ, and a single number is the same for all
        // of them, as with the flash.
        flames.Lifetime = (0.4f, 0.9f);
        flames.StartSize = (36f, 70f);
        flames.StartColor = Ember;
        flames.Speed = (40f, 240f);
        flames.Drag = 4f;
        flames.Gravity = new Vector2(0f, 160f);
        flames.Blend = Blend.Additive;
        return flames;
    }

    private static ParticleSystem Smoke(SceneObject parent)
    {
        var smoke = Theme.Particles(parent, "Particle_Smoke");
        smoke.Burst = 16;
        smoke.Lifetime = (1f, 2f);
        smoke.StartSize = (70f, 120f);
        smoke.StartColor = Color.Hex(0x302824);
        smoke.Speed = (60f, 220f);
        smoke.Drag = 3f;
        smoke.Gravity = new Vector2(0f, 90f);
        smoke.StartRotation = (0f, 360f);
        return smoke;
    }

    private static void BuildMeteor(SceneObject effect)
    {
        Trail(effect, Ember, width: 70f, seconds: 0.7f);
        // Flash and fire are not set to play on enable. They are handed to VFX_Meteor, which holds
        // them along with the glow, the trail and the crack.
        var meteor = effect.Add(new VFX_Meteor { flash = Flash(effect), fire = Flames(effect) });
        meteor.meteor = Theme.Glow(effect, 110f, Ember);
        meteor.meteor.Rate = 20f;
        meteor.meteor.Lifetime = 0.3f;
        meteor.trail = Theme.Burst(effect, 40f);
        // Theme.Burst makes a single puff. Without the burst, and with an endless duration and a
        // rate of 30, the same particles become a steady stream behind the meteor.
        meteor.trail.Burst = 0;
        meteor.trail.Duration = float.PositiveInfinity;
        meteor.trail.Rate = 30f;

        // Under the flash, so that it plays with it.
        meteor.crack = Smoke(meteor.flash!.Owner);
    }

    /// <summary>
    /// Stacks nine flat rings of smoke into a funnel and throws debris out of it. The rings and the
    /// debris have no end of their own, so the effect lasts until something outside this method
    /// stops or removes it.
    /// </summary>
    private static void BuildTornado(SceneObject effect)
    {
        const int Rings = 9;
        var dust = Color.Hex(0xD8D2C4).WithAlpha(0.6f);
        var soil = Color.Hex(0x8A6A3C);
        for (int ring = 0; ring < Rings; ring++)
        {
            var level = Theme.Particles(effect, "Particle_Smoke");
            level.Duration = float.PositiveInfinity;
            level.Rate = 8f;
            level.Lifetime = 0.8f;
            level.PlaysOnEnable = true;
            // The funnel widens with each ring, from 44 at ring 0 to 44 + 17 * 8 = 180 at ring 8.
            level.StartSize = 44f + 17f * ring;
            level.StartColor = dust;
            level.Area = new Vector2(14f);
            level.StartRotation = (0f, 360f);
            level.Spin = (400f, 600f);
            // Squeezing the height to 45 percent makes the round smoke look like a ring seen from
            // the side.
            level.Owner.Scale = new Vector2(1f, 0.45f);
            // The sine bends the column by up to 12 to either side: ring 0 is at 0, ring 2 near 12
            // and ring 6 near -12. Rings are 21 apart, so the last one is at 168.
            level.At(12f * MathF.Sin(ring * 0.8f), 21f * ring);
        }

        var debris = Theme.Particles(effect, "Particle_Debris", "Particle_Leaf");
        debris.Duration = float.PositiveInfinity;
        debris.Rate = 20f;
        debris.PlaysOnEnable = true;
        debris.StartColor = soil;
        debris.StartSize = (7f, 14f);
        debris.Speed = (120f, 240f);
        // The spread is 35 degrees to either side of 90.
        debris.Direction = (55f, 125f);
        // The range crosses zero, so pieces turn both ways, while the smoke of the rings turns one
        // way only.
        debris.Spin = (-600f, 600f);
        // The particles go on without end, so the sound has to loop to last as long.
        effect.Add(new AudioSource { Clip = AudioClip.Load("Audio/Wind"), Loop = true });
        // Only the debris is handed to the component; the rings run by themselves through
        // PlaysOnEnable.
        effect.Add(new VFX_Tornado { debris = debris });
    }
}
