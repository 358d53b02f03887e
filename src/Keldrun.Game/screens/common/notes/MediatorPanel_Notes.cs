namespace Tarnwick.Keldrun;

/// <summary>The manual: every note, in a list that is built once.</summary>
public sealed class MediatorPanel_Notes : Mediator_Panel<ViewPanel_Notes>
{
    public void OnSwitchLayout(Layout_Name layout)
    {
        if (layout == Layout_Name.Common_Notes)
            view.Show();
        else
            view.Hide();
    }

    public void OnClickButtonClose() => Command_SwitchLayout.Instance.ShowMain();

    public void OnClickLock(SceneObject backdrop) => Command_SwitchLayout.Instance.ShowMain();

    protected override void OnPrep()
    {
        base.OnPrep();
        OnBindItems();
        SetDelegate(view.buttonClose, nameof(OnClickButtonClose));
        Command_SwitchLayout.Instance.onSwitchLayout += OnSwitchLayout;
        view.scrollViewDragEffect = DragEffect.MomentumAndSpring;
        if (view.widgetLock is not null)
            PointerListener.Of(view.widgetLock).Clicked += OnClickLock;
    }

    protected override void OnFree()
    {
        base.OnFree();
        OnFreeItems();
        DelDelegate(view.buttonClose);
        Command_SwitchLayout.Instance.onSwitchLayout -= OnSwitchLayout;
        view.widgetLock?.Get<PointerListener>()?.Clicked -= OnClickLock;
    }

    private void OnBindItems()
    {
        if (view is not { itemList: { } list, itemTemplate: { } template })
            return;

        VeskTools.DestroyAllChildren(list);
        foreach (var note in ModelHost_Notes.instance.valueCollection)
            template.Create(list).Get<Item_Note>()?.Bind(note);
        list.Get<Grid>()?.Arrange();
    }

    private void OnFreeItems() => view.itemList?.GetAll<Item_Note>().ForEach(row => row.Free());
}
