using System.Runtime.InteropServices;

namespace Keldrun.Desktop;

internal static class Program
{
    private const int Failed = 1;

    private static readonly TimeSpan TimeToQuit = TimeSpan.FromSeconds(30);

    /// <summary>After a signal, how long the game may take to quit in order before it is ended from outside the game.</summary>
    private static readonly TimeSpan TimeToQuitInOrder = TimeSpan.FromSeconds(1.5);

    /// <summary>How long the last writes may take, or wait for a file that another thread is busy with.</summary>
    private static readonly TimeSpan TimeForLastWrites = TimeSpan.FromSeconds(0.3);

    /// <summary>How long a line of the log may take after a signal. It takes a millisecond, unless the disk hangs.</summary>
    private static readonly TimeSpan TimeForALine = TimeSpan.FromSeconds(0.05);

    private static int hasBeenAskedToQuit;
    private static volatile bool hasQuit;
    private static volatile int exitCode;

    // Started from the desktop, the console closes with the game or was never there. A script must not be made to click a box.
    private static bool ConsoleGoesUnread => OperatingSystem.IsWindows()
        ? !Console.IsErrorRedirected || Console.OpenStandardError() == Stream.Null
        : Console.IsErrorRedirected
            && (OperatingSystem.IsMacOS() || Environment.GetEnvironmentVariable("XDG_CURRENT_DESKTOP") is not null);

    private static int Main()
    {
        Rehearsal.Begin();
        string path = DataFolder.Locate();
        var log = new FileLog(path);
        var stop = new CancellationTokenSource();

        // Before the first file is opened: any open can wait, for a lease that another program holds on the file.
        using var terminated = QuitOn(PosixSignal.SIGTERM, stop, log);
        using var interrupted = QuitOn(PosixSignal.SIGINT, stop, log);
        using var hungUp = QuitOn(PosixSignal.SIGHUP, stop, log);
        DataFolder? claimed;
        try
        {
            claimed = DataFolder.Claim(path, log);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return Fail($"Keldrun cannot lock its data folder {path}, so another game could share it: {fault.Message}");
        }

        using var folder = claimed;
        if (folder is null)
            return Fail($"Keldrun is already running with the data folder {path}.");

        object? strayFault = null;

        // Only the game's own thread can save. The process ends when this handler returns, so it gives that thread time.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            strayFault = crash.ExceptionObject;
            stop.Cancel();
            Thread.Sleep(TimeToQuit);
            Crash(strayFault, log);
        };
        try
        {
            try
            {
                Play(folder, log, stop);
            }
            finally
            {
                hasQuit = true;
            }

            return strayFault is null ? 0 : Crash(strayFault, log);
        }
        catch (StartException fault)
        {
            log.Write(LogLevel.Error, fault.Message);
            return Fail(fault.Message);
        }
        catch (Exception fault)
        {
            return Crash(fault, log);
        }
    }

    // However this is left, disposing the run saves the player's progress.
    private static void Play(DataFolder folder, ILog log, CancellationTokenSource stop)
    {
        GameWindow.FindDisplay();
        var host = new DesktopHost();
        var options = new RunOptions
        {
            DataFolder = folder.Path,
            Log = log,
            Host = host,
            Random = new SeededRandom(Random.Shared.NextInt64()),
            IsDrawn = true,
        };

        // Without them every table would look faulty, and the message would name the first of them instead of the cause.
        if (!Directory.Exists(options.AssetFolder))
            throw new StartException($"Keldrun's art and data are missing: there is no folder {options.AssetFolder}. Build the game again.");
        using var run = Composition.Start(options);

        // The first frame needs it, and it takes about as long to decode as the window takes to open.
        Resources.LoadAtlas(Sprite.DefaultAtlas)?.Texture.Preload();
        using var window = host.Window = new GameWindow();
        PictureLoader.Current.PixelsPerUnit = window.Screen.PixelsPerUnit;
        Log.Info($"Keldrun {App.Version.ToString(3)} started.");
        using var audio = AudioDevice.Open(Mixer.Current);
        window.SetIcon(Resources.PathOf("Textures/WindowIcon.png"));
        try
        {
            Composition.OpenFirstScene();
            GameLoop.Play(run, window, stop.Token);
        }
        catch
        {
            run.Abandon();
            throw;
        }

        // Before the window closes, so that the progress is safe whatever the graphics driver does then.
        run.Dispose();

        // Else a log that ends here could not be told from one whose game was killed.
        log.Write(LogLevel.Info, "Keldrun quit.");
    }

    // The watchdog starts first, so that the log line, which can wait, cannot keep the game from ending.
    private static PosixSignalRegistration QuitOn(PosixSignal signal, CancellationTokenSource stop, ILog log) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            if (Interlocked.Exchange(ref hasBeenAskedToQuit, 1) == 0)
                new Thread(() => EndIfStuck(log)) { Name = nameof(EndIfStuck), IsBackground = true }.Start();
            Within(TimeForALine, () => log.Write(LogLevel.Info, $"Asked to quit by {signal}."));
            stop.Cancel();
        });

    // The game's thread may wait for something that never comes, such as a file that is a pipe. A signal must end it all the same.
    private static void EndIfStuck(ILog log)
    {
        Thread.Sleep(TimeToQuitInOrder);
        if (hasQuit)
            return;
        Within(TimeForALine, () => log.Write(LogLevel.Warning, "The game did not quit in time, so it is ended with what has been saved."));
        Within(TimeForLastWrites, () => SafeFile.FlushAll(TimeForLastWrites));
        Within(TimeForALine, () => log.Write(LogLevel.Info, "Keldrun quit."));
        Environment.Exit(exitCode);
    }

    /// <summary>Gives up on the action after the time, and leaves it to finish, or not, on a thread of its own.</summary>
    private static void Within(TimeSpan time, Action action)
    {
        var thread = new Thread(() => action()) { Name = nameof(Within), IsBackground = true };
        thread.Start();
        thread.Join(time);
    }

    private static int Crash(object fault, FileLog log)
    {
        log.Write(LogLevel.Error, fault.ToString()!);
        string what = fault is ResourceException faulty
            ? $"One of Keldrun's files is faulty. {faulty.Message.TrimEnd('.')}"
            : "Keldrun ran into an error and had to close";
        return Fail($"{what}. The details are in {log.Path}");
    }

    private static int Fail(string message)
    {
        // A signal while the message is shown must not end a failed start as a good one.
        exitCode = Failed;
        Console.Error.WriteLine(message);
        if (ConsoleGoesUnread)
            GameWindow.Alert(message);
        return Failed;
    }
}
