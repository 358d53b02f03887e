namespace Tarnwick.Keldrun;

/// <summary>The manual: every note, in a list that is built once.</summary>
public sealed class MediatorPanel_Notes : Mediator_Panel<ViewPanel_Notes>
{
    private RowList<Item_Note, ModelItem_Note> Rows => new(view.itemList, view.itemTemplate);

    protected override (Button? Button, string Handler)[] ButtonHandlers => [(view.buttonClose, nameof(OnClickButtonClose))];

    public void OnSwitchLayout(Layout_Name layout) => view.ShowIf(layout == Layout_Name.Common_Notes);

    public void OnClickButtonClose() => Command_SwitchLayout.Instance.ShowMain();

    public void OnClickLock(SceneObject backdrop) => Command_SwitchLayout.Instance.ShowMain();

    protected override void OnPrep()
    {
        base.OnPrep();
        OnBindItems();
        Command_SwitchLayout.Instance.onSwitchLayout += OnSwitchLayout;
        view.scrollViewDragEffect = DragEffect.MomentumAndSpring;
        AddLockHandler(OnClickLock);
    }

    protected override void OnFree()
    {
        base.OnFree();
        OnFreeItems();
        Command_SwitchLayout.Instance.onSwitchLayout -= OnSwitchLayout;
        RemoveLockHandler(OnClickLock);
    }

    private void OnBindItems() => Rows.Fill(ModelHost_Notes.instance.valueCollection);

    private void OnFreeItems() => Rows.Free();
}
