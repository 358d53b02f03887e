using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>Opens the dialog box as a sign-in prompt. The arguments name the two icons of its Connect button.</summary>
public sealed class Signal_ShowConnect : Signal<string, string>
{
    public static Signal_ShowConnect instance => Run.Singleton<Signal_ShowConnect>();

    public static Signal_ShowConnect Instantiate() => instance;
}
