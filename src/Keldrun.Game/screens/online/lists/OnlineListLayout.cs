namespace Tarnwick.Keldrun;

/// <summary>The window that the online lists share: the list or its notice, and under it a footer with the buttons.</summary>
internal static class OnlineListLayout
{
    private const float Width = 940f, Height = 610f;
    private const float AreaWidth = Width - 2f * Theme.WindowPadding;
    private const float AreaHeight = 420f;
    private const float AreaY = 44f;
    private const float FooterY = -218f;
    private const float ButtonWidth = 270f;
    private const float ToolSize = 56f;
    private const float ToolPitch = 104f;

    public static float RowWidth => Theme.RowWidth(AreaWidth);

    /// <summary>A window with the Facebook strip and a notice.</summary>
    /// <param name="tools">How many round buttons the footer has room for, the refresh button among them.</param>
    public static TView Build<TView>(SceneObject parent, ListTopic topic, int tools = 1)
        where TView : View_BackendList<TView>, new()
    {
        var view = BuildWindow<TView>(parent);
        view.widgetScrollView = view.scrollView!.Owner.Parent!.Get<Widget>();
        view.widgetNotice = Notice(view, topic);

        const float HintLeft = ButtonWidth + 18f - AreaWidth / 2f;
        float hintWidth = AreaWidth / 2f - tools * ToolPitch - HintLeft;
        view.buttonFacebook = FooterButton(view, null, ServiceIcons.Facebook);
        view.labelFB = view.buttonFacebook.Caption;
        view.labelHintFB = Theme.Label(WindowOf(view), TextStyle.InkBody, hintWidth, 76f).LeftAt(HintLeft, FooterY);
        return view;
    }

    public static TView BuildWindow<TView>(SceneObject parent) where TView : View_OnlineList<TView>, new()
    {
        var view = Theme.Screen<TView>(parent);
        view.widgetLock = Theme.Backdrop(view.Owner);
        var window = Theme.Window(view.Owner, Width, Height).At(0f, -14f);
        view.scrollView = Theme.ScrollingArea(window, AreaWidth, AreaHeight).HolderAt(0f, AreaY);
        view.itemList = Theme.List(view.scrollView, OnlineRowLayout.Height);
        view.buttonRefresh = Tool(view, 0, "Button_Restart", "Label_Refresh");
        return view;
    }

    /// <summary>Adds the title and the cross. They overlap the rest, so they come last.</summary>
    /// <returns>The title's label.</returns>
    public static Label Crown<TView>(TView view, string? titleKey) where TView : View_OnlineList<TView>
    {
        var title = Theme.Title(WindowOf(view), titleKey);
        view.buttonClose = Theme.CloseButton(WindowOf(view));
        return title;
    }

    /// <summary>The long button at the footer's left.</summary>
    public static Button FooterButton(Component view, string? key, string icon) =>
        Theme.TextButton(WindowOf(view), key, ButtonWidth, ButtonColor.Blue, icon).At((ButtonWidth - AreaWidth) / 2f, FooterY);

    /// <summary>A round button of the footer.</summary>
    /// <param name="place">Counted from the right, from 0.</param>
    public static Button Tool(Component view, int place, string icon, string captionKey, ButtonColor color = ButtonColor.Wood)
    {
        var button = Theme.RoundButton(WindowOf(view), icon, captionKey, ToolSize, color, ToolPitch - 4f);

        // The theme letters captions for a dark ground, and the footer is parchment.
        var caption = button.Caption.Tinted(Theme.Colors.Ink).At(0f, -2f - ToolSize / 2f);
        caption.FontSize = 18f;
        caption.Outline = default;
        caption.Shadow = default;
        return button.At(AreaWidth / 2f - (place + 0.5f) * ToolPitch, FooterY + 12f);
    }

    /// <summary>Covers the list's area, and explains why the list is empty.</summary>
    public static Widget Notice(Component view, ListTopic topic)
    {
        var notice = Theme.Frame(WindowOf(view), FrameStyle.Panel, AreaWidth, AreaHeight).At(0f, AreaY);
        Speech(notice, topic);
        return notice.Get<Widget>()!;
    }

    /// <summary>A hero beside a few words, sized for the list's whole area.</summary>
    private static SceneObject Speech(SceneObject parent, ListTopic topic)
    {
        const float HeroX = -236f, TextX = 160f, TextWidth = 440f;
        var speech = parent.AddChild("Speech");
        Theme.Rays(speech, 390f, Theme.Colors.Amber.WithAlpha(0.45f)).At(HeroX, 0f);
        Theme.Figure(speech, topic.Hero, 1.25f).At(HeroX, -4f);

        Theme.Medallion(speech, topic.Icon, 112f).HolderAt(TextX, 108f);
        Theme.Label(speech, TextStyle.Heading with { Size = 34f }, TextWidth, 48f, topic.HeaderKey).At(TextX, 20f);
        Theme.Divider(speech, 340f).At(TextX, -18f);
        Theme.Label(speech, TextStyle.Body with { Size = 22f }, TextWidth, 140f, topic.TextKey).Hanging().At(TextX, -42f);
        return speech;
    }

    private static SceneObject WindowOf(Component view) => view.Owner.Find("Window")!;
}
