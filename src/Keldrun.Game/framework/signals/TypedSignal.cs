namespace Tarnwick.Vesk;

/// <summary>
/// What signals of every arity share. A dispatch calls the permanent listeners, then the once-listeners, then the untyped
/// layer, and reads each list only when its turn comes.
/// </summary>
public abstract class TypedSignal<TCallback> : BaseSignal where TCallback : Delegate
{
    protected TCallback? Permanent { get; private set; }

    protected TCallback? Once { get; set; }

    public void AddListener(TCallback callback) => Permanent = (TCallback)Delegate.Combine(Permanent, callback);

    /// <summary>Adds a listener for the next dispatch only.</summary>
    public void AddOnce(TCallback callback) => Once = (TCallback)Delegate.Combine(Once, callback);

    /// <summary>Removes the latest permanent registration of a callback; once-listeners are not searched.</summary>
    public void RemoveListener(TCallback callback) => Permanent = (TCallback?)Delegate.Remove(Permanent, callback);

    public override List<Type> GetTypes() => [.. typeof(TCallback).GetGenericArguments()];

    protected void RemoveOnce(TCallback callback) => Once = (TCallback?)Delegate.Remove(Once, callback);
}
