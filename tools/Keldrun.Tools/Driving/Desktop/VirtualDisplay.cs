using System.ComponentModel;
using System.Diagnostics;

namespace Keldrun.Tools.Driving;

/// <summary>
/// An Xvfb of our own, for drawing on a Linux machine that has no display or whose display must not be disturbed.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    /// <exception cref="IOException">Xvfb is not installed, or does not start.</exception>
    public VirtualDisplay(int width = 1280, int height = 720)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset"];
        try
        {
            server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception fault)
        {
            throw new IOException("This needs a display, or Xvfb to make one.", fault);
        }

        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Gives this process a display if it has none.</summary>
    public static VirtualDisplay? IfNeeded()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
            return null;
        var display = new VirtualDisplay();
        display.UseInThisProcess();
        return display;
    }

    // .NET keeps its own copy of the environment, which native code does not see.
    public void UseInThisProcess()
    {
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", Name, 1);
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
