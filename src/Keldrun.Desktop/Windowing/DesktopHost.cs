using static SDL.SDL3;

namespace Keldrun.Desktop;

/// <summary>The real machine.</summary>
internal sealed class DesktopHost : IHost
{
    /// <summary>It is opened after the run has started, and before the first scene.</summary>
    public GameWindow? Window { get; set; }

    public unsafe string SystemLanguage
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            string? preferred = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return LanguageNames.Of(preferred);
        }
    }

    // Every service runs in this process, so there is always something to reach.
    public Reachability Reachability => Reachability.LocalNetwork;

    public float Dpi => Window!.Dpi;

    public DateTime UtcNow(double runSeconds) => DateTime.UtcNow;

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }
}
