using Keldrun.Online.Ads;
using Keldrun.Online.Analytics;
using Keldrun.Online.Backend.Local;
using Keldrun.Online.Cards;
using Keldrun.Online.Facebook;
using Keldrun.Online.Hosting;
using Keldrun.Online.PlayGames;
using Keldrun.Online.Sandbox;

namespace Keldrun.Online;

/// <summary>A stand-in for every outside service. They run in the game's process, and nothing leaves the machine.</summary>
public sealed class StandIns : IDisposable
{
    public const string BackendFileName = "backend.json";
    public const string AnalyticsFileName = "analytics.jsonl";

    private const string FacebookFileName = "facebook-session.txt";

    // The backend lives in the same folder as the device's own files, so the device needs no identifier that could be lost.
    private const string ThisDevice = "this-device";

    private readonly ReplyQueue replies;
    private readonly StandInAdNetwork ads;

    /// <param name="sandbox">Turns every stand-in on, in a world of sample data.</param>
    /// <param name="sharedBackend">A backend that other devices use too, each under its own <paramref name="deviceId"/>.</param>
    public StandIns(OnlineHost host, bool sandbox, LocalBackend? sharedBackend = null, string deviceId = ThisDevice)
    {
        replies = new ReplyQueue(host.Fail);
        ads = new StandInAdNetwork(host, replies, Cards, sandbox);
        Backend = sharedBackend ?? new LocalBackend(host.OpenFile(BackendFileName), host.Now);
        Connection = new LocalBackendClient(Backend, deviceId, replies);
        PlayGames = new StandInPlayGames(replies, Cards, Backend.Tokens, sandbox);
        if (sandbox)
            Backend.WelcomePlayer = new SampleWorld(Backend).Welcome;

        var facebook = new StandInFacebook(host.OpenFile(FacebookFileName), replies, Cards, Backend.Tokens, sandbox);
        var analytics = new AnalyticsFile(host.OpenFile(AnalyticsFileName), host.Now);
        Clients = new OnlineClients(Connection, facebook, PlayGames, ads, analytics);
    }

    public OnlineClients Clients { get; }

    /// <summary>Where the game plugs in its presenter.</summary>
    public CardStage Cards { get; } = new();

    public LocalBackend Backend { get; }

    public LocalBackendClient Connection { get; }

    public StandInPlayGames PlayGames { get; }

    /// <summary>Delivers the replies that are due. Called once a frame, with the frame's real seconds.</summary>
    public void Pump(float seconds)
    {
        ads.Advance(seconds);
        replies.Pump();
        Backend.Save();
    }

    public void Dispose()
    {
        Connection.Dispose();
        Backend.Save();
    }
}
