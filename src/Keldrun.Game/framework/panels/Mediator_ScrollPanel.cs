namespace Tarnwick.Keldrun;

/// <summary>Turns a carousel: by its two buttons, and to the nearest row when a throw has run out.</summary>
public abstract class Mediator_ScrollPanel<TVIEWSCROLLPANEL> : Mediator_Panel<TVIEWSCROLLPANEL>
    where TVIEWSCROLLPANEL : View_ScrollPanel<TVIEWSCROLLPANEL>
{
    private const float SettlingMomentum = 0.5f;

    protected Centring? _centerOnChild;
    protected EndlessList? _wrapContent;

    /// <summary>Set by the subclass when it binds its rows.</summary>
    protected int _itemListCount;

    protected override (Button? Button, string Handler)[] ButtonHandlers =>
        [(view.buttonPrev, nameof(OnClickButtonPrev)), (view.buttonNext, nameof(OnClickButtonNext))];

    protected override void OnPrep()
    {
        base.OnPrep();
        _centerOnChild = view.itemList?.Get<Centring>();
        _wrapContent = view.itemList?.Get<EndlessList>();
        view.buttonPrev?.Owner.Active = false;
        view.buttonNext?.Owner.Active = false;
        view.scrollViewDragEffect = DragEffect.MomentumAndSpring;
        view.scrollView?.Coasting += OnMomentumMove;
        Command_SwitchLayout.Instance.onSwitchLayout += OnSwitchLayout;
        OnBindItems();
    }

    protected override void OnFree()
    {
        base.OnFree();
        view.scrollView?.Coasting -= OnMomentumMove;
        Command_SwitchLayout.Instance.onSwitchLayout -= OnSwitchLayout;
        OnFreeItems();
    }

    protected virtual void OnBindItems()
    {
    }

    protected virtual void OnFreeItems()
    {
    }

    protected virtual void OnSwitchLayout(Layout_Name layout)
    {
    }

    // An endless list has no ends for the bar to show, so the bar goes round once with each turn of the list.
    protected override void Update()
    {
        if (view is not { scrollView: { } scrollView, scrollBar: { } bar } || _wrapContent is null)
            return;

        float turnLength = _wrapContent.ItemSize * _itemListCount;
        float turns = turnLength > 0f ? -scrollView.Offset.X / turnLength : 0f;
        bar.Value = turns % 1f + (turns < 0f ? 1f : 0f);
    }

    protected void OnClickButtonPrev() => CenterNeighbor(-1);

    protected void OnClickButtonNext() => CenterNeighbor(+1);

    private void OnMomentumMove()
    {
        if (view.scrollViewCurrentMomentum.Length() < SettlingMomentum)
            view.CenterOnChildRecenter();
    }

    private void CenterNeighbor(int step)
    {
        if (_centerOnChild?.Centered is not { } centered || view.itemList?.Get<Grid>()?.Items is not { Count: > 1 } rows)
            return;
        _centerOnChild.CenterOn(rows[(rows.IndexOf(centered) + step + rows.Count) % rows.Count]);
    }
}
