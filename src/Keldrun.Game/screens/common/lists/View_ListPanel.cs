namespace Tarnwick.Keldrun;

/// <summary>A window with a scrolling list and a cross.</summary>
public abstract class View_ListPanel<TVIEW> : View_Panel<TVIEW> where TVIEW : View_ListPanel<TVIEW>
{
    public ObjectTemplate? itemTemplate;
    public SceneObject? itemList;
    public Button? buttonClose;
    public ScrollView? scrollView;

    public DragEffect scrollViewDragEffect { set => scrollView?.DragEffect = value; }
}
