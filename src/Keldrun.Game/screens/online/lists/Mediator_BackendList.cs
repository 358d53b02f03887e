/*
 * Keeps either the list or its notice visible, as ItemCount decides. Showing starts a task that
 * checks the count at once and then every half second, and hiding stops it. A subclass that
 * overrides OnShowing or OnHidden must call the base, or the check will not start or stop.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>A list of the backend's. While it is shown, it swaps itself for a notice whenever it is empty.</summary>
public abstract partial class Mediator_BackendList<TVIEW, TROW, TMODELITEM> : Mediator_OnlineList<TVIEW, TROW, TMODELITEM>
    where TVIEW : View_BackendList<TVIEW> where TROW : Item<TMODELITEM> where TMODELITEM : ModelItem<TMODELITEM>
{
    private const float CheckSeconds = 0.5f;

    private TimedTask? _check;

    protected static IService_GameSparks Backend => IService_GameSparks.instance;

    protected abstract int ItemCount { get; }

    protected override void OnPrep()
    {
        base.OnPrep();
        PrepStrip();
    }

    protected override void OnShowing()
    {
        // A second showing without a hiding between would otherwise leave two checks running.
        _check?.Stop();
        _check = StartTask(CheckItemCount());
    }

    protected override void OnHidden() => _check?.Stop();

    protected void ShowListOrNotice()
    {
        view.scrollViewSelfActive = ItemCount > 0;
        view.scrollNoticeActive = ItemCount <= 0;
    }

    private IEnumerable<Wait> CheckItemCount()
    {
        while (true)
        {
            ShowListOrNotice();
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
