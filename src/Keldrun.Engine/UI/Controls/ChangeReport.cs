namespace Keldrun.Engine;

/// <summary>Remembers which control of a kind is calling its handlers, since they take no arguments.</summary>
internal sealed class ChangeReport<TControl> where TControl : Component
{
    private TControl? sender;

    public static TControl? Sender => Run.Singleton<ChangeReport<TControl>>().sender;

    public static void Make(TControl control, HandlerList handlers)
    {
        // A handler may change another control.
        var report = Run.Singleton<ChangeReport<TControl>>();
        var outer = report.sender;
        report.sender = control;
        try
        {
            handlers.Invoke();
        }
        finally
        {
            report.sender = outer;
        }
    }
}
