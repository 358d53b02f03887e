/*
 * Polls reachability once a second, in a task that OnInit starts, and dispatches
 * Signaller_NetworkChange only when the answer differs from the stored one. The stored value sits
 * in a run singleton, so reloading a scene does not announce the same state again.
 */
namespace Tarnwick.Vesk;

public abstract partial class ContextView<TCONTEXTVIEW>
{
    private const float InternetCheckInterval = 1f;

    /// <summary>What the internet watch last reported. It outlives the scene, and is false until the first check.</summary>
    public static bool internetPossiblyAvailable
    {
        get => Run.Singleton<InternetStatus>().Available;
        private set => Run.Singleton<InternetStatus>().Available = value;
    }

    private static IEnumerable<Wait> CheckInternetStatus()
    {
        while (true)
        {
            // Waiting comes first, so a scene's first check is a second after its start.
            yield return Wait.Seconds(InternetCheckInterval);
            bool reachable = App.Reachability != Reachability.NotReachable;
            if (reachable && !internetPossiblyAvailable)
                InternetAvailable();
            else if (!reachable && internetPossiblyAvailable)
                InternetIsNotAvailable();
        }
    }

    /// <summary>
    /// The assignment is evaluated before Dispatch runs, so a listener that reads the property
    /// already sees the new value.
    /// </summary>
    private static void InternetAvailable() => Signaller_NetworkChange.Instance.Dispatch(internetPossiblyAvailable = true);

    private static void InternetIsNotAvailable() => Signaller_NetworkChange.Instance.Dispatch(internetPossiblyAvailable = false);

    private sealed class InternetStatus
    {
        public bool Available;
    }
}
