namespace Keldrun.Desktop;

/// <summary>Where the game's screen lies in a window of any shape, in pixels from the lower left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public float PixelsPerUnit => Height / App.Screen.Height;

    public static Letterbox Within(int windowWidth, int windowHeight)
    {
        float scale = Math.Min(windowWidth / App.Screen.Width, windowHeight / App.Screen.Height);
        int width = Math.Max(1, (int)MathF.Round(App.Screen.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(App.Screen.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToUnits(Vector2 pixel) =>
        App.Screen.Min + (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * App.Screen.Size;
}
