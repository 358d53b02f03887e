/*
 * Builds one hero card out of widgets and hands them to an Item_Hero, which later fills them from
 * its model. Build creates the item first, lets AddAlcove and AddPlate make the parts, and adds
 * the item to the card last, with its widget fields set. No hero is known here, so sprites and
 * texts start out empty or generic.
 */
namespace Tarnwick.Keldrun;

/// <summary>The figure in its alcove, the name, and under them a plate each for the skill and the boost.</summary>
internal static class HeroCardLayout
{
    /// <summary>From one card to the next.</summary>
    public const float Pitch = 384f;

    /// <summary>
    /// With cards 384 apart, a width of 356 leaves a gap of 28 between neighbours.
    /// </summary>
    private const float Width = 356f, Height = 596f;
    private const float AlcoveY = 148f;
    /// <summary>
    /// The plates sit at -91 and -223, so their centres are 132 apart and a height of 128 leaves 4
    /// between them. A taller plate needs new positions in Build.
    /// </summary>
    private const float PlateWidth = 332f, PlateHeight = 128f;

    /// <summary>
    /// Item_Hero writes a plate's name as two lines, the header and then its parameters, so the
    /// lines are set close to fit a label 62 high.
    /// </summary>
    private static readonly TextStyle PlateText = TextStyle.Number with { Size = 22f, LineSpacing = 0.92f };

    /// <param name="cross">The cards share one, so that it stays in the screen's corner while they move.</param>
    public static void Build(SceneObject card, Button cross)
    {
        var item = new Item_Hero { buttonClose = cross };
        var halo = Theme.Halo(card, Width + 12f, Height + 12f).Owner;
        Theme.Dress(card, FrameStyle.Panel, Width, Height);
        var rays = AddAlcove(card.AddChild("Alcove").At(0f, AlcoveY), item);
        item.labelHeader = Theme.Label(Showpiece.Image(card, "Hero_NamePlate").Owner, TextStyle.Heading, 290f, 36f);

        (item.spriteSkill, item.labelSkillName, item.labelSkillLevel, item.barSkill, item.labelSkillPrice, item.buttonSkillUp) =
            AddPlate(card, "Heroes_Skill", -91f);
        (item.spriteBoost, item.labelBoostName, item.labelBoostLevel, item.barBoost, item.labelBoostPrice, item.buttonBoostUp) =
            AddPlate(card, "Heroes_Boost", -223f);

        // Reach equals the pitch, so the lights belong to the middle card: at 0 its nearness is 1,
        // at 192 it is 0.5, and a neighbour at 384 gets 0.
        card.Add(new CardSpotlight(Pitch, halo, rays));
        card.Add(item);
    }

    /// <returns>The light behind the figure.</returns>
    private static SceneObject AddAlcove(SceneObject alcove, Item_Hero item)
    {
        // The drape is kept on the item because it is dyed in the hero's colour, while the rays
        // are returned because the spotlight fades them.
        item.widgetDrape = Showpiece.Image(alcove, "Hero_Drape");
        var rays = Theme.Rays(alcove, 300f, Theme.Colors.Cream.WithAlpha(0.45f)).Owner;
        Showpiece.Image(alcove, "Hero_Arch");
        item.widgetModel = alcove.AddChild("Figure").At(0f, -14f).Add<Widget>();
        return rays;
    }

    /// <summary>
    /// The order of the tuple must match both assignments in Build. Name, level and price are all
    /// labels, so swapping two of them would still compile.
    /// </summary>
    private static (Sprite Icon, Label Name, Label Level, ProgressBar Bar, Label Price, Button Buy) AddPlate(
        SceneObject card, string kindKey, float y)
    {
        // The columns just fit: text from -66 is 226 wide and ends at 160, inside the plate's half
        // width of 166. The price ends at 30, and the button, 128 wide around 96, begins at 32.
        const float IconX = -117f, TextX = -66f, PriceY = -34f;
        var plate = Theme.Frame(card, FrameStyle.Well, PlateWidth, PlateHeight).At(0f, y);
        Theme.Label(plate, TextStyle.Small with { Size = 16f, Wraps = false }, 94f, 22f, kindKey).At(IconX, 51f);
        var buy = Theme.TextButton(plate, "Label_Upgrade", 128f, height: 44f).At(96f, PriceY);
        (buy.Caption.FontSize, buy.Caption.Width) = (20f, 112f);
        var icon = Theme.Icon(plate, null, 68f).At(IconX, 8f);
        var bar = Theme.ThinBar(plate, 76f, Color.White).At(IconX, -52f);
        // The flourish must watch the very bar that is returned here, since Item_Hero raises that
        // bar's value when a level is gained.
        plate.Add(new LevelUpFlourish(bar, Theme.Burst(icon.Owner, 90f)));
        return (
            icon,
            Theme.Label(plate, PlateText, 226f, 62f).LeftAt(TextX, 26f),
            Theme.Label(plate, PlateText with { Size = 17f }, 94f, 22f).At(IconX, -36f),
            bar,
            Theme.Label(plate, PlateText with { Size = 21f }, 96f, 30f).LeftAt(TextX, PriceY),
            buy);
    }
}
