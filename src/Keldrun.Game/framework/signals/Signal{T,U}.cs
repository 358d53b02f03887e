/*
 * Passes two typed values to its listeners and builds an object array only for untyped ones.
 */
namespace Tarnwick.Vesk;

/// <summary>A multicast event with two arguments.</summary>
public class Signal<T, U> : TypedSignal<Action<T, U>>
{
    public event Action<T, U> Listener { add => AddListener(value); remove => RemoveListener(value); }

    public event Action<T, U> OnceListener { add => AddOnce(value); remove => RemoveOnce(value); }

    public void Dispatch(T a, U b)
    {
        Permanent?.Invoke(a, b);
        // Read after the permanent listeners ran, so a once-listener that one of them adds is
        // called in this same dispatch.
        Once?.Invoke(a, b);
        Once = null;
        if (HasUntypedListeners)
            base.Dispatch([a, b]);
    }
}
