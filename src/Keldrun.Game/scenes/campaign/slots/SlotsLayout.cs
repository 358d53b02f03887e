using static Tarnwick.Keldrun.Model_Slots;

namespace Tarnwick.Keldrun;

/// <summary>The cabinet between the two halves of its pay table. The measures follow the cabinet's picture.</summary>
public static class SlotsLayout
{
    private const float ReelsY = -18f, ReelPitch = 164f, RowPitch = 124f, ReelsHeight = 312f;
    private const float DisplayY = -232f;

    public static ViewPanel_Slots Build(SceneObject parent)
    {
        var view = Theme.Screen<ViewPanel_Slots>(parent);
        Tune(view);
        view.widgetLock = Theme.Backdrop(view.Owner, darkness: 1f);
        Theme.Rays(view.Owner, 1100f, Theme.Colors.Amber.WithAlpha(0.4f));
        PayTableLayout.AddValues(view.Owner).At(-505f, ReelsY).SlidesFrom(-60f, 0f);
        var rules = PayTableLayout.AddRules(view.Owner, out var ruleLights).At(505f, ReelsY).SlidesFrom(60f, 0f);
        AddCabinet(view, ruleLights);
        view.buttonClose = Theme.RoundButton(rules, "Button_Close", null, 58f, ButtonColor.Red).At(84f, 334f);
        view.buttonClose.Icon.Size = new Vector2(32f);
        return view;
    }

    private static void Tune(ViewPanel_Slots view)
    {
        view.margins = new Vector2(ReelPitch, RowPitch) - view.slotBaseSize;
        view.acceleration = new Vector2(0f, -1400f);
        view.deceleration = new Vector2(0f, 450f);
        view.timeToStartSlowdown = 1.3f;
        view.minSpeedWhenSlowingDown = 620f;
        view.rollTime = 2.6f;
        view.delayToStartPerColumn = [0.15f, 0.15f, 0.15f];

        // Further apart than the three rows that a reel may still roll, even in the longest frames: the order never changes.
        view.delayToStopPerColumn = [0f, 1f, 2.2f];
        view.soundColumnStop = AudioClip.Load("Audio/Slot_Stop");
        view.soundWin = AudioClip.Load("Audio/Slot_Win");
    }

    private static void AddCabinet(ViewPanel_Slots view, SceneObject[] ruleLights)
    {
        var body = view.Owner.AddChild("Cabinet").SlidesFrom(0f, -48f);
        var lever = AddLever(body.AddChild("Lever").At(344f, -50f));
        Showpiece.Image(body, "Slots_Cabinet");
        Theme.Icon(body, "Button_CoinsPack_5", 112f).At(0f, 256f);

        var reels = body.AddChild("Reels").At(0f, ReelsY);
        SceneObject[] matchLights = [.. ReelPlaces().Select(x => AddMatchLight(reels).At(x, 0f))];
        view.itemList = reels.AddChild("Cells").Add(new Panel { Size = new Vector2(slotsX * ReelPitch, ReelsHeight) }).Owner;
        view.itemTemplate = new ObjectTemplate("Cell", BuildCell);
        Showpiece.Image(reels, "Slots_Window");

        SceneObject[] lamps = [.. LampPlaces().Select(place => AddLamp(body, place))];
        Theme.Ribbon(body, 540f, "Slots_Title", RibbonColor.Blue).HolderAt(0f, 182f);
        var leap = AddDisplay(view, body.AddChild("Display").At(0f, DisplayY));
        view.cabinet = body.Add(new SlotCabinet
        {
            Lamps = lamps,
            Lever = lever,
            Leap = leap,
            Whirr = body.Add(new AudioSource { Clip = AudioClip.Load("Audio/Slot_Spin"), Loop = true }),
            MatchLights = matchLights,
            RuleLights = ruleLights,
            StopSparks = [.. ReelPlaces().Select(x => Theme.Burst(body, 110f).At(x, ReelsY))],
            WinEffects = [AddCoinSpray(body, 30f), AddCoinSpray(body, 45f), Theme.Confetti(view.Owner)],
        });
    }

    private static IEnumerable<float> ReelPlaces() => Enumerable.Range(0, slotsX).Select(x => (x - centerX) * ReelPitch);

