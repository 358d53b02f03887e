namespace Tarnwick.Keldrun;

public abstract class View_Leaderboard<TVIEW> : View_BackendList<TVIEW> where TVIEW : View_Leaderboard<TVIEW>
{
    public Label? labelHeader;

    /// <summary>Fills the room under the player's row while it is the only one, as it always is offline.</summary>
    public SceneObject? widgetAlone;

    public string headerText { set => labelHeader?.Text = value; }
}
