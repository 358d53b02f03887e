/*
 * Adds the clear button, which MessagesLayout creates, to the list view.
 */
namespace Tarnwick.Keldrun;

public sealed class ViewPanel_Messages : View_BackendList<ViewPanel_Messages>
{
    public Button? buttonClear;
}
