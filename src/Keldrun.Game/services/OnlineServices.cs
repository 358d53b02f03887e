using Keldrun.Online;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public static class OnlineServices
{
    /// <summary>Serves the run's service interfaces through these clients. It must come before the first scene.</summary>
    public static void Provide(OnlineClients clients)
    {
        Run.Provide<IService_GameSparks>(new Service_GameSparks(clients.Backend, clients.PlayGames));
        Run.Provide<IService_Facebook>(new Service_Facebook(clients.Facebook));
        Run.Provide<IService_GooglePlayGames>(new Service_GooglePlayGames(clients.PlayGames));
        Run.Provide<IService_IronSource>(new Service_IronSource(clients.Ads));
        Run.Provide<IService_AppServices>(new Service_AppServicesGooglePlay(clients.Analytics));
    }
}
