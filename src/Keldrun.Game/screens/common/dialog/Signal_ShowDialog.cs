using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>Opens the dialog box. The arguments say which of Accept, Reject and Verify it offers.</summary>
public sealed class Signal_ShowDialog : Signal<bool, bool, bool>
{
    public static Signal_ShowDialog instance => Run.Singleton<Signal_ShowDialog>();

    public static Signal_ShowDialog Instantiate() => instance;
}
