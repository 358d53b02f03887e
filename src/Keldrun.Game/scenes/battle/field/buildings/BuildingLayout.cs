/*
 * Describes the object tree of one building's widget and offers it as a single template, from
 * which the mediator creates a widget for each building on the map. Each Add method hangs one
 * group of parts on the item and stores in its fields what is needed later. Many effects are
 * children of other effects, so their offsets count from the parent and sometimes only cancel the
 * parent's own.
 */
using static Tarnwick.Keldrun.Theme.Colors;

namespace Tarnwick.Keldrun;

/// <summary>The template of a building's widget: its effects above the building, and under it, over them, the garrison.</summary>
internal static class BuildingLayout
{
    /// <summary>
    /// The whole garrison group is placed from this height, so changing it moves plate, mark, bars
    /// and number together.
    /// </summary>
    private const float PlateY = -34f;
    private const float BarWidth = 54f;

    private static readonly TextStyle Garrison = TextStyle.Number with
    {
        Size = 25f,
        Color = Color.White,
        Outline = new TextOutline(Outline, 2.2f),
    };

    /// <summary>
    /// Pairs of life and opacity: a sign fades in by 15 % of its life, stays full until 65 % and is
    /// gone at the end. With the lifetime of 1.1 set in Rising, it is full from 0.165 to 0.715.
    /// </summary>
    private static readonly Curve PopAndFade = new((0f, 0f), (0.15f, 1f), (0.65f, 1f), (1f, 0f));

    /// <summary>
    /// Static members are initialised in the order of the text, so Garrison and PopAndFade stand
    /// above this one and are ready whenever the builder runs.
    /// </summary>
    public static ObjectTemplate Template { get; } = new(nameof(Item_Building), root =>
    {
        var item = root.Add<Item_Building>();
        AddBoosts(item);
        AddUpgrade(item);
        AddGunfire(item);
        AddGarrison(item);
        AddSounds(item);
    });

    private static void AddGarrison(Item_Building item)
    {
        var root = item.Owner;
        // Shares the plate's place but is added before it, and it stays hidden until something
        // activates it.
        item.selectionMark = Theme.Image(root, "Field_PlateLight").At(0f, PlateY).Owner;
        item.selectionMark.Active = false;
        item.spritePlate = Theme.Image(root, "Field_Plate").At(0f, PlateY);
        // The bars hang below the plate, the population at -34 - 18 = -52 and the upgrade at -58,
        // so both can show at once.
        item.progressBarPopulation = Theme.ThinBar(root, BarWidth, Cream, height: 8f).At(0f, PlateY - 18f);
        item.progressBarUpgrade = Theme.ThinBar(root, BarWidth - 10f, Cream, height: 6f).At(0f, PlateY - 24f);
        item.labelPopulation = Theme.Label(root, Garrison, 0f).At(0f, PlateY + 0.5f);
    }

    // Each boost rises from a place of its own, so that several can be told apart.
    private static void AddBoosts(Item_Building item)
    {
        // Army boosts stand on the left at -66, -48 and -30, and building boosts mirror them on
        // the right, which leaves 18 between neighbours.
        item.fxArmyArmorInc = Boost(item, Enum_Boosts.ArmyArmor, Sky, -66f);
        item.fxArmyPowerInc = Boost(item, Enum_Boosts.ArmyPower, Crimson, -48f);
        item.fxArmySpeedInc = Boost(item, Enum_Boosts.ArmySpeed, Leaf, -30f);
        item.fxBuildingArmorInc = Boost(item, Enum_Boosts.BuildingArmor, Gold, 66f);
        item.fxBuildingPowerInc = Boost(item, Enum_Boosts.BuildingPower, Amber, 48f);
        item.fxBuildingSpeedInc = Boost(item, Enum_Boosts.BuildingSpeed, Color.Hex(0x5CF0E0), 30f);
    }

    private static ParticleSystem Boost(Item_Building item, Enum_Boosts boost, Color color, float x)
    {
        // The sign is that of the boost's patron; without a patron, or without a sprite name, a
        // star takes its place.
        string icon = ModelHost_Heroes.instance.PatronOf(boost)?.boostSpriteName ?? "Particle_Star";
        var signs = Rising(item.Owner, icon, size: 36f, rate: 1f).At(x, 8f);
        // The aura is a child of the signs, which stand at x, so -x brings it back to the
        // building's middle: for ArmyArmor, -66 + 66 = 0.
        var aura = Theme.Glow(signs.Owner, 150f, color.WithAlpha(0.2f)).At(-x, 4f);
        EffectsLayout.GroundWave(aura.Owner, 280f, color);
        return signs;
    }

