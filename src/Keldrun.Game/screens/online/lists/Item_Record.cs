using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>A row that follows a service's record for as long as it is bound.</summary>
public abstract class Item_Record<TMODELITEM> : Item<TMODELITEM> where TMODELITEM : ModelItem_Record<TMODELITEM>
{
    protected override void OnInit()
    {
        base.OnInit();
        model!.onChange += OnChange;
        OnChange();
    }

    protected override void OnFree()
    {
        base.OnFree();
        model!.onChange -= OnChange;
    }

    /// <summary>Fills the widgets from the record.</summary>
    protected abstract void OnChange();
}
