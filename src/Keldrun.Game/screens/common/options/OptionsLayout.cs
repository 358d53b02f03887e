/*
 * Builds the options window in code and returns its view. Build makes the backdrop and the window,
 * then passes two framed sections and a foot line to helpers, which place the widgets and store
 * them in the view's fields. The flags, the language name and the version text stay empty here,
 * because the mediator fills them in. Positions are offsets within the parent, with y growing
 * upwards.
 */
namespace Tarnwick.Keldrun;

/// <summary>The window leaves the foot of the screen free for the campaign's menu and for the battle's pause buttons.</summary>
public static class OptionsLayout
{
    private const float Width = 900f, Height = 490f;
    private const float Inner = Width - 2f * Theme.WindowPadding - 16f;
    private const float Gap = 14f;
    /// <summary>
    /// Two sections and the gap between them fill Inner exactly.
    /// </summary>
    private const float SectionWidth = (Inner - Gap) / 2f;
    private const float SectionHeight = 300f;

    /// <param name="withAuthors">False in a scene that has no authors screen.</param>
    public static ViewPanel_Options Build(SceneObject parent, bool withAuthors)
    {
        var view = Theme.Screen<ViewPanel_Options>(parent);
        view.widgetLock = Theme.Backdrop(view.Owner);
        var window = Theme.Window(view.Owner, Width, Height).At(0f, 12f);
        view.labelHeader = Theme.Title(window, "Label_Options");
        view.buttonClose = Theme.CloseButton(window);

        AddSwitches(view, Section(window, "Label_SoundAndPicture", side: -1f));
        AddLanguages(view, Section(window, "Label_Language", side: 1f));
        AddFoot(view, Theme.Line(window, Gap).At(0f, -162f), withAuthors);
        return view;
    }

    /// <summary>
    /// Side is -1 for left and 1 for right. The centres lie SectionWidth + Gap apart, which leaves
    /// just Gap between the frames. At y 38 a section 300 high reaches from -112 to 188, so it
    /// stays clear of the foot, whose top is at -162 + 34 = -128.
    /// </summary>
    private static SceneObject Section(SceneObject window, string key, float side)
    {
        var section = Theme.Frame(window, FrameStyle.LightWell, SectionWidth, SectionHeight)
            .At(side * (SectionWidth + Gap) / 2f, 38f);
        Theme.Label(section, TextStyle.InkHeading, SectionWidth - 30f, 36f, key).At(0f, 122f);
        Theme.Divider(section, 300f).At(0f, 99f);
        return section;
    }

    /// <summary>
    /// Generic over the view, so that another panel derived from View_SwitchesPanel can have the
    /// same switches. It fills all four fields of that base class.
    /// </summary>
    internal static void AddSwitches<TView>(TView view, SceneObject section) where TView : View_SwitchesPanel<TView>
    {
        const float TextLeft = -102f, TextWidth = 266f;
        view.acSlider = AudioClip.Load("Audio/Slider_Tick");
        view.sliderSound = Volume("Icon_Sound", "Label_Sound", 52f);
        view.sliderMusic = Volume("Icon_Music", "Label_Music", -26f);
        Theme.Medallion(section, "Icon_Blood", 64f).HolderAt(-148f, -104f);
        // The toggle is placed by its centre: -102 + 133 - 4 = 27, which puts it nearly in line
        // with the sliders, centred at 31.
        view.toggleBlood = Theme.Toggle(section, "Label_Blood", TextWidth, TextStyle.InkBody)
            .At(TextLeft + TextWidth / 2f - 4f, -104f);

        // Lays out one row around y: the caption 19 above it and the slider 13 below, so for 52
        // they sit at 71 and 39. LeftAt takes the left edge of the caption while At takes the
        // slider's centre, hence the added half width that lines up their left ends.
        Slider Volume(string icon, string key, float y)
        {
            // HolderAt moves the plate under the icon; At would shift the icon alone.
            Theme.Medallion(section, icon, 64f).HolderAt(-148f, y);
            Theme.Label(section, TextStyle.InkBody, TextWidth, 28f, key).LeftAt(TextLeft, y + 19f);
            return Theme.Slider(section, TextWidth).At(TextLeft + TextWidth / 2f, y - 13f);
        }
    }

    private static void AddLanguages(ViewPanel_Options view, SceneObject section)
    {
        const float Row = 34f;
        var aside = Color.White.WithAlpha(0.55f);
        // The neighbours are smaller and more than half opaque, so that the current flag stands
        // out. None of the three has a sprite until the mediator turns the carousel.
        view.spriteLangPrev = Theme.Icon(section, null, 66f).At(-94f, Row).Tinted(aside);
        view.spriteLangNext = Theme.Icon(section, null, 66f).At(94f, Row).Tinted(aside);
        view.spriteLangCurr = Theme.Icon(section, null, 116f).At(0f, Row);
        view.buttonLangPrev = Theme.RoundButton(section, "Button_Prev", null, 52f).At(-158f, Row);
        view.buttonLangNext = Theme.RoundButton(section, "Button_Next", null, 52f).At(158f, Row);
        view.labelLangCurr = Theme.Label(section, TextStyle.InkHeading with { Size = 28f, Color = Theme.Colors.Ink }, 320f, 40f)
            .At(0f, -38f);
        view.buttonAccept = Theme.TextButton(section, "Label_Apply", 230f, icon: "Button_Accept").At(0f, -104f);
    }

    private static void AddFoot(ViewPanel_Options view, SceneObject foot, bool withAuthors)
    {
        const float AuthorsWidth = 210f, FootHeight = 68f;
        // The plank gives up the width of the authors button and one gap, so the row fills Inner
        // either way.
        float width = withAuthors ? Inner - AuthorsWidth - Gap : Inner;

        // The link is cyan, which cannot be read on parchment.
        var plank = Theme.Frame(foot, FrameStyle.DarkRow, width, FootHeight);
        view.labelVersion = Theme.Label(plank, TextStyle.Small with { LineSpacing = 0.9f }, width - 24f, FootHeight - 4f);
        // The whole plank takes the click, not just the coloured words. Clickable needs a target
        // that has a size, which the frame provides.
        view.buttonVersion = Theme.Clickable(plank);
        if (withAuthors)
        {
            view.buttonAuthors =
                Theme.TextButton(foot, "Label_Authors", AuthorsWidth, ButtonColor.Blue, "Button_Authors", FootHeight - 4f);
        }
    }
}
