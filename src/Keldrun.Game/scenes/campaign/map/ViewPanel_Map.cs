/*
 * Holds the map screen's template, list and scroll view, and blurs the panel through its animator
 * state.
 */
namespace Tarnwick.Keldrun;

public sealed class ViewPanel_Map : View_Panel<ViewPanel_Map>
{
    public ObjectTemplate? itemTemplate;
    public SceneObject? itemList;
    public ScrollView? scrollView;

    public DragEffect scrollViewDragEffect
    {
        set => scrollView?.DragEffect = value;
    }

    public void Blur() => SetAnimatorState(PanelState.Blurred);
}
