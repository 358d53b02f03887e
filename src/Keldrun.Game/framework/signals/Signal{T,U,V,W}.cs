/*
 * Passes four typed values to its listeners, boxing them into an array only if an untyped listener
 * exists.
 */
namespace Tarnwick.Vesk;

/// <summary>A multicast event with four arguments.</summary>
public class Signal<T, U, V, W> : TypedSignal<Action<T, U, V, W>>
{
    public event Action<T, U, V, W> Listener { add => AddListener(value); remove => RemoveListener(value); }

    /// <summary>
    /// Removal goes to the once-list; Listener's removal would not find the callback there.
    /// </summary>
    public event Action<T, U, V, W> OnceListener { add => AddOnce(value); remove => RemoveOnce(value); }

    public void Dispatch(T a, U b, V c, W d)
    {
        Permanent?.Invoke(a, b, c, d);
        Once?.Invoke(a, b, c, d);
        Once = null;
        if (HasUntypedListeners)
            base.Dispatch([a, b, c, d]);
    }
}
