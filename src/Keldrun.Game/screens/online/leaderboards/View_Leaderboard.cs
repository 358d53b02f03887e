/*
 * Adds a header to the backend list's view, written through headerText.
 */
namespace Tarnwick.Keldrun;

public abstract class View_Leaderboard<TVIEW> : View_BackendList<TVIEW> where TVIEW : View_Leaderboard<TVIEW>
{
    public Label? labelHeader;

    public string headerText { set => labelHeader?.Text = value; }
}
