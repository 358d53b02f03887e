using Keldrun.Desktop;
using Keldrun.Tools.Driving;
using SkiaSharp;

namespace Keldrun.Tools.Shots;

/// <summary>Draws every screen into a PNG.</summary>
public sealed class ShotsCommand : ICommand
{
    public string Name => "shots";

    public string Usage => "--out DIR [--size WxH] [--language NAME] [--only SERIES,...]";

    public int Execute(Arguments arguments, TextWriter output)
    {
        var size = ParseSize(arguments.Optional("--size") ?? "1280x720");
        string folder = Directory.CreateDirectory(arguments.Text("--out")).FullName;
        using var display = VirtualDisplay.IfNeeded();
        using var window = new GameWindow(hidden: true);

        var studio = new Studio(window.Renderer, size, arguments.Optional("--language") ?? "English", folder, output);
        foreach (var series in Discovery.All<IShotSeries>().Where(series => arguments.Selects(series.Name)))
            series.Take(studio);
        return 0;
    }

    private static SKSizeI ParseSize(string text) =>
        text.Split('x') is [var across, var down] && int.TryParse(across, out int width) && int.TryParse(down, out int height) && width > 0 && height > 0
            ? new SKSizeI(width, height)
            : throw new UsageException($"--size needs a size such as 1280x720, not \"{text}\"");
}
