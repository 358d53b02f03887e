namespace Tarnwick.Vesk;

/// <summary>A signal with one argument that lives for the whole run.</summary>
public abstract class Signaller<TSIGNALLER, T> : Signal<T> where TSIGNALLER : Signaller<TSIGNALLER, T>, new()
{
    protected Signaller() => AddListener(OnDispatch);

    public static TSIGNALLER Instance => Run.Singleton<TSIGNALLER>();

    public static TSIGNALLER Instantiate() => Instance;

    /// <summary>Hears every dispatch before any other listener.</summary>
    protected virtual void OnDispatch(T value)
    {
    }
}
