/*
 * Builds the inbox's view on the shared online list layout and gives it a row template whose
 * content comes from BuildRow.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public static class MessagesLayout
{
    private static readonly ListTopic Topic =
        new("Notice_Header_Messages", "Notice_Text_Messages", "Button_Messages", "Fenwick");

    public static ViewPanel_Messages Build(SceneObject parent)
    {
        // The clear button below takes number 1 among these tools, so change the count and that
        // number together.
        var view = OnlineListLayout.Build<ViewPanel_Messages>(parent, Topic, tools: 2);
        view.itemTemplate = new ObjectTemplate("Message", BuildRow);
        view.buttonClear = OnlineListLayout.Tool(view, 1, "Button_Remove", "Label_ClearAll", ButtonColor.Red);
        OnlineListLayout.Crown(view, "Label_Messages");
        return view;
    }

    /// <summary>
    /// The button must land in buttonDismiss, because the row hooks up its click from that field in
    /// OnInit.
    /// </summary>
    private static void BuildRow(SceneObject row) =>
        OnlineRowLayout.Tidings<Item_Message, ModelItem_Message>(row, room: 190f).buttonDismiss =
            OnlineRowLayout.Action(OnlineRowLayout.End(row), "Label_Dismiss", ButtonColor.Wood, "Button_Accept");
}
