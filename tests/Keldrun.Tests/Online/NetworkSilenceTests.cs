/*
 * Proves that the game with its default settings opens no network connection during ten minutes of
 * game time. NetworkWatch listens to the runtime's own network events while the test plays
 * missions, opens the online screens, signs in and shows ads. At the end the test makes one
 * connection itself, because an empty queue means something only if the watch can hear.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Net;
using System.Net.Sockets;
using Keldrun.Online.Ads;
using Keldrun.Tools.Battles;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;
using static Keldrun.Tests.Online.OnlineGame;

namespace Keldrun.Tests.Online;

public class NetworkSilenceTests
{
    private const int TenMinutes = 600;
    private const int BattleSeconds = 80;

    private static readonly Layout_Name[] OnlineScreens =
    [
        Layout_Name.Common_Profile, Layout_Name.Common_FacebookFriends, Layout_Name.Common_Challenges,
        Layout_Name.Common_Messages, Layout_Name.Common_LeaderboardCampaignRank,
        Layout_Name.Common_LeaderboardMissionRank, Layout_Name.Campaign_Map,
    ];

    [Fact]
    public void Ten_minutes_of_play_with_the_default_settings_open_no_connection()
    {
        // Created before the game, so that a connection made during start-up is heard too.
        using var network = new NetworkWatch();
        using var game = new GameDriver().Open(SceneNames.Splash).Wait(1f);

        // Each pass waits 80 seconds of battle and 7 × 2 = 14 seconds of screens, plus the video,
        // and moves on to the next mission.
        for (int mission = 1; Clock.RealTime < TenMinutes; mission++)
        {
            game.OpenMission(mission).BeginBattle().Wait(BattleSeconds);
            Win(mission, score: 100 * mission, seconds: BattleSeconds);
            game.OpenCampaign();
            foreach (var screen in OnlineScreens)
            {
                Command_SwitchLayout.Instance.Show(screen);
                game.Wait(2f);
            }

            IService_Facebook.instance.Authenticate();
            IService_GooglePlayGames.instance.Authenticate();
            IService_IronSource.Instance.Show(IService_IronSource.AdType.RewardedVideoAd);
            game.Wait(StandInAdNetwork.VideoSeconds + 1f);
        }

        // Without a completed sign-in the silence would prove nothing, as the services might never
        // have started.
        Assert.True(Backend.isAuthenticated);
        Assert.Empty(network.Events);

        // The watch must be able to notice one.
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        // Connecting a datagram socket sends no packet and needs no listener on the port.
        socket.Connect(IPAddress.Loopback, 9);
        Assert.NotEmpty(network.Events);
    }

    /// <summary>
    /// Hears the runtime's socket, name and HTTP events of this test and of the work it starts, not of tests beside it.
    /// </summary>
    private sealed class NetworkWatch : EventListener
    {
        /// <summary>
        /// The value flows with the execution context into the work this test starts, while tests
        /// running beside it read false. It is set in an initializer because the EventListener
        /// constructor can already call the overrides below, and C# runs initializers before the
        /// base constructor.
        /// </summary>
        private readonly AsyncLocal<bool> watching = new() { Value = true };

        /// <summary>
        /// Events are written on whichever thread raises them, so the queue must take concurrent
        /// additions.
        /// </summary>
        public ConcurrentQueue<string> Events { get; } = new();

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name.StartsWith("System.Net.", StringComparison.Ordinal))
                EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            // Declared events have ids from 1 up; id 0 is for EventSource's own error messages,
            // which are no sign of traffic.
            if (watching.Value && written.EventId > 0)
                Events.Enqueue($"{written.EventSource.Name} {written.EventName}");
        }
    }
}
