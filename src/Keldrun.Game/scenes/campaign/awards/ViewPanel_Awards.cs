namespace Tarnwick.Keldrun;

public sealed class ViewPanel_Awards : View_Panel<ViewPanel_Awards>
{
    public ObjectTemplate? itemTemplate;
    public SceneObject? itemList;
    public Button? buttonClose;
    public ScrollView? scrollView;
    public ScrollBar? scrollBar;

    public DragEffect scrollViewDragEffect { set => scrollView?.DragEffect = value; }
}
