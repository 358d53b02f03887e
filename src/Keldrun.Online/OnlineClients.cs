using Keldrun.Online.Ads;
using Keldrun.Online.Analytics;
using Keldrun.Online.Backend;
using Keldrun.Online.Facebook;
using Keldrun.Online.PlayGames;

namespace Keldrun.Online;

/// <summary>One client for each outside service. All of them answer on a later frame, on the game's thread.</summary>
public sealed record OnlineClients(
    IBackendClient Backend, IFacebookClient Facebook, IPlayGamesClient PlayGames, IAdClient Ads, IAnalyticsSink Analytics);
