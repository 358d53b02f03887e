using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Net;
using System.Net.Sockets;
using Keldrun.Tools.Battles;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;
using static Keldrun.Tests.Online.OnlineGame;

namespace Keldrun.Tests.Online;

public class NetworkSilenceTests
{
    [Fact]
    public void Ten_minutes_of_play_with_the_default_settings_open_no_connection()
    {
        using var network = new NetworkWatch();
        using var game = new OnlineGame();
        var ads = IService_IronSource.Instance;

        for (int minute = 1; minute <= 10; minute++)
        {
            game.ReloadScene();
            Scenes.Find<IContextView>()!.StartTask(ads.LoaderBannerAd());
            Scenes.Find<IContextView>()!.StartTask(ads.GetterOfferwallCredits());
            var battle = HeadlessBattle.Start(Mission(minute));
            for (int second = 0; second < 60; second++)
            {
                battle.Play(1f);
                game.Wait(1f);
            }

            Win(minute, score: 100 * minute, seconds: 60);
            AnalyticsEvents.SendBattle(Event_Name.LevelVictory);
            Backend.LeaderboardsUpdateByName(Leaderboards.UpdateCampaignScore, 100 * minute);
            Backend.PlayerCheckReward(null, null);
            IService_Facebook.instance.Authenticate();
            IService_GooglePlayGames.instance.Authenticate();
            ads.Show(IService_IronSource.AdType.RewardedVideoAd);
        }

        Assert.Equal(["1 Commander 1000"], game.Board(Leaderboards.CampaignScore));
        Assert.Empty(network.Events);

        // The watch must be able to notice one.
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Connect(IPAddress.Loopback, 9);
        Assert.NotEmpty(network.Events);
    }

    /// <summary>
    /// Hears the runtime's socket, name and HTTP events of this test and of the work it starts, not of tests beside it.
    /// </summary>
    private sealed class NetworkWatch : EventListener
    {
        private readonly AsyncLocal<bool> watching = new() { Value = true };

        public ConcurrentQueue<string> Events { get; } = new();

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name.StartsWith("System.Net.", StringComparison.Ordinal))
                EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (watching.Value && written.EventId > 0)
                Events.Enqueue($"{written.EventSource.Name} {written.EventName}");
        }
    }
}
