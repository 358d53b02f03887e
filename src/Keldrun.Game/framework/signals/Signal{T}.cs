/*
 * Passes one typed value to its listeners, and to untyped ones inside an array.
 */
namespace Tarnwick.Vesk;

/// <summary>A multicast event with one argument.</summary>
public class Signal<T> : TypedSignal<Action<T>>
{
    public event Action<T> Listener { add => AddListener(value); remove => RemoveListener(value); }

    public event Action<T> OnceListener { add => AddOnce(value); remove => RemoveOnce(value); }

    public void Dispatch(T a)
    {
        Permanent?.Invoke(a);
        Once?.Invoke(a);
        Once = null;
        // The base call reaches only the untyped layer, so typed listeners are not called twice.
        if (HasUntypedListeners)
            base.Dispatch([a]);
    }
}
