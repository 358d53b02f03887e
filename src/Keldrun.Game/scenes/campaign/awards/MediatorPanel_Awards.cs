using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>Every award with its progress, in a list that is built once.</summary>
public sealed class MediatorPanel_Awards : Mediator_Panel<ViewPanel_Awards>
{
    private EndlessList? _wrapContent;
    private int _itemListCount;

    private RowList<Item_Award, ModelItem_Award> Rows => new(view.itemList, view.itemTemplate);

    protected override (Button? Button, string Handler)[] ButtonHandlers => [(view.buttonClose, nameof(OnClickButtonClose))];

    public void OnSwitchLayout(Layout_Name layout) => view.ShowIf(layout == Layout_Name.Campaign_Awards);

    public void OnClickButtonClose() => Command_SwitchLayout.Instance.ShowMain();

    public void OnClickLock(SceneObject backdrop) => Command_SwitchLayout.Instance.ShowMain();

    protected override void OnPrep()
    {
        base.OnPrep();
        OnBindItems();
        _wrapContent = view.itemList?.Get<EndlessList>();
        view.onStartAnimationClip += OnStartAnimation;
        view.onEndAnimationClip += OnEndAnimation;
        Command_SwitchLayout.Instance.onSwitchLayout += OnSwitchLayout;
        view.scrollViewDragEffect = DragEffect.MomentumAndSpring;
        AddLockHandler(OnClickLock);
    }

    protected override void OnFree()
    {
        base.OnFree();
        OnFreeItems();
        view.onStartAnimationClip -= OnStartAnimation;
        view.onEndAnimationClip -= OnEndAnimation;
        Command_SwitchLayout.Instance.onSwitchLayout -= OnSwitchLayout;
        RemoveLockHandler(OnClickLock);
    }

    // A list with ends moves its own bar; only one that is made endless needs this.
    protected override void Update()
    {
        if (view is not { scrollView: { } scrollView, scrollBar: { } bar } || _wrapContent is null || _itemListCount == 0)
            return;

        float turns = -scrollView.Offset.Y / (_wrapContent.ItemSize * _itemListCount);
        bar.Value = turns - MathF.Floor(turns);
    }

    // The rows are live whether or not they are seen, so opening and closing need no work.
    private static void OnStartAnimation(int state) { }

    private static void OnEndAnimation(int state) { }

    private void OnBindItems()
    {
        Rows.Fill(ModelHost_Awards.instance.valueCollection);
        _itemListCount = ModelHost_Awards.instance.valueCollection.Count;
    }

    private void OnFreeItems() => Rows.Free();
}
