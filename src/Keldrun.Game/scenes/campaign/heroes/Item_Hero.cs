/*
 * Binds one hero's model to the widgets of a card. OnInit writes what stays fixed, such as title,
 * sprites and colour, then subscribes to the skill and boost counters, whose handlers rewrite the
 * texts, prices, buttons and bars. Clicks are passed on as events with the hero attached; the card
 * itself neither charges coins nor raises levels. OnFree undoes the subscriptions, so the two
 * methods must be kept in step.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>A hero's card. It follows the hero's levels; any of its widgets may be missing.</summary>
public sealed class Item_Hero : Item<ModelItem_Hero>
{
    private const string NoPrice = "-";

    /// <summary>A hero wears the colour too, and would be lost against cloth as bright.</summary>
    private const float DrapeShade = 0.45f;

    /// <summary>
    /// The figure's origin is at its feet, so it stands 90 below the middle of widgetModel.
    /// </summary>
    private static readonly Vector2 ModelPosition = new(0f, -90f);

    /// <summary>
    /// Only the holder of the figure: AddFigure creates the hero's animated model as its child.
    /// </summary>
    public Widget? widgetModel;
    public Label? labelHeader;
    public Label? labelSkillName;
    public Label? labelBoostName;
    public Label? labelSkillLevel;
    public Label? labelBoostLevel;
    public Label? labelSkillPrice;
    public Label? labelBoostPrice;
    public Sprite? spriteSkill;
    public Sprite? spriteBoost;
    /// <summary>
    /// HeroCardLayout gives the same button to all cards, so OnFree clears only the two upgrade
    /// buttons, which belong to this card alone.
    /// </summary>
    public Button? buttonClose;
    public Button? buttonSkillUp;
    public Button? buttonBoostUp;

    /// <summary>The cloth behind the figure, dyed in the hero's colour.</summary>
    public Widget? widgetDrape;

    public ProgressBar? barSkill;
    public ProgressBar? barBoost;

    public event Action? onClickButtonClose;
    public event Action<ModelItem_Hero>? onClickButtonSkillUp;
    public event Action<ModelItem_Hero>? onClickButtonBoostUp;

    /// <summary>
    /// Tints the texts and both bars in one go, skipping missing widgets. The drape gets a mix of
    /// 55 percent hero colour and 45 percent Night.
    /// </summary>
    public Color colorHero
    {
        set
        {
            ReadOnlySpan<Widget?> dyed =
            [
                labelHeader, labelSkillName, labelBoostName, labelSkillLevel, labelBoostLevel, labelSkillPrice, labelBoostPrice,
                barSkill?.Foreground, barBoost?.Foreground,
            ];
            foreach (var widget in dyed)
                widget?.Color = value;
            widgetDrape?.Color = Color.Lerp(value, Theme.Colors.Night, DrapeShade);
        }
    }

    public string headerText { set => labelHeader?.Text = value; }
    public string skillName { set => labelSkillName?.Text = value; }
    public string boostName { set => labelBoostName?.Text = value; }
    public string skillLevelText { set => labelSkillLevel?.Text = value; }
    public string boostLevelText { set => labelBoostLevel?.Text = value; }
    public string skillPriceText { set => labelSkillPrice?.Text = value; }
    public string boostPriceText { set => labelBoostPrice?.Text = value; }
    public string skillSpriteName { set => spriteSkill?.SpriteName = value; }
    public string boostSpriteName { set => spriteBoost?.SpriteName = value; }

    private ModelItem_Hero Hero => model!;

    /// <summary>
    /// The texts are read from the model, and value feeds only the bar. That is why OnInit can call
    /// this directly to fill the card before any change has happened.
    /// </summary>
    public void OnChangeSkill(int value)
    {
        skillName = $"{Hero.skillHeader}\n{Hero.skillCurrParams}";
        skillLevelText = Hero.skillLevelHeader;
        // At the last level there is nothing more to buy, so a dash replaces the price and the
        // button is disabled in the same step.
        skillPriceText = Hero.IsSkillMax() ? NoPrice : Hero.skillPriceParams;
        buttonSkillUp?.IsEnabled = !Hero.IsSkillMax();
        // Without the cast the integer division would give 0 for every level below the maximum. A
        // rise of this value is also what sets off LevelUpFlourish.
        barSkill?.Value = (float)value / ModelItem_Hero.MaxSkill;
    }

    /// <summary>
    /// Works as OnChangeSkill does, with the boost's own maximum; a change to one usually belongs
    /// in the other.
    /// </summary>
    public void OnChangeBoost(int value)
    {
        boostName = $"{Hero.boostHeader}\n{Hero.boostCurrParams}";
        boostLevelText = Hero.boostLevelHeader;
        boostPriceText = Hero.IsBoostMax() ? NoPrice : Hero.boostPriceParams;
        buttonBoostUp?.IsEnabled = !Hero.IsBoostMax();
        barBoost?.Value = (float)value / ModelItem_Hero.MaxBoost;
    }

    public void OnClickButtonClose() => onClickButtonClose?.Invoke();

    /// <summary>
    /// The hero goes along with the event, so one handler in the mediator can serve all the cards.
    /// </summary>
    public void OnClickButtonSkillUp() => onClickButtonSkillUp?.Invoke(Hero);

    public void OnClickButtonBoostUp() => onClickButtonBoostUp?.Invoke(Hero);

    protected override void OnInit()
    {
        base.OnInit();
        AddFigure();
        colorHero = Hero.color;
        headerText = Hero.title;
        skillSpriteName = Hero.skillSpriteName;
        boostSpriteName = Hero.boostSpriteName;

        // The handlers are bound by name, and nameof keeps those names right when a method is
        // renamed.
        buttonClose?.Clicked.Set(this, nameof(OnClickButtonClose));
        buttonSkillUp?.Clicked.Set(this, nameof(OnClickButtonSkillUp));
        buttonBoostUp?.Clicked.Set(this, nameof(OnClickButtonBoostUp));

        // Each handler is subscribed and then called once by hand, so the card shows the present
        // levels at once and follows later ones.
        Hero.vidCurrentSkill.onChange += OnChangeSkill;
        Hero.vidCurrentBoost.onChange += OnChangeBoost;
        OnChangeSkill(Hero.vidCurrentSkill.value);
        OnChangeBoost(Hero.vidCurrentBoost.value);
    }

    /// <summary>
    /// The heroes belong to a shared host and can outlive the card; without unsubscribing, their
    /// counters would go on calling a freed card. Hero is read after base.OnFree, so the base must
    /// leave the model in place.
    /// </summary>
    protected override void OnFree()
    {
        base.OnFree();
        buttonSkillUp?.Clicked.Clear();
        buttonBoostUp?.Clicked.Clear();
        Hero.vidCurrentSkill.onChange -= OnChangeSkill;
        Hero.vidCurrentBoost.onChange -= OnChangeBoost;
    }

    /// <summary>
    /// HeroModels registers templates only for heroes whose poses could be loaded. For any other
    /// hero, or without a holder, the card simply stays without a figure.
    /// </summary>
    private void AddFigure()
    {
        if (widgetModel is null || Resources.LoadTemplate(HeroModels.TemplatePath(Hero)) is not { } template)
            return;

        var figure = template.Create(widgetModel.Owner);
        figure.Name = HeroModels.Prefix;
        figure.Position = ModelPosition;
    }
}
