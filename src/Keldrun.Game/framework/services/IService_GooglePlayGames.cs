/*
 * Adds signing out to what the store platforms share, with Service_GooglePlayGamesFake serving
 * when the run provides nothing else.
 */
namespace Tarnwick.Vesk;

public abstract class IService_GooglePlayGames : IService_GamePlatform
{
    public static IService_GooglePlayGames instance =>
        Run.Singleton<IService_GooglePlayGames>(static () => new Service_GooglePlayGamesFake());

    public static IService_GooglePlayGames Instantiate() => instance;

    public abstract void SignOut();
}
