using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>The rows around the player on one of the backend's boards. They are asked for each time the screen opens.</summary>
public abstract class Mediator_Leaderboard<TVIEW> : Mediator_BackendList<TVIEW, Item_LeaderDetail, ModelItem_Leader>
    where TVIEW : View_Leaderboard<TVIEW>
{
    /// <summary>Of the last answer that succeeded.</summary>
    private int _leadersCount;

    protected override int ItemCount => _leadersCount;

    protected abstract string BoardKey { get; }

    protected abstract string HeaderKey { get; }

    /// <summary>Empty for a board that is not divided.</summary>
    protected abstract string Partition { get; }

    public override void OnClickButtonRefresh()
    {
        view.headerText = Leaderboards.Title(HeaderKey, Partition);
        Backend.LeaderboardsAroundMe(BoardKey, Partition, OnSuccessed, RemoveRows);
    }

    protected override void OnShowing()
    {
        OnClickButtonRefresh();
        base.OnShowing();
    }

    protected override void OnHidden()
    {
        RemoveRows();
        base.OnHidden();
    }

    private void OnSuccessed(List<ModelItem_Leader> leaders)
    {
        _leadersCount = leaders.Count;
        ShowRows(leaders);

        // Left to the next check, a full board would open on half a second of "no scores".
        ShowListOrNotice();
    }

    private void RemoveRows() => Rows.Clear();
}
