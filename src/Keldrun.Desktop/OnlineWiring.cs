using Keldrun.Online;
using Keldrun.Online.Hosting;
using Keldrun.Online.Pictures;
using Tarnwick.Keldrun;

namespace Keldrun.Desktop;

/// <summary>Puts the local stand-ins behind the game's services, and gives them the run's files, clock and log.</summary>
internal static class OnlineWiring
{
    private const string Local = "local";
    private const string Sandbox = "sandbox";

    private static readonly TimeSpan PictureTimeLimit = TimeSpan.FromSeconds(10);

    /// <summary>Afterwards the run has a <see cref="StandIns"/> and its <see cref="Online.Cards.CardStage"/>.</summary>
    public static void Install(Run run)
    {
        bool sandbox = Settings.Choice("services", Local, Sandbox) == Sandbox;
        string? folder = run.Options.DataFolder;
        if (sandbox && folder != null)
        {
            // The preferences move too: sample rewards, and a reset tried out, must never touch the real campaign.
            folder = Path.Combine(folder, Sandbox);
            PreferenceStore.KeepIn(folder);
        }

        var files = Run.Provide(new DataFiles(folder, run.Options.Log));
        var host = new OnlineHost(
            files.Open, () => Clock.UtcNow, Log.Warning, fault => Log.Error($"A service's reply failed: {fault}"));
        var standIns = Run.Provide(new StandIns(host, sandbox));
        Run.Provide(standIns.Cards);
        OnlineServices.Provide(standIns.Clients);
        Run.Provide<IPictureSource>(new HttpPictureSource(PictureTimeLimit));
        run.DeliveringReplies += () => standIns.Pump(Clock.RealDelta);
    }

    /// <summary>
    /// It is provided before the stand-ins and so disposed after them, which gets their last write to the disk.
    /// </summary>
    private sealed class DataFiles(string? folder, ILog log) : IDisposable
    {
        private readonly List<SafeFile> opened = [];

        public IDataFile Open(string name)
        {
            if (folder is null)
                return new MemoryFile();
            opened.Add(new SafeFile(Path.Combine(folder, name), log));
            return new DiskFile(opened[^1]);
        }

        public void Dispose() => opened.ForEach(file => file.Flush());
    }

    private sealed class DiskFile(SafeFile file) : IDataFile
    {
        public T? Read<T>(Func<string, T?> parse) where T : class => file.Read(parse);

        public void Write(string text) => file.WriteLater(() => text);
    }
}
