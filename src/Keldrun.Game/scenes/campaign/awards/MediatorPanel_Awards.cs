using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>Every award with its progress, in a list that is built once.</summary>
public sealed class MediatorPanel_Awards : Mediator_ListPanel<ViewPanel_Awards, Item_Award, ModelItem_Award>
{
    private EndlessList? _wrapContent;
    private int _itemListCount;

    protected override Layout_Name OwnLayout => Layout_Name.Campaign_Awards;

    protected override void OnPrep()
    {
        base.OnPrep();
        OnBindItems();
        _wrapContent = view.itemList?.Get<EndlessList>();
    }

    // A list with ends moves its own bar; only one that is made endless needs this.
    protected override void Update()
    {
        if (view is not { scrollView: { } scrollView, scrollBar: { } bar } || _wrapContent is null || _itemListCount == 0)
            return;

        float turns = -scrollView.Offset.Y / (_wrapContent.ItemSize * _itemListCount);
        bar.Value = turns - MathF.Floor(turns);
    }

    private void OnBindItems()
    {
        Rows.Fill(ModelHost_Awards.instance.valueCollection);
        _itemListCount = ModelHost_Awards.instance.valueCollection.Count;
    }
}
