namespace Tarnwick.Vesk;

public abstract class Mediator<TVIEW> : IMediator where TVIEW : View<TVIEW>
{
    private TVIEW? _view;

    /// <summary>The view on the same object. On an object that has none, no stage runs.</summary>
    public TVIEW view => _view!;

    protected sealed override void OnCreate()
    {
        _view = Owner.Get<TVIEW>();
        if (_view is not null)
            OnPrep();
    }

    protected sealed override void OnFirstFrame()
    {
        if (_view is not null)
            OnInit();
    }

    protected sealed override void OnDestroy()
    {
        if (_view is not null)
            OnFree();
    }

    /// <summary>Binds widgets and subscribes.</summary>
    protected virtual void OnPrep()
    {
    }

    /// <summary>Work that needs the whole scene to be prepared.</summary>
    protected virtual void OnInit()
    {
    }

    /// <summary>Undoes exactly what <see cref="OnPrep"/> did: what it subscribed to outlives the scene.</summary>
    protected virtual void OnFree()
    {
    }
}
