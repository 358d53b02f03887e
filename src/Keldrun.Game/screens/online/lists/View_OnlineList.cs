namespace Tarnwick.Keldrun;

/// <summary>A window with a scrolling list of what an outside service has sent.</summary>
public abstract class View_OnlineList<TVIEW> : View_ListPanel<TVIEW> where TVIEW : View_OnlineList<TVIEW>
{
    public Button? buttonRefresh;

    public Comparison<SceneObject>? itemListCustomSort { set => itemList?.Get<Grid>()?.Order = value; }

    /// <summary>Lays the rows out now, and brings a list that has become shorter back into view.</summary>
    public bool itemListRepositionNow
    {
        set
        {
            if (!value)
                return;
            itemList?.Get<Grid>()?.Arrange();
            scrollView?.MoveBy(Vector2.Zero);
        }
    }
}
