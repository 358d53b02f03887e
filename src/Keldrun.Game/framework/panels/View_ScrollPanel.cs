namespace Tarnwick.Keldrun;

/// <summary>A panel with a carousel of rows, one of which stands in the middle.</summary>
public abstract class View_ScrollPanel<TVIEWSCROLLPANEL> : View_Panel<TVIEWSCROLLPANEL>
    where TVIEWSCROLLPANEL : View_ScrollPanel<TVIEWSCROLLPANEL>
{
    public Button? buttonPrev;
    public Button? buttonNext;
    public ObjectTemplate? itemTemplate;

    /// <summary>Holds the rows, and a <see cref="Grid"/>, a <see cref="Centring"/> and an <see cref="EndlessList"/>.</summary>
    public SceneObject? itemList;

    public ScrollView? scrollView;
    public ScrollBar? scrollBar;

    public DragEffect scrollViewDragEffect
    {
        set => scrollView?.DragEffect = value;
    }

    public Vector2 scrollViewCurrentMomentum => scrollView?.Momentum ?? Vector2.Zero;

    public void CenterOnChildRecenter() => itemList?.Get<Centring>()?.Recenter();
}
