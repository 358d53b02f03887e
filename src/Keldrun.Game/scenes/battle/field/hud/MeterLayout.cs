/*
 * Builds one meter and the cards of its boosts. The constructor lays out the plate with its
 * button, glow and bar, and puts these into the meter's widget. Boost is then called once for each
 * card and needs what the constructor stored: the parent of the cards, the MeterCaptions that keep
 * their prices up to date, and the hints.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>A meter in a lower corner of the screen, and the cards of its boosts, which rise above it.</summary>
internal sealed class MeterLayout
{
    private const float Width = 118f;
    private const float PlateHeight = 168f;
    private const float CardHeight = 136f;
    private const float Gap = 5f;
    private const float FoldSeconds = 0.16f;

    private readonly SceneObject cards;
    private readonly MeterCaptions captions;
    private readonly HudHints hints;

    public MeterLayout(SceneObject hud, Widget_WarMeter meter, float x, Enum_Boosts kind, HudHints hints)
    {
        var (icon, color) = kind == Enum_Boosts.WarEnergy
            ? ("Icon_Energy", Theme.Colors.Sky)
            : ("Icon_Trophy", Theme.Colors.Amber);
        // The root sits at the middle of the plate, 89 above the screen's lower edge (5 + 168 /
        // 2), and the heights of the cards are measured from there.
        var root = hud.AddChild(kind.ToString(), new Vector2(x, App.Screen.Bottom + Gap + PlateHeight / 2f));
        cards = root.AddChild("Boosts");

        var plate = Theme.Frame(root, FrameStyle.Panel, Width, PlateHeight);
        plate.Get<Widget>()!.BlocksPointer = true;
        meter.vfxGlow = Theme.Glow(plate, 190f, color).At(0f, 38f);
        meter.buttonUse = Theme.RoundButton(plate, icon, null, 72f).At(0f, 38f);
        Theme.Sparkles(meter.vfxGlow.Owner, 110f, 110f);
        HudLayout.Caption(plate, Width - 12f, 42f, $"Field_Meter_{kind}").At(0f, -20f);

        var bar = meter.progressBar = Theme.Bar(plate, Width - 18f, 26f, color).At(0f, -59f);
        bar.Thumb = bar.Owner.AddChild("Thumb");
        var ready = HudLayout.Caption(bar.Owner, Width - 26f, 24f, "Field_MeterFull");
        captions = root.Add(new MeterCaptions(bar, ready));

        this.hints = hints;
        // The text keys contain the name of the enum member, such as Field_Hint_WarEnergy, so
        // renaming a member means renaming its texts too.
        hints.Explain(plate, Texts.Get($"Field_Hint_{kind}"));
        // Added once its glow, button and bar are set. The boost buttons follow only later, from
        // HudLayout.
        root.Add(meter);
    }

    private static IServiceLocalization_Local Texts => IServiceLocalization_Local.instance;

    /// <param name="place">0 is next to the meter.</param>
    public Button_Boost Boost(Enum_Boosts boost, int place)
    {
        var heroes = ModelHost_Heroes.instance;
        var card = Theme.Frame(cards, FrameStyle.Panel, Width, CardHeight);
        // A boost may have no patron; the icon's name and the last argument of the hint are then
        // null.
        var patron = heroes.PatronOf(boost);
        Theme.Icon(card, patron?.boostSpriteName, 64f).At(0f, 30f);
        HudLayout.Caption(card, Width - 12f, 36f).At(0f, -16f).Text = heroes.GetBoostHeader(boost);
        var price = Theme.Frame(card, FrameStyle.Chip, Width - 24f, 26f).At(0f, -48f);
        // No text is set here, because MeterCaptions rewrites all prices in every frame.
        captions.Prices.Add(HudLayout.Caption(price, Width - 32f, 24f).Tinted(Theme.Colors.Gold));
        hints.Explain(card, Texts.Format(
            "Field_Hint_Boost", heroes.GetBoostHeader(boost), Texts.Get($"NoteText_Boost{boost}"), patron?.boostCurrParams));

        // The middle of the open card: 157 for place 0, then 298 and 439. The lowest card's edge
        // is at 157 - 68 = 89, which is 5 above the plate's at 84.
        float height = (PlateHeight + CardHeight) / 2f + Gap + place * (CardHeight + Gap);
        var fold = card.Add(new Tween(FoldSeconds, Pose) { Easing = Ease.Out });
        return card.Add(new Button_Boost { boost = boost, buttonUse = Theme.Clickable(card), tweener = fold });

        // At 0 the card is transparent and half its height, 68, too low; at 1 it is opaque and in
        // place.
        void Pose(float shown) => card.At(0f, height - (1f - shown) * CardHeight / 2f).Opacity = shown;
    }
}
