namespace Tarnwick.Keldrun;

public static partial class Theme
{
    private static readonly Curve Swell = new((0f, 0f), (0.35f, 1f), (1f, 0f)) { Easing = Ease.InOut };

    /// <summary>
    /// An idle particle system that draws the named sprites of the UI atlas. The effects below are set-ups of this.
    /// </summary>
    public static ParticleSystem Particles(SceneObject parent, params string[] spriteNames)
    {
        var atlas = Resources.LoadAtlas(Sprite.DefaultAtlas);
        return parent.AddChild("Particles")
            .Add(new ParticleSystem { Sprites = [.. spriteNames.Select(name => atlas?.Find(name)).OfType<SpriteRecord>()] });
    }

    /// <summary>Glints that come and go within an ellipse, from when it is played until it is stopped.</summary>
    public static ParticleSystem Sparkles(SceneObject parent, float width, float height, Color? color = null)
    {
        var system = Particles(parent, "Particle_Spark");
        system.Duration = float.PositiveInfinity;
        system.Rate = (width + height) / 16f;
        system.Area = new Vector2(width, height);
        system.Lifetime = (0.6f, 1.1f);
        system.StartSize = (20f, 40f);
        system.Spin = (-60f, 60f);
        system.StartColor = color ?? Colors.Gold;
        system.Blend = Blend.Additive;
        system.SizeOverLife = Swell;
        return system;
    }

    /// <summary>A light that breathes from when it is played until it is stopped.</summary>
    public static ParticleSystem Glow(SceneObject parent, float size, Color? color = null)
    {
        var system = Particles(parent, "Particle_Glow");
        system.Duration = float.PositiveInfinity;
        system.Burst = 1;
        system.Rate = 1.2f;
        system.Lifetime = 1.3f;
        system.StartSize = size;
        system.StartColor = color ?? Colors.Amber;
        system.Blend = Blend.Additive;
        system.AlphaOverLife = Swell;
        return system;
    }

    /// <summary>Sparks that fly apart, once for each time it is played.</summary>
    public static ParticleSystem Burst(SceneObject parent, float radius, Color? color = null)
    {
        var system = Particles(parent, "Particle_Spark", "Particle_Spark", "Particle_Glow");
        system.Burst = 28;
        system.Lifetime = (0.45f, 0.9f);
        system.StartSize = (16f, 44f);
        system.Speed = (radius * 1.5f, radius * 4f);
        system.Drag = 4f;
        system.SizeOverLife = new Curve((0f, 1f), (1f, 0.3f));
        system.StartColor = color ?? Colors.Gold;
        system.Blend = Blend.Additive;
        return system;
    }

    /// <summary>Coins, stars or the like that leap up and fall, once for each time it is played.</summary>
    public static ParticleSystem Fountain(SceneObject parent, string spriteName, float scale = 1f)
    {
        var system = Particles(parent, spriteName);
        system.Burst = (int)(10f * scale);
        system.Lifetime = (0.6f, 0.95f);
        system.StartSize = (16f, 22f + 6f * scale);
        system.Direction = (35f, 145f);
        system.Speed = (90f * scale, 190f * scale);
        system.Spin = (-240f, 240f);
        system.Area = new Vector2(60f, 8f);
        system.Gravity = new Vector2(0f, -520f * scale);
        return system;
    }

    /// <summary>As <see cref="Fountain"/>, but they only drop away.</summary>
    public static ParticleSystem Spill(SceneObject parent, string spriteName)
    {
        var system = Fountain(parent, spriteName);
        system.Burst = 6;
        system.Direction = (230f, 310f);
        system.Speed = (10f, 70f);
        return system;
    }

    /// <summary>Coloured paper that rains over the whole screen for a few seconds when it is played.</summary>
    public static ParticleSystem Confetti(SceneObject parent)
    {
        var gold = Shower(parent, Colors.Gold).At(0f, App.Screen.Top + 20f);
        Shower(gold.Owner, Colors.Crimson);
        Shower(gold.Owner, Colors.Cream);
        return gold;

        static ParticleSystem Shower(SceneObject parent, Color color)
        {
            var system = Particles(parent, "Particle_Confetti", "Particle_Confetti", "Particle_Star");
            system.Duration = 2.5f;
            system.Rate = 22f;
            system.Lifetime = (2.6f, 4f);
            system.StartSize = (10f, 19f);
            system.Area = new Vector2(App.Screen.Width * 1.1f, 20f);
            system.Direction = (250f, 290f);
            system.Speed = (120f, 240f);
            system.StartColor = color;
            system.StartRotation = (0f, 360f);
            system.Spin = (-300f, 300f);
            return system;
        }
    }

    /// <summary>Beams of light that turn slowly, for behind a prize or a hero.</summary>
    public static Sprite Rays(SceneObject parent, float size, Color? color = null)
    {
        const float TurnSeconds = 40f;
        var rays = Image(parent, "Particle_Rays", size, size).Tinted(color ?? Colors.Amber.WithAlpha(0.6f));
        rays.Blend = Blend.Additive;
        rays.Owner.Add(
            new Tween(TurnSeconds, turn => rays.Owner.Rotation = -360f * turn) { Style = TweenStyle.Loop, Easing = Ease.Linear });
        return rays;
    }

    /// <summary>A soft light around a box of that size. Add it before what it surrounds.</summary>
    public static Sprite Halo(SceneObject parent, float width, float height, Color? color = null)
    {
        const float Reach = 36f;
        return Image(parent, "Frame_Glow", width + Reach, height + Reach).Tinted(color ?? Colors.Amber);
    }

    /// <summary>Brings a scene up out of black. Add it after all that it is to cover; it stops no click.</summary>
    public static void FadeIn(SceneObject scene, float seconds = 0.25f)
    {
        var curtain = scene.AddChild("Curtain").Add(new ColorFill { Size = App.Screen.Size, Color = Color.Black });
        var lifting = new Tween(seconds, lifted => (curtain.Owner.Opacity, curtain.Enabled) = (1f - lifted, lifted < 1f));
        curtain.Owner.Add(lifting).Play();
    }

    /// <summary>Makes an object swell and shrink a little, to draw the eye.</summary>
    public static Tween Pulse(SceneObject target, float by = 0.06f, float seconds = 0.7f) =>
        target.Add(new Tween(seconds, swell => target.Scale = new Vector2(1f + by * swell)) { Style = TweenStyle.PingPong });
}
