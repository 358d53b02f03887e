/*
 * Builds the slot machine's screen and sets the figures by which its reels move. Build tunes the
 * view, adds the pay table first because the cabinet needs its rule lights, and then has
 * AddCabinet put together reels, lamps, lever and display. The cells themselves are not made here:
 * the view gets a list and a template, from which MediatorPanel_Slots creates them. SlotCabinet
 * receives the moving and glowing pieces and plays them during a spin.
 */
using static Tarnwick.Keldrun.Model_Slots;

namespace Tarnwick.Keldrun;

/// <summary>The cabinet between the two halves of its pay table. The measures follow the cabinet's picture.</summary>
public static class SlotsLayout
{
    private const float ReelsY = -18f;
    private const float ReelPitch = 164f;
    private const float RowPitch = 124f;
    private const float ReelsHeight = 312f;
    private const float DisplayY = -232f;

    public static ViewPanel_Slots Build(SceneObject parent)
    {
        var view = Theme.Screen<ViewPanel_Slots>(parent);
        Tune(view);
        view.widgetLock = Showpiece.Curtain(view.Owner, Color.Hex(0x8A3CA8));
        Theme.Rays(view.Owner, 1100f, Theme.Colors.Amber.WithAlpha(0.4f));
        PayTableLayout.AddValues(view.Owner).At(-505f, ReelsY).SlidesFrom(-60f, 0f);
        PayTableLayout.AddRules(view.Owner, out var ruleLights).At(505f, ReelsY).SlidesFrom(60f, 0f);
        AddCabinet(view, ruleLights);
        CoinsAtHand.Build(view.Owner).At(-505f, 312f);
        return view;
    }

    private static void Tune(ViewPanel_Slots view)
    {
        // The mediator adds slotBaseSize again to get its pitch, so cells stand 164 by 124 apart
        // whatever their base size.
        view.margins = new Vector2(ReelPitch, RowPitch) - view.slotBaseSize;
        // Rows are counted from the bottom, so a negative Y rolls the reels down. The deceleration
        // needs the opposite sign to work against it.
        view.acceleration = new Vector2(0f, -1400f);
        view.deceleration = new Vector2(0f, 450f);
        view.timeToStartSlowdown = 1.3f;
        // At this speed a row of 124 takes 0.2 seconds, and three rows take 0.6, less than the
        // shortest gap between the stopping delays.
        view.minSpeedWhenSlowingDown = 620f;
        // Together with the delays below, the reels may take their results after 2.6, 3.6 and 4.8
        // seconds.
        view.rollTime = 2.6f;
        // Roll multiplies each value by the reel's number, so equal values start the reels at 0,
        // 0.15 and 0.3 seconds.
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
        // Measures 492 by 312, about two and a half rows. With the pay line in the middle its
        // edges are 156 away, so a cell changes its symbol out of view: it leaves at -248 and
        // returns at 248.
        view.itemList = reels.AddChild("Cells").Add(new Panel { Size = new Vector2(slotsX * ReelPitch, ReelsHeight) }).Owner;
        view.itemTemplate = new ObjectTemplate("Cell", BuildCell);
        Showpiece.Image(reels, "Slots_Window");

        SceneObject[] lamps = [.. LampPlaces().Select(place => AddLamp(body, place))];
        Theme.Ribbon(body, 540f, "Slots_Title", RibbonColor.Blue).HolderAt(0f, 182f);
        var leap = AddDisplay(view, body.AddChild("Display").At(0f, DisplayY));
        // Lists for the reels run from left to right, and match and rule lights must be equally
        // long, since one loop switches both. Celebrate plays as many win effects as there are
        // symbols alike: one gives the thin spray, two add the thicker one, three add confetti.
        view.cabinet = body.Add(new SlotCabinet
        {
            Lamps = lamps,
            Lever = lever,
            Leap = leap,
            Whirr = body.Add(new AudioSource { Clip = AudioClip.Load("Audio/Slot_Spin"), Loop = true }),
            MatchLights = matchLights,
            RuleLights = ruleLights,
            StopSparks = [.. ReelPlaces().Select(x => Theme.Burst(body, 110f).At(x, ReelsY))],
            WinEffects = [AddCoinSprays(body, 12f), AddCoinSprays(body, 20f), Theme.Confetti(view.Owner)],
        });
    }

    private static IEnumerable<float> ReelPlaces() => Enumerable.Range(0, slotsX).Select(x => (x - centerX) * ReelPitch);

