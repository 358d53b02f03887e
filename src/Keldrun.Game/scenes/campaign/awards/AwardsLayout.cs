/*
 * Builds the awards screen: a window with a scrolling list, column heads over it and a close
 * button. The view gets the list and a template that makes a row through BuildRow, but no rows.
 * Heads and rows take the text and bar columns from the same constants, so they move together.
 */
namespace Tarnwick.Keldrun;

public static class AwardsLayout
{
    private const float Width = 1060f, Height = 620f;
    private const float ListWidth = Width - 2f * Theme.WindowPadding;
    /// <summary>
    /// Six rows of 82 come to 492.
    /// </summary>
    private const float ListHeight = 492f;
    private const float RowHeight = 82f;

    // The columns, from the middle of a row.
    private const float MedalX = -420f, TextX = -368f, LevelX = 112f, BarX = 300f, BarWidth = 304f;

    private static readonly TextStyle Description = TextStyle.Body with { Size = 19f, LineSpacing = 0.8f };

    public static ViewPanel_Awards Build(SceneObject parent)
    {
        var view = Theme.Screen<ViewPanel_Awards>(parent);
        view.widgetLock = Theme.Backdrop(view.Owner);
        var window = Theme.Window(view.Owner, Width, Height).At(0f, -10f);
        view.scrollView = Theme.ScrollingArea(window, ListWidth, ListHeight).HolderAt(0f, -22f);
        view.scrollBar = view.scrollView.Bar;
        view.itemList = Theme.List(view.scrollView, RowHeight);
        view.itemTemplate = new ObjectTemplate("Award", BuildRow);
        // Column positions count from the middle of a row, so the heads take the x of the scroll
        // view, which must be placed first.
        AddColumnHeads(window.AddChild("Heads").At(view.scrollView.Owner.Position.X, 241f));
        Theme.Title(window, "Label_Awards");
        view.buttonClose = Theme.CloseButton(window);
        return view;
    }

    private static void AddColumnHeads(SceneObject heads)
    {
        var style = TextStyle.InkHeading with { Size = 20f };
        Theme.Label(heads, style, 380f, 28f, "Awards_Deed").LeftAt(TextX, 0f);
        Theme.Label(heads, style, 370f, 28f, "Awards_NextLevel").At(BarX - 30f, 0f);
    }

    private static void BuildRow(SceneObject row)
    {
        // From -368 the text reaches 78, which leaves 8 before the level icon's left edge at 112 -
        // 26 = 86.
        const float TextWidth = 446f;
        Theme.Dress(row, FrameStyle.DarkRow, Theme.RowWidth(ListWidth), RowHeight);
        // Added after the dark row and before the icons and texts, so it lies between them. Its
        // label is its child and shows and hides with it, in the same place as labelReward.
        var passed = Theme.Frame(row, FrameStyle.LitRow, Theme.RowWidth(ListWidth), RowHeight);
        Theme.Label(passed, TextStyle.Heading with { Size = 22f }, BarWidth, 32f, "AwardStatus_Passed").At(BarX, 16f);
        row.Add(new Item_Award
        {
            widgetPassed = passed,
            iconAward = Theme.Icon(row, null, 80f).At(MedalX, 0f),
            iconDifficulty = Theme.Icon(row, null, 52f).At(LevelX, 0f),
            sliderLevelProgress = Theme.Bar(row, BarWidth, 24f, Theme.Colors.Amber).At(BarX, -17f),
            labelHeader = Theme.Label(row, TextStyle.Heading, TextWidth, 34f).LeftAt(TextX, 17f),
            labelDescription = Theme.Label(row, Description, TextWidth, 38f).LeftAt(TextX, -16f),
            labelReward = Theme.Label(row, TextStyle.Number, BarWidth, 32f).At(BarX, 16f),
        });
    }
}
