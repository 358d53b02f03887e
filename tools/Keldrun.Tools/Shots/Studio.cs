using Keldrun.Desktop;
using Keldrun.Tools.Driving;
using SkiaSharp;

namespace Keldrun.Tools.Shots;

/// <summary>Runs the game for a series of shots, and draws it with the game's own renderer.</summary>
public sealed class Studio(Renderer renderer, SKSizeI size, string language, string folder, TextWriter output)
{
    /// <summary>Starts a fresh game in the chosen language, ending the one before.</summary>
    public GameDriver Start(RunOptions? options = null) =>
        new((options ?? new RunOptions()) with { Host = new HeadlessHost { SystemLanguage = language }, IsDrawn = true });

    /// <summary>Plays on while drawing every frame, for what builds up in a picture, such as stains.</summary>
    public void Film(GameDriver game, float seconds)
    {
        for (float played = 0f; played < seconds; played += GameDriver.FrameSeconds)
        {
            game.Step();
            renderer.Capture(16, 9).Dispose();
        }
    }

    /// <summary>Clicks, takes the pointer away and lets the screen settle; then takes the shot, if one is named.</summary>
    public void Click(Component button, string? shot = null, float seconds = 1f)
    {
        var robot = new PointerRobot();
        robot.Click(button);
        robot.MoveTo(App.Screen.Max);
        robot.Wait(seconds);
        if (shot is not null)
            Shoot(shot);
    }

    /// <summary>Writes what the screen shows now as NAME.png.</summary>
    public void Shoot(string name)
    {
        using var picture = renderer.Capture(size.Width, size.Height);
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.AsSpan());
        output.WriteLine(name);
    }
}
