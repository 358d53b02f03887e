using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Keldrun.Desktop;

namespace Keldrun.Tools.Driving;

/// <summary>The real game, started as a player would start it, in English and without sound.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string?> errors = [];
    private readonly string logFile;
    private readonly int loggedBefore;

    /// <param name="display">Null for a machine without one.</param>
    /// <param name="environment">Further variables.</param>
    public GameProcess(VirtualDisplay? display, string dataFolder, params (string Name, string Value)[] environment)
        : this([Executable], display, dataFolder, environment)
    {
    }

    /// <param name="command">The program that is or starts the game, and its arguments.</param>
    public GameProcess(
        string[] command, VirtualDisplay? display, string dataFolder, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true };
        string[] desktop = ["DISPLAY", "WAYLAND_DISPLAY", "XDG_CURRENT_DESKTOP", "XDG_RUNTIME_DIR", "LANGUAGE", "LC_ALL"];
        foreach (string inherited in desktop)
            start.Environment.Remove(inherited);
        if (display is not null)
            start.Environment["DISPLAY"] = display.Name;
        (string, string)[] own = [(DataFolder.Variable, dataFolder), ("LANG", "en_US.UTF-8"), ("SDL_AUDIO_DRIVER", "dummy")];
        foreach (var (name, value) in own.Concat(environment))
            start.Environment[name] = value;

        logFile = new FileLog(dataFolder).Path;
        loggedBefore = ReadLog().Length;
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data);
        process.BeginErrorReadLine();
    }

    /// <summary>
    /// The game that was built beside this program, unless KELDRUN_EXECUTABLE names another, such as a published one.
    /// </summary>
    public static string Executable =>
        Environment.GetEnvironmentVariable("KELDRUN_EXECUTABLE") ?? Path.Combine(AppContext.BaseDirectory, "Keldrun");

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>What it has written to the error stream so far.</summary>
    public string Errors => string.Join('\n', errors).Trim();

    /// <summary>The scenes that it has shown so far, by its log.</summary>
    public IReadOnlyList<SceneOpening> Openings => [.. SceneOpening.AllIn(string.Concat(ReadLog().Skip(loggedBefore)))];

    /// <summary>The most memory that it has had resident.</summary>
    public long PeakBytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }
    }

    /// <summary>Waits until the last scene that it has shown is this one.</summary>
    public void WaitForScene(string scene) =>
        Desk.WaitFor($"the scene {scene}", () => Openings is [.., var last] && last.Scene == scene);

    /// <param name="name">Such as TERM or KILL.</param>
    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", "kill -s \"$0\" \"$1\"", name, Id.ToString(CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        Desk.WaitFor("the game to exit", () => HasExited);

        // This also waits for the end of the error stream.
        process.WaitForExit();
        return (process.ExitCode, Errors);
    }

    /// <summary>Ends it at once, with SIGKILL.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private string ReadLog()
    {
        if (!File.Exists(logFile))
            return "";
        using var reader = new StreamReader(new FileStream(logFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
