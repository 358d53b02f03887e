namespace Keldrun.Online.Bridges;

/// <summary>A device whose authorisation library is reached by the names of its classes.</summary>
public interface IAuthorizationPlatform
{
    /// <summary>The application's current screen, or null. The caller releases it.</summary>
    IDisposable? GetCurrentActivity();

    /// <returns>Null when the device has no such class.</returns>
    IAuthorizationManager? CreateManager(string className, IDisposable activity);

    /// <returns>Null when the constant cannot be read.</returns>
    string? ReadConstant(string className, string name);
}
