/*
 * Builds the HUD under the view's object and stores in the view's fields the widgets, buttons and
 * sound that it works with later. Build makes the bottom strip first, because that yields the
 * HudHints with which the star wallet and both meters register their explanations. Each meter is
 * then laid out by a MeterLayout, which returns the boost buttons for the widget.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>The HUD keeps to the strip along the bottom and to the two side margins, where no map has a building.</summary>
internal static class HudLayout
{
    /// <summary>From the middle of the screen to the middle of a margin.</summary>
    public const float MarginX = 576f;

    private const float StripY = -342f;

    public static void Build(ViewPanel_LevelField view)
    {
        var hud = view.Owner.AddChild("Hud");
        var texts = IServiceLocalization_Local.instance;
        var hints = Strip(view, hud);

        view.buttonPause = Theme.RoundButton(hud, "Button_Pause", "Field_Pause", 54f).At(-MarginX, 323f);
        view.itemWalletCurrencyStars = Theme.Wallet(hud, Model_Wallet.Currency.Stars, 104f).At(MarginX, 330f);
        // HudHints goes by the object under the pointer, so the wallet has to catch the pointer
        // for its hint to appear.
        view.itemWalletCurrencyStars.Owner.Get<Widget>()!.BlocksPointer = true;
        hints.Explain(view.itemWalletCurrencyStars.Owner, texts.Get("Field_Hint_Stars"));

        var energy = view.widgetWarEnergy = new Widget_WarEnergy();
        // The army's meter stands in the left margin and the buildings' in the right one, so the
        // two differ only in the sign of x, their kind and their boosts.
        var army = new MeterLayout(hud, energy, -MarginX, Enum_Boosts.WarEnergy, hints);
        // Places count upwards from the meter, so the speed card is the lowest and the armour card
        // the highest.
        energy.buttonBoostArmyArmor = army.Boost(Enum_Boosts.ArmyArmor, place: 2);
        energy.buttonBoostArmyPower = army.Boost(Enum_Boosts.ArmyPower, place: 1);
        energy.buttonBoostArmySpeed = army.Boost(Enum_Boosts.ArmySpeed, place: 0);

        var trophy = view.widgetWarTrophy = new Widget_WarTrophy();
        var buildings = new MeterLayout(hud, trophy, MarginX, Enum_Boosts.WarTrophy, hints);
        trophy.buttonBoostBuildingArmor = buildings.Boost(Enum_Boosts.BuildingArmor, place: 2);
        trophy.buttonBoostBuildingPower = buildings.Boost(Enum_Boosts.BuildingPower, place: 1);
        trophy.buttonBoostBuildingSpeed = buildings.Boost(Enum_Boosts.BuildingSpeed, place: 0);
        view.acBoost = AudioClip.Load("Audio/Boost");
    }

    /// <summary>
    /// Without a key the label has no text of its own yet; the caller or a component such as
    /// HudHints or MeterCaptions sets it.
    /// </summary>
    public static Label Caption(SceneObject parent, float width, float height, string? key = null) =>
        Theme.Label(parent, TextStyle.Caption, width, height, key);

    private static HudHints Strip(ViewPanel_LevelField view, SceneObject hud)
    {
        const float Height = 40f;
        var strip = Theme.Frame(hud, FrameStyle.Beam, App.Screen.Width, Height).At(0f, StripY);
        // Balance, share bar and clock hang on one object so that HudHints can hide them together
        // through its opacity. The hint's label is its sibling, not its child, or it would vanish
        // with them.
        var standing = strip.AddChild("Standing");
        Caption(standing, 170f, 34f, "Field_Balance").RightAt(-330f, 1f);
        view.widgetBattleState = ShareBar(standing).At(0f, 1f);

        Theme.Icon(standing, "Icon_Clock", 28f).At(348f, 1f);
        view.widgetBattleClock = standing.Add(new Widget_BattleClock
        {
            labelTime = Theme.Label(standing, TextStyle.Number, 90f, 32f).LeftAt(366f, 1f),
        });
        return strip.Add(new HudHints(Caption(strip, 1004f, Height - 4f).At(0f, 1f), standing));
    }

    private static Widget_BattleState ShareBar(SceneObject parent)
    {
        const float Width = 640f, Height = 24f, Rim = 9f;
        var track = Theme.Image(parent, "Bar_Track", Width, Height).Owner;
        return track.Add(new Widget_BattleState
        {
            spritePlayer1 = Segment(1),
            spritePlayer2 = Segment(2),
            spritePlayer3 = Segment(3),
            spritePlayer4 = Segment(4),
        });

        // Each segment is made at the full inner size, 631 by 15, which leaves 4.5 of the track
        // showing on every side. The player's number picks the side's colour.
        Sprite Segment(int playerID)
        {
            var sprite = Theme.Image(track, "Bar_Segment", Width - Rim, Height - Rim).Tinted(Theme.Colors.Sides[playerID]);
            sprite.Owner.Add<BarSegment>();
            return sprite;
        }
    }
}
