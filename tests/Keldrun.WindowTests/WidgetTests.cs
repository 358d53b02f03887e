/*
 * Drives a button, a toggle and a slider in a window of this process with real pointer input from
 * the desktop. Input is sent first, then PlayUntil delivers it and steps frames until the widget
 * shows the effect.
 */
using Keldrun.Desktop;
using Keldrun.Tools.Driving;

namespace Keldrun.WindowTests;

public sealed class WidgetTests() : WindowTest(replaysClicks: false)
{
    [Fact]
    public void Widgets_hear_the_real_mouse_and_lose_no_click()
    {
        const int Clicks = 80;
        Desk.Display.UseInThisProcess();
        using var window = new GameWindow();
        using var run = Run.Start();

        int clicked = 0;
        var button = Control<Button>(new Vector2(-400f, 200f));
        button.Clicked.Add(() => clicked++);
        var toggle = Control<Toggle>(new Vector2(400f, 200f));
        var slider = Control<Slider>(new Vector2(0f, -200f));

        // No frame is played meanwhile, so every press arrives in the same frame as its release.
        Desk.MoveTo(button.Owner.Position);
        Desk.Xdotool($"click --repeat {Clicks} --delay 2 1");
        Desk.Click(toggle.Owner.Position);
        PlayUntil(window, run, "the toggle", () => toggle.IsOn);
        Assert.Equal(Clicks, clicked);

        // The bar is 200 wide about x = 0, so x = 50 is (50 + 100) / 200 = 0.75 along it. The end,
        // y = -230, lies below the bar's edge at -220, so the drag must hold outside it.
        Desk.Drag(new Vector2(-80f, -200f), new Vector2(50f, -230f));
        PlayUntil(window, run, "the slider", () => Math.Abs(slider.Value - 0.75f) < 0.01f);

        // In a tall window the screen is half its size, between two bars.
        Desk.Xdotool($"windowsize --sync {Desk.Window} 640 760");
        PlayUntil(window, run, "the new size", () => window.Screen == new Letterbox(0, 200, 640, 360));
        // At half size the toggle's (400, 200) lies at 320 + 200 = 520 across and 200 + 180 - 100
        // = 280 down.
        Desk.Xdotool($"mousemove --window {Desk.Window} 520 280 click 1");
        PlayUntil(window, run, "the toggle in the letterbox", () => !toggle.IsOn);
    }

    private static T Control<T>(Vector2 position) where T : Component, new() =>
        Scenes.Root.AddChild(typeof(T).Name, position).Add(new ColorFill { Size = new Vector2(200f, 40f) }).Owner.Add<T>();
}
