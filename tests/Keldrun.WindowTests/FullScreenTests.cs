/*
 * Opens the game's window inside the test process, presses a full screen key twice through
 * xdotool, and reads from the window where the picture lies.
 */
using Keldrun.Desktop;
using Keldrun.Tools.Driving;

namespace Keldrun.WindowTests;

public sealed class FullScreenTests : WindowTest
{
    [Theory]
    [InlineData("F11")]
    [InlineData("alt+Return")]
    public void The_key_fills_the_screen_and_then_gives_the_window_back(string key)
    {
        Desk.Display.UseInThisProcess();
        using var window = new GameWindow();
        using var run = Run.Start();

        // The desk is 1600 by 1000, and the window starts at the screen's own size.
        Desk.Xdotool($"windowactivate --sync {Desk.Window} key {key}");
        // A picture of 16 to 9 that is 1600 wide is 900 high, which leaves 100 of the desk's 1000,
        // or 50 above and below.
        PlayUntil(window, run, "the full screen", () => window.Screen == new Letterbox(0, 50, 1600, 900));
        Desk.Xdotool($"key {key}");
        PlayUntil(window, run, "the window", () => window.Screen == new Letterbox(0, 0, 1280, 720));
        Assert.False(window.IsFullScreen);
    }
}
