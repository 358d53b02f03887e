/*
 * Builds the credits screen: a scroll view in a dark window, with hero heads down both sides. The
 * view gets the backdrop and the scroll view, through which MediatorPanel_Authors fades and rolls
 * the text. AddCredits fills one vertical table from top to bottom, so the order of its calls is
 * the order on screen.
 */
namespace Tarnwick.Keldrun;

public static class AuthorsLayout
{
    private const float Width = 940f, Height = 510f;
    private const float TextWidth = 610f;

    public static ViewPanel_Authors Build(SceneObject parent)
    {
        var view = Theme.Screen<ViewPanel_Authors>(parent);
        view.widgetLock = Theme.Backdrop(view.Owner);
        var window = Theme.Window(view.Owner, Width, Height, dark: true).At(0f, 8f);
        var well = Theme.Frame(window, FrameStyle.Well, TextWidth + 30f, Height - 100f).At(0f, -6f);
        view.panelScrollView = well.AddChild("Credits")
            .Add(new ScrollView { Size = new Vector2(TextWidth, Height - 104f), Padding = 16f });
        AddCredits(view.panelScrollView.Content.AddChild("List").Add(new Table { Axis = Axis.Vertical, Spacing = 2f }).Owner);

        // The text rolls by itself, and would fight a hand that dragged it.
        well.AddChild("Glass").Add(new Widget { Size = view.panelScrollView.Size, BlocksPointer = true });
        // The heads reach in to 370 - 46 = 324 from the middle, just clear of the well, whose edge
        // is at 320.
        AddCast(window);
        Theme.Title(window, "Label_Authors");
        Theme.CloseButton(window).Clicked.Add(Command_SwitchLayout.Instance.ShowMain);
        return view;
    }

    private static void AddCast(SceneObject window)
    {
        const int PerSide = 4;
        // Up to eight heroes fill the left column, then the right: index 5 goes to x 370 and y 141
        // - 98 * 1 = 43. Fewer heroes leave the last places empty.
        foreach (var (index, hero) in ModelHost_Heroes.instance.valueCollection.Take(2 * PerSide).Index())
            Theme.Icon(window, hero.spriteHeadName, 92f).At(index < PerSide ? -370f : 370f, 141f - 98f * (index % PerSide));
    }

    private static void AddCredits(SceneObject list)
    {
        Theme.Image(list, "Logo", 450f, 270f);
        Theme.Label(list, TextStyle.Small with { Size = 19f }, TextWidth, key: "Authors_MadeBy");
        Theme.Label(list, TextStyle.Title, TextWidth, key: "Authors_Team");
        Space(30f);
        Section("Authors_OpenWorks");
        foreach (var credit in Credit.Load())
        {
            // What we changed in a work follows its name after a comma, and is small print.
            string[] title = credit.Work.Split(", ", count: 2);
            Space(22f);
            Theme.Label(list, TextStyle.Heading with { Wraps = true }, TextWidth).Text = title[0];
            Theme.Label(list, TextStyle.Body with { Size = 20f }, TextWidth).Text = credit.Authors;
            // A work given as "Name, cropped, tinted" splits into "Name" and "cropped, tinted", so
            // this line reads as the licence followed by ", cropped, tinted". Without a comma it
            // is the licence alone.
            Theme.Label(list, TextStyle.Small, TextWidth).Text = string.Join(", ", title.Skip(1).Prepend(credit.Licence));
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
