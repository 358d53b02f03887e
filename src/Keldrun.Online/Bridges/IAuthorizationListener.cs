namespace Keldrun.Online.Bridges;

/// <summary>Called on the library's own thread, not the game's.</summary>
public interface IAuthorizationListener
{
    void onSuccess(IReadOnlyDictionary<string, string> bundle);

    void onError(Exception exception);

    void onCancel(string cause);
}