    /// <summary>Up the left tower, over the arch, and down the right tower.</summary>
    private static IEnumerable<Vector2> LampPlaces()
    {
        const int OnTower = 7, OnArch = 13;
        const float TowerX = 298f, LowestY = -204f, Gap = 54f;
        const float ArchY = 196f, ArchWidth = 240f, ArchHeight = 132f, WidestDegrees = 70f;

        var left = Enumerable.Range(0, OnTower).Select(i => new Vector2(-TowerX, LowestY + i * Gap)).ToList();
        var arch = Enumerable.Range(0, OnArch)
            .Select(i => float.DegreesToRadians(float.Lerp(-WidestDegrees, WidestDegrees, i / (OnArch - 1f))))
            .Select(angle => new Vector2(ArchWidth * MathF.Sin(angle), ArchY + ArchHeight * MathF.Cos(angle)));
        return [.. left, .. arch, .. left.Select(place => place with { X = TowerX }).Reverse()];
    }

    /// <returns>The lamp's light.</returns>
    private static SceneObject AddLamp(SceneObject body, Vector2 place) =>
        Showpiece.Image(Showpiece.Image(body, "Slots_Lamp").At(place.X, place.Y).Owner, "Slots_LampLit").Owner;

    private static SceneObject AddMatchLight(SceneObject reels)
    {
        var light = reels.AddChild("Match");
        Theme.Image(light, "Frame_Glow", ReelPitch + 14f, RowPitch + 24f).Tinted(Theme.Colors.Amber);
        Theme.Rays(light, 200f, Theme.Colors.Cream);
        light.Active = false;
        return light;
    }

    // Seen from the front, a lever that is pulled towards the player grows shorter and then points down.
    private static Tween AddLever(SceneObject hinge)
    {
        const float Length = 150f, PullDegrees = 130f;
        var rod = Showpiece.Image(hinge, "Slots_Rod");
        rod.Pivot = new Vector2(0.5f, 0f);
        var knob = Showpiece.Image(hinge, "Slots_Knob").Owner;
        return hinge.Add(new Tween(1f, progress =>
        {
            float angle = float.DegreesToRadians(PullDegrees * float.SinPi(progress));
            rod.Owner.Scale = new Vector2(1f, MathF.Cos(angle));
            knob.At(0f, Length * MathF.Cos(angle)).Scale = new Vector2(1f + 0.25f * MathF.Sin(angle));
        }));
    }

    private static Tween AddDisplay(ViewPanel_Slots view, SceneObject display)
    {
        var label = view.labelReward = Theme.Label(display, TextStyle.Number with { Size = 38f, Color = Theme.Colors.Gold }, 440f, 56f);
        view.vfxReward = Theme.Sparkles(display, 460f, 70f);
        (view.vfxReward.PlaysOnEnable, view.vfxReward.Rate) = (true, 5f);
        return display.Add(new Tween(0.3f, progress => label.At(0f, 7f * float.SinPi(progress))) { Easing = Ease.Out });
    }

    private static ParticleSystem AddCoinSpray(SceneObject body, float rate)
    {
        var coins = Theme.Fountain(body, "Icon_Coin").At(0f, DisplayY + 40f);
        (coins.Duration, coins.Rate) = (1.2f, rate);
        coins.Area = new Vector2(480f, 10f);
        coins.Lifetime = (1.2f, 1.6f);
        coins.StartSize = (26f, 44f);
        coins.Direction = (50f, 130f);
        coins.Speed = (520f, 980f);
        coins.Gravity = new Vector2(0f, -1300f);

        var glints = Theme.Sparkles(coins.Owner, 640f, 440f).At(0f, 200f);
        (glints.Duration, glints.Rate, glints.StartSize) = (2f, rate, (30f, 70f));
        return coins;
    }

    private static void BuildCell(SceneObject cell) => cell.Add(new Item_Slot
    {
        spriteIcon = Theme.Icon(cell, null, 112f).At(0f, 4f),
        labelReward = Theme.Label(Theme.Frame(cell, FrameStyle.Chip, 70f, 28f).At(36f, -40f), TextStyle.Number with { Size = 17f }, 64f, 26f),
    });
}