    /// <summary>Up the left tower, over the arch, and down the right tower.</summary>
    private static IEnumerable<Vector2> LampPlaces()
    {
        const int OnTower = 7, OnArch = 13;
        const float TowerX = 298f, LowestY = -204f, Gap = 54f;
        const float ArchY = 196f;
        const float ArchWidth = 240f;
        const float ArchHeight = 132f;
        const float WidestDegrees = 70f;

        // Climbs from -204 to -204 + 6 * 54 = 120. The list is used again for the right tower,
        // mirrored and reversed so that the light runs on downwards.
        var left = Enumerable.Range(0, OnTower).Select(i => new Vector2(-TowerX, LowestY + i * Gap)).ToList();
        // Angles are measured from the vertical, from -70 to 70 degrees: the first lamp is near
        // (-226, 241) and the seventh at the top, (0, 328). With both towers that makes 27 lamps,
        // which a chase of one in three divides evenly.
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
        // Scaling must shrink the rod towards the hinge, so its pivot is at the foot.
        rod.Pivot = new Vector2(0.5f, 0f);
        var knob = Showpiece.Image(hinge, "Slots_Knob").Owner;
        return hinge.Add(new Tween(1f, progress =>
        {
            // The sine goes from 0 to 1 and back, so the lever returns to rest by itself. Halfway
            // the angle is 130 degrees, whose cosine of about -0.64 turns the rod over and puts
            // the knob at -96.
            float angle = float.DegreesToRadians(PullDegrees * float.SinPi(progress));
            rod.Owner.Scale = new Vector2(1f, MathF.Cos(angle));
            knob.At(0f, Length * MathF.Cos(angle)).Scale = new Vector2(1f + 0.25f * MathF.Sin(angle));
        }));
    }

    private static Tween AddDisplay(ViewPanel_Slots view, SceneObject display)
    {
        var style = TextStyle.Number with { Size = 38f, Color = Theme.Colors.Gold };
        var label = view.labelReward = Theme.Label(display, style, 440f, 56f);
        view.vfxReward = Theme.Sparkles(display, 460f, 70f);
        view.vfxReward.PlaysOnEnable = true;
        view.vfxReward.Rate = 5f;
        // Lifts the label by up to 7 and ends at 0, so that repeated leaps don't shift it.
        return display.Add(new Tween(0.3f, progress => label.At(0f, 7f * float.SinPi(progress))) { Easing = Ease.Out });
    }

    // They leap outwards from the towers' feet, so that the line and the win can still be read.
    private static ParticleSystem AddCoinSprays(SceneObject body, float rate)
    {
        // The coin fountains become children of these glints, and only the glints are returned.
        var glints = Theme.Sparkles(body, 680f, 560f);
        glints.Duration = 2f;
        glints.Rate = 2f * rate;
        glints.StartSize = (30f, 70f);
        foreach (float side in new[] { -1f, 1f })
        {
            var coins = Theme.Fountain(glints.Owner, "Icon_Coin").At(side * 280f, DisplayY);
            // Mirrors the left fountain, so that one range of directions sends coins outwards on
            // both sides.
            coins.Owner.Scale = new Vector2(side, 1f);
            coins.Duration = 1.3f;
            coins.Rate = rate;
            coins.Burst = 5;
            coins.Lifetime = (1.3f, 1.7f);
            coins.StartSize = (26f, 44f);
            coins.Direction = (66f, 92f);
            // Against this gravity the fastest coin, sent straight up, rises about 1180 * 1180 /
            // 2800 = 497 units.
            coins.Speed = (640f, 1180f);
            coins.Gravity = new Vector2(0f, -1400f);
        }

        return glints;
    }

    /// <summary>
    /// Runs for each cell that the template creates. The icon starts without a sprite, and setting
    /// the model fills in both icon and reward. The Item_Slot has to be added here, because
    /// BindItems would otherwise add a bare one with neither widget.
    /// </summary>
    private static void BuildCell(SceneObject cell)
    {
        var icon = Theme.Icon(cell, null, 112f).At(0f, 4f);
        var tag = Theme.Frame(cell, FrameStyle.Chip, 70f, 28f).At(36f, -40f);
        cell.Add(new Item_Slot
        {
            spriteIcon = icon,
            labelReward = Theme.Label(tag, TextStyle.Number with { Size = 17f }, 64f, 26f),
        });
    }
}
