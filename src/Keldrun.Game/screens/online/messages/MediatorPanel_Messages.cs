/*
 * Keeps the inbox's rows in step with the backend's message cache. OnPrep fills the rows from the
 * cache and then subscribes, so that a pushed message adds one row and a received list shows the
 * whole cache anew; OnFree ends both subscriptions. Dismissals go from a row's event to the
 * backend.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>The player's inbox. The rows follow the backend's cache, also while the screen is hidden.</summary>
public sealed class MediatorPanel_Messages : Mediator_BackendList<ViewPanel_Messages, Item_Message, ModelItem_Message>
{
    protected override Layout_Name OwnLayout => Layout_Name.Common_Messages;

    protected override int ItemCount => Backend.messageListCount;

    protected override (Button? Button, string Handler)[] ButtonHandlers =>
        [.. base.ButtonHandlers, (view.buttonClear, nameof(OnClickButtonClear))];

    public override void OnClickButtonRefresh() => Backend.MessagesGetList();

    public void OnClickButtonClear()
    {
        if (view.itemList is null)
            return;

        // All rows go at once here, whereas a single dismissal leaves its row in place.
        Rows.Clear();
        // The loop walks a copy, so a message that leaves the cache meanwhile cannot break the
        // enumeration.
        foreach (var message in Backend.messageList.ToArray())
            Backend.MessagesDismissAndRemove(message);
    }

    protected override void OnPrep()
    {
        base.OnPrep();
        // Set before the first bind, so that the sort is in place when the first rows are made.
        view.itemListCustomSort = VeskTools.SortByNameInverse;
        OnBindItems();
        Backend.onReceivedMessage += OnReceivedMessage;
        Backend.onReceivedMessageList += OnBindItems;
    }

    protected override void OnFree()
    {
        base.OnFree();
        Backend.onReceivedMessage -= OnReceivedMessage;
        Backend.onReceivedMessageList -= OnBindItems;
    }

    protected override void OnRowAdded(Item_Message row) => row.onClickButtonDismiss += OnClickButtonDismiss;

    protected override void OnRowFreeing(Item_Message row) => row.onClickButtonDismiss -= OnClickButtonDismiss;

    // The row stays until the backend confirms, and then removes itself.
    private static void OnClickButtonDismiss(ModelItem_Message message) => Backend.MessagesDismissAndRemove(message);

    private void OnBindItems() => ShowRows(Backend.messageList);

    private void OnReceivedMessage(ModelItem_Message model) => Rows.Add(model);
}
