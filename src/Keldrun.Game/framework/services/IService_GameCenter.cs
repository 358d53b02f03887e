namespace Tarnwick.Vesk;

public abstract class IService_GameCenter : IService_GamePlatform
{
    public delegate void OnSucceededIVS(
        string publicKeyUrl, ulong timestamp, string signature, string salt, string playerID, string bundleID);

    public delegate void OnFailedIVS(string reason);

    public static IService_GameCenter instance => Run.Singleton<IService_GameCenter>(static () => new Service_GameCenterFake());

    public static IService_GameCenter Instantiate() => instance;

    /// <summary>Asks for the signed identity data with which the backend verifies the player.</summary>
    public abstract void GenerateIVS(OnSucceededIVS onSucceeded, OnFailedIVS onFailed);
}
