using static Tarnwick.Keldrun.Theme.Colors;

namespace Tarnwick.Keldrun;

/// <summary>The effects that all buildings share, and the pieces that the field's effects are made of.</summary>
internal static class EffectsLayout
{
    private static readonly Curve Spreading = new((0f, 0.15f), (1f, 1f)) { Easing = Ease.Out };
    private static readonly Curve Dying = new((0f, 1f), (1f, 0f));

    /// <summary>What lies under the buildings and soldiers.</summary>
    public static void BuildOnGround(ViewPanel_LevelField view, SceneObject map)
    {
        // A ring is born every half second, and fades in as the one before fades out: together they are one steady line.
        var radius = view.fxBuildingRadius = Theme.Particles(map, "Particle_RadiusRing");
        radius.AlphaOverLife = new Curve((0f, 0f), (0.5f, 0.85f), (1f, 0f));

        var pulse = view.fxBuildingAttack = Wave(map, 0f, Color.White);
        pulse.Lifetime = 0.3f;
        pulse.AlphaOverLife = new Curve((0f, 0.25f), (1f, 0f));

        var ripple = view.fxBuildingSelect = Wave(map, 240f, Gold);
        ripple.Lifetime = 0.6f;
        ripple.SizeOverLife = new Curve((0f, 0.72f), (1f, 1f));
        ripple.AlphaOverLife = Dying;

        map.AddChild("OrderGuide").Add(new OrderGuide(view.rootInput));
    }

    /// <summary>What flies over them.</summary>
    public static void BuildInAir(SceneObject map)
    {
        var root = map.AddChild("BattleEffects");
        var orders = Theme.Particles(root, "Field_Target");
        orders.Lifetime = 0.5f;
        orders.StartSize = 190f;
        orders.SizeOverLife = new Curve((0f, 1f), (1f, 0.55f)) { Easing = Ease.Out };

        var sparks = Theme.Burst(root, 34f, Color.Hex(0xFFE6A0));
        sparks.Lifetime = (0.2f, 0.4f);
        sparks.StartSize = (10f, 26f);
        sparks.Area = new Vector2(26f, 18f);

        var confetti = Theme.Fountain(root, "Particle_Confetti", 1.3f);
        confetti.StartSize = (11f, 18f);
        confetti.Lifetime = (0.7f, 1f);
        confetti.Speed = (200f, 330f);
        root.Add(new BattleEffects
        {
            Orders = orders,
            Dust = Puffs(root, Color.Hex(0xD9C7A3)),
            Sparks = sparks,
            Flash = Flash(root, 260f, Color.White, seconds: 0.55f),
            Wave = Wave(root, 300f, Color.White),
            Confetti = confetti,
        });
    }

    /// <summary>
    /// What a kill or a capture sends to a meter. The view does the steering, and has it there within a second.
    /// </summary>
    public static ParticleSystem Spoils(SceneObject parent, string spriteName, float size)
    {
        var system = Theme.Particles(parent, spriteName);
        system.Lifetime = (3f, 4f);
        system.StartSize = size;
        system.Speed = (120f, 260f);
        system.Drag = 3f;
        system.Direction = (20f, 160f);
        system.SizeOverLife = new Curve((0f, 0.4f), (0.04f, 1f), (0.25f, 0.8f), (0.33f, 0f));
        return system;
    }

    /// <summary>A ring that spreads and fades.</summary>
    public static ParticleSystem Wave(SceneObject parent, float size, Color color)
    {
        var system = Theme.Particles(parent, "Field_Wave");
        system.Burst = 1;
        system.Lifetime = 0.7f;
        system.StartSize = size;
        system.StartColor = color;
        system.SizeOverLife = Spreading;
        return system;
    }

    /// <summary>A wave that lies on the ground around its own position, and so cannot be taken for a gun's reach.</summary>
    public static ParticleSystem GroundWave(SceneObject parent, float size, Color color)
    {
        var system = Wave(parent, size, color);
        system.Owner.Scale = new Vector2(1f, OrderGuide.Flattening);
        return system;
    }

    public static ParticleSystem Flash(SceneObject parent, float size, Color color, float seconds)
    {
        var system = Theme.Particles(parent, "Particle_Glow");
        system.Burst = 1;
        system.Lifetime = seconds;
        system.StartSize = size;
        system.StartColor = color;
        system.Blend = Blend.Additive;
        system.AlphaOverLife = new Curve((0f, 0.75f), (1f, 0f)) { Easing = Ease.Out };
        return system;
    }

    /// <summary>Dust or smoke.</summary>
    public static ParticleSystem Puffs(SceneObject parent, Color color)
    {
        var system = Theme.Particles(parent, "Particle_Smoke");
        system.Lifetime = (0.5f, 0.9f);
        system.StartSize = (30f, 48f);
        system.StartColor = color.WithAlpha(0.55f);
        system.Speed = (20f, 50f);
        system.Drag = 2f;
        system.Gravity = new Vector2(0f, 30f);
        system.StartRotation = (0f, 360f);
        system.SizeOverLife = Spreading;
        system.AlphaOverLife = Dying;
        return system;
    }
}