    private static void AddUpgrade(Item_Building item)
    {
        item.particleSystemUpgradeReady = Rising(item.Owner, "Particle_Arrow", size: 30f, rate: 1.4f).At(0f, 40f);
        item.particleSystemUpgradeReady.Area = new Vector2(60f, 10f);

        // Flash, wave and arrow all hang on this burst, so they belong to one effect. The burst
        // stands at 14, and the wave's -14 puts it back at the building's own height.
        var burst = item.fxBuildingUpgrade = Theme.Burst(item.Owner, 70f).At(0f, 14f);
        burst.Burst = 18;
        burst.Area = new Vector2(90f, 50f);
        EffectsLayout.Flash(burst.Owner, 200f, Amber, seconds: 0.6f);
        EffectsLayout.GroundWave(burst.Owner, 240f, Gold).At(0f, -14f);
        // Rising makes an endless system. A rate of 0 and a duration of 0 cut it down to its burst
        // of 1, so a single large arrow goes up.
        var arrow = Rising(burst.Owner, "Particle_Arrow", size: 58f, rate: 0f).At(0f, 30f);
        arrow.Duration = 0f;
        arrow.StartColor = Gold;
    }

    private static void AddGunfire(Item_Building item)
    {
        // The smoke hangs on the flash and so shares its place. No field of the item keeps the
        // flash, which is why Gunfire is handed it below.
        var flash = EffectsLayout.Flash(item.Owner, 90f, Amber, seconds: 0.18f).At(0f, 24f);
        var smoke = EffectsLayout.Puffs(flash.Owner, Color.Hex(0xEEE6DA));
        smoke.Burst = 2;
        // A spread of 40 to either side of 90, the direction in which Rising sends its signs.
        smoke.Direction = (50f, 130f);

        var tracers = item.fxBuildingShot = Theme.Particles(item.Owner, "Particle_Streak");
        tracers.StartSize = 54f;
        tracers.StartColor = Color.Hex(0xFFF0B0);
        tracers.AlphaOverLife = Curve.One;
        item.Owner.Add(new Gunfire(item, flash));
    }

    /// <summary>
    /// The common base of boost signs and upgrade arrows. The burst gives one sign at the start and
    /// the rate adds more, without end unless the caller changes the duration. At a speed of 38 for
    /// a life of 1.1, a sign travels about 42.
    /// </summary>
    private static ParticleSystem Rising(SceneObject parent, string spriteName, float size, float rate)
    {
        var system = Theme.Particles(parent, spriteName);
        system.Duration = float.PositiveInfinity;
        system.Burst = 1;
        system.Rate = rate;
        system.Lifetime = 1.1f;
        system.StartSize = size;
        system.Direction = 90f;
        system.Speed = 38f;
        system.AlphaOverLife = PopAndFade;
        return system;
    }

    /// <summary>
    /// Cries and fights come in three distances with three takes each. The order of each tuple
    /// matters: Takes("Cry_Near") loads Audio/Cry_Near1 to Audio/Cry_Near3 for the fields numbered
    /// 1 to 3.
    /// </summary>
    private static void AddSounds(Item_Building item)
    {
        (item.acArmyCryNear1, item.acArmyCryNear2, item.acArmyCryNear3) = Takes("Cry_Near");
        (item.acArmyCryMiddle1, item.acArmyCryMiddle2, item.acArmyCryMiddle3) = Takes("Cry_Middle");
        (item.acArmyCryFar1, item.acArmyCryFar2, item.acArmyCryFar3) = Takes("Cry_Far");
        (item.acArmyFightNear1, item.acArmyFightNear2, item.acArmyFightNear3) = Takes("Fight_Near");
        (item.acArmyFightMiddle1, item.acArmyFightMiddle2, item.acArmyFightMiddle3) = Takes("Fight_Middle");
        (item.acArmyFightFar1, item.acArmyFightFar2, item.acArmyFightFar3) = Takes("Fight_Far");
        item.acSelect = AudioClip.Load("Audio/Building_Select");
        item.acUpgrade = AudioClip.Load("Audio/Building_Upgrade");
    }

    private static (AudioClip?, AudioClip?, AudioClip?) Takes(string name) =>
        (AudioClip.Load($"Audio/{name}1"), AudioClip.Load($"Audio/{name}2"), AudioClip.Load($"Audio/{name}3"));
}
