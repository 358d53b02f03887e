using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>A list of what an outside service has sent, which can be asked for again.</summary>
public abstract class Mediator_OnlineList<TVIEW, TROW, TMODELITEM> : Mediator_ListPanel<TVIEW, TROW, TMODELITEM>
    where TVIEW : View_OnlineList<TVIEW> where TROW : Item<TMODELITEM> where TMODELITEM : ModelItem<TMODELITEM>
{
    protected static IService_Facebook Facebook => IService_Facebook.instance;

    protected override (Button? Button, string Handler)[] ButtonHandlers =>
        [.. base.ButtonHandlers, (view.buttonRefresh, nameof(OnClickButtonRefresh))];

    public abstract void OnClickButtonRefresh();

    protected void ShowRows(IEnumerable<TMODELITEM> records)
    {
        Rows.Fill(records);
        view.itemListRepositionNow = true;
    }
}
