/*
 * Passes three typed values to its listeners and builds an object array only for untyped ones.
 */
namespace Tarnwick.Vesk;

/// <summary>A multicast event with three arguments.</summary>
public class Signal<T, U, V> : TypedSignal<Action<T, U, V>>
{
    public event Action<T, U, V> Listener { add => AddListener(value); remove => RemoveListener(value); }

    public event Action<T, U, V> OnceListener { add => AddOnce(value); remove => RemoveOnce(value); }

    public void Dispatch(T a, U b, V c)
    {
        Permanent?.Invoke(a, b, c);
        Once?.Invoke(a, b, c);
        // Emptied after the calls, so the next dispatch does not repeat them.
        Once = null;
        if (HasUntypedListeners)
            base.Dispatch([a, b, c]);
    }
}
