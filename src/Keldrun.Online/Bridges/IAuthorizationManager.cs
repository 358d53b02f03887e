namespace Keldrun.Online.Bridges;

public interface IAuthorizationManager : IDisposable
{
    /// <summary>Whether the library can call a listener through the interface of that name.</summary>
    bool CanCall(string listenerInterface);

    void Authorize(IReadOnlyList<string> scopes, IAuthorizationListener listener);

    void GetToken(IReadOnlyList<string> scopes, IAuthorizationListener listener);
}
