using Keldrun.Desktop;

namespace Keldrun.Tests.Windowing;

public sealed class WindowSizeTests
{
    [Theory]
    [InlineData(1f, 0, 0, 1280, 720)]        // a desktop that does not say how much room it has
    [InlineData(1f, 1600, 900, 1280, 720)]
    [InlineData(2f, 3840, 2160, 2560, 1440)] // at the desktop's scale
    [InlineData(1f, 640, 1000, 640, 360)]    // narrow
    [InlineData(1f, 1366, 728, 1209, 680)]   // a small laptop's room above its panel, with the title bar to fit in too
    [InlineData(1.5f, 1920, 1040, 1721, 968)]
    [InlineData(1f, 400, 100, 480, 270)]     // never below the smallest window
    public void The_first_window_fits_the_desktop_with_its_title_bar(
        float scale, int roomWidth, int roomHeight, int width, int height)
    {
        Vector2? room = roomWidth > 0 ? new Vector2(roomWidth, roomHeight) : null;
        var size = GameWindow.FirstSize(scale, room);

        Assert.Equal((width, height), ((int)MathF.Round(size.X), (int)MathF.Round(size.Y)));
    }
}
