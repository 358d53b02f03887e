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
        (pulse.Lifetime, pulse.AlphaOverLife) = (0.3f, new Curve((0f, 0.25f), (1f, 0f)));

        var ripple = view.fxBuildingSelect = Wave(map, 240f, Gold);
        (ripple.Lifetime, ripple.SizeOverLife, ripple.AlphaOverLife) = (0.6f, new Curve((0f, 0.72f), (1f, 1f)), Dying);

        map.AddChild("OrderGuide").Add(new OrderGuide(view.rootInput));
    }

    /// <summary>What flies over them.</summary>
    public static void BuildInAir(SceneObject map)
    {
        var root = map.AddChild("BattleEffects");
        var orders = Theme.Particles(root, "Field_Target");
        (orders.Lifetime, orders.StartSize) = (0.5f, 190f);
        orders.SizeOverLife = new Curve((0f, 1f), (1f, 0.55f)) { Easing = Ease.Out };

        var sparks = Theme.Burst(root, 34f, Color.Hex(0xFFE6A0));
        (sparks.Lifetime, sparks.StartSize, sparks.Area) = ((0.2f, 0.4f), (10f, 26f), new Vector2(26f, 18f));

        var confetti = Theme.Fountain(root, "Particle_Confetti", 1.3f);
        (confetti.StartSize, confetti.Lifetime, confetti.Speed) = ((11f, 18f), (0.7f, 1f), (200f, 330f));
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

    /// <summary>What a kill or a capture sends to a meter. The view does the steering, and has it there within a second.</summary>
    public static ParticleSystem Spoils(SceneObject parent, string spriteName, float size)
    {
        var system = Theme.Particles(parent, spriteName);
        (system.Lifetime, system.StartSize, system.Speed, system.Drag) = ((3f, 4f), size, (120f, 260f), 3f);
        (system.Direction, system.SizeOverLife) = ((20f, 160f), new Curve((0f, 0.4f), (0.04f, 1f), (0.25f, 0.8f), (0.33f, 0f)));
        return system;
    }

    /// <summary>A ring that spreads and fades.</summary>
    public static ParticleSystem Wave(SceneObject parent, float size, Color color)
    {
        var system = Theme.Particles(parent, "Field_Wave");
        (system.Burst, system.Lifetime, system.StartSize, system.StartColor) = (1, 0.7f, size, color);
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
        (system.Burst, system.Lifetime, system.StartSize, system.StartColor) = (1, seconds, size, color);
        (system.Blend, system.AlphaOverLife) = (Blend.Additive, new Curve((0f, 0.75f), (1f, 0f)) { Easing = Ease.Out });
        return system;
    }

    /// <summary>Dust or smoke.</summary>
    public static ParticleSystem Puffs(SceneObject parent, Color color)
    {
        var system = Theme.Particles(parent, "Particle_Smoke");
        (system.Lifetime, system.StartSize, system.StartColor) = ((0.5f, 0.9f), (30f, 48f), color.WithAlpha(0.55f));
        (system.Speed, system.Drag, system.Gravity) = ((20f, 50f), 2f, new Vector2(0f, 30f));
        (system.StartRotation, system.SizeOverLife, system.AlphaOverLife) = ((0f, 360f), Spreading, Dying);
        return system;
    }
}
