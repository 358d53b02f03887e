using Keldrun.Online;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.Screens.Online;

/// <summary>The campaign scene, played with the mouse.</summary>
internal sealed class ListsGame : IDisposable
{
    private readonly MemoryLog log = new();
    private readonly PointerRobot robot = new();

    public ListsGame(string services = "sandbox", string pictureEndpoint = "")
    {
        var settings = new Dictionary<string, string>
        {
            ["services"] = services,
            [PortraitDownload.EndpointSetting] = pictureEndpoint,
        };
        Driver = new GameDriver(new RunOptions { Settings = settings, Log = log }).OpenCampaign();
    }

    public static Service_GameSparks Backend => (Service_GameSparks)IService_GameSparks.instance;

    public static StandIns StandIns => Run.Existing<StandIns>()!;

    public GameDriver Driver { get; }

    /// <summary>From the top down.</summary>
    public static TRow[] RowsOf<TRow>(SceneObject? list) where TRow : Component =>
        [.. list!.GetAll<TRow>().OrderByDescending(row => row.Owner.Position.Y)];

    public TView Open<TView>(Layout_Name layout) where TView : class
    {
        Click(OnlineLists.ButtonFor(layout));
        return Scenes.Find<TView>()!;
    }

    public void Click(Component? target)
    {
        robot.Click(target!);
        Settle();
    }

    public void Click(Vector2 point)
    {
        robot.Click(point);
        Settle();
    }

    /// <summary>Long enough for a fade, a reply and the empty-list check.</summary>
    public void Settle() => Driver.Wait(0.7f);

    /// <summary>Also fails the test if a reply threw, which the reply queue would only log.</summary>
    public void Dispose()
    {
        Driver.Dispose();
        Assert.DoesNotContain(log.Lines, line => line.Message.Contains("   at ", StringComparison.Ordinal));
    }
}
