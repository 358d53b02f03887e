/*
 * Holds the listeners for Kongregate's sign-in and ad events. Each public event passes its own
 * field by reference to Add or Remove, which hold the shared rules: no duplicates, and changes
 * that are correct across threads. To raise an event, code in the assembly invokes the internal
 * field, which is null while nobody listens.
 */
using System.Collections.Immutable;

namespace Tarnwick.Keldrun;

/// <summary>A listener that is added twice is still called once.</summary>
public sealed class KongregateEvents
{
    internal Action<string>? _onInitializedEvent;
    internal Action<string>? _onAuthenticatedEvent;
    internal Action? _onAvailableAdsEvent;
    internal Action? _onUnavailableAdsEvent;
    internal Action? _onOpenedAdEvent;
    internal Action? _onCompletedAdEvent;
    internal Action? _onAbandonedAdEvent;

    public event Action<string> onInitializedEvent
    {
        // Delegates are equal when target and method are the same, so adding one object's method
        // twice leaves one entry, and a single removal is enough to take it off.
        add => Add(ref _onInitializedEvent, value);
        remove => Remove(ref _onInitializedEvent, value);
    }

    public event Action<string> onAuthenticatedEvent
    {
        add => Add(ref _onAuthenticatedEvent, value);
        remove => Remove(ref _onAuthenticatedEvent, value);
    }

    public event Action onAvailableAdsEvent
    {
        add => Add(ref _onAvailableAdsEvent, value);
        remove => Remove(ref _onAvailableAdsEvent, value);
    }

    public event Action onUnavailableAdsEvent
    {
        add => Add(ref _onUnavailableAdsEvent, value);
        remove => Remove(ref _onUnavailableAdsEvent, value);
    }

    public event Action onOpenedAdEvent
    {
        add => Add(ref _onOpenedAdEvent, value);
        remove => Remove(ref _onOpenedAdEvent, value);
    }

    public event Action onCompletedAdEvent
    {
        add => Add(ref _onCompletedAdEvent, value);
        remove => Remove(ref _onCompletedAdEvent, value);
    }

    public event Action onAbandonedAdEvent
    {
        add => Add(ref _onAbandonedAdEvent, value);
        remove => Remove(ref _onAbandonedAdEvent, value);
    }

    // Both swap the field in a compare-and-swap loop, so no listener is lost to another thread's change.
    private static void Add<T>(ref T? listeners, T listener) where T : Delegate => ImmutableInterlocked.Update(
        ref listeners,
        known => known?.GetInvocationList().Contains(listener) == true ? known : (T)Delegate.Combine(known, listener));

    /// <summary>
    /// Removing an unknown listener changes nothing, and removing the last one leaves null. The
    /// lambda may run again when another thread gets in first, so it must do nothing but compute
    /// the new value.
    /// </summary>
    private static void Remove<T>(ref T? listeners, T listener) where T : Delegate =>
        ImmutableInterlocked.Update(ref listeners, known => (T?)Delegate.Remove(known, listener));
}
