/*
 * Builds the manual's window, its scrolling list and the template for the rows. The list is left
 * empty: the mediator has one row made from the template for each note, and Item_Note then fills
 * it.
 */
namespace Tarnwick.Keldrun;

/// <summary>The window leaves the foot of the screen free for the campaign's menu and for the battle's pause buttons.</summary>
public static class NotesLayout
{
    private const float Width = 980f, Height = 490f;
    private const float ListWidth = Width - 2f * Theme.WindowPadding;
    private const float RowHeight = 106f;

    public static ViewPanel_Notes Build(SceneObject parent)
    {
        var view = Theme.Screen<ViewPanel_Notes>(parent);
        view.widgetLock = Theme.Backdrop(view.Owner);
        // The lower edge comes to 12 - 245 = -233, and what lies below stays free.
        var window = Theme.Window(view.Owner, Width, Height).At(0f, 12f);
        view.scrollView = Theme.ScrollingArea(window, ListWidth, Height - 96f).HolderAt(0f, -4f);
        view.itemList = Theme.List(view.scrollView, RowHeight);
        view.itemTemplate = new ObjectTemplate("Note", BuildRow);
        Theme.Title(window, "Label_Manual");
        view.buttonClose = Theme.CloseButton(window);
        return view;
    }

    private static void BuildRow(SceneObject row)
    {
        float width = Theme.RowWidth(ListWidth);
        Theme.Dress(row, FrameStyle.DarkRow, width, RowHeight);
        // Measured from the row's left edge, the icon spans 7 to 105 and the label starts at 116,
        // ending 18 short of the right edge.
        row.Add(new Item_Note
        {
            spriteIcon = Theme.Icon(row, null, 98f).At(56f - width / 2f, 0f),
            labelText = Theme.Label(row, TextStyle.Body with { Size = 20f }, width - 134f, RowHeight - 10f)
                .LeftAt(116f - width / 2f, 0f),
        });
    }
}
