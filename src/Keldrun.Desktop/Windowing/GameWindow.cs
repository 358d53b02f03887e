using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Keldrun.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    public const string Title = "Keldrun";

    private const int SmallestWidth = 480, SmallestHeight = 270;

    // Enough for the title bar and frame of the common desktops, at a scale of 1.
    private const float TitleBarRoom = 48f;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <param name="hidden">For drawing into pictures only.</param>
    /// <exception cref="StartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(bool hidden = false)
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) == 0)
            FindDisplay();

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var size = FirstSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartException("Keldrun needs OpenGL 3.3, which this computer's graphics driver does not offer.");

        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(0);
        Renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public Renderer Renderer { get; }

    public Letterbox Screen => Letterbox.Within((int)PixelSize.X, (int)PixelSize.Y);

    public float Dpi => 96f * SDL_GetWindowDisplayScale(window);

    private Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>The first step of opening a window, for a caller that has something to do before the rest.</summary>
    /// <exception cref="StartException">There is no display.</exception>
    public static void FindDisplay()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Under a window manager that replays clicks, XInput2 delivers them twice. The plain X events are all that we need.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Looking for a Wayland session where there can be none prints an error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL falls back to drivers that show nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("Keldrun needs a display to open its window on, and found none.");
    }

    /// <summary>Tells the player something in a box of the system's, where there is a display to show one.</summary>
    public static void Alert(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    public void SetIcon(string pictureFile)
    {
        using var codec = SKCodec.Create(pictureFile);
        if (codec is null)
            return;
        using var icon =
            SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul));
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Shows what the renderer has recorded.</summary>
    public void Present()
    {
        Renderer.Draw(Screen);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>The screen's own size at the desktop's scale, or as much of that as the desktop has room for.</summary>
    /// <param name="room">The desktop less its panels, where it tells.</param>
    public static Vector2 FirstSize(float desktopScale, Vector2? room)
    {
        float scale = Math.Max(1f, desktopScale);
        if (room is { } free)
        {
            // The room holds the title bar too, and a window that filled it would reach under a panel or off the top.
            float frame = TitleBarRoom * scale;
            float fits = Math.Min(free.X / App.Screen.Width, (free.Y - frame) / App.Screen.Height);
            scale = Math.Clamp(fits, SmallestHeight / App.Screen.Height, scale);
        }

        return App.Screen.Size * scale;
    }

    private static Vector2 FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        return FirstSize(SDL_GetDisplayContentScale(display),
            SDL_GetDisplayUsableBounds(display, &room) ? new Vector2(room.w, room.h) : null);
    }
}
