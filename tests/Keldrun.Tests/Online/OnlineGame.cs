using Keldrun.Online;
using Keldrun.Online.Backend.Local;
using Keldrun.Online.Hosting;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tests.Online;

/// <summary>The game in a scene that holds only the common context, played until the services have come up.</summary>
internal sealed class OnlineGame : IDisposable
{
    private const string SceneName = "Services";

    private readonly MemoryLog log = new();
    private readonly Run run;

    /// <summary>As the game wires itself.</summary>
    public OnlineGame(string? folder = null, bool sandbox = false)
    {
        var settings = new Dictionary<string, string> { ["services"] = sandbox ? "sandbox" : "local" };
        run = Desktop.Composition.Start(new RunOptions { DataFolder = folder, Log = log, Settings = settings });
        StandIns = Run.Existing<StandIns>()!;
        Open();
    }

    /// <summary>As one of several devices on a backend.</summary>
    /// <param name="replace">Puts a test's own client in the place of a stand-in.</param>
    public OnlineGame(
        LocalBackend? backend,
        string device,
        string? folder = null,
        bool sandbox = false,
        Func<OnlineClients, OnlineClients>? replace = null)
    {
        run = Run.Start(new RunOptions { DataFolder = folder, Log = log });
        var host = new OnlineHost(_ => new MemoryFile(), () => Clock.UtcNow, Log.Warning, fault => Log.Error(fault.ToString()));
        StandIns = Run.Provide(new StandIns(host, sandbox, backend, device));
        OnlineServices.Provide(replace?.Invoke(StandIns.Clients) ?? StandIns.Clients);
        run.DeliveringReplies += () => StandIns.Pump(Clock.RealDelta);
        Open();
    }

    public static IService_GameSparks Backend => IService_GameSparks.instance;

    public static Model_Wallet Wallet => Model_Wallet.instance;

    public StandIns StandIns { get; }

    public IEnumerable<string> Warnings => Logged(LogLevel.Warning);

    public string WholeLog => string.Join('\n', log.Lines.Select(line => line.Message));

    public static LocalBackend NewBackend() => new(new MemoryFile(), () => Clock.UtcNow);

    public static ModelItem_Mission Mission(int number) => ModelHost_Missions.instance.GetMission(number)!;

    public static void Win(int number, int score, int seconds)
    {
        Mission(number).vidDifficulty.MaxValue(ModelItem_Mission.MinDifficulty);
        Mission(number).vidPlayerScore.MaxValue(score);
        Mission(number).vidPlayerTime.MinValue(seconds);
    }

    public void Wait(float seconds = 1.5f)
    {
        for (float waited = 0f; waited < seconds; waited += GameDriver.FrameSeconds)
            run.Step(GameDriver.FrameSeconds);
    }

    public void ReloadScene()
    {
        Scenes.LoadNow(SceneName);
        Wait();
    }

    /// <summary>Each row as "rank name score".</summary>
    public string[] Board(string key, string partition = "")
    {
        List<ModelItem_Leader>? rows = null;
        Backend.LeaderboardsAroundMe(key, partition, leaders => rows = leaders, null);
        Assert.Null(rows);
        Wait(0.2f);
        return [.. rows!.Select(row => $"{row.rank} {row.userName} {row.score}")];
    }

    /// <summary>Whether a request called its success or its failure callback; null when it called neither.</summary>
    public bool? Outcome(Action<Action, Action> request)
    {
        bool? outcome = null;
        request(() => outcome = true, () => outcome = false);
        Wait(0.2f);
        return outcome;
    }

    /// <summary>Also fails the test if a reply threw, which the reply queue would only log.</summary>
    public void Dispose()
    {
        run.Dispose();
        Assert.DoesNotContain(Logged(LogLevel.Error), line => line.Contains("   at ", StringComparison.Ordinal));
    }

    private IEnumerable<string> Logged(LogLevel level) =>
        log.Lines.Where(line => line.Level == level).Select(line => line.Message);

    private void Open()
    {
        Scenes.Register(SceneName, root => root.AddChild("Context").Add<ContextView_Common>());
        ReloadScene();
    }
}
