namespace Keldrun.Engine;

/// <summary>The application and the machine around it.</summary>
public static class App
{
    /// <summary>The screen in units, with the origin in the middle and y up, whatever the window's size.</summary>
    public static readonly Rect Screen = Rect.Centered(Vector2.Zero, new Vector2(1280f, 720f));

    public static Version Version => typeof(App).Assembly.GetName().Version!;

    public static string SystemLanguage => Host.SystemLanguage;

    public static Reachability Reachability => Host.Reachability;

    public static float Dpi => Host.Dpi;

    public static bool IsQuitting => Run.Existing<QuitRequest>() is not null;

    private static IHost Host => Run.Current.Options.Host;

    /// <summary>Quits in order once this frame is over.</summary>
    public static void Quit() => Run.Singleton<QuitRequest>();

    /// <summary>Opens an http or https address in the browser.</summary>
    /// <returns>False for any other text, which the system might run as a command.</returns>
    public static bool OpenLink(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return false;
        Host.Open(uri);
        return true;
    }

    /// <summary>Opens a document of the Assets folder in the program that the system has for it.</summary>
    public static void OpenDocument(string file) => Host.Open(new Uri(Resources.PathOf(file)));

    private sealed class QuitRequest;
}
