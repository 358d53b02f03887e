namespace Tarnwick.Keldrun;

/// <summary>The figure in its alcove, the name, and under them a plate each for the skill and the boost.</summary>
internal static class HeroCardLayout
{
    /// <summary>From one card to the next.</summary>
    public const float Pitch = 384f;

    private const float Width = 356f, Height = 556f;
    private const float AlcoveY = 128f;
    private const float PlateWidth = 332f, PlateHeight = 108f;

    private static readonly TextStyle PlateText = TextStyle.Number with { Size = 19f, LineSpacing = 0.88f };

    /// <param name="cross">The cards share one, so that it stays in the screen's corner while they move.</param>
    public static void Build(SceneObject card, Button cross)
    {
        var item = new Item_Hero { buttonClose = cross };
        var halo = Theme.Halo(card, Width + 12f, Height + 12f).Owner;
        Theme.Dress(card, FrameStyle.Panel, Width, Height);
        var rays = AddAlcove(card.AddChild("Alcove").At(0f, AlcoveY), item);
        item.labelHeader = Theme.Label(Showpiece.Image(card, "Hero_NamePlate").At(0f, -20f).Owner, TextStyle.Heading, 290f, 36f);

        (item.spriteSkill, item.labelSkillName, item.labelSkillLevel, item.barSkill, item.labelSkillPrice, item.buttonSkillUp) =
            AddPlate(card, "Heroes_Skill", -101f);
        (item.spriteBoost, item.labelBoostName, item.labelBoostLevel, item.barBoost, item.labelBoostPrice, item.buttonBoostUp) =
            AddPlate(card, "Heroes_Boost", -213f);

        card.Add(new CardSpotlight(Pitch, halo, rays));
        card.Add(item);
    }

    /// <returns>The light behind the figure.</returns>
    private static SceneObject AddAlcove(SceneObject alcove, Item_Hero item)
    {
        item.widgetDrape = Showpiece.Image(alcove, "Hero_Drape");
        var rays = Theme.Rays(alcove, 300f, Theme.Colors.Cream.WithAlpha(0.45f)).Owner;
        Showpiece.Image(alcove, "Hero_Arch");
        item.widgetModel = alcove.AddChild("Figure").At(0f, -14f).Add<Widget>();
        return rays;
    }

    private static (Sprite Icon, Label Name, Label Level, ProgressBar Bar, Label Price, Button Buy) AddPlate(
        SceneObject card, string kindKey, float y)
    {
        const float IconX = -116f, TextX = -68f, PriceY = -27f;
        var plate = Theme.Frame(card, FrameStyle.Well, PlateWidth, PlateHeight).At(0f, y);
        Theme.Label(plate, TextStyle.Small with { Size = 16f }, 80f, 22f, kindKey).RightAt(154f, 13f);
        var buy = Theme.TextButton(plate, "Label_Upgrade", 128f, height: 42f).At(96f, PriceY);
        (buy.Caption.FontSize, buy.Caption.Width) = (20f, 112f);
        return (
            Theme.Icon(plate, null, 72f).At(IconX, 16f),
            Theme.Label(plate, PlateText, 228f, 50f).LeftAt(TextX, 24f),
            Theme.Label(plate, PlateText with { Size = 16f }, 94f, 22f).At(IconX, -29f),
            Theme.ThinBar(plate, 76f, Color.White).At(IconX, -45f),
            Theme.Label(plate, PlateText, 96f, 30f).LeftAt(TextX, PriceY),
            buy);
    }
}
