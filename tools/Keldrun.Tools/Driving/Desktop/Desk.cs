using System.Diagnostics;
using static System.FormattableString;

namespace Keldrun.Tools.Driving;

/// <summary>A desktop of our own, with a window manager and a real mouse and keyboard to work it.</summary>
public sealed class Desk : IDisposable
{
    private const string NoMouseBindings = """<openbox_config xmlns="http://openbox.org/3.4/rc"><mouse/></openbox_config>""";

    private static readonly string[] Programs = ["Xvfb", "openbox", "xdotool", "wmctrl"];
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly TempFolder settings = new();
    private readonly Process windowManager;
    private readonly float scale;

    /// <param name="shrink">Makes the game's window that many times smaller, and so quicker to draw.</param>
    /// <param name="replaysClicks">
    /// Whether the window manager takes each click first and then hands it on, as most do. On a busy machine, clicks that are
    /// only milliseconds apart get lost on that way.
    /// </param>
    public Desk(int shrink = 1, bool replaysClicks = true)
    {
        scale = 1f / shrink;
        Display = new VirtualDisplay(shrink == 1 ? 1600 : (int)(App.Screen.Width * scale), 1000);
        File.WriteAllText(settings["rc.xml"], NoMouseBindings);
        windowManager = replaysClicks ? Start("openbox") : Start("openbox", "--config-file", settings["rc.xml"]);
        WaitFor("the window manager", () => Execute("wmctrl", "-m") is not null);
    }

    /// <summary>The programs that a desk needs and this machine lacks.</summary>
    public static IEnumerable<string> Missing => Programs.Where(program =>
        !(Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program))));

    public VirtualDisplay Display { get; }

    /// <summary>The game's window, once it shows.</summary>
    public string Window
    {
        get
        {
            string? found = null;
            WaitFor("the game's window", () =>
                (found = Execute("xdotool", "search", "--onlyvisible", "--name", "^Keldrun$")) is not null);
            return found!.Split('\n')[0];
        }
    }

    /// <exception cref="TimeoutException">It never came true.</exception>
    public static void WaitFor(string what, Func<bool> condition, TimeSpan? patience = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (waited.Elapsed > (patience ?? Patience))
                throw new TimeoutException($"Gave up waiting for {what}.");
        }
    }

    /// <summary>Moves to a point of the game's screen, in units, while the window has its first size.</summary>
    public void MoveTo(Vector2 point) => Xdotool(MoveCommand(Window, point));

    public void Click(Vector2 point)
    {
        MoveTo(point);
        Xdotool("click 1");
    }

    /// <summary>Clicks one point after another, and stops early if the window goes away.</summary>
    public void ClickEach(string window, IEnumerable<Vector2> points, TimeSpan pause)
    {
        var commands = points.Select(point => Invariant($"{MoveCommand(window, point)} click 1 sleep {pause.TotalSeconds}"));
        Execute("xdotool", string.Join(' ', commands).Split(' '));
    }

    public void Drag(params ReadOnlySpan<Vector2> path)
    {
        MoveTo(path[0]);
        Xdotool("mousedown 1");
        foreach (var point in path[1..])
            MoveTo(point);
        Xdotool("mouseup 1");
    }

    public void Xdotool(string command) =>
        _ = Execute("xdotool", command.Split(' ')) ?? throw new IOException($"xdotool {command} failed.");

    /// <summary>Asks the window to close, as its close button does.</summary>
    public void CloseWindow() => WaitFor("the window to close", () => Execute("wmctrl", "-i", "-c", Window) is not null);

    public void Dispose()
    {
        windowManager.Kill();
        windowManager.Dispose();
        Display.Dispose();
        settings.Dispose();
    }

    private string MoveCommand(string window, Vector2 point) =>
        Invariant($"mousemove --window {window} {(point.X - App.Screen.Left) * scale:0} {(App.Screen.Top - point.Y) * scale:0}");

    /// <returns>What it printed, or null when it failed.</returns>
    private string? Execute(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        string printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? printed : null;
    }

    private Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = Display.Name },
    })!;
}
