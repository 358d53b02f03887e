/*
 * Empties SDL's event queue and turns what it finds into engine input, notices to the run, or
 * changes to the window. DeliverEvents polls until nothing is left, and Deliver picks the first
 * case that fits, so the order of the cases matters. Mouse positions pass through ToUnits, which
 * takes them from SDL's window coordinates to the game's units. Events without a case are dropped.
 */
using SDL;
using static SDL.SDL3;

namespace Keldrun.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>While this holds nothing of the window can be seen.</summary>
    public bool IsMinimized { get; private set; }

    /// <summary>F11, or Alt and Enter, switch it.</summary>
    public bool IsFullScreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Hands the run everything that has happened since the last call, in order.</summary>
    public void DeliverEvents(Run run)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Deliver(happened, run);
    }

    private void Deliver(in SDL_Event happened, Run run)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Post(new PointerInput(PointerAction.Move, ToUnits(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                DeliverButton(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var wheel = happened.wheel;
                Input.Post(new PointerInput(PointerAction.Wheel, ToUnits(wheel.mouse_x, wheel.mouse_y))
                {
                    Wheel = new Vector2(wheel.x, wheel.y),
                });
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.Post(new PointerInput(PointerAction.Leave, Vector2.Zero));
                break;
            // Stands before the general key case, so that Alt and Enter do not also reach the game
            // as Enter. Repeats are left out, or holding the key would switch back and forth.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat && IsFullScreenKey(happened.key):
                // The present state is read from SDL rather than a field, so the switch is right
                // even after the desktop has changed it.
                SDL_SetWindowFullscreen(window, !IsFullScreen);
                break;
            // The key code is cast as it is, so the values of Key must equal SDL's key codes.
            // Codes that Key does not define are dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat && Enum.IsDefined((Key)happened.key.key):
                Input.Post((Key)happened.key.key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                run.NotifyFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // The guards let through only real changes, so the flip below is right and pause
            // notices alternate. Maximizing a window that is already visible, for one, matches
            // neither case and sends nothing.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !IsMinimized:
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when IsMinimized:
                IsMinimized = !IsMinimized;
                run.NotifyPause(IsMinimized);
                break;
        }
    }

    // The two that players of desktop games try.
    private static bool IsFullScreenKey(in SDL_KeyboardEvent key) => key.key == SDL_Keycode.SDLK_F11
        || (key.key == SDL_Keycode.SDLK_RETURN && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    private void DeliverButton(in SDL_MouseButtonEvent button)
    {
        // Middle and side buttons end here, for press and release alike.
        if (button.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;
        int pointer = button.Button == SDLButton.SDL_BUTTON_LEFT ? PointerInput.LeftButton : PointerInput.RightButton;
        var action = button.down ? PointerAction.Press : PointerAction.Release;
        // SDL stamps events in nanoseconds, so 2,500,000,000 becomes 2.5 seconds.
        Input.Post(new PointerInput(action, ToUnits(button.x, button.y), pointer) { Time = button.timestamp / 1e9 });
    }

    private Vector2 ToUnits(float x, float y)
    {
        // SDL counts from the top left in window coordinates, the letterbox from the lower left in
        // pixels. At density 2 in a window 1080 pixels high, a y of 100 becomes 1080 - 200 = 880.
        // A point on the bars beside the screen gives units outside it.
        float density = SDL_GetWindowPixelDensity(window);
        return Screen.ToUnits(new Vector2(x * density, PixelSize.Y - y * density));
    }
}
