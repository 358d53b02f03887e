namespace Tarnwick.Keldrun;

/// <summary>The manual: every note, in a list that is built once.</summary>
public sealed class MediatorPanel_Notes : Mediator_ListPanel<ViewPanel_Notes, Item_Note, ModelItem_Note>
{
    protected override Layout_Name OwnLayout => Layout_Name.Common_Notes;

    protected override void OnPrep()
    {
        base.OnPrep();
        OnBindItems();
    }

    private void OnBindItems() => Rows.Fill(ModelHost_Notes.instance.valueCollection);
}
