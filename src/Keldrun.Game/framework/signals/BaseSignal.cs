namespace Tarnwick.Vesk;

/// <summary>The untyped layer under every signal. Unlike the typed lists, it takes a callback only once.</summary>
public class BaseSignal : IBaseSignal
{
    private Action<IBaseSignal, object?[]?>? BaseListener;
    private Action<IBaseSignal, object?[]?>? OnceBaseListener;

    /// <summary>Lets a typed signal skip boxing its arguments: a battle dispatches for every unit that falls.</summary>
    protected bool HasUntypedListeners => BaseListener is not null || OnceBaseListener is not null;

    public virtual void Dispatch(object?[]? args)
    {
        BaseListener?.Invoke(this, args);
        OnceBaseListener?.Invoke(this, args);
        OnceBaseListener = null;
    }

    public virtual void AddListener(Action<IBaseSignal, object?[]?> callback) => AddUnique(ref BaseListener, callback);

    public virtual void AddOnce(Action<IBaseSignal, object?[]?> callback) => AddUnique(ref OnceBaseListener, callback);

    public virtual void RemoveListener(Action<IBaseSignal, object?[]?> callback) => BaseListener -= callback;

    public virtual List<Type> GetTypes() => [];

    private static void AddUnique(ref Action<IBaseSignal, object?[]?>? listeners, Action<IBaseSignal, object?[]?> callback)
    {
        if (listeners is null || !listeners.GetInvocationList().Contains(callback))
            listeners += callback;
    }
}
