namespace Tarnwick.Keldrun;

public sealed class ViewPanel_Notes : View_Panel<ViewPanel_Notes>
{
    public ObjectTemplate? itemTemplate;
    public SceneObject? itemList;
    public Button? buttonClose;
    public ScrollView? scrollView;

    public DragEffect scrollViewDragEffect { set => scrollView?.DragEffect = value; }
}
