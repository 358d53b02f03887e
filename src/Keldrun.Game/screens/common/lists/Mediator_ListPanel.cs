using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>
/// What every list window does: it opens on its layout, closes by its cross or its backdrop, and owns its rows.
/// </summary>
public abstract class Mediator_ListPanel<TVIEW, TROW, TMODELITEM> : Mediator_Panel<TVIEW>
    where TVIEW : View_ListPanel<TVIEW> where TROW : Item<TMODELITEM> where TMODELITEM : ModelItem<TMODELITEM>
{
    protected abstract Layout_Name OwnLayout { get; }

    protected RowList<TROW, TMODELITEM> Rows =>
        field ??= new(view.itemList, view.itemTemplate) { Added = OnRowAdded, Freeing = OnRowFreeing };

    protected override (Button? Button, string Handler)[] ButtonHandlers => [(view.buttonClose, nameof(OnClickButtonClose))];

    public void OnClickButtonClose() => Command_SwitchLayout.Instance.ShowMain();

    public void OnClickLock(SceneObject backdrop) => OnClickButtonClose();

    public void OnSwitchLayout(Layout_Name layout) => view.ShowIf(layout == OwnLayout);

    protected override void OnPrep()
    {
        base.OnPrep();
        view.onStartAnimationClip += OnStartAnimation;
        view.onEndAnimationClip += OnEndAnimation;
        Command_SwitchLayout.Instance.onSwitchLayout += OnSwitchLayout;
        view.scrollViewDragEffect = DragEffect.MomentumAndSpring;
        AddLockHandler(OnClickLock);
    }

    protected override void OnFree()
    {
        base.OnFree();
        view.onStartAnimationClip -= OnStartAnimation;
        view.onEndAnimationClip -= OnEndAnimation;
        Command_SwitchLayout.Instance.onSwitchLayout -= OnSwitchLayout;
        RemoveLockHandler(OnClickLock);
        OnFreeItems();
    }

    /// <summary>The screen has begun to appear. It may do so again without having been hidden in between.</summary>
    protected virtual void OnShowing()
    {
    }

    /// <summary>The screen has faded out.</summary>
    protected virtual void OnHidden()
    {
    }

    protected virtual void OnRowAdded(TROW row)
    {
    }

    protected virtual void OnRowFreeing(TROW row)
    {
    }

    private void OnFreeItems() => Rows.Free();

    private void OnStartAnimation(int state)
    {
        if (state == PanelState.Shown)
            OnShowing();
    }

    private void OnEndAnimation(int state)
    {
        if (state == PanelState.Hidden)
            OnHidden();
    }
}
