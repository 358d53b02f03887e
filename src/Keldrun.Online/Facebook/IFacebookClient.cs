namespace Keldrun.Online.Facebook;

public interface IFacebookClient
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in. A log-in is kept between runs.</summary>
    FacebookToken? Token { get; }

    /// <param name="onGameShown">Called with false when one of the client's screens covers the game, and true after.</param>
    /// <param name="onDone">Called whether or not it succeeded.</param>
    void Initialize(FacebookOptions options, Action<bool> onGameShown, Action onDone);

    void ReportActivation();

    void LogIn(IReadOnlyList<string> readPermissions, Action<FacebookResult> onResult);

    void LogOut();

    /// <summary>A Graph request.</summary>
    void Get(string path, Action<FacebookResult> onResult);

    void Share(ShareLink link);
}
