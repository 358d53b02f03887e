namespace Tarnwick.Vesk;

/// <summary>A signal without arguments that lives for the whole run.</summary>
public abstract class Signaller<TSIGNALLER> : Signal where TSIGNALLER : Signaller<TSIGNALLER>, new()
{
    protected Signaller() => AddListener(OnDispatch);

    public static TSIGNALLER Instance => Run.Singleton<TSIGNALLER>();

    public static TSIGNALLER Instantiate() => Instance;

    /// <summary>Hears every dispatch before any other listener.</summary>
    protected virtual void OnDispatch()
    {
    }
}
