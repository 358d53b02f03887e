namespace Tarnwick.Keldrun;

public static class AuthorsLayout
{
    private const float Width = 820f, Height = 560f;
    private const float TextWidth = 640f;

    public static ViewPanel_Authors Build(SceneObject parent)
    {
        var view = Theme.Screen<ViewPanel_Authors>(parent);
        view.widgetLock = Theme.Backdrop(view.Owner);
        var window = Theme.Window(view.Owner, Width, Height, dark: true);
        var well = Theme.Frame(window, FrameStyle.Well, Width - 2f * Theme.WindowPadding, Height - 100f).At(0f, -6f);
        view.panelScrollView = well.AddChild("Credits").Add(new ScrollView { Size = new Vector2(TextWidth + 40f, Height - 104f), Padding = 24f });
        AddCredits(view.panelScrollView.Content.AddChild("List").Add(new Table { Axis = Axis.Vertical, Spacing = 2f }).Owner);

        // The text rolls by itself, and would fight a hand that dragged it.
        well.AddChild("Glass").Add(new Widget { Size = view.panelScrollView.Size, BlocksPointer = true });
        Theme.Title(window, "Label_Authors");
        Theme.CloseButton(window).Clicked.Add(Command_SwitchLayout.Instance.ShowMain);
        return view;
    }

    private static void AddCredits(SceneObject list)
    {
        Theme.Image(list, "Logo", 420f, 252f);
        Theme.Label(list, TextStyle.Small with { Size = 19f }, TextWidth, key: "Authors_MadeBy");
        Theme.Label(list, TextStyle.Title, TextWidth, key: "Authors_Team");
        Section("Authors_OpenWorks");
        foreach (var credit in Credit.Load())
        {
            Space(22f);
            Theme.Label(list, TextStyle.Heading with { Size = 22f, Wraps = true }, TextWidth).Text = credit.Work;
            Theme.Label(list, TextStyle.Body, TextWidth).Text = credit.Authors;
            Theme.Label(list, TextStyle.Small, TextWidth).Text = credit.Licence;
        }

        Section("Authors_Thanks");
        Space(60f);

        void Space(float height) => list.AddChild("Space").Add(new Widget { Size = new Vector2(TextWidth, height) });

        void Section(string key)
        {
            Space(30f);
            Theme.Divider(list, 380f);
            Space(22f);
            Theme.Label(list, TextStyle.Title with { Size = 27f, Wraps = true }, TextWidth, key: key);
        }
    }
}
