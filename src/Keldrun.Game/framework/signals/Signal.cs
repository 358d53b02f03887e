/*
 * Calls its typed listeners, then hands over to the untyped layer.
 */
namespace Tarnwick.Vesk;

/// <summary>A multicast event without arguments.</summary>
public class Signal : TypedSignal<Action>
{
    public event Action Listener { add => AddListener(value); remove => RemoveListener(value); }

    public event Action OnceListener { add => AddOnce(value); remove => RemoveOnce(value); }

    public void Dispatch()
    {
        Permanent?.Invoke();
        Once?.Invoke();
        Once = null;
        // No HasUntypedListeners check is needed, as there are no arguments to box.
        base.Dispatch(null);
    }
}
